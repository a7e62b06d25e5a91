namespace Template;

// What the initialiser remembers of the device: the first launch, the player's id, and the debug menu's day offset.
public abstract partial class BaseTemplateInitialiser
{
    private const string LaunchedKey = "BaseTemplateInitialiser_Launched";
    private const string FirstSessionVersionKey = "BaseTemplateInitialiser_FirstSessionVersion";
    private const string FirstLaunchTimeKey = "BaseTemplateInitialiser_FirstLaunchTime";
    private const string PlayerIdKey = "BaseTemplateInitialiser_PlayerID";
    private const string DebugOffsetDaysKey = "BaseTemplateInitialiser_DebugOffsetDays";
    private const string DebugLimitedNoAdsKey = "BaseTemplateInitialiser_DebugLimitedNoAds";

    /// <summary>Whether this is the first launch on the device.</summary>
    public bool FirstSession { get; private set; }

    /// <summary>The local date and time of the first launch, in seconds since the epoch.</summary>
    public double FirstLaunchTime
    {
        get => SaveGameManager.GetDouble(FirstLaunchTimeKey, LocalEpochSeconds);
        set => SaveGameManager.SetDouble(FirstLaunchTimeKey, value);
    }

    /// <summary>The identifier of the device on which the save game was begun.</summary>
    public string PlayerId => SaveGameManager.GetOrSetString(PlayerIdKey, DeviceHelper.DeviceId);

    /// <summary>The start of today's local date, in seconds since the epoch.</summary>
    public double LocalDayEpochSeconds => (Time.LocalNow.Date.AddDays(DebugOffsetDays) - Epoch).TotalSeconds;

    public int DebugOffsetDays
    {
        get => SaveGameManager.GetInt(DebugOffsetDaysKey);
        set => SaveGameManager.SetInt(DebugOffsetDaysKey, value);
    }

    public bool DebugLimitedNoAds
    {
        get => SaveGameManager.GetBoolean(DebugLimitedNoAdsKey);
        set => SaveGameManager.SetBoolean(DebugLimitedNoAdsKey, value);
    }

    public bool DebugPurchaseNoAds
    {
        set => IapManager.PurchaseNoAds(null, null);
    }

    public bool DebugRestart
    {
        set => Restart();
    }

    private double LocalEpochSeconds => (Time.LocalNow - Epoch).TotalSeconds;

    // These are plain preferences, because the save game does not exist yet.
    private void CheckFirstSession()
    {
        FirstSession = !Preferences.HasKey(LaunchedKey);
        PlayerPrefsHelper.SetBoolean(LaunchedKey, true);
        if (FirstSession)
            Preferences.SetString(FirstSessionVersionKey, App.Options.Version);
    }
}
