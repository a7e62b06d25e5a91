/*
 * Checks that a list view keeps its rows in step with a list node. ShowList builds a column of
 * Head, a template row and Foot, binds the populators and fills the shared fields, so it has to
 * run before Add or Shown. Tests then change the node, step a frame so that the view catches up,
 * and compare the visible children with a string. Row identity is checked through the locators,
 * which show whether a row was kept or made anew.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class ListPopulatorTests : PanelTest
{
    private readonly Dictionary<string, UiDataStorageNodeCell> rows = [];
    private UiDataStorageNodeList list = null!;
    private UiListPopulator view = null!;
    private UiManager.Panel panel = null!;

    /// <summary>What is visible, in order: a row by its identifier, anything else by its name.</summary>
    private string Shown =>
        string.Join(
            ' ',
            view.Transform.Children.Where(child => child.SceneObject.ActiveSelf)
                .Select(child => child.GetComponent<UiCellPopulator>()?.Id ?? child.Name)
        );

    /// <summary>
    /// The template stands between Head and Foot but is itself hidden. Rows placed after it
    /// therefore appear between the two, and otherwise they come before Head.
    /// </summary>
    [Theory]
    [InlineData(true, "Head a b c Foot", "Head a c d Foot")]
    [InlineData(false, "a b c Head Foot", "a c d Head Foot")]
    public void Rows_come_and_go_in_list_order(bool afterTemplate, string first, string then)
    {
        ShowList(afterTemplate);
        Add("a", "b", "c");
        Step();
        Assert.Equal(first, Shown);
        var before = view.GetLocators();

        Ui.RemoveListElement(panel, list, rows["b"]);
        Add("d");
        Step();
        Assert.Equal(then, Shown);
        // The dictionary taken earlier still holds b after its removal, which makes it possible to
        // check that c kept its object while the object of b was destroyed.
        Assert.Same(before["c"], view.GetLocators()["c"]);
        Assert.False(((Component)before["b"]).IsAlive());
    }

    [Fact]
    public void A_row_is_hidden_exactly_while_it_is_disabled_and_can_be_moved_without_being_remade()
    {
        ShowList();
        Add("a");
        var late = Ui.CloneListElement(panel, list, "late", disabled: true);
        Step();
        Assert.Equal("Head a Foot", Shown);
        var locators = view.GetLocators();
        // A row cloned as disabled already has a locator, only an inactive one.
        Assert.Equal((true, false), (locators["a"].Active, locators["late"].Active));

        list.EnableNode(late);
        list.DisableNode(rows["a"]);
        // This node was never in the list, and disabling it must change nothing.
        list.DisableNode(new UiDataStorageNodeCell());
        Step();
        Assert.Equal("Head late Foot", Shown);

        // Removed and added again within one frame, the row goes to the end but keeps its object,
        // as the equal locators show.
        list.RemoveNode(rows["a"]);
        list.AddNode(rows["a"]);
        Step();
        Assert.Equal("Head late a Foot", Shown);
        Assert.Equal(locators, view.GetLocators());
    }

    [Fact]
    public void Each_row_has_its_own_button_which_may_remove_it()
    {
        ShowList();
        Add("a", "b", "c");
        foreach (var row in rows.Values)
            row.FirstButton!.pressedAction += () => Ui.RemoveListElement(panel, list, row);
        // With its press disabled, the click on c raises no action, so b alone is removed.
        rows["c"].FirstButton!.pressEnabled.Value = false;
        Step(2);
        Vector2 Place(string id) => ((Component)view.GetLocators()[id]).SceneObject.ScreenRect.Centre;

        Click(Place("c"));
        Click(Place("b"));
        Step();
        Assert.Equal("Head a c Foot", Shown);
    }

    [Fact]
    public void An_order_holds_through_additions_and_removals_and_skips_what_it_does_not_know()
    {
        ShowList(afterTemplate: false, new UiDataStorageNodeListOrder());
        Add("a", "b", "c");
        // The arguments are swapped to sort in descending order: c b a.
        list.order!.Sort((x, y) => string.CompareOrdinal(y.customIdentifier, x.customIdentifier));
        Step();
        Assert.Equal("c b a Head Foot", Shown);

        // The new row joins the end of the order, c b a d, and taking out b leaves c a d.
        Add("d");
        Ui.RemoveListElement(panel, list, rows["b"]);
        Step();
        Assert.Equal("c a d Head Foot", Shown);

        // A row missing from the order is still shown, after the ordered ones, and the unknown
        // node takes no place.
        list.order.RemoveNode(rows["c"]);
        list.order.AddNode(new UiDataStorageNodeCell());
        Step();
        Assert.Equal("a d c Head Foot", Shown);

        list.RemoveAll();
        Step();
        Assert.Equal(("Head Foot", -1), (Shown, list.order.GetIndex(rows["a"])));
    }

    [Fact]
    public void Of_two_rows_with_one_identifier_the_later_is_located()
    {
        ShowList();
        Add("", "twin", "twin");
        Step();
        // The second twin overwrote the first in rows, so this compares with the later node.
        Assert.Same(rows["twin"], ((UiPopulator)Assert.Single(view.GetLocators()).Value).Node);
    }

    private void ShowList(bool afterTemplate = true, UiDataStorageNodeListOrder? order = null)
    {
        var (button, buttonView) = (new UiDataStorageNodeButton { identifier = "pick" }, new UiButtonPopulator());
        list = new()
        {
            order = order,
            element = new UiDataStorageNodeCell { components = [button] },
        };
        // The first populator is attached to the row below and the second goes with the button, so
        // both belong to the template that each row is cloned from.
        var cell = new UiCellPopulator { cellElementList = [new UiEnablePopulator(), buttonView] };
        var row = Element("Row")
            .Sized(400, 100)
            .With(cell.cellElementList[0])
            .PressedFor(button, buttonView)
            .Bound(cell, list.element);
        var column = Element("List").Sized(400, 900).With(new GridLayoutGroup());
        view = new() { element = cell, orderAfterElement = afterTemplate };
        if (order is not null)
            column.Bound(view.order = new(), order);
        panel = Show(column.Holding(Element("Head"), row, Element("Foot")).Bound(view, list));
    }

    /// <summary>
    /// Clones the list's template once for each identifier. The rows show only after a step.
    /// </summary>
    private void Add(params string[] ids)
    {
        foreach (var id in ids)
            rows[id] = Ui.CloneListElement<UiDataStorageNodeCell>(panel, list, id);
    }
}
