/*
 * Checks how UiBlueprintPopulator clones the blueprint of a node into a slot and ties parts of the
 * clone to the node's lists by id. A test fills the lists of the shared node, shows the slot, then
 * assigns values and steps frames so that the populator can carry them over. Events raised by the
 * node are written to one list, so a single comparison checks both their content and their order.
 * Lists must be filled before the slot is shown in these tests, since the clone is made and bound
 * at that point.
 */
using static Building.Build;
using static Orvane.Ui.UiProgressPopulator;

namespace Orvane.Tests;

public sealed class BlueprintPopulatorTests : PanelTest
{
    private readonly UiDataStorageNodeBlueprint node = new();
    private readonly UiBlueprintPopulator populator = new();
    /// <summary>
    /// What the node's events report, in the order they arrive; xunit makes a new test object for
    /// each case, so nothing carries over.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// Looked up afresh at each use, so after a swap it means the new clone. A test that still
    /// needs the old one must keep it in a local first.
    /// </summary>
    private SceneObject Instance => populator.blueprintInstance!;

    /// <summary>
    /// "Plain" carries no UiBlueprintInstance, which is why showing it reports a change but no
    /// addition, and why its removal arrives with a null script and gives "removed " with no name.
    /// </summary>
    [Fact]
    public void A_new_blueprint_replaces_the_instance_once_and_none_leaves_nothing_bound()
    {
        var title = new UiDataStorageNodeRawText();
        node.textList = [new() { id = "Title", data = title }];
        node.InstanceWasAdded += script => heard.Add($"added {script.Name}");
        node.InstanceWasRemoved += script => heard.Add($"removed {script?.Name}");
        node.BlueprintHasChanged += heard.Add;
        populator.id = "changed";
        var slot = ShowSlot(Element("Plain"), title);
        var plain = Instance;

        var card = Element("Card").With(new UiBlueprintInstance()).Holding(Text("Title", "Authored"));
        node.blueprint.Value = card;
        Step();
        // Assigning the same blueprint again must not make another clone; if it did, a second
        // removal and addition would follow the four entries expected below.
        node.blueprint.Value = card;
        Step();
        Assert.True(plain.IsDestroyed);
        Assert.Equal(["changed", "removed ", $"added {Instance.Name}", "changed"], heard);

        // Both are taken while the clone still exists, because Part and Instance go through the
        // populator, which is about to let go of it.
        var (label, removal) = (Part<RichText>("Title"), $"removed {Instance.Name}");
        node.blueprint.Value = null;
        // The text changes in the same frame as the blueprint goes away. The label must keep
        // "Authored", so the binding has to end before the new text can reach it.
        title.text.Value = "Too late";
        Step();
        // The first four entries were checked above, so this looks at what the removal added. No
        // "added" follows, as there is no new clone.
        Assert.Equal([removal, "changed"], heard[4..]);
        Assert.Empty(slot.Transform.Children);
        Assert.Equal("Authored", label.Text);
    }

    /// <summary>
    /// Here the populator starts from an instance already placed in the slot rather than from a
    /// blueprint on the node. It swaps that instance for a copy, and the copy has to keep the
    /// authored position and scale wherever it is moved.
    /// </summary>
    [Fact]
    public void The_copy_of_an_authored_instance_takes_its_placement_to_each_new_parent()
    {
        var authored = Element("Card").Sized(50).Pinned(Anchor.TopLeft, 10, -20).Scaled(2);
        // Both possible parents already hold a child: "Other" in Left, and Left itself in Shelf.
        // Index 0 therefore proves that firstSibling puts the copy in front and not merely into an
        // empty parent.
        var shelf = Element("Shelf").Sized(400).Holding(Element("Left").Sized(200).Holding(Element("Other")));
        (populator.blueprintInstance, populator.firstSibling) = (authored, true);
        Show(Element("Slot").Sized(600).Bound(populator, node).Holding(authored, shelf));
        var copy = Instance;
        Assert.True(authored.IsDestroyed);

        // A child name that is found gives that child as the parent; "Missing" is not found, so
        // the copy falls back to the shelf itself.
        foreach (var (child, expected) in new[] { ("Left", "Left"), ("Missing", "Shelf") })
        {
            // Spoils position and scale before the move, so the check for (10, -20) and 2 passes
            // only if the authored placement is applied again.
            copy.At(300, 300, 0).Scaled(5);
            node.parent.Value = new(shelf.RectTransform, child);
            Step();
            // The copy is moved, not cloned anew, so references to it survive a change of parent.
            Assert.Same(copy, Instance);
            Assert.Equal((expected, 0), (copy.Transform.Parent!.Name, copy.Transform.SiblingIndex));
            Assert.Equal((new(10, -20), new(2)), (copy.RectTransform.AnchoredPosition, copy.Transform.LocalScale));
        }
    }

