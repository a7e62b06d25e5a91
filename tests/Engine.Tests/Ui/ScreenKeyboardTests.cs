/*
 * Checks the on-screen keyboard through its status, its text and its hold on the game. The tests
 * open it with Open, feed it real key events, typed text or taps on its own keys, and then read
 * Status and Text. They also cover what happens when another overlay or a second keyboard opens
 * over it.
 */
namespace Engine.Tests;

public sealed class ScreenKeyboardTests : EngineTest
{
    /// <summary>
    /// The limit of 5 cuts "Ann Lee" to "Ann L". Enter keeps that, while Escape brings back the
    /// text the entry was opened with.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, KeyboardStatus.Done, "Ann L")]
    [InlineData(Key.Escape, KeyboardStatus.Cancelled, "Ann")]
    public void The_game_stands_still_until_a_key_ends_the_entry(Key key, KeyboardStatus status, string text)
    {
        var keyboard = Open(new KeyboardRequest("Ann", CharacterLimit: 5));
        TypeText(" Lee");
        Assert.Equal((KeyboardStatus.Visible, true, 0), (keyboard.Status, ScreenKeyboard.IsVisible, Time.Delta));

        PressKey(key);

        Assert.Equal((status, text, false), (keyboard.Status, keyboard.Text, ScreenKeyboard.IsVisible));
        // The game must not see the key that closed the keyboard.
        Assert.False(Modal.IsActive || Keys.WentUp(key));
    }

    /// <summary>
    /// Shift lasts for one letter: after H the next key is already labelled i. The keys #+= and abc
    /// switch to the symbols and back, and a key must be on show to be tapped.
    /// </summary>
    [Theory]
    [InlineData(KeyboardType.Default, "shift H i space x erase #+= ? abc a", "Hi ?a")]
    [InlineData(KeyboardType.EmailAddress, "a @ b . c", "a@b.c")]
    [InlineData(KeyboardType.PhonePad, "+ 4 0", "+40")]
    public void Its_own_keys_type_and_leave_the_real_ones_working(KeyboardType type, string keys, string text)
    {
        var keyboard = Open(new KeyboardRequest(Type: type));

        foreach (var key in keys.Split(' '))
            this.Tap(key);
        TypeText("9");
        this.Tap("Done");

        Assert.Equal((KeyboardStatus.Done, text + "9"), (keyboard.Status, keyboard.Text));
    }

    [Fact]
    public void Keys_and_a_tap_of_its_own_key_within_one_frame_count_in_the_order_given()
    {
        var keyboard = Open(new KeyboardRequest("Player One"));
        var one = UiActions.FindUi("1").ScreenRect.Centre;

        Host.Send(
            InputEvent.KeyDown(Key.Shift),
            InputEvent.Typed('!'),
            InputEvent.KeyUp(Key.Shift),
            InputEvent.KeyDown(Key.Backspace),
            InputEvent.KeyUp(Key.Backspace),
            InputEvent.Move(one),
            InputEvent.Press(one),
            InputEvent.Release(one)
        );
        Step(3);

        // In the order sent, Backspace removes the "!" and the tap then adds 1. Had the tap come
        // before Backspace, the result would be "Player One!".
        Assert.Equal("Player One1", keyboard.Text);
    }

    [Fact]
    public void A_secure_entry_is_masked()
    {
        Open(new KeyboardRequest("abc", Secure: true));

        Assert.Equal("•••", UiActions.FindUi("Entry/Text").GetComponent<PlainText>()!.Text);
    }

    [Fact]
    public void Another_overlay_takes_the_focus_for_a_while_and_another_keyboard_for_good()
    {
        var keyboard = Open(new KeyboardRequest());
        using (SystemOverlay.Open("Advert"))
        {
            // This letter is lost: only the "b" typed after the overlay has closed arrives.
            TypeText("a");
            Assert.Equal(KeyboardStatus.LostFocus, keyboard.Status);
        }
        TypeText("b");
        Assert.Equal((KeyboardStatus.Visible, "b"), (keyboard.Status, keyboard.Text));

        var second = Open(new KeyboardRequest());
        Assert.Equal((KeyboardStatus.Cancelled, KeyboardStatus.Visible), (keyboard.Status, second.Status));
    }

    private ScreenKeyboard Open(KeyboardRequest request)
    {
        var keyboard = ScreenKeyboard.Open(request);
        // Lets 0.3 seconds of frames pass, so that a test's input does not arrive in the frame
        // that opens the keyboard.
        StepSeconds(0.3);
        return keyboard;
    }
}
