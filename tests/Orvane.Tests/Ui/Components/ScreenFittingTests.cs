/*
 * Checks the components that fit a canvas, an element or a camera to the screen. Tests of the
 * canvas scalers set the host's size or profile first and then read a scale through ScaleUnder.
 * Those of elements show them under awkward parents and compare the pixels covered through
 * AssertCovers. Components that need a canvas or a parent are given it after Show, once their
 * element has a place in the tree.
 */
using static Building.Build;
using static Orvane.Ui.OrvaneCanvasScaler;

namespace Orvane.Tests;

public sealed class ScreenFittingTests : PanelTest
{
    /// <summary>
    /// The scale is the smaller ratio of screen to preset. Forced to portrait, 2400 by 1080 is
    /// measured against 1080 by 1920, and 1080 / 1920 = 0.5625. For 1440p, 720 by 2000 counts as
    /// portrait by itself, and 720 / 1440 = 0.5. Default leaves 1.
    /// </summary>
    [Theory]
    [InlineData(Mode.Auto1080p, Orienation.Automatic, 2400, 1080, 1)]
    [InlineData(Mode.Auto1080p, Orienation.Portrait, 2400, 1080, 0.5625f)]
    [InlineData(Mode.Auto1440p, Orienation.Automatic, 720, 2000, 0.5f)]
    [InlineData(Mode.Default, Orienation.Automatic, 720, 2000, 1)]
    public void A_preset_scales_the_canvas(Mode mode, Orienation orientation, int width, int height, float scale)
    {
        Host.Size = new Int2(width, height);
        Assert.Equal(scale, ScaleUnder(new OrvaneCanvasScaler { mode = mode, orientation = orientation }));
    }

    /// <summary>
    /// Between 4 and 10 inches the scale falls evenly from 1.2 to 0.6, so 8 inches gives 1.2 - 0.6
    /// * 4 / 6 = 0.8. At 3 inches it is held at 1.2.
    /// </summary>
    [Theory]
    [InlineData(3, 1.2f)]
    [InlineData(6, 1)]
    [InlineData(8, 0.8f)]
    public void A_physical_scaler_draws_smaller_on_a_larger_screen(float inches, float scale)
    {
        // Dividing the diagonal in pixels by the wanted inches gives the density at which the
        // screen measures exactly that much.
        Host.Profile = new DeviceProfile { Dpi = Screen.Size.Length() / inches };
        Assert.Equal(scale, ScaleUnder(new HandheldScaler()), 0.001f);
    }

    /// <summary>
    /// The card is small, cornered, doubled and rolled, and the cover has to undo all of it. The
    /// safe area takes the margin of 96 off the height: 960 - 96 = 864.
    /// </summary>
    [Theory]
    [InlineData(false, 960)]
    [InlineData(true, 864)]
    public void A_full_screen_element_breaks_out_of_any_parent(bool safe, float height)
    {
        Host.Profile = new DeviceProfile { UnsafeMargins = new Vector4(0, 0, 0, 96) };
        var cover = new FullScreenTransform { useSafeArea = safe };
        Show(
            Element("Card")
                .Sized(200)
                .Pinned(Anchor.TopLeft)
                .Scaled(2)
                .Turned(roll: 30)
                .Holding(Element("Cover").With(cover))
        );
        cover.canvas = cover.Canvas;
        Step();
        AssertCovers(new Rect(0, 0, 540, height), cover);
    }

    /// <summary>
    /// The reference of 270 by 320 fits 540 by 960 twice across and three times down, and the
    /// smaller factor wins. The kept size of 100 by 50 thus covers 200 by 100 pixels, centred on
    /// the screen in spite of the corner pin.
    /// </summary>
    [Fact]
    public void A_rescaler_has_a_scale_of_its_own_and_can_keep_its_size()
    {
        var rescaler = new CanvasRescaler { manualSize = true, referenceResolution = new Vector2(270, 320) };
        Show(Element("Dialog").Sized(100, 50).Pinned(Anchor.TopLeft).With(rescaler));
        rescaler.canvas = rescaler.Canvas;
        Step();
        AssertCovers(new Rect(170, 430, 200, 100), rescaler);
    }

    [Fact]
    public void A_fitted_camera_draws_and_aims_within_its_element_and_hides_no_other()
    {
        var (behind, camera) = (
            new SceneObject("Behind").AddComponent<Camera>(),
            new SceneObject("Inset").AddComponent<Camera>()
        );
        var window = Element("Window").Docked(RectEdge.Top, 960);
        Show(window);
        window.AddComponent(
            new CameraViewportFitter
            {
                rectTransform = window.RectTransform,
                canvas = window.FindInParents<Canvas>()!,
                targetCamera = camera,
            }
        );
        Step();
        // The window's 960 canvas units come out as the upper half of the screen, 480 of its 960
        // pixels.
        Assert.Equal(new Rect(0, 0.5f, 1, 0.5f), camera.Viewport);
        // A point on the camera's axis has to land in the middle of that half, at 480 + 240 = 720,
        // and not in the middle of the screen.
        Assert.Equal(new Vector3(270, 720, 5), camera.WorldToScreen(new Vector3(0, 0, 5)));
        Assert.Equal([behind, camera], Host.LastFrame.Passes.Select(pass => pass.Camera));
    }

    /// <summary>
    /// Adds up how far two opposite corners are off, so that rounding passes but a shift or a wrong
    /// size does not.
    /// </summary>
    private static void AssertCovers(Rect expected, UiComponent element)
    {
        var actual = element.RectTransform.ScreenRect(null);
        Assert.True((actual.Min - expected.Min).Length() + (actual.Max - expected.Max).Length() < 0.01f, $"{actual}");
    }

    /// <summary>
    /// Reads the clone's scale, not that of the authored canvas. Host size and profile must be set
    /// before the call, as the single step here is when they take effect.
    /// </summary>
    private float ScaleUnder(CanvasScaler scaler)
    {
        var canvas = new Canvas();
        var scaled = Element("Canvas").With(canvas, scaler).Clone().RequireComponent<Canvas>();
        Step();
        return scaled.ScaleFactor;
    }

    private sealed class HandheldScaler : ZelkCanvasScaler
    {
        protected override ScaleValues DefaultScaleValues => new(4, 1.2f, 10, 0.6f, 6);
        protected override Vector2 DefaultReferenceResolution => new(540, 960);
    }
}
