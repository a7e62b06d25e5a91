/*
 * Exercises scroll views, page snapping, dots, locators and the radial layout directly, without
 * data nodes, by pressing and moving the pointer. Open builds a view of three pages and fills the
 * view and snap fields, so it comes before anything that reads them or Pages. Pull presses and
 * moves but leaves the pointer down, which lets a test act in mid-drag before it calls Release.
 * Time is then stepped until the view has come to rest.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class ScrollViewTests : FrameworkTest
{
    private const float Side = 400;

    private ScrollRect view = null!;
    private ScrollViewPageSnap snap = null!;

    public ScrollViewTests()
    {
        Boot();
        UiInput().Clone();
    }

    /// <summary>
    /// These are all children of the content, inactive ones too, so an index here isn't always a
    /// page number: with the first child switched off, page 1 is Pages[2].
    /// </summary>
    private IReadOnlyList<Transform> Pages => view.Content!.Children;

    /// <summary>
    /// Slow pulls go to the closest page: 40 pixels fall back to the first, 150 reach the second. A
    /// flick of 60 moves one page on despite the short way, unless it points before the first page,
    /// where it stays at 0.
    /// </summary>
    [Theory]
    [InlineData(LayoutAxis.Horizontal, -40, 0, false, 0)]
    [InlineData(LayoutAxis.Horizontal, -150, 0, false, 1)]
    [InlineData(LayoutAxis.Horizontal, -60, 0, true, 1)]
    [InlineData(LayoutAxis.Horizontal, 60, 0, true, 0)]
    [InlineData(LayoutAxis.Vertical, 0, 60, true, 1)]
    [InlineData(LayoutAxis.Vertical, 0, 350, false, 2)]
    public void Release_snaps_to_the_closest_page_and_a_flick_one_further(
        LayoutAxis axis,
        float x,
        float y,
        bool flick,
        int page
    )
    {
        Open(axis);
        Pull(new(x, y));
        // A page assigned in mid-drag must lose to the release. Rows that expect page 0 or 2 prove
        // it, since they assign the opposite end; for page 1 both are the same.
        snap.ActivePage = 2 - page;
        // Holding still for 30 frames takes the speed out of the pull, while releasing at once
        // keeps it and makes a flick.
        Step(flick ? 0 : 30);
        Release();
        StepSeconds(3);

        Assert.Equal(page, snap.ActivePage);
        Assert.True(Vector2.Distance(Screen.Size / 2, Pages[page].SceneObject.ScreenRect.Centre) < 0.5f);
        // On arrival the snap has to drop its update registration, or it would go on costing time
        // every frame.
        Assert.False(snap.IsRegisteredForUpdate(UpdateType.Update));
    }

    // A menu that holds the game's time still still turns its own pages.
    [Fact]
    public void A_page_is_reached_while_the_game_stands_still()
    {
        Open(LayoutAxis.Horizontal);
        Time.Scale = 0;
        snap.ActivePage = 2;
        // StepSeconds still passes frames at a time scale of 0, so the page is reached only if the
        // snap moves by unscaled time.
        StepSeconds(3);

        Assert.True(Vector2.Distance(Screen.Size / 2, Pages[2].SceneObject.ScreenRect.Centre) < 0.5f);
        Assert.False(snap.IsRegisteredForUpdate(UpdateType.Update));
    }

    [Fact]
    public void Only_active_children_are_pages_and_have_dots()
    {
        Open(LayoutAxis.Horizontal);
        Pages[2].SceneObject.AddComponent(new ScrollViewPagePriority { priority = 3 });
        var dot = Block("Dot", Colour.White).Clone(view.Transform).RequireComponent<Image>();
        view.SceneObject.AddComponent(
            new ScrollViewPageDots
            {
                scrollView = snap,
                dot = dot,
                activeColour = Colour.Red,
            }
        );
        Step(2);

        // Switching off the first child renumbers the rest: the child with priority 3 goes from
        // page 2 to page 1, and the request for page 5 is held to that last page.
        Pages[0].SceneObject.SetActive(false);
        snap.ActivePage = 5;
        Step(4);

        Assert.Equal((2, 1, 1), (snap.PageCount, snap.ActivePage, snap.PriorityPage));
        // Two images for two pages, the active one in red. The idle colour was never set, and
        // shows as Clear in place of the dot's authored white.
        Assert.Equal([Colour.Clear, Colour.Red], view.FindAllInChildren<Image>().Select(image => image.Colour));
    }

    [Fact]
    public void Pull_past_the_start_is_reported_while_held_and_once_on_release()
    {
        Open(LayoutAxis.Horizontal);
        var reports = new List<(float Overshoot, bool Held)>();
        snap.draggingOverLimit += (overshoot, _, held) => reports.Add((overshoot.X, held));

        Pull(new(90, 0));
        Release();

        Assert.All(reports, report => Assert.True(report.Overshoot < 0));
        // The first report that isn't held must also be the last of all, which rules out both a
        // second release report and a held one after it.
        Assert.Equal(reports.Count - 1, reports.FindIndex(report => !report.Held));
        Assert.True(reports.Count > 1);
    }

    [Fact]
    public void Switching_interaction_off_ends_the_drag_and_small_adaptive_content_stays_centred()
    {
        Open(LayoutAxis.Horizontal);
        Pull(new(-40, 0));
        // The pointer is still down here, so the drag has to end because of the switch and not
        // because of a release.
        snap.Interactable = false;
        Assert.False(view.Dragging);

        view.adaptiveMode = ScrollRect.AdaptiveMode.TopLeft;
        // The one page left is exactly as wide as the view, so there is nothing to scroll. The
        // content then keeps its centre pivot, although the adaptive mode asks for the top left.
        Pages[1].SceneObject.SetActive(false);
        Pages[2].SceneObject.SetActive(false);
        Step(2);
        Assert.Equal((false, Anchor.Centre), (view.Horizontal, view.Content!.Pivot));
    }

    /// <summary>
    /// Lining up the right edge of the second page, at 800, with that of the 400 wide view scrolls
    /// by 400 of the possible 800, hence 0.5.
    /// </summary>
    [Fact]
    public void Selector_scrolls_to_a_locator_once_it_is_ready()
    {
        Open(LayoutAxis.Horizontal);
        var end = new ScrollViewLocator
        {
            locatorId = "end",
            overridePivot = true,
            pivot = Anchor.Right,
        };
        Pages[1].SceneObject.AddComponent(end);
        var selector = view.SceneObject.AddComponent(
            new ScrollViewSelector
            {
                scrollRect = view,
                content = view.Content!,
                locatorList = [end],
                smoothing = 0.01f,
            }
        );
        // Select answers false while the selector isn't ready, and the two steps after it make it
        // so.
        Assert.False(selector.Select("end"));
        Step(2);

        // The answer tells of readiness, not of a match: an unknown id gets true as well, and must
        // not stop the next call from scrolling.
        Assert.True(selector.Select("nowhere") && selector.Select("end"));
        StepUntil(() => selector.Finished);

        Assert.Equal(0.5f, view.HorizontalPosition, 0.01f);
    }

    /// <summary>
    /// Four children over 180 degrees stand at both ends, with three gaps of 60. On a full circle
    /// the last would fall on the first, so there are four gaps of 90.
    /// </summary>
    [Theory]
    [InlineData(180, 60)]
    [InlineData(360, 90)]
    public void Radial_layout_spreads_its_active_children_over_its_angle(float angle, float step)
    {
        var ring = Element("Ring")
            .With(new RadialLayoutGroup { angle = angle })
            .Holding(Element("Idle").Inactive())
            .Holding(Enumerable.Range(0, 4).Select(_ => Element("Segment")));
        var shown = Overlay("Screen").Holding(ring).Clone().FindInChildren<RadialLayoutGroup>()!;
        Step();

        // The inactive child sits at index 0 and takes no share of the angle, hence i + 1. Angles
        // grow clockwise, and DeltaAngle makes -90 and 270 equal.
        for (var i = 0; i < 4; i++)
            Assert.Equal(0, Scalar.DeltaAngle(-i * step, shown.GetChild(i + 1).LocalEulerAngles.Z), 0.01f);
    }

    /// <summary>
    /// The fields must come from the clone, so the view is read from the cloned snap; the local
    /// scroller belongs to the authored tree. The four steps let the layout settle before positions
    /// are read.
    /// </summary>
    private void Open(LayoutAxis axis)
    {
        var content = Element("Content").Holding(Enumerable.Range(0, 3).Select(_ => Element("Page").Sized(Side)));
        var scroller = new ScrollRect();
        var pager = Element("View")
            .Sized(Side)
            .Scrolling(axis == LayoutAxis.Horizontal ? content.InRow() : content.InColumn(), axis, scroller)
            .With(new ScrollViewPageSnap { scrollRect = scroller, content = content.RectTransform });
        snap = Overlay("Screen").Holding(pager).Clone().FindInChildren<ScrollViewPageSnap>()!;
        view = snap.scrollRect;
        Step(4);
    }

    /// <summary>
    /// Ten equal moves from the middle of the screen, so that the view sees a drag under way and
    /// not a single jump. The pointer stays down for the caller to release.
    /// </summary>
    private void Pull(Vector2 by)
    {
        const int Moves = 10;
        Press(Screen.Size / 2);
        for (var i = 1; i <= Moves; i++)
            MoveTo(Screen.Size / 2 + by * i / Moves);
    }
}
