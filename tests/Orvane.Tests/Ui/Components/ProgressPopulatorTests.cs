/*
 * Covers how a progress populator carries its node's value to a bar or to filled images: eased
 * over time, in one direction or both, and inverted.
 */
using static Building.Build;
using Direction = Orvane.Ui.UiProgressPopulator.SmoothingDirection;

namespace Orvane.Tests;

public sealed class ProgressPopulatorTests : PanelTest
{
    /// <summary>
    /// Smoothing is the share of the distance left after one second. With 0.5 the bar climbs from 0
    /// to 0.5, then falls from there to 0.25, at 60 frames a second as at 20. A direction that
    /// isn't smoothed jumps: Positive drops straight to 0, Negative rises straight to 1.
    /// </summary>
    [Theory]
    [InlineData(0, Direction.Both, 60, 1, 0)]
    [InlineData(0.5f, Direction.Both, 60, 0.5f, 0.25f)]
    [InlineData(0.5f, Direction.Both, 20, 0.5f, 0.25f)]
    [InlineData(0.5f, Direction.Positive, 60, 0.5f, 0)]
    [InlineData(0.5f, Direction.Negative, 60, 1, 0.5f)]
    public void Progress_eases_at_any_frame_rate(float smoothing, Direction direction, int rate, float up, float down)
    {
        var (node, bar) = (new UiDataStorageNodeProgress(), new ProgressBarScaler());
        var populator = new UiProgressPopulator
        {
            progressBar = bar,
            smoothing = smoothing,
            smoothingDirection = direction,
        };
        Show(Element("Bar").With(bar).Bound(populator, node));
        FrameTime = 1.0 / rate;

        // A NaN that got into the eased value would spread to every later frame, so the checks
        // below also show that the bar recovers from one.
        node.Progress = float.NaN;
        Step();
        node.Progress = 1;
        Step(rate);
        Assert.Equal(up, bar.progress, 0.001f);
        node.Progress = 0;
        Step(rate);
        Assert.Equal(down, bar.progress, 0.001f);
    }

    /// <summary>
    /// Progress is left unassigned, so the default of 0.25 counts, and inverting gives 1 - 0.25 =
    /// 0.75 on both kinds of image.
    /// </summary>
    [Fact]
    public void Every_target_shows_the_inverted_default_of_an_unassigned_node()
    {
        var (image, ownImage) = (new Image(), new OrvaneImage());
        var populator = new UiProgressPopulator
        {
            filledImage = image,
            filledOrvaneImage = ownImage,
            inverted = true,
        };
        var ring = Element("Ring").With(image).Holding(Element("Glow").With(ownImage));
        Show(ring.Bound(populator, new UiDataStorageNodeProgress { defaultValue = 0.25f }));
        Assert.Equal((0.75f, 0.75f), (image.FillAmount, ownImage.fillAmount));
    }
}
