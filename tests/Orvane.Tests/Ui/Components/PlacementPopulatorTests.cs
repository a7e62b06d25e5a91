/*
 * Checks the populators that tie an element's place, size, rotation or drawing order to a data
 * node. Most tests bind the shared card, note where it was authored, write to the node and compare
 * the rectangle or transform. Some go the other way and check what the node learns from the
 * element, either at the start or when it is enabled, resized or has arrived. Several disable and
 * enable the card because that makes its populator refresh.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class PlacementPopulatorTests : PanelTest
{
    /// <summary>
    /// Differs from the square card in shape as well as place, so covering it takes a move and a
    /// resize.
    /// </summary>
    private static readonly Rect elsewhere = new(40, 60, 200, 100);

    private readonly SceneObject card = Element("Card").Sized(200).Pinned(Anchor.BottomLeft, 100, 300);

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_element_stays_put_until_its_node_moves_it_and_reports_its_place(
        bool moveRectangle,
        bool ignoreMovement
    )
    {
        var node = new UiDataStorageNodeTransform { screenPositionWeight = 0.5f };
        var populator = new UiTransformPopulator
        {
            id = "card",
            moveRectangle = moveRectangle,
            ignoreMovement = ignoreMovement,
        };
        // Cloned before the card is bound, so the twin has no populator and keeps showing the
        // authored place.
        var twin = card.CloneAsBlueprint();
        Show(Element("Page").Stretched().Holding(card.Bound(populator, node), twin));
        var authored = twin.ScreenRect;
        AssertCovers(authored, card.ScreenRect);

        (node.screenRectangle.Value, node.screenPosition.Value) = (
            elsewhere,
            authored.Min.WithZ() + new Vector3(80, 40, 0)
        );
        Step();
        // The position lies 80, 40 from the authored corner, and the weight of 0.5 turns that into
        // a shift of 40, 20. With moveRectangle the rectangle decides and the position is not
        // used; ignoreMovement overrides both.
        var expected =
            ignoreMovement ? authored
            : moveRectangle ? elsewhere
            : authored.Offset(new(40, 20));
        AssertCovers(expected, card.ScreenRect);
        // The node reports where the element really is, not the place that was asked for.
        AssertCovers(expected, node.GetInstanceRectangle("card"));
    }

    [Fact]
    public void An_inset_stretches_the_element_at_its_authored_offsets_and_then_at_the_nodes()
    {
        var node = new UiDataStorageNodeTransformInset();
        Show(Element("Page").Sized(1000).Holding(card.Bound(new UiTransformInsetPopulator(), node)));
        // Pinned at 100, 300 with a size of 200, the card keeps its offsets when its anchors are
        // stretched over the page, so its size becomes 1000 + 200 = 1200.
        Assert.Equal((new(100, 300), new(1200)), (card.RectTransform.OffsetMin, card.RectTransform.Size));

        node.inset.Value = new()
        {
            left = 10,
            top = 20,
            right = -30,
            bottom = -40,
        };
        Step();
        // Left and top go to the minimum offset, right and bottom to the maximum. The size is
        // therefore 1000 - 30 - 10 = 960 by 1000 - 40 - 20 = 940.
        Assert.Equal((new(10, 20), new(960, 940)), (card.RectTransform.OffsetMin, card.RectTransform.Size));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_element_is_registered_until_it_is_destroyed_or_if_asked_disabled(bool unregisterWhenDisabled)
    {
        var (node, entries) = (new UiDataStorageNodeRectTransform(), 0);
        node.InstanceHasRegistered += (_, _) => entries++;
        Show(
            card.Bound(
                new UiRectTransformPopulator { id = "card", unregisterWhenDisabled = unregisterWhenDisabled },
                node
            )
        );

        card.SetActive(false);
        Assert.Equal(!unregisterWhenDisabled, node.TryGetInstance("card", out _));
        card.SetActive(true);
        // An element that left on being disabled registers a second time, while one that stayed
        // raises no new event.
        Assert.Equal((card.RectTransform, unregisterWhenDisabled ? 2 : 1), (node.FirstInstance, entries));
        // Destruction ends the registration whichever way the flag is set.
        card.DestroyNow();
        Assert.False(node.TryGetInstance("card", out _));
    }

    [Fact]
    public void A_follower_rests_until_there_is_something_to_follow_and_a_missing_one_leaves_it_inert()
    {
        var followed = new UiDataStorageNodeTransform();
        var node = new UiDataStorageNodeRectTransformFollower { followedTransform = followed };
        // The second populator has no follower and is bound to the same node; it must neither fail
        // nor disturb the first.
        card.With(new RectTransformFollower { rectTransform = card.RectTransform }, out var follower)
            .Bound(new UiRectTransformFollowerPopulator { follower = follower }, node)
            .Bound(new UiRectTransformFollowerPopulator(), node);
        Show(card, followed);
        var authored = card.ScreenRect;
        StepSeconds(1);
        Assert.Equal(authored, card.ScreenRect);

        // Until now the followed node had no instance, so the card had nowhere to go. The three
        // seconds that follow give it time to reach the leader's rectangle.
        followed.RegisterInstance("leader", true, default, elsewhere, 0);
        StepSeconds(3);
        AssertCovers(elsewhere, card.ScreenRect);
    }

    [Fact]
    public void A_position_assigned_beforehand_survives_an_early_resize_and_a_later_one_is_written_back()
    {
        var node = new UiDataStorageNodeScreenPosition { screenPosition = { Constant = new(70, 90, 0) } };
        // Binding the card while it is inactive means its populator first wakes when the node
        // already holds a position.
        Show(Element("Page").Stretched().Holding(card.Inactive().Bound(new UiScreenPositionPopulator(), node)));
        card.SetActive(true);
        // Resizes before any frame has passed. A resize writes the position back to the node, so
        // one that came before the node's value was applied would replace 70, 90 with the card's
        // own place.
        card.Sized(300);
        Step();
        Assert.Equal(new(70, 90, 0), card.Transform.Position);

        card.Transform.Position = new(10, 20, 0);
        // Moving the transform alone tells the node nothing; the resize below is what writes the
        // new position back.
        Assert.Equal(new(70, 90, 0), node.screenPosition.Value);
        card.Sized(100);
        Assert.Equal(new(10, 20, 0), node.screenPosition.Value);
    }

    [Fact]
    public void An_unset_position_moves_its_object_to_the_origin_until_the_next_refresh_brings_back_its_own()
    {
        var node = new UiDataStorageNodeScreenPosition();
        Show(Element("Page").Stretched().Holding(card.Bound(new UiScreenPositionPopulator(), node)));
        var authored = card.Transform.Position;
        node.screenPosition.Value = new(70, 90, 0);
        Assert.Equal(new(70, 90, 0), card.Transform.Position);

        node.screenPosition.Unset();
        // The change takes effect at once, without a step: the cell falls back to the type's
        // default, the zero vector. The authored position returns only with the refresh on
        // enabling.
        Assert.Equal(Vector3.Zero, card.Transform.Position);
        card.SetActive(false);
        card.SetActive(true);
        Assert.Equal(authored, card.Transform.Position);
    }

    [Fact]
    public void Position_and_rotation_start_from_the_object_and_then_drive_it_in_the_plane_of_the_screen()
    {
        var node = new UiDataStorageNodeScreenPositionAndRotation();
        Show(card.Turned(pitch: 20, roll: -30).Bound(new UiScreenPositionAndRotationPopulator(), node));
        // The roll of -30 is reported as 330, in the range of a full turn.
        Assert.Equal(330, node.rotation.Value, 0.01f);
        // The card is pinned at 100, 300 in canvas units, which are half a screen pixel each.
        Assert.Equal(new(50, 150, 0), node.screenPosition.Value);

        node.screenPosition.Value = new(5, 6, 0);
        node.rotation.Value = 90;
        Assert.Equal(new(5, 6, 0), card.Transform.Position);
        // A quarter turn points the right side up. The forward axis, checked next, is straight
        // again, so the authored pitch of 20 is dropped once the node sets the rotation.
        Assert.Equal(0, Vector3.Distance(Vector3.Up, card.Transform.Right), 0.001f);
        Assert.Equal(0, Vector3.Distance(Vector3.Forward, card.Transform.Forward), 0.001f);
    }

    [Fact]
    public void A_screen_rectangle_is_reported_at_the_start_and_on_enabling_only()
    {
        var node = new UiDataStorageNodeScreenRectangle();
        Show(card.Bound(new UiScreenRectanglePopulator(), node));
        var first = card.ScreenRect;
        card.Sized(400);
        Step();
        // The resize alone leaves the node with the old rectangle, even after a frame.
        Assert.Equal(first, node.screenRectangle.Value);

        card.SetActive(false);
        card.SetActive(true);
        Assert.Equal(card.ScreenRect, node.screenRectangle.Value);
    }

    [Fact]
    public void A_resizable_element_moves_on_the_clock_of_the_UI_and_reports_each_arrival()
    {
        var (node, arrivals) = (new UiDataStorageNodeResizableLayoutElement(), new List<bool>());
        card.With(new ResizableLayoutElement(), out var element);
        Show(card.Bound(new UiResizableLayoutElementPopulator { layoutElement = element }, node));
        // Subscribing after the panel is shown keeps anything reported at the start out of the
        // list.
        node.ElementHasResized += arrivals.Add;
        Time.Scale = 0;

        node.expanded.Value = true;
        Step(3);
        // After three frames the element is on its way but has not arrived, although the time
        // scale is 0.
        Assert.Equal(UiDataStorageNodeResizableLayoutElement.State.Uncontracted, node.CurrentState);
        Assert.Empty(arrivals);
        StepSeconds(1);
        node.expanded.Value = false;
        StepSeconds(1);
        Assert.Equal([true, false], arrivals);
    }

    [Fact]
    public void A_sorting_group_is_drawn_as_one_thing_at_its_nodes_order()
    {
        static SceneObject Pane(string name, int order) =>
            Make(name)
                .With(
                    new MeshRenderer
                    {
                        Mesh = Primitives.Cube,
                        SortOrder = order,
                        SharedMaterial = new() { Name = name, Blend = Blend.Transparent },
                    }
                );
        var node = new UiDataStorageNodeSortingGroup();
        var inner = Make("Inner").With(new SortingGroup { SortOrder = 3 }).Holding(Pane("c", 99), Pane("b", -99));
        var group = Make("Group").With(new SortingGroup(), out var sorting).Holding(Pane("d", 9), inner, Pane("a", 1));
        group.Bound(new UiSortingGroupPopulator { sortingGroup = sorting }, node);
        Show(Element("Page").Holding(group, Pane("-", 5), Make("Eye").At(0, 0, -10).With(new Camera())));
        var drawn = () => string.Concat(Host.LastFrame.Passes.Single().Transparent.Select(call => call.Material.Name));
        // Inside the group the order is a at 1, the inner group at 3 and d at 9. The inner orders
        // of -99 and 99 only put b before c and do not reach outside. The group as a whole stands
        // at 0, before the pane at 5, until the node lifts it to 6.
        Assert.Equal("abcd-", drawn());

        node.sortingOrder.Value = 6;
        Step();
        Assert.Equal("-abcd", drawn());
    }

    /// <summary>
    /// Adds the distances between the two pairs of corners and allows less than 0.1 in all, which
    /// absorbs rounding in the placement but catches a wrong size as well as a wrong place.
    /// </summary>
    private static void AssertCovers(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.1f,
            $"Expected {expected}, but it is {actual}."
        );
}
