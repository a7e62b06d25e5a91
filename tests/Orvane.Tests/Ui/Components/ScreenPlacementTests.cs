/*
 * Checks where elements end up: placed on a pixel, following a rectangle over time, or stretched
 * as a progress bar inside a track. Sizes and scales are chosen so that a mix-up of local units
 * and pixels, or of frames and seconds, changes the result.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class ScreenPlacementTests : PanelTest
{
    /// <summary>
    /// A scale of 0 is the hard case: the element has no extent on screen, and a division by its
    /// scale would give a position that fails the comparison.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(0)]
    public void An_element_lands_on_a_pixel_whatever_its_scale(float scale)
    {
        var (element, pixel) = (Element("Pin").Sized(100).Scaled(scale), new Vector2(70, 200));
        Show(element);
        element.RectTransform.SetScreenPosition(null, pixel, RectTransformExtensions.Alignment.TopLeft);
        // The point (-1, 2) has to resolve to the same corner that TopLeft names, although both
        // its coordinates lie outside 0 to 1.
        Assert.Equal(0, Vector2.Distance(pixel, element.RectTransform.GetScreenPosition(null, new(-1, 2))), 0.01f);
    }

    /// <summary>
    /// Left edge and width each have 100 pixels to go, and after one second 1 is left, so 99
    /// percent is covered at 20 frames a second and at 120.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(120)]
    public void A_follower_covers_the_same_part_of_the_way_at_any_frame_rate(int rate)
    {
        var element = Element("Follower").Sized(100).Scaled(2);
        Show(element);
        // The goal is derived from the rectangle actually shown, so the follower can't be added
        // until after Show.
        var start = element.ScreenRect;
        var goal = new Rect(start.X + 100, start.Y, start.Width + 100, start.Height);
        element.With(new RectTransformFollower { rectTransform = element.RectTransform, rectangle = goal });
        FrameTime = 1.0 / rate;
        Step(rate);
        Assert.Equal(goal.X - 1, element.ScreenRect.X, 0.05f);
        Assert.Equal(goal.Width - 1, element.ScreenRect.Width, 0.05f);
    }

    /// <summary>
    /// The minimum of 0.1 is where progress 0 starts: 0.1 + 0.9 * 0.5 = 0.55 of the track's 200 is
    /// 110. Coordinates run from the track's centre, so growing down from the top edge at 100 ends
    /// at -10.
    /// </summary>
    [Theory]
    [InlineData(RectEdge.Left, -100, -100, 110, 200)]
    [InlineData(RectEdge.Top, -100, -10, 200, 110)]
    public void A_bar_grows_from_its_edge(RectEdge edge, float x, float y, float width, float height)
    {
        var bar = Element("Bar")
            .With(
                new ProgressBarScaler
                {
                    edge = edge,
                    minimumScale = 0.1f,
                    progress = 0.5f,
                }
            );
        Show(Element("Track").Sized(200).Holding(bar));
        var (expected, actual) = (new Rect(x, y, width, height), bar.RectTransform.RectIn(bar.Transform.Parent!));
        Assert.Equal(0, (expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length(), 0.01f);
    }

    /// <summary>
    /// A bar growing from the bottom takes its length from the track, 200 at full progress. Its
    /// thickness of 0 would leave it invisible, so that becomes 1.
    /// </summary>
    [Fact]
    public void A_bar_without_a_size_starts_one_wide()
    {
        var bar = Element("Bar").Sized(0, 0).With(new ProgressBarScaler { edge = RectEdge.Bottom, progress = 1 });
        Show(Element("Track").Sized(200).Holding(bar));
        Assert.Equal(new Vector2(1, 200), bar.RectTransform.Size);
    }
}
