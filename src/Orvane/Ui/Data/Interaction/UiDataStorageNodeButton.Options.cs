namespace Orvane.Ui;

public partial class UiDataStorageNodeButton
{
    /// <summary>How a press of the button moves it.</summary>
    public enum Animation
    {
        None,
        LightClick,
    }

    /// <summary>When the back key presses the button.</summary>
    public enum BackButtonMode
    {
        /// <summary>Only a touch presses the button.</summary>
        None,

        /// <summary>The back key presses it too.</summary>
        Back,

        /// <summary>Only the back key presses it.</summary>
        BackOnly,
    }

    /// <summary>What the device feels like when the button is pressed.</summary>
    public enum HapticMode
    {
        None,
        Selection,
        LightImpact,
        MediumImpact,
        HeavyImpact,
        SuccessNotification,
        WarningNotification,
        ErrorNotification,
    }

    public void TriggerHaptic()
    {
        switch (hapticMode)
        {
            case HapticMode.Selection:
                HapticFeedback.SelectionVibrate();
                break;
            case HapticMode.LightImpact:
                HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Light);
                break;
            case HapticMode.MediumImpact:
                HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Medium);
                break;
            case HapticMode.HeavyImpact:
                HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Heavy);
                break;
            case HapticMode.SuccessNotification:
                HapticFeedback.NotificationVibrate(HapticFeedback.NotificationType.Success);
                break;
            case HapticMode.WarningNotification:
                HapticFeedback.NotificationVibrate(HapticFeedback.NotificationType.Warning);
                break;
            case HapticMode.ErrorNotification:
                HapticFeedback.NotificationVibrate(HapticFeedback.NotificationType.Error);
                break;
        }
    }

    /// <summary>A cell for the click animation.</summary>
    public sealed class AnimationValue : EnumerationValue<Animation>;
}