    /// <summary>
    /// Title is listed on the node, so its authored text stays raw, key and all, until the node has
    /// a value. Greeting is not listed and is translated at once.
    /// </summary>
    [Fact]
    public void Texts_and_images_stay_as_authored_until_their_nodes_are_assigned_and_keys_are_translated()
    {
        var (title, icon) = (new UiDataStorageNodeRawText { identifier = "who" }, new UiDataStorageNodeImage());
        (node.textList, node.substitutionList) = ([new() { id = "Title", data = title }], [title]);
        node.imageList = [new() { id = "Icon", data = icon }];
        // Both spellings have a translation, so Shout staying "LOC_hello" shows that the key's
        // prefix is matched by case and not that an entry is lacking.
        Ui.Translations["loc_hello"] = Ui.Translations["LOC_hello"] = "Hello {who}";
        string[] names = ["Title", "Greeting", "Shout"];
        ShowSlot(
            Element("Card")
                .Holding(Text("Title", "loc_hello"), Text("Greeting", "loc_hello"), Text("Shout", "LOC_hello"))
                .Holding(Block("Icon", Colour.White)),
            title,
            icon
        );
        // With no value for "who" yet, the placeholder stays in the text as "{who}" instead of
        // turning empty.
        Assert.Equal(["loc_hello", "Hello {who}", "LOC_hello"], names.Select(name => Part<RichText>(name).Text));

        (title.text.Value, icon.sprite.Value) = ("Ada", SpriteFiles.Load("keyboard/done"));
        Step();
        // One value reaches two labels: Title shows it directly, and Greeting takes it through the
        // substitution list, where the identifier "who" fills the placeholder.
        Assert.Equal(["Ada", "Hello Ada", "LOC_hello"], names.Select(name => Part<RichText>(name).Text));
        Assert.Same(icon.sprite.Value, Part<Image>("Icon").Sprite);
    }

