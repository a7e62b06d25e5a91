namespace Orvane.Ui;

/// <summary>The UI's one input module, which also reports each press that is released where it began.</summary>
public sealed class StandaloneInputModuleExtended : InputModule
{
    /// <summary>The tag of objects on which no tap counts.</summary>
    public const string InvisibleUiTag = "InvisibleUI";

    // There is one touch, so a new press replaces any whose release never came.
    private TouchedObjectInfo? pressed;

    /// <summary>A release has landed on the object that was pressed, or under the same button; raised before the click.</summary>
    public event Action<TouchedObjectInfo>? validTapOnUiObjectEvent;

    protected override void Process()
    {
        if (Touch.WentDown)
            pressed = new TouchedObjectInfo(PointerEvent.Over.OrNull());
        if (Touch.WentUp && pressed is { } press)
        {
            pressed = null;
            var release = new TouchedObjectInfo(PointerEvent.Over.OrNull());
            // A listener's exception must not cost the pressed control its release.
            if (IsValidTap(press, release))
                Faults.Guard(() => validTapOnUiObjectEvent?.Invoke(release));
        }
        base.Process();
    }

    private static bool IsValidTap(TouchedObjectInfo press, TouchedObjectInfo release) =>
        press.HasObject && press.Target == release.Target && release.touchedObject!.Tag != InvisibleUiTag;

    /// <summary>What lay under the pointer.</summary>
    public sealed class TouchedObjectInfo(SceneObject? touched)
    {
        public readonly SceneObject? touchedObject = touched;

        /// <summary>The object of the nearest button on or above the touched object.</summary>
        public readonly SceneObject? relatedPressableObject = touched?.FindInParents<Button>()?.SceneObject;

        public bool HasObject => touchedObject is not null;
        public bool IsPressable => relatedPressableObject is not null;

        /// <summary>What the touch is meant for: the button if there is one, else the touched object.</summary>
        public SceneObject? Target => relatedPressableObject ?? touchedObject;
    }
}
