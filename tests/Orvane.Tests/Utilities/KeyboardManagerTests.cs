/*
 * Drives KeyboardManager as a player would, through key presses and typed text, and checks which
 * callbacks run. The manager serves one request at a time, and heard records the callbacks in the
 * order they arrive. Enter plays one whole entry, from the keyboard appearing to its result being
 * delivered.
 */
namespace Orvane.Tests;

public sealed class KeyboardManagerTests : FrameworkTest
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(Key.Enter, "Ann")]
    [InlineData(Key.Escape, "cancelled")]
    public void A_second_request_is_refused_and_the_first_still_reports(Key ending, string outcome)
    {
        var keyboards = Boot<KeyboardManager>();
        Assert.True(keyboards.OpenKeyboard("", heard.Add, () => heard.Add("cancelled")));
        Assert.False(keyboards.OpenKeyboard("other", heard.Add, () => heard.Add("refused")));

        Enter("Ann", ending);

        // The refused request reports its cancellation before the first one has ended, so its
        // entry comes first.
        Assert.Equal(["refused", outcome], heard);
    }

    [Fact]
    public void A_callback_may_open_the_next_entry_or_throw()
    {
        var keyboards = Boot<KeyboardManager>();
        keyboards.OpenKeyboard("", _ => keyboards.OpenKeyboard("", text => throw new FormatException(text)));

        Enter("first", Key.Enter);
        Enter("second", Key.Enter);
        Assert.Equal("second", TakeFault<FormatException>().Message);

        // A new request is accepted after the callback has thrown, so the failed entry did not
        // keep the manager occupied.
        Assert.True(keyboards.OpenKeyboard("", heard.Add));
        Enter("third", Key.Enter);
        Assert.Equal(["third"], heard);
    }

    [Fact]
    public void A_keyboard_still_open_closes_with_its_manager_and_reports_nothing()
    {
        var keyboards = Boot<KeyboardManager>();
        keyboards.OpenKeyboard("", heard.Add, () => heard.Add("cancelled"));
        Step();
        Assert.True(ScreenKeyboard.IsVisible);

        ChangeScene(_ => { });
        Assert.False(ScreenKeyboard.IsVisible);
        Assert.Empty(heard);
    }

    /// <summary>
    /// The leading step lets the requested keyboard appear before anything is typed, and the
    /// trailing ones let the result reach its callback.
    /// </summary>
    private void Enter(string text, Key ending)
    {
        Step();
        TypeText(text);
        PressKey(ending);
        Step(2);
    }
}