    /// <summary>
    /// A record's id is joined to a prefix for its kind, so id "a" drives progress_a, index_a,
    /// count_a and enable_a. The parameters count_b and a have no matching record and must keep 3
    /// and 4.
    /// </summary>
    [Fact]
    public void Parameters_with_a_prefix_and_a_record_are_driven_and_clip_events_reach_the_node()
    {
        var (progress, index) = (new UiDataStorageNodeProgress(), new UiDataStorageNodeSelectorIndex());
        var (count, flag) = (new UiDataStorageNodeCount(), new UiDataStorageNodeEnable());
        (node.progressList, node.indexList) = (
            [new() { id = "a", data = progress }],
            [new() { id = "a", data = index }]
        );
        (node.countList, node.enableList) = ([new() { id = "a", data = count }], [new() { id = "a", data = flag }]);
        node.EventHasTriggered += named => heard.Add($"{named}!");
        node.AnimationEventHasTriggered += raised => heard.Add(raised.Text);
        var controller = States(
                Clip("Leave")
                    .Raising("Trigger", 0.2f, "puff")
                    .Raising("Trigger", 0.25f, "1")
                    .Raising("Trigger", 0.3f, "offscreen")
            )
            .Parameter("progress_a", ParameterKind.Float, 0.5f)
            .Parameter("index_a", ParameterKind.Int, 1)
            .Parameter("count_a", ParameterKind.Int, 2)
            .Parameter("enable_a", ParameterKind.Bool, 1)
            .Parameter("count_b", ParameterKind.Int, 3)
            .Parameter("a", ParameterKind.Int, 4);
        ShowSlot(Element("Card").With(Animator(controller)), progress, index, count, flag);
        // A lazy query: it reads the animator again each time it is compared, so the same variable
        // gives the authored values first and the driven ones later.
        var values = controller.Parameters.Select(each => Instance.GetComponent<Animator>()!.GetFloat(each.Name));
        Assert.Equal([0.5f, 1, 2, 1, 3, 4], values);

        (progress.progressValue.Value, index.index.Value) = (0.25f, 7);
        (count.countValue.Value, flag.enabledSelf.Value) = (8, false);
        StepSeconds(0.5);
        Assert.Equal([0.25f, 7, 8, 0, 3, 4], values);
        // The raw text of all three events is passed on. "offscreen" also raises the named event,
        // just before its raw one, while "1" is not taken as the number of a name.
        Assert.Equal(["puff", "1", "Offscreen!", "offscreen"], heard);
    }

    /// <summary>
    /// Of the five texts, "onscreen" and "OFFSCREEN" match a name. A leading space, a number and a
    /// list of two names do not, although ordinary enum parsing would accept all three.
    /// </summary>
    [Fact]
    public void Clip_events_are_named_by_a_whole_name_in_any_case_and_allocate_nothing()
    {
        var (named, raised) = (new List<UiBlueprintEventHandler.Event>(), 0);
        node.EventHasTriggered += named.Add;
        node.AnimationEventHasTriggered += _ => raised++;
        var clip = Loop("Shown", Scaling(1).To(1, 0.4f))
            .Raising("Trigger", 0.01f, "onscreen")
            .Raising("Trigger", 0.07f, " Onscreen")
            .Raising("Trigger", 0.13f, "0")
            .Raising("Trigger", 0.19f, "Onscreen, Offscreen")
            .Raising("Trigger", 0.31f, "OFFSCREEN");
        ShowSlot(Element("Card").With(Animator(States(clip))));
        // One second is two and a half rounds of the 0.4 second clip, so all five events have
        // fired before allocation is measured.
        StepSeconds(1);
        // Room for 16 entries is set aside here because the measured part adds ten; a list that
        // had to grow would itself allocate and spoil the count of zero.
        named.Clear();
        (named.Capacity, raised) = (16, 0);

        // Five rounds of the clip, from between its fourth event and its fifth.
        Assert.Equal(0, AllocatedBy(() => StepSeconds(2)));
        // Five rounds of five events give 25 raw reports, of which two a round are named.
        // Offscreen comes first because measuring starts just ahead of it.
        Assert.Equal(25, raised);
        Assert.Equal(string.Join(' ', Enumerable.Repeat("Offscreen Onscreen", 5)), string.Join(' ', named));
    }

    /// <summary>
    /// Being inactive when cloned decides the matter for good here: the title stays "Authored" even
    /// after the clone is activated and a frame has passed.
    /// </summary>
    [Fact]
    public void An_instance_made_inactive_gets_its_script_and_event_handler_but_no_parts()
    {
        var title = new UiDataStorageNodeRawText();
        node.textList = [new() { id = "Title", data = title }];
        node.InstanceWasAdded += script => heard.Add("added");
        ShowSlot(Element("Card").With(new UiBlueprintInstance()).Holding(Text("Title", "Authored")).Inactive(), title);

        title.text.Value = "Bound";
        Instance.SetActive(true);
        Step();
        Assert.Equal(["added"], heard);
        Assert.NotNull(Instance.GetComponent<UiBlueprintEventHandler>());
        Assert.Equal("Authored", Part<RichText>("Title").Text);
    }

