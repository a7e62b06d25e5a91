/*
 * Recomputes the camera's viewport from the element's screen rectangle at the start and on each
 * frame, so it follows an element that moves or resizes.
 */
namespace Orvane.Ui;

/// <summary>Has a camera draw only into the part of the screen that a UI element covers.</summary>
public sealed class CameraViewportFitter : Component
{
    [Authored]
    public RectTransform rectTransform = null!;

    [Authored]
    public Canvas canvas = null!;

    [Authored]
    public Camera targetCamera = null!;

    protected override void OnStart() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        if (!rectTransform.IsAlive() || !canvas.IsAlive() || !targetCamera.IsAlive())
        {
            // Switches itself off once a reference is gone; nothing here switches it on again.
            Enabled = false;
            return;
        }

        var covered = rectTransform.ScreenRect(canvas.EventCamera);
        // A viewport is in fractions of the screen: pixels 480 to 1440 of 1920 become 0.25 to
        // 0.75.
        targetCamera.Viewport = Rect.FromCorners(
            Vector2.Min(Vector2.One, covered.Min / Screen.Size),
            Vector2.Max(Vector2.Zero, covered.Max / Screen.Size)
        );
    }
}
