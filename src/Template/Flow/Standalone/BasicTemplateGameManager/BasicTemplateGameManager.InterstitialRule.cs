namespace Template;

// When an interstitial is due: not too soon after the scene was set up, nor after the last full-screen advert.
public abstract partial class BasicTemplateGameManager
{
    public const string HasSeenInterstitialKey = "BasicTemplateGameManager_HasSeendInterstitial";

    /// <summary>The real time since start-up at which the last interstitial or rewarded video ended.</summary>
    public float AdvertShownTime { get; private set; }

    public bool HasSeenInterstitial
    {
        get => SaveGameManager.GetBoolean(HasSeenInterstitialKey);
        set => SaveGameManager.SetBoolean(HasSeenInterstitialKey, value);
    }

    /// <summary>
    /// An interval below 1 switches interstitials off. The block time after the set-up is longer in the first
    /// session, and stands at the interval when it is below 1.
    /// </summary>
    public virtual bool InterstitialApplicable
    {
        get
        {
            var interval = (float)ExperimentManager.AdvertInterval.Value;
            if (interval < 1)
                return false;

            var block = AdvertBlockTime < 1 ? interval : AdvertBlockTime;

            var now = SecondsSinceStartup;
            return now - gameStartTime > block && now - AdvertShownTime > interval;
        }
    }

    public void ResetAdvertShownTime() => AdvertShownTime = SecondsSinceStartup;
}
