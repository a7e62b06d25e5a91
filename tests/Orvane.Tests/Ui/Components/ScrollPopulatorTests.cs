/*
 * Follows scroll views and page snapping through their data nodes, in both directions: values
 * assigned to a node move or lock the view, and drags come back as node events and instance
 * properties. Tests fill the shared pages object, show it with ShowPaged or by hand, then pull at
 * the view with DragBy. The view has to be shown before a drag, because DragBy aims at its place
 * on the screen.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class ScrollPopulatorTests : PanelTest
{
    private const float Side = 800;

    private readonly ScrollRect scroller = new();
    private readonly SceneObject pages = Element("Pages");
    private readonly SceneObject view = Element("View").Sized(Side);

    /// <summary>
    /// Assigned positions arrive without a step, while a change of interactable is given a frame
    /// before the drag. The locked drag must neither move the view nor count; the free one spans
    /// several frames and still counts once.
    /// </summary>
    [Fact]
    public void A_node_moves_and_locks_a_view_and_hears_once_of_each_drag()
    {
        var (node, drags) = (new UiDataStorageNodeScrollView(), 0);
        node.startedScrolling += () => drags++;
        view.Scrolling(pages.InColumn().Holding(Page(), Page(), Page()), scroller: scroller);
        Show(view.Bound(new UiScrollViewPopulator { scrollRect = scroller }, node));

        foreach (var position in new[] { 0, 0.5f })
        {
            node.normalizedVerticalPosition.Value = position;
            Assert.Equal(position, scroller.VerticalPosition, 0.001f);
        }

        node.interactable.Value = false;
        Step();
        DragBy(0, 100);
        Assert.Equal((0.5f, 0), (MathF.Round(scroller.VerticalPosition, 3), drags));
        // Unset withdraws the node's say, after which the view can be dragged again.
        node.interactable.Unset();
        Step();
        DragBy(0, 100);
        Assert.Equal((true, 1), (scroller.VerticalPosition < 0.49f, drags));

        (node.horizontal.Value, node.vertical.Value, node.resetNormalizedPosition) = (true, false, true);
        // With vertical scrolling now off, the position can reach 0 through nothing but the
        // requested reset.
        Step(2);
        Assert.Equal(
            (true, false, 0),
            (scroller.Horizontal, scroller.Vertical, MathF.Round(scroller.VerticalPosition, 3))
        );
    }

    [Fact]
    public void Late_pages_open_at_the_target_which_every_assignment_returns_to()
    {
        var node = new UiDataStorageNodeScrollViewPageSnap { targetPage = { Value = 2 } };
        ShowPaged(node);
        Step(3);
        // With no pages there is nothing to report, so the node must not list an instance yet.
        Assert.Equal(0, node.InstanceCount);

        for (var i = 0; i < 3; i++)
            Page().Clone(pages.Transform);
        // The target was assigned before any page existed and has to be kept until they arrive.
        // Page 2 is the last of three, hence a position of 1.
        StepSeconds(3);
        Assert.Equal((2, 3), (node.FirstInstancePage, node.FirstInstancePageCount));
        Assert.Equal(1, scroller.HorizontalPosition, 0.01f);

        // Pulling to the right brings back the page before, so the view leaves the target for page
        // 1.
        DragBy(60, 0);
        Step();
        Assert.Equal(1, node.FirstInstancePage);
        // The node already holds 2, so this works because assigning counts, even when the value
        // doesn't change.
        node.targetPage.Value = 2;
        Step();
        Assert.Equal(2, node.FirstInstancePage);
    }

    /// <summary>
    /// The second page leads with 2 until the modifier brings it to 2 - 3 = -1; the first page,
    /// which has no priority of its own, then outranks it.
    /// </summary>
    [Fact]
    public void The_priority_page_is_the_one_whose_priority_and_modifier_add_up_to_the_most()
    {
        var (node, rank) = (new UiDataStorageNodeScrollViewPageSnap(), new UiDataStorageNodeScrollViewPagePriority());
        var urgent = Page().With(new ScrollViewPagePriority { priority = 2 }, out var priority);
        pages.Holding(
            Page(),
            urgent.Bound(new UiScrollViewPagePriorityPopulator { scrollViewPagePriority = priority }, rank)
        );
        ShowPaged(node);
        Assert.Equal(1, node.FirstInstancePriorityPage);

        rank.modifier.Value = -3;
        Step();
        Assert.Equal((-1, 0), (priority.priority, node.FirstInstancePriorityPage));
    }

    /// <summary>
    /// Pulling right by 150 at the first page goes past the start; pulling left merely heads for
    /// the next page. The second row makes the same pull but asks for a speed that it can't reach.
    /// </summary>
    [Theory]
    [InlineData(150, 1, true)]
    [InlineData(150, 100_000, false)]
    [InlineData(-150, 1, false)]
    public void Only_a_brisk_drag_past_an_end_is_reported_while_held_and_on_release(
        float by,
        float least,
        bool isReported
    )
    {
        var (node, reports) = (new UiDataStorageNodeScrollViewPageSnap(), new List<(float Limit, bool Held)>());
        node.InstanceHasDraggedOverLimit += (_, limit, held) => reports.Add((limit.X, held));
        pages.Holding(Page(), Page());
        ShowPaged(node).scrollLimitVelocity = new(least);

        DragBy(by, 0);
        Step(5);

        // The last two reports must be one held and one released. When nothing is expected, the
        // comparison with an empty list also demands that there were no reports at all.
        bool[] expected = isReported ? [true, false] : [];
        Assert.Equal(expected, reports.TakeLast(2).Select(report => report.Held));
        Assert.All(reports, report => Assert.True(report.Limit < 0));
    }

    private static SceneObject Page() => Element("Page").Sized(Side);

    /// <summary>
    /// Returns the populator so that a test can still change its settings after showing. Pages may
    /// be added to the shared object before the call or later.
    /// </summary>
    private UiScrollViewPageSnapPopulator ShowPaged(UiDataStorageNodeScrollViewPageSnap node)
    {
        var snap = new ScrollViewPageSnap { scrollRect = scroller, content = pages.RectTransform };
        var populator = new UiScrollViewPageSnapPopulator { scrollViewPageSnap = snap, id = "view" };
        Show(view.Scrolling(pages.InRow(), LayoutAxis.Horizontal, scroller).With(snap).Bound(populator, node));
        return populator;
    }

    /// <summary>
    /// Distances are screen pixels, not the canvas units of Side. Spreading them over 5 frames also
    /// sets the speed: 150 pixels make 30 a frame.
    /// </summary>
    private void DragBy(float x, float y) =>
        Drag(view.ScreenRect.Centre, view.ScreenRect.Centre + new Vector2(x, y), frames: 5);
}
