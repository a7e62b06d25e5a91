/*
 * Checks a holdable button, a press-through shield and Tab navigation by simulated input. Each
 * test shows its own small panel, presses, clicks or types, and reads what the widgets raise or
 * which part is active. The button test reuses one counter and one list across several presses, so
 * its later figures include the earlier ones.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class InputWidgetTests : PanelTest
{
    [Fact]
    public void A_held_button_shows_its_down_part_and_repeats_ever_faster_until_disabled()
    {
        var (button, repeats, ends) = (new OrvaneButton(), 0, new List<bool>());
        Show(
            Element("More").Sized(300).Clickable(button).Holding(Element("a_on"), Element("a_off"), Element("a_down"))
        );
        button.PressHasRepeated += _ => repeats++;
        button.PressHasEnded += ends.Add;
        string Shown() => Assert.Single(button.Transform.Children, part => part.SceneObject.ActiveSelf).Name;
        Assert.Equal("a_on", Shown());

        Press(Screen.Size / 2);
        Assert.Equal("a_down", Shown());
        StepSeconds(0.45);
        Assert.Equal(0, repeats);
        // No repeat comes within 0.45 s of holding, but there are four by 1.17 s.
        StepSeconds(0.72);
        Assert.Equal(4, repeats);
        MoveTo(Vector2.One);
        StepSeconds(1);
        Release();
        Click(Screen.Size / 2);

        Press(Screen.Size / 2);
        button.Enabled = false;
        StepSeconds(1);
        Assert.Equal(4, repeats);
        // The release outside gives false, the click inside true, and disabling during a press
        // false.
        Assert.Equal([false, true, false], ends);
        (button.Interactable, button.Enabled) = (false, true);
        Assert.Equal("a_off", Shown());
    }

    [Fact]
    public void A_press_through_a_hole_misses_the_shield()
    {
        var (hole, anti, misses) = (Element("Hole").Sized(200), new AntiButton(), 0);
        Show(Element("Shield").With(new NonDrawingGraphic { holeList = [hole.RectTransform] }, anti).Holding(hole));
        anti.onPressedDown += () => misses++;
        // The corner lies on the shield and counts nothing; the centre falls through the hole and
        // counts once.
        Click(Vector2.One);
        Assert.Equal(0, misses);
        Click(Screen.Size / 2);
        Assert.Equal(1, misses);
    }

    [Fact]
    public void Tab_goes_round_the_interactable_fields()
    {
        InputField[] fields = [new(), new() { Interactable = false }, new()];
        var form = Element("Form").With(new InputFieldTabSelector { inputFieldList = fields });
        Show(form.Holding(fields.Select(field => Element("Field").Editable(field, 40, Colour.Black, ""))));
        // Field 1 is not interactable, so Tab skips from 0 to 2 and then wraps round.
        foreach (var expected in new[] { 0, 2, 0 })
        {
            Assert.True(fields[expected].HasFocus);
            PressKey(Key.Tab);
        }
    }
}
