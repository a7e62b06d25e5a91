/*
 * Pairs a getter and a setter for each interface property, so that Pose can read, blend and write
 * it as a Vector4 through AnimatedProperty.
 */
namespace Engine.Animation;

public static partial class Animated
{
    public static AnimatedProperty<RectTransform, Vector2> AnchoredPosition { get; } =
        new(target => target.AnchoredPosition, (target, value) => target.AnchoredPosition = value);

    public static AnimatedProperty<RectTransform, Vector2> SizeDelta { get; } =
        new(target => target.SizeDelta, (target, value) => target.SizeDelta = value);

    /// <summary>
    /// An ease may overshoot, so the value is clamped as it is written: a fade from 0 to 1 with
    /// Ease.OutBack reaches about 1.1, which is stored as 1.
    /// </summary>
    public static AnimatedProperty<CanvasGroup, float> GroupAlpha { get; } =
        new(target => target.Alpha, (target, value) => target.Alpha = Scalar.Clamp01(value));

    /// <summary>Whether a canvas group blocks touches and lets its controls be used.</summary>
    public static AnimatedProperty<CanvasGroup, bool> GroupTouchable { get; } =
        new(target => target.BlocksRaycasts, (target, value) => target.BlocksRaycasts = target.Interactable = value);

    public static AnimatedProperty<Graphic, Colour> GraphicColour { get; } =
        new(target => target.Colour, (target, value) => target.Colour = value);
}