    /// <summary>
    /// The disabled round comes first, so the count must be 0 after it and 1 after the next. A
    /// click kept back while disabled would make the second count 2.
    /// </summary>
    [Fact]
    public void A_button_presses_its_node_while_enabled_and_a_disabler_follows_its_flag()
    {
        var (button, flag) = (new UiDataStorageNodeButton(), new UiDataStorageNodeEnable());
        (node.buttonList, node.enableList) = (
            [new() { id = "Buy", data = button }],
            [new() { id = "new", data = flag }]
        );
        button.pressedAction += () => heard.Add("pressed");
        var badge = Element("Badge").With(new SceneObjectDisabler { id = "new" });
        ShowSlot(Element("Card").Holding(Block("Buy", Colour.Red).Sized(200).Clickable(), badge), button, flag);

        foreach (var enabled in new[] { false, true })
        {
            // One value goes to both nodes, so the button and the badge are expected to switch
            // together.
            button.pressEnabled.Value = flag.enabledSelf.Value = enabled;
            Step(3);
            Click(Part<Button>("Buy").SceneObject.ScreenRect.Centre);
            Assert.Equal((enabled, enabled ? 1 : 0), (Part<Transform>("Badge").SceneObject.ActiveSelf, heard.Count));
        }
    }

    /// <summary>
    /// With smoothing 0.5, half the distance is left after a second: 0.4 towards 1 gives 0.7. With
    /// 0 the fill jumps. The direction is that of the fill, not of the progress: inverted progress
    /// rising to 1 lowers the fill from 0.4 towards 0, so Negative eases it to 0.2. A change in the
    /// direction not chosen is applied at once.
    /// </summary>
    [Theory]
    [InlineData(SmoothingDirection.Both, 0.5f, false, 1, 0.7f)]
    [InlineData(SmoothingDirection.Both, 0, true, 0.1f, 0.9f)]
    [InlineData(SmoothingDirection.Positive, 0.5f, false, 1, 0.7f)]
    [InlineData(SmoothingDirection.Positive, 0.5f, false, 0, 0)]
    [InlineData(SmoothingDirection.Negative, 0.5f, true, 1, 0.2f)]
    [InlineData(SmoothingDirection.Negative, 0.5f, false, 1, 1)]
    public void A_fill_eases_towards_its_progress_in_the_directions_chosen(
        SmoothingDirection direction,
        float smoothing,
        bool inverted,
        float target,
        float afterASecond
    )
    {
        // Inverted, 0.6 shows as 1 - 0.6 = 0.4, so the fill starts from 0.4 in all the cases.
        var progress = new UiDataStorageNodeProgress { progressValue = { Constant = inverted ? 0.6f : 0.4f } };
        node.progressList = [new() { id = "Bar", data = progress }];
        populator.progress = new()
        {
            smoothingDirection = direction,
            smoothing = smoothing,
            inverted = inverted,
        };
        ShowSlot(Element("Card").Holding(Element("Bar").With(new OrvaneImage { fillAmount = 0.4f })), progress);

        progress.progressValue.Value = target;
        StepSeconds(1);
        Assert.Equal(afterASecond, Part<OrvaneImage>("Bar").fillAmount, 0.001f);
    }

    private static SceneObject Text(string name, string text) => Element(name).With(Label(text, 40));

    /// <summary>
    /// Sets the blueprint as the node's constant, which leaves Value free for a test to assign a
    /// replacement later.
    /// </summary>
    private SceneObject ShowSlot(SceneObject blueprint, params UiDataStorageNode[] parts)
    {
        node.blueprint.Constant = blueprint;
        var slot = Element("Slot").Bound(populator, node);
        Show(slot, parts);
        return slot;
    }

    /// <summary>
    /// Searches the current clone, not the blueprint it came from, and a name that is not found
    /// fails the test with a null reference.
    /// </summary>
    private T Part<T>(string name)
        where T : Component => Instance.Transform.Find(name)!.GetComponent<T>()!;
}
