/*
 * Checks that sliders, toggles, switches and link buttons stay in step with their nodes both ways:
 * a value set on the node moves the widget, and a touch on the widget is written back and
 * reported. Each test binds a real widget through its populator, then alternates taps or drags
 * with assignments to the node. Frames are stepped in between because the populators pass changes
 * on over time.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class ControlPopulatorTests : PanelTest
{
    [Fact]
    public void A_slider_takes_the_range_and_value_of_its_node_and_reports_drags()
    {
        var node = new UiDataStorageNodeSlider { minimumValue = { Constant = 10 }, maximumValue = { Constant = 20 } };
        node.value.Value = 15;
        var track = Element("Track").Sized(800, 80).Sliding(Element("Fill"), Element("Handle").Sized(60));
        var slider = track.GetComponent<Slider>()!;
        Show(track.Bound(new UiSliderPopulator { slider = slider }, node));
        Assert.Equal(15, slider.Value);

        var seen = new List<float>();
        node.valueChangedAction += seen.Add;
        // Ends beyond the track's corner, so the value must stop at the maximum of 20.
        Drag(track.ScreenRect.Centre, track.ScreenRect.Max + Vector2.One, frames: 1);
        // 3 lies below the minimum of 10. The slider stops at 10, reports that, and writes it back
        // to the node, so the two cannot drift apart.
        node.value.Value = 3;
        Step(3);
        Assert.Equal([20, 10], seen);
        Assert.Equal((10, 10), (slider.Value, node.value.Value));
    }

    [Fact]
    public void Grouped_toggles_and_their_marks_follow_both_taps_and_nodes()
    {
        var (group, groupNode) = (new ToggleGroup(), new UiDataStorageNodeToggleGroup());
        UiDataStorageNodeToggle[] nodes = [new() { ticked = { Constant = true } }, new()];
        // The marks start the wrong way round, hidden for the ticked node and shown for the other,
        // so the first check passes only if the populator sets them.
        SceneObject[] marks = [Element("Mark").Inactive(), Element("Mark")];
        // The order of the chain matters: Clickable adds the toggle and As hands out the box
        // before the arguments of Bound fetch that toggle from it.
        var boxes = nodes.Select(
            (node, i) =>
                Element($"Box {i}")
                    .Sized(200)
                    .CentredOn(Anchor.Centre, 300 * i)
                    .Holding(marks[i])
                    .Clickable(new Toggle { Group = group })
                    .As(out var box)
                    .Bound(
                        new UiTogglePopulator { toggle = box.GetComponent<Toggle>()!, toggleOnSceneObject = marks[i] },
                        node
                    )
        );
        Show(
            Element("Choice")
                .With(group)
                .Holding(boxes)
                .Bound(new UiToggleGroupPopulator { toggleGroup = group }, groupNode)
        );
        void AssertTicked(params bool[] expected)
        {
            Step();
            Assert.Equal(expected, marks.Select(mark => mark.ActiveSelf));
            // Asks for an assigned value too, because unticking a box must be written to its node
            // and not just shown.
            Assert.Equal(expected, nodes.Select(node => node.ticked is { Assigned: true, Value: true }));
        }

        AssertTicked(true, false);
        this.Tap("Box 1");
        AssertTicked(false, true);
        // The node's tick and a tap on the same box come together here, and the box has to end up
        // ticked rather than be toggled off again.
        nodes[0].ticked.Value = true;
        this.Tap("Box 0");
        AssertTicked(true, false);
        // Once switching off is allowed, tapping the ticked box leaves none ticked.
        groupNode.allowSwitchOff.Value = true;
        this.Tap("Box 0");
        AssertTicked(false, false);
    }

    /// <summary>
    /// The knob slides from its authored -50 to the mirrored 50, while the fill's ratio goes from
    /// the authored 1 to fillRatio.
    /// </summary>
    [Fact]
    public void A_switch_slides_when_tapped_and_turns_round_where_it_is()
    {
        var (node, knob) = (new UiDataStorageNodeSwitch(), Element("Knob").Sized(100).CentredOn(Anchor.Centre, -50));
        var populator = new UiSwitchPopulator
        {
            button = new Button(),
            slider = (RectTransform)knob.Transform,
            sliderOffset = Vector2.UnitX,
            fillFitter = new AspectRatioFitter { AspectRatio = 1 },
            fillRatio = 2,
        };
        var fill = Element("Fill").With(populator.fillFitter);
        Show(Element("Switch").Sized(300).Holding(fill, knob).Clickable(populator.button).Bound(populator, node));

        this.Tap("Switch");
        Step(20);
        Assert.Equal((new Vector2(50, 0), 2), (populator.slider.AnchoredPosition, populator.fillFitter.AspectRatio));
        this.Tap("Switch");
        Step(9);
        // Turns the switch on again while the knob is still sliding back. Ending at 10, between
        // the two ends, shows that it reverses from where it is instead of jumping to an end
        // first.
        node.state.Value = true;
        Step(3);
        Assert.Equal(10, populator.slider.AnchoredPosition.X, 0.01f);

        // The tap falls while presses are disabled and must be lost, not saved up: the state is
        // still on after they are enabled again.
        node.pressEnabled.Value = false;
        this.Tap("Switch");
        node.pressEnabled.Value = true;
        Step(2);
        Assert.True(node.state.Value);
    }

    [Fact]
    public void A_link_button_shows_its_address_and_reports_one_press_a_tap()
    {
        var (node, seen) = (new UiDataStorageNodeUrlButton { url = "https://example.test/" }, new List<string>());
        var populator = new UiUrlButtonPopulator { button = new Button(), text = Label<OrvaneRichText>("", 40) };
        node.pressedActionWithData += seen.Add;
        Show(Element("Link").Sized(600, 100).With(populator.text).Clickable(populator.button).Bound(populator, node));
        this.Tap("Link");
        Step(2);

        Assert.Equal((node.url, node.url), (populator.text.Text, Assert.Single(seen)));
        // The press hands the address to the node's action and opens nothing by itself; following
        // the link is left to whoever listens.
        Assert.Empty(Host.OpenedLinks);
    }
}
