/*
 * Opens a dropdown by simulated taps and checks where its list appears, what a pick reports and
 * which ways of closing it report nothing. Show builds the form, clones it into the scene and
 * hooks the Changed event to a shared list of heard values. The tests then compare that list with
 * what they did.
 */
namespace Authoring.Tests.Building;

public sealed class DropdownTests : EngineTest
{
    private readonly List<int> heard = [];

    [Theory]
    [InlineData(3, 1)]
    [InlineData(3, 0)]
    [InlineData(30, 1)]
    [InlineData(30, 0)]
    public void The_list_opens_on_the_screen_at_the_chosen_option_and_a_click_picks(int count, float height)
    {
        var dropdown = Show(count, new Vector2(0.5f, height));
        // 99 lies past the last option and is brought back to count - 1, which raises Changed and
        // gives the first entry in heard.
        dropdown.Value = 99;

        this.Tap("Region");
        var list = UiActions.FindUi("List").ScreenRect;
        Assert.Equal(Screen.Rect, Screen.Rect.Union(list));
        Assert.False(list.Overlaps(dropdown.SceneObject.ScreenRect));
        // At most five rows show. With 30 options the tap on +28 relies on the list opening near
        // the chosen +29.
        Assert.Equal(Math.Min(count, 5) * UiActions.FindUi("+0").ScreenRect.Height, list.Height, 0.1f);
        this.Tap($"+{count - 2}");

        Assert.Equal([count - 1, count - 2], heard);
        Assert.Equal(($"+{count - 2}", false), (dropdown.Caption!.Text, dropdown.IsOpen));
    }

    [Fact]
    public void Closing_the_list_in_any_other_way_changes_nothing()
    {
        var dropdown = Show(3, Anchor.Centre);
        // Tapping +0 picks the option that is already chosen, so no change is raised. Disabling
        // comes last, because nothing here enables the dropdown again for another round.
        Action[] ways =
        [
            () => Click(Vector2.One),
            () => PressKey(Key.Escape),
            () => this.Tap("+0"),
            () => dropdown.Enabled = false,
        ];

        foreach (var close in ways)
        {
            this.Tap("Region");
            Assert.True(dropdown.IsOpen);
            close();
            Assert.False(dropdown.IsOpen);
        }
        Assert.Empty(heard);
    }

    private Dropdown Show(int count, Vector2 anchor)
    {
        var authored = new Dropdown { Options = [.. Enumerable.Range(0, count).Select(index => $"+{index}")] };
        var region = Block("Region", Colour.White).Sized(500, 120).Pinned(anchor).Choosing(authored, 50, Colour.Black);
        UiInput().Clone();
        var dropdown = Overlay("Form").Holding(region).Clone().FindInChildren<Dropdown>()!;
        dropdown.Changed += heard.Add;
        Step();
        return dropdown;
    }
}
