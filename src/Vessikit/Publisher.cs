namespace Vessikit;

/// <summary>The publisher's services, as the game calls them.</summary>
public static class Publisher
{
    /// <summary>Asks for an advert between games, and reports whether one was shown once it is over.</summary>
    public static void ShowInterstitial(Action<bool>? onComplete = null, bool ignoreConditions = false) =>
        onComplete?.Invoke(false);
}
