namespace Engine.Device;

/// <summary>
/// The services of a phone that a desktop lacks. Each is a small interface with a local stand-in, which a test can
/// inspect or replace.
/// </summary>
public static class Phone
{
    /// <summary>
    /// The property initialisers run before this body, so the services are already set when the
    /// reset is registered.
    /// </summary>
    static Phone() => RunState.OnReset(UseStandIns);

    public static INotificationCentre Notifications { get; set; } = new LocalNotificationCentre();
    public static IVibrator Vibrator { get; set; } = new LocalVibrator();
    public static IAdvertisingIdSource AdvertisingId { get; set; } = new LocalAdvertisingIdSource();
    public static IReferrerSource Referrer { get; set; } = new LocalReferrerSource();
    public static IBattery Battery { get; set; } = new LocalBattery();
    public static IAppStore AppStore { get; set; } = new LocalAppStore();
    public static ILeaderboards Leaderboards { get; set; } = new LocalLeaderboards();
    public static IWebViewer WebViewer { get; set; } = new SystemBrowser();
    public static IShareSheet ShareSheet { get; set; } = new LocalShareSheet();
    public static ISettingsPages SettingsPages { get; set; } = new LocalSettingsPages();

    /// <summary>
    /// This repeats the initialisers above: a service added there but not here would carry its
    /// state past a reset.
    /// </summary>
    private static void UseStandIns()
    {
        Notifications = new LocalNotificationCentre();
        Vibrator = new LocalVibrator();
        AdvertisingId = new LocalAdvertisingIdSource();
        Referrer = new LocalReferrerSource();
        Battery = new LocalBattery();
        AppStore = new LocalAppStore();
        Leaderboards = new LocalLeaderboards();
        WebViewer = new SystemBrowser();
        ShareSheet = new LocalShareSheet();
        SettingsPages = new LocalSettingsPages();
    }
}
