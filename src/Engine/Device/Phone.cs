namespace Engine.Device;

/// <summary>
/// The services of a phone that a desktop lacks. Each is a small interface with a local stand-in, which a test can
/// inspect or replace.
/// </summary>
public static class Phone
{
    static Phone() => RunState.OnReset(UseStandIns);

    public static IVibrator Vibrator { get; set; } = new LocalVibrator();
    public static IBattery Battery { get; set; } = new LocalBattery();
    public static IAdvertisingIdSource AdvertisingId { get; set; } = new LocalAdvertisingIdSource();
    public static IShareSheet ShareSheet { get; set; } = new LocalShareSheet();
    public static ISettingsPages SettingsPages { get; set; } = new LocalSettingsPages();

    private static void UseStandIns()
    {
        Vibrator = new LocalVibrator();
        Battery = new LocalBattery();
        AdvertisingId = new LocalAdvertisingIdSource();
        ShareSheet = new LocalShareSheet();
        SettingsPages = new LocalSettingsPages();
    }
}
