/*
 * Checks what happens when a list's template cell is cloned, and how lists and the panel's asset
 * keep their books. HoldList builds a list around a template and holds everything on a panel, and
 * AddCell then clones that template. FindNode, given a template node, returns its counterpart
 * inside a clone, which is how the tests compare the two. The last two tests work on a list and an
 * asset directly, without cloning cells.
 */
namespace Orvane.Tests;

public sealed class CellNodeTests : PanelTest
{
    private UiManager.Panel panel = null!;
    private UiDataStorageNodeList list = null!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloned_text_entry_writes_to_its_own_display(bool displayComesFirst)
    {
        var entry = new UiDataStorageNodeTextEntryButton
        {
            displayText = new(),
            unsetText = new() { value = "Name" },
        };
        // Both orders are tried because the entry's reference must reach the cloned display
        // whether that display is cloned before or after the entry. The prompt is held outside the
        // template, so the clones share it.
        HoldList(displayComesFirst ? [entry.displayText, entry] : [entry, entry.displayText], entry.unsetText);
        entry.OnChanged("Template");

        var (first, second) = (AddCell(), AddCell());
        first.FindNode(entry)!.OnChanged("Ada");

        string Shown(UiDataStorageNodeCell cell) => cell.FindNode(entry.displayText)!.AssignedText;
        // The second clone was never typed into and shows the prompt "Name", not the "Template"
        // already typed into its source.
        Assert.Equal(("Template", "Ada", "Name"), (entry.displayText.AssignedText, Shown(first), Shown(second)));
        Assert.Same(entry.unsetText, first.FindNode(entry)!.unsetText);
    }

    [Fact]
    public void A_clone_refers_to_the_clones_made_with_it_and_still_to_nodes_outside()
    {
        var rank = new UiDataStorageNodeNumberText { identifier = "rank" };
        var league = new UiDataStorageNodeStringValue { identifier = "league", value = "Gold" };
        var caption = new UiDataStorageNodeRawText { identifier = "caption", substitutionList = [rank, league] };
        var badge = new UiDataStorageNodeBlueprint { textList = [new() { id = "Rank", data = rank }] };
        var order = new UiDataStorageNodeListOrder();
        var prizes = new UiDataStorageNodeList { order = order };
        // The nodes that refer to others stand before the ones they refer to, so references must
        // be resolved after all clones exist. League lies outside the template and stays shared,
        // which is why its override shows in both captions.
        HoldList([caption, badge, prizes, rank, order], league);

        var cell = AddCell();
        cell.FindNode(rank)!.SetNumber(3);
        league.Override("Silver");

        Assert.Equal("3 in Silver", cell.FindNode(caption)!.Format("{rank} in {league}"));
        Assert.Equal("0 in Silver", caption.Format("{rank} in {league}"));
        Assert.Same(cell.FindNode(rank), cell.FindNode(badge)!.textList[0].data);
        Assert.Same(rank, badge.textList[0].data);
        Assert.Same(cell.FindNode(order), cell.FindNode(prizes)!.order);
    }

    [Fact]
    public void A_clone_takes_present_settings_but_no_running_state()
    {
        var coins = new UiDataStorageNodeNumberText { countDuration = 1 };
        var sound = new UiDataStorageNodeSwitch { defaultState = true };
        HoldList([coins, sound]);
        sound.OnPressed(null);
        coins.SetNumber(7);
        // Leaves a count running at the moment of cloning. The clone takes the 7 but not the
        // target, so it still shows 7 when the template has reached 100.
        coins.SetTargetNumber(100);

        var cell = AddCell();
        StepSeconds(1.1);
        Assert.Equal((100, 7), (coins.number, cell.FindNode(coins)!.number));
        // The template was switched off by the press, while the clone starts from defaultState,
        // which is true.
        Assert.Equal((false, true), (sound.state.Value, cell.FindNode(sound)!.state.Value));
    }

    [Fact]
    public void Removing_a_cell_removes_what_it_holds_at_every_depth()
    {
        var count = new UiDataStorageNodeCount();
        var inner = new UiDataStorageNodeCell { components = [count] };
        HoldList([inner], count);
        var before = panel.Data.UiAsset.UiDataStorage.Count;

        var cell = AddCell();
        var deepest = cell.FindNode(inner)!.FindNode(count)!;
        // The three new nodes are the cell, the inner cell and its count. The identifier given to
        // the outer clone reaches the deepest one too.
        Assert.Equal(("row", before + 3), (deepest.customIdentifier, panel.Data.UiAsset.UiDataStorage.Count));

        Ui.RemoveListElement(panel, list, cell);
        Step();
        Assert.Equal(before, panel.Data.UiAsset.UiDataStorage.Count);
        Assert.Equal((false, true), (deepest.IsAlive(), count.IsAlive()));
    }

    [Fact]
    public void A_list_marks_each_kind_of_change_once_and_keeps_its_order_and_hidden_set_in_step()
    {
        var order = new UiDataStorageNodeListOrder();
        var rows = new UiDataStorageNodeList { order = order };
        var (a, b) = (new UiDataStorageNodeCount(), new UiDataStorageNodeCount());
        (bool, bool) Polled() => (rows.AcquireModifiedList(out _), rows.AcquireModifiedDisableMap(out _));

        rows.AddNode(a, disabled: true);
        Assert.Equal([(true, true), (false, false)], [Polled(), Polled()]);
        // Node a is already disabled and b is not in the list, so both calls return false and must
        // leave no mark.
        Assert.Equal((false, false), (rows.DisableNode(a), rows.EnableNode(b)));
        Assert.Equal((false, false), Polled());

        rows.AddNode(b);
        rows.RemoveNode(a);
        rows.AcquireModifiedDisableMap(out var hidden);
        // Removing a also takes it out of the hidden set and moves b up to index 0; -1 means not
        // in the list.
        Assert.Equal((0, -1, 0), (hidden.Count, order.GetIndex(a), order.GetIndex(b)));
        rows.RemoveAll();
        Assert.Equal((0, -1), (rows.Count, order.GetIndex(b)));
    }

    [Fact]
    public void The_last_node_filed_under_a_type_leaves_with_its_entry_whichever_node_is_named()
    {
        var template = new UiDataStorageNodeCount();
        var asset = Hold(template).Data.UiAsset;
        var map = new UiDataStorageNode.ReferenceMap();
        // The explicit type argument files this node under the base type, whereas the next call
        // files its node under the template's own type.
        var filed = asset.AddNode<UiDataStorageNode>(ref map, template, "filed");
        var named = asset.AddNode(ref map, template, "named");

        // The type picks the entry and the argument the node to destroy: the only node filed under
        // the base type leaves the storage, though `named` is the one destroyed. With the entry
        // gone, a second removal throws.
        asset.RemoveNode(typeof(UiDataStorageNode), named);
        Step();
        Assert.Equal((false, true), (asset.UiDataStorage.Contains(filed), named.IsDestroyed));
        Assert.Throws<KeyNotFoundException>(() => asset.RemoveNode(typeof(UiDataStorageNode), filed));
    }

    /// <summary>
    /// Call this before AddCell, which relies on both fields. Components become part of the
    /// template and are cloned with it; the others are held on the same panel but stay single.
    /// </summary>
    private void HoldList(UiDataStorageNode[] components, params UiDataStorageNode[] others)
    {
        list = new() { element = new UiDataStorageNodeCell { components = components } };
        panel = Hold([list, list.element, .. components, .. others]);
    }

    private UiDataStorageNodeCell AddCell() => Ui.CloneListElement<UiDataStorageNodeCell>(panel, list, "row");
}
