/*
 * Types, presses keys and clicks into a text field, then checks its text, caret and events. Edit
 * builds the event system, canvas and field, logs the field's events into a shared list in the
 * order they arrive, and selects the field, so each test starts in the middle of an edit. Tests of
 * event order compare that whole list, which makes an extra or missing event a failure.
 */
namespace Engine.Tests;

public sealed class InputFieldTests : EngineTest
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Filtering depends on what is already there: a minus counts only at the start of an integer,
    /// and a second dot or @ is dropped. The masks show one bullet per visible character, so the
    /// emoji, two chars in a string, gets one.
    /// </summary>
    [Theory]
    [InlineData(ContentType.Standard, "<b>Я</b> 😀\t", "<b>Я</b> 😀")]
    [InlineData(ContentType.IntegerNumber, "-1a2.-3", "-123")]
    [InlineData(ContentType.DecimalNumber, "1.5.2-", "1.52")]
    [InlineData(ContentType.Alphanumeric, "a 1_Яb", "a1b")]
    [InlineData(ContentType.Name, " ann  o'neil7-lee", "Ann O'neil-lee")]
    [InlineData(ContentType.EmailAddress, "a b+c@@x..org", "ab+c@x.org")]
    [InlineData(ContentType.Password, "p 😀", "p 😀", "•••")]
    [InlineData(ContentType.Pin, "-12a3", "123", "•••")]
    public void A_content_type_filters_and_masks(ContentType type, string typed, string kept, string? shown = null)
    {
        var field = Edit(new InputField { ContentType = type });

        TypeText(typed);

        Assert.Equal((kept, shown ?? kept), (field.Text, field.Display!.Text));
    }

    [Theory]
    [InlineData("ab", "Left", "a_b")]
    [InlineData("ab", "Home Left Right Delete", "a_")]
    [InlineData("a😀", "Backspace", "a_")]
    [InlineData("ab", "Home Backspace End Delete", "ab_")]
    [InlineData("000\n00", "Up", "00_0\n00")]
    [InlineData("000\n0", "Up End Down Home", "000\n_0")]
    public void Keys_move_the_caret_and_delete(string text, string keys, string result)
    {
        var field = Edit(new InputField { Text = text, Multiline = true });

        foreach (var key in keys.Split(' '))
            PressKey(Enum.Parse<Key>(key));
        // The typed underscore marks where the caret ended up. For "Home Left Right Delete" the
        // caret stays at 0, moves to 1 and removes the b, which gives "a_".
        TypeText("_");

        Assert.Equal(result, field.Text);
    }

    [Fact]
    public void Typing_stops_at_the_limits()
    {
        var field = Edit(new InputField { CharacterLimit = 3, Multiline = true });
        TypeText("😀bcd");
        // The emoji counts as one character towards the limit of 3, so only the d is refused.
        Assert.Equal("😀bc", field.Text);

        (field.CharacterLimit, field.LineLimit) = (0, 2);
        // Shift stays down so that Enter breaks the line instead of submitting. The second Enter
        // would start a third line and is refused. Wrapped lines count as well, so the run of w
        // stops where it would wrap.
        Host.Send(InputEvent.KeyDown(Key.Shift));
        PressKey(Key.Enter);
        PressKey(Key.Enter);
        TypeText(new string('w', 50));
        Assert.Matches("^😀bc\nw{5,15}$", field.Text);
    }

    [Fact]
    public void Enter_submits_and_escape_takes_the_edit_back_without_reaching_the_game()
    {
        var field = Edit(new InputField());
        TypeText("a");
        PressKey(Key.Enter);
        TypeText("ignored");
        field.Text = "a";

        field.Select();
        TypeText("b");
        Host.Send(InputEvent.KeyDown(Key.Escape));
        Step();
        Host.Send(InputEvent.KeyUp(Key.Escape));
        Step();

        Assert.Equal(["changed a", "submitted a", "ended a", "changed ab", "changed a", "ended a"], heard);
        // The Escape that ended the edit is withheld from the game even though its release arrives
        // after the edit is over. The next Escape, with no edit open, goes through.
        Assert.False(Keys.WentUp(Key.Escape));
        PressKey(Key.Escape);
        Assert.True(Keys.WentUp(Key.Escape));
    }

    [Fact]
    public void What_a_slow_frame_brings_before_a_click_elsewhere_is_typed_before_the_click_ends_the_edit()
    {
        Edit(new InputField());
        Step();

        // The whole batch arrives in one frame and must be handled in order. Ending the edit first
        // would lose the b, and applying the keys apart from the text would delete the wrong
        // letter.
        Host.Send(
            InputEvent.Typed('a'),
            InputEvent.KeyDown(Key.Backspace),
            InputEvent.KeyUp(Key.Backspace),
            InputEvent.Typed('b'),
            InputEvent.Press(Vector2.Zero),
            InputEvent.Release(Vector2.Zero)
        );
        Step(3);

        Assert.Equal(["changed a", "changed ", "changed b", "ended b"], heard);
    }

    [Fact]
    public void A_click_places_the_caret_and_a_click_elsewhere_or_disabling_ends_the_edit()
    {
        var field = Edit(new InputField { Text = "0000" });
        Step();
        var afterFirst = field.Display!.TextLayout.BoxOf(0).XMax;

        // The first glyph's right edge is the boundary between index 0 and 1, so the caret lands
        // at 1.
        Click(field.Display.SceneObject.ScreenRect.PointAt(Anchor.Left) + new Vector2(afterFirst, 0));
        Assert.Equal(1, field.CaretIndex);
        Click(Vector2.Zero);
        Assert.False(field.Caret!.Enabled);

        this.Tap("Field");
        // Disabling ends the second edit, and the later tap must not start another, so neither
        // digit leaves a "changed" entry.
        field.Interactable = false;
        TypeText("1");
        this.Tap("Field");
        TypeText("2");
        Assert.Equal(["ended 0000", "ended 0000"], heard);
    }

    [Fact]
    public void A_long_text_scrolls_to_keep_the_caret_in_view()
    {
        var field = Edit(new InputField());
        Assert.True(field.Placeholder!.Enabled);
        var box = field.SceneObject.ScreenRect;

        TypeText(new string('w', 40));
        // The field's margin is 10, so a caret kept in view sits 10 inside the right edge, and 10
        // inside the left one after Home, give or take a unit.
        Assert.InRange(field.Caret!.SceneObject.ScreenRect.XMax, box.XMax - 11, box.XMax - 9);
        Assert.False(field.Placeholder.Enabled);

        PressKey(Key.Home);
        Assert.InRange(field.Caret.SceneObject.ScreenRect.X, box.X + 9, box.X + 11);
    }

    private InputField Edit(InputField field)
    {
        new SceneObject("Events").AddComponent<EventSystem>().SceneObject.AddComponent<InputModule>();
        var canvas = new SceneObject("Canvas", new RectTransform()).AddComponent<Canvas>();
        canvas.SceneObject.AddComponent<CanvasRaycaster>();
        var box = new SceneObject("Field", new RectTransform { SizeDelta = new(300, 120) }).AddComponent<HitArea>();
        box.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        field.AddParts(box.RectTransform, "Name", 30, Colour.Black, new Edges(10));
        field.Changed += text => heard.Add($"changed {text}");
        field.Submitted += text => heard.Add($"submitted {text}");
        field.EditEnded += text => heard.Add($"ended {text}");
        // Selecting comes last, once the parts, handlers and event system exist, so that nothing
        // the edit raises is missed.
        box.SceneObject.AddComponent(field).Select();
        return field;
    }
}
