/*
 * Pins down how value cells, the reference map, localised nodes and selectors behave when they are
 * read, written and unset. The event tests attach handlers that append short strings to a `seen`
 * list, drive the object and compare the whole list, so a missing, extra or misplaced event fails
 * them. Tests that depend on translations or the language go through the `Ui` of the base class;
 * the others build their objects directly and need no panel.
 */
namespace Orvane.Tests;

public sealed class CellAndSelectorTests : PanelTest
{
    [Flags]
    private enum Tabs
    {
        Home = 1,
        Shop = 2,
        /// <summary>
        /// The sign bit, negative as a signed number. The expected "Shop,Last" shows that it is
        /// still listed after the lower bits.
        /// </summary>
        Last = int.MinValue,
    }

    [Fact]
    public void A_cell_prefers_code_to_its_shared_node_to_its_constant()
    {
        var shared = new UiDataStorageNodeIntegerValue { value = 2, used = false };
        var cell = new UiDataStorageNode.IntegerValue { referenceValue = shared };
        // The shared node is not marked as used and no constant exists yet, so the cell has no
        // source at all and a read throws instead of giving 0.
        Assert.Throws<InvalidOperationException>(() => cell.Value);

        // The steps build on each other, so their order matters. The constant gives 1, the shared
        // node beats it with 2 once it is used, its override makes that 3, and code wins with 4.
        // Unset uncovers the shared node, still overridden at 3, and cancelling the override
        // brings back its own 2.
        Action[] steps =
        [
            () => cell.Constant = 1,
            () => shared.used = true,
            () => shared.Override(3),
            () => cell.Value = 4,
            cell.Unset,
            shared.CancelOverride,
        ];
        Assert.Equal(
            [1, 2, 3, 4, 3, 2],
            Array.ConvertAll(
                steps,
                step =>
                {
                    step();
                    return cell.Value;
                }
            )
        );
    }

    [Fact]
    public void A_cell_raises_its_events_in_order_and_only_when_due()
    {
        var (cell, seen) = (new UiDataStorageNode.IntegerValue(), new List<string>());
        cell.onAssigned += (old, value) => seen.Add($"{old}={value}");
        cell.onChanged += (old, value) => seen.Add($"{old}>{value}");
        cell.onSet += value => seen.Add($"set{value}");
        cell.onUnset += () => seen.Add("unset");

        // The first set gives "0=5 0>5 set5". Setting 5 again only assigns ("5=5"). The first
        // Unset returns to the default with "5=0 5>0 unset", and the second is silent. Setting 0
        // then raises no change, as the value was already 0, but it does raise "set0" because the
        // cell goes from unset to set.
        cell.Value = 5;
        Assert.True(cell.AcquireChanged());
        cell.Value = 5;
        // AcquireChanged uses up the mark it reports, and assigning an equal value does not set it
        // again.
        Assert.False(cell.AcquireChanged());
        cell.Unset();
        cell.Unset();
        cell.Value = 0;
        Assert.Equal("0=5 0>5 set5 5=5 5=0 5>0 unset 0=0 set0", string.Join(' ', seen));
    }

    [Fact]
    public void A_set_is_a_change_only_against_the_value_that_code_set_before()
    {
        var (cell, seen) = (new UiDataStorageNode.BooleanValue { Constant = true }, new List<string>());
        cell.onAssigned += (old, value) => seen.Add($"{old}={value}");
        cell.onChanged += (old, value) => seen.Add($"{old}>{value}");
        cell.onSet += value => seen.Add($"set{value}");
        Assert.True(cell.Value);
        // The constant alone counts as a change on the first poll, before code has set anything.
        Assert.True(cell.AcquireChanged());

        // The visible value goes from True to False, yet no change is raised: the comparison is
        // with the value held for code, which is still the default False, and not with the
        // constant.
        cell.Value = false;
        Assert.False(cell.AcquireChanged());
        Assert.Equal(["False=False", "setFalse"], seen);
    }

    [Fact]
    public void A_map_leaves_what_it_does_not_hold_and_a_missing_child_gives_the_root()
    {
        var (map, node) = (new UiDataStorageNode.ReferenceMap(), new UiDataStorageNodeCount());
        UiDataStorageNodeCount? none = null;
        Assert.Null(map.Remap(none));
        // The map is still empty here. Null passes through Remap as null, and an unmapped node
        // makes TryRemap return false instead of throwing.
        Assert.False(map.TryRemap(ref node));
        map.AddMapping(node, new UiDataStorageNodeCount());
        // A node can be mapped once only; a second target for the same key is refused instead of
        // replacing the first.
        Assert.Throws<ArgumentException>(() => map.AddMapping(node, new UiDataStorageNodeCount()));

        // The only child is called "Inner", so the search for "Outer" fails and must fall back to
        // the root itself.
        var root = new SceneObject("Root", new RectTransform());
        new SceneObject("Inner", new RectTransform()).Transform.SetParent(root.Transform);
        Assert.Same(
            root.Transform,
            new UiDataStorageNode.RectTransformChild((RectTransform)root.Transform, "Outer").RectTransform
        );
    }

