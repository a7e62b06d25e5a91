namespace Orvane;

/// <summary>Short vibrations for impacts, selections and notifications.</summary>
public static class HapticFeedback
{
    private const long SelectionMilliseconds = 10;
    private const long DefaultMilliseconds = 500;

    /// <summary>The player's haptics switch. It is on at every launch until the settings restore it.</summary>
    public static bool enabled = true;

    static HapticFeedback() => RunState.OnReset(() => enabled = true);

    /// <summary>How hard an impact feels.</summary>
    public enum ImpactStyle
    {
        Light,
        Medium,
        Heavy,
    }

    /// <summary>What a notification has to say.</summary>
    public enum NotificationType
    {
        Success,
        Warning,
        Error,
    }

    public static bool Available => Phone.Vibrator.IsAvailable;

    private static bool ShouldVibrate => enabled && Available;

    public static void ImpactVibrate(ImpactStyle style)
    {
        if (!ShouldVibrate)
            return;

        Pulse(
            style switch
            {
                ImpactStyle.Light => 15,
                ImpactStyle.Medium => 20,
                ImpactStyle.Heavy => 25,
                _ => throw new NotImplementedException($"There is no vibration for the impact style {style}."),
            }
        );
    }

    public static void SelectionVibrate()
    {
        if (ShouldVibrate)
            Pulse(SelectionMilliseconds);
    }

    /// <summary>Two pulses that start a fifth of a second apart, and are longer for worse news.</summary>
    public static void NotificationVibrate(NotificationType type)
    {
        if (!ShouldVibrate)
            return;

        var pulse = type switch
        {
            NotificationType.Success => 15,
            NotificationType.Warning => 25,
            NotificationType.Error => 35,
            _ => throw new NotImplementedException($"There is no vibration for the notification type {type}."),
        };
        Phone.Vibrator.Vibrate(0, pulse, 200 - pulse, pulse);
    }

    /// <summary>One plain vibration, whatever the switch says.</summary>
    public static void ForceVibrationPermission() => Pulse(DefaultMilliseconds);

    private static void Pulse(long milliseconds) => Phone.Vibrator.Vibrate(0, milliseconds);
}
