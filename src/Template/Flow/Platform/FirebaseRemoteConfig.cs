namespace Template;

/// <summary>The keys of advert settings that a server could override. No scene acquires this manager.</summary>
public sealed class FirebaseRemoteConfig : Manager
{
    public bool isFirebaseInitialized { get; set; }
    public string InterstitialsFrequencyKey { get; set; } = "InterstitialFrequency_";
    public string IsInterstitialsActiveKey { get; set; } = "InterstitialsActive_";
    public string OneDayAdvertsKey { get; set; } = "OneDayAdverts_";

    /// <summary>What follows each key, for the player segment that it applies to.</summary>
    public IReadOnlyList<string> segmentTypes { get; } = ["paying", "day1", "engaging", "default"];
}