    [Fact]
    public void A_localised_cell_translates_each_new_key_also_after_an_unset()
    {
        (Ui.Translations["a"], Ui.Translations["b"]) = ("Apple", "Bean");
        var cell = new UiDataStorageNode.LocalisationValue();
        cell.Initialise(Ui);
        cell.Value = "a";
        Assert.Equal("Apple", cell.Value.Value);
        cell.Value = "b";
        Assert.Equal("Bean", cell.Value.Value);
        // The last translation shown was "Bean". Going back to "a" after an unset must translate
        // the key again and not keep that text.
        cell.Unset();
        cell.Value = "a";
        Assert.Equal("Apple", cell.Value.Value);
    }

    /// <summary>
    /// "fr" matches the entry "FR" whatever the case and gives its red. "de" has no entry, so the
    /// grey reference supplies 0.5. "es" has an entry that is not used: the node counts as
    /// unassigned, though its value still reads as the reference's grey.
    /// </summary>
    [Theory]
    [InlineData("fr", true, 1)]
    [InlineData("de", true, 0.5f)]
    [InlineData("es", false, 0.5f)]
    public void A_localised_colour_follows_the_language_and_its_entry_decides_alone(
        string language,
        bool assigned,
        float red
    )
    {
        var node = new UiDataStorageNodeLocalisedColourValue
        {
            reference = new() { value = Colour.Grey },
            entryList =
            [
                new()
                {
                    language = "FR",
                    value = Colour.Red,
                    used = true,
                },
                new() { language = "es" },
            ],
        };
        // Held before the language changes, so the node has to follow the change.
        Hold(node);
        Ui.Language = language;
        Assert.Equal((assigned, red), (node.Assigned, node.AssignedValue.R));
        // The override wins the value, but an entry for the language still decides alone whether it is assigned.
        node.Override(Colour.Blue);
        Assert.Equal((assigned, Colour.Blue), (node.Assigned, node.AssignedValue));
    }

    [Fact]
    public void An_enumeration_selector_tells_every_set_but_only_real_changes()
    {
        var (toggle, seen) = (new UiDataStorageNodeSelectorToggle(), new List<string>());
        toggle.stateSetAction += () => seen.Add($"set{toggle.CurrentStateString}");
        toggle.StateChangeHasStarted += state => seen.Add($"<{state}");
        toggle.StateChangeHasEnded += state => seen.Add($"{state}>");
        toggle.CurrentBooleanState = true;
        toggle.CurrentBooleanState = false;
        // The toggle starts as On, so setting true is a set without a change. Setting false raises
        // started, ended and then set, in that order.
        Assert.Equal(["setOn", "<Off", "Off>", "setOff"], seen);
        Assert.Equal(UiDataStorageNodeSelectorToggle.State.Off, toggle.GetState("Off"));
        // Enum.Parse would accept the number, the padded name and the comma list. GetState takes
        // only an exact name and throws for the rest.
        foreach (var unnamed in new[] { "1", "off", " Off", "On,Off" })
            Assert.Throws<ArgumentException>(() => toggle.GetState(unnamed));
    }

    [Fact]
    public void A_bitmask_selector_names_its_bits_and_tells_only_of_changes()
    {
        var (tabs, seen) = (new TabSelector(), new List<string?>());
        tabs.stateSetAction += () => seen.Add(tabs.CurrentStateString);
        Assert.True(tabs.SetState(Tabs.Last | Tabs.Shop));
        // Shop is already set and Home is not, so these two calls change nothing, return false and
        // raise no event. HasState wants every bit it is asked for, so Shop alone does not satisfy
        // Home and Shop.
        Assert.False(tabs.SetState(Tabs.Shop));
        Assert.False(tabs.UnsetState(Tabs.Home));
        Assert.False(tabs.HasState(Tabs.Home | Tabs.Shop));
        tabs.ClearState();
        // Writing the raw mask raises no event: `seen` ends with the empty string from ClearState.
        tabs.IntegerBitmask = 3;

        Assert.Equal(["Shop,Last", ""], seen);
        Assert.Equal(Tabs.Home | Tabs.Shop, tabs.GetState(tabs.CurrentStateString));
        // One part that is not an exact name voids the whole string: "Home,3" gives the default
        // and not Home. Unlike the enumeration selector, this one does not throw.
        Assert.Equal([default, default, default], new[] { "3", "Home,3", "home" }.Select(tabs.GetState));
    }

    [Fact]
    public void Only_the_generic_selector_keeps_a_state_string_that_it_is_given()
    {
        UiDataStorageNodeSelector[] refusing =
        [
            new UiDataStorageNodeSelectorIndex(),
            new UiDataStorageNodeSelectorNotch(),
            new UiDataStorageNodeSelectorToggle(),
            new TabSelector(),
        ];
        Assert.Equal(
            [
                "Set the index with index.Value",
                "The Notch value cannot be set",
                "Set the state with 'CurrentState'",
                "Set the state with 'AddState() or RemoveState()'",
            ],
            refusing.Select(selector =>
                Assert.Throws<InvalidOperationException>(() => selector.CurrentStateString = "1").Message
            )
        );
        Assert.Equal(("0", "On"), (refusing[0].CurrentStateString, refusing[2].CurrentStateString));

        var (device, generic) = (new UiDataStorageNodeSelectorDevice(), new UiDataStorageNodeSelectorGeneric());
        var before = device.CurrentStateString;
        (device.CurrentStateString, generic.CurrentStateString) = ("iOS", "any");
        Assert.Equal((before, "any"), (device.CurrentStateString, generic.CurrentStateString));
    }

    private sealed class TabSelector : UiDataStorageNodeSelectorBitmaskEnumeration<Tabs>;
}
