/*
 * Covers what shows, fades or disables scene objects, and how canvas groups judge a tap. The tap
 * tests lay out named spots that block touches, send pointer input to their centres and record
 * what the node reports. A tap is judged from both its press and its release, so several cases
 * vary where each of them lands.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class VisibilityPopulatorTests : PanelTest
{
    [Fact]
    public void An_enabled_flag_shows_a_first_false_and_an_unset_brings_back_the_authored_state()
    {
        var node = new UiDataStorageNodeEnable();
        var badge = Element("Badge").EnabledBy(node);
        Show(badge);
        // False is also the default of a bool, so this first write must take effect although it
        // equals the value of an untouched flag.
        node.enabledSelf.Value = false;
        Assert.False(badge.ActiveSelf);
        node.enabledSelf.Value = true;
        Assert.True(badge.ActiveSelf);
        node.enabledSelf.Unset();
        Assert.True(badge.ActiveSelf);
        node.enabledSelf.Value = false;
        // Unset restores the authored active state, not the false that was written last.
        node.enabledSelf.Unset();
        Assert.True(badge.ActiveSelf);
        node.enabledSelf.Value = true;
        Assert.True(badge.ActiveSelf);
    }

    [Fact]
    public void A_group_fades_at_a_steady_rate_while_its_populator_is_enabled()
    {
        // A full fade takes one second, or 60 steps here. The first 15 bring alpha to 0.75, the 15
        // while inactive do not count, and the last 45 reach 0.
        var node = new UiDataStorageNodeCanvasGroup { alphaChangeDuration = { Constant = 1 } };
        var sheet = Element("Sheet").GroupedBy(node);
        Show(sheet);
        node.alpha.Value = 0;
        Step(15);
        sheet.SetActive(false);
        Step(15);
        Assert.Equal(0.75f, sheet.GetComponent<CanvasGroup>()!.Alpha, 0.001f);
        sheet.SetActive(true);
        Step(45);
        Assert.Equal(0, sheet.GetComponent<CanvasGroup>()!.Alpha);
    }

    /// <summary>
    /// Null means that no tap was reported, as when the pointer ends on another spot or the spot
    /// carries the invisible tag. Left and Right lie in one button, so moving between them is still
    /// a tap. Fenced sits in a nested group that does not let touches traverse, so the outer group
    /// counts it as outside.
    /// </summary>
    [Theory]
    [InlineData("Own", "Own", true)]
    [InlineData("Left", "Right", true)]
    [InlineData("Fenced", "Fenced", false)]
    [InlineData("Outside", "Outside", false)]
    [InlineData("Own", "Outside", null)]
    [InlineData("Invisible", "Invisible", null)]
    public void A_tap_that_ends_where_it_began_is_inside_a_group_or_not(string from, string to, bool? inside)
    {
        static SceneObject Spot(string name, Vector2 anchor) => Element(name).Sized(100).Pinned(anchor).BlocksTouches();
        var (node, seen) = (new UiDataStorageNodeCanvasGroup(), (bool?)null);
        node.validUiTapAction += (isInside, _) => seen = isInside;
        var group = Element("Group")
            .GroupedBy(node)
            .Holding(
                Spot("Own", Anchor.Top),
                Spot("Invisible", Anchor.Centre).Tagged(StandaloneInputModuleExtended.InvisibleUiTag),
                Element("Button").With(new Button()).Holding(Spot("Left", Anchor.Left), Spot("Right", Anchor.Right)),
                Element("Fence").GroupedBy(new(), allowTouchTraverse: false).Holding(Spot("Fenced", Anchor.Bottom))
            );
        Show(Element("All").Holding(group, Spot("Outside", Anchor.TopLeft)));

        Drag(UiActions.FindUi(from).ScreenRect.Centre, UiActions.FindUi(to).ScreenRect.Centre);
        Assert.Equal(inside, seen);
    }

    [Theory]
    [InlineData("First", "inside")]
    [InlineData("Second", "inside")]
    [InlineData("Outside", "outside")]
    public void A_tap_within_any_of_several_groups_is_inside_them_all(string spot, string expected)
    {
        var (node, seen) = (new UiDataStorageNodeCombinedCanvasGroup(), new List<string>());
        // Both events write to one list, so the final check also fails if a tap raises both or
        // raises one twice.
        node.onCanvasGroupCombinedClicked += () => seen.Add("inside");
        node.onOutsideCanvasGroupClicked += () => seen.Add("outside");
        SceneObject Group(string child, Vector2 anchor) =>
            Element($"{child} group")
                .With(new CanvasGroup())
                .Holding(Element(child).Sized(100).Pinned(anchor).BlocksTouches());
        var (first, second) = (Group("First", Anchor.Top), Group("Second", Anchor.Bottom));
        var combined = new UiCanvasGroupCombinedPopulator
        {
            combinedCanvasGroup = [first.RequireComponent<CanvasGroup>(), second.RequireComponent<CanvasGroup>()],
        };
        // The populator sits on the common parent of the groups and of the outside spot. Being
        // below the populator is therefore not enough; only the listed groups count as inside.
        Show(
            Element("All")
                .Bound(combined, node)
                .Holding(first, second, Element("Outside").Sized(100).Pinned(Anchor.Left).BlocksTouches())
        );

        Click(UiActions.FindUi(spot).ScreenRect.Centre);
        Assert.Equal([expected], seen);
    }

    // An overlay that opens during a press takes its release, and the press that follows must not be judged by it.
    [Fact]
    public void A_press_whose_release_went_to_an_overlay_has_no_say_in_the_next_tap()
    {
        var (node, seen) = (new UiDataStorageNodeCanvasGroup(), new List<bool>());
        // A list keeps every report, so a stray one from the first press would show up beside the
        // expected true.
        node.validUiTapAction += (isInside, _) => seen.Add(isInside);
        var own = Element("Own").Sized(100).Pinned(Anchor.Top).BlocksTouches();
        var outside = Element("Outside").Sized(100).Pinned(Anchor.Bottom).BlocksTouches();
        Show(Element("All").Holding(Element("Group").GroupedBy(node).Holding(own), outside));

        Press(outside.ScreenRect.Centre);
        // The modal lasts just for the release, so the press on the outside spot never gets its
        // end and the click comes after the overlay has gone.
        using (Modal.Begin())
            Release();
        Click(own.ScreenRect.Centre);
        Assert.Equal([true], seen);
    }

    [Fact]
    public void A_disabler_holds_its_object_until_the_last_handle_goes()
    {
        var disabler = Element("Never active").AddComponent<SceneObjectDisabler>();
        var (first, second) = (disabler.Disable(), disabler.Disable());
        first.Dispose();
        // A handle counts once. Disposing it again throws and must not use up the second handle,
        // so the object stays inactive.
        Assert.Throws<InvalidOperationException>(first.Dispose);
        Assert.False(disabler.SceneObject.ActiveSelf);
        second.Dispose();
        Assert.True(disabler.SceneObject.ActiveSelf);
    }
}
