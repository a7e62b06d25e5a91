namespace Engine.Device;

/// <summary>
/// The services of a phone that a desktop lacks. Each is a small interface with a local stand-in, which a test can
/// inspect or replace.
/// </summary>
public static class Phone
{
    static Phone() => RunState.OnReset(UseStandIns);

    public static IVibrator Vibrator { get; set; } = new LocalVibrator();

    private static void UseStandIns()
    {
        Vibrator = new LocalVibrator();
    }
}
