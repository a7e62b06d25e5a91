/*
 * Checks nodes that publish where their on-screen instances are, or which page they show.
 * Instances report through RegisterInstance under a name; followers copy a position or rectangle,
 * and paged views raise events. In both tests a report with an empty name is ignored.
 */
using FollowMode = Orvane.Ui.UiDataStorageNodeTransform.FollowMode;

namespace Orvane.Tests;

public sealed class PlacementNodeTests : PanelTest
{
    [Theory]
    [InlineData(null, 10)]
    [InlineData("second", 20)]
    public void A_follower_keeps_to_the_named_instance_or_else_the_first(string? id, float expectedX)
    {
        UiDataStorageNodeTransform leader = new(),
            point = new(),
            frame = new();
        Hold(leader, point, frame);
        void Report(string name, float x) => leader.RegisterInstance(name, true, new(x, 0, 0), new(x, 0, 5, 5), 0);
        point.FollowOtherElement(leader, FollowMode.Position, new(0, 40, 0), id);
        frame.FollowOtherElement(leader, FollowMode.Rectangle, new(0, 40, 0), id);

        Report("", 5);
        Report("first", 10);
        Report("second", 20);
        Report("third", 30);
        // Both followers let go of the leader here, so the later report of 99 must reach neither,
        // and they keep their last place with the offset of 40.
        point.UnfollowOtherElement();
        frame.FollowOtherElement(point, FollowMode.Rectangle);
        Report(id ?? "first", 99);

        Assert.Equal(new Vector3(expectedX, 40, 0), point.screenPosition.Value);
        Assert.Equal(new Rect(expectedX, 40, 5, 5), frame.screenRectangle.Value);
        Assert.Equal(3, leader.InstanceCount);
    }

    [Fact]
    public void A_paged_view_announces_only_what_changed()
    {
        var (node, seen) = (new UiDataStorageNodeScrollViewPageSnap(), new List<string>());
        node.InstanceHasRegistered += seen.Add;
        node.InstancePageHasChanged += (_, view) => seen.Add($"page {view.page}");
        node.InstancePageCountHasChanged += (_, view) => seen.Add($"of {view.pageCount}");
        node.InstancePriorityPageHasChanged += (_, view) => seen.Add($"priority {view.priorityPage}");

        node.RegisterInstance("shop", 2, 5, 0);
        // Only the priority differs from the first report, so only that is announced. For "news",
        // zeros match the starting values, which leaves just the registration.
        node.RegisterInstance("shop", 2, 5, 4);
        node.RegisterInstance("", 1, 1, 1);
        node.RegisterInstance("news", 0, 0, 0);
        Assert.Equal(["shop", "page 2", "of 5", "priority 4", "news"], seen);
    }
}
