/*
 * Checks how a data node and a text field drive each other through UiInputPopulator. The
 * constructor shows one field, authored with the text 7 and a limit of 8, and records the node's
 * change and completion events in a single list, so their order is checked too. Each test then
 * types or writes to the node's cells and compares the list or the field.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class InputPopulatorTests : PanelTest
{
    private readonly UiDataStorageNodeInput node;
    private readonly InputField field;
    private readonly List<string> seen = [];

    public InputPopulatorTests()
    {
        (node, field) = (new(), new() { Text = "7", CharacterLimit = 8 });
        node.StringValueHasChanged += seen.Add;
        node.InputHasCompleted += text => seen.Add($"done {text}");
        Show(
            Element("Code")
                .Sized(600, 120)
                .Editable(field, 60, Colour.Black)
                .Bound(new UiInputPopulator { inputField = field }, node)
        );
    }

    [Fact]
    public void Typing_obeys_the_node_and_is_reported_without_being_stored()
    {
        node.contentType.Value = UiDataStorageNodeInput.ContentType.IntegerNumber;
        this.Tap("Code");
        // Only the digit of 1x passes the integer type, so the first entry is 71. With the limit
        // cut to 3, the 2 makes 712, and the 3 and 4 are refused without an event.
        TypeText("1x");
        node.characterLimitValue.Value = 3;
        TypeText("234");
        PressKey(Key.Enter);

        Assert.Equal(["71", "712", "done 712"], seen);
        Assert.False(node.stringValue.Assigned);
    }

    [Fact]
    public void The_field_follows_its_cells_and_returns_to_what_was_authored()
    {
        (node.stringValue.Value, node.characterLimitValue.Value, node.canEdit.Value) = ("42", 0, false);
        Assert.Equal(("42", 0, false), (field.Text, field.CharacterLimit, field.Interactable));

        node.stringValue.Unset();
        node.characterLimitValue.Unset();
        node.canEdit.Unset();
        // The last unset is seen through its change to the type's default; what was authored shows at the next refresh.
        Assert.Equal(("7", false), (field.Text, field.Interactable));
        field.SceneObject.SetActive(false);
        field.SceneObject.SetActive(true);
        Assert.Equal(("7", 8, true), (field.Text, field.CharacterLimit, field.Interactable));
    }

    [Fact]
    public void A_request_for_the_focus_is_met_when_the_field_is_shown()
    {
        field.SceneObject.SetActive(false);
        // The field is inactive here, so the request has to outlast that; no tap comes before the
        // typing that proves the focus.
        node.Select();
        node.lineLimitValue.Value = 1;
        field.SceneObject.SetActive(true);
        TypeText("5");
        Assert.Equal(["75"], seen);
    }
}
