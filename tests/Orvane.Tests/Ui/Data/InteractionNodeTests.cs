/*
 * Checks what buttons, toggles and text entries announce when they are used, and in what order.
 * Handlers and `Ui.Listen` callbacks write to the shared `seen` list, which each test compares
 * with the expected sequence. A notification is posted through `Ui` only when the node has no
 * subscriber of its own.
 */
namespace Orvane.Tests;

public sealed class InteractionNodeTests : PanelTest
{
    private readonly List<string> seen = [];

    [Fact]
    public void A_press_sounds_and_vibrates_before_it_is_announced()
    {
        var button = new UiDataStorageNodeButton
        {
            identifier = "buy",
            hapticMode = UiDataStorageNodeButton.HapticMode.LightImpact,
            yesAudio = new() { audioClipProperties = new("coins") },
        };
        Hold(button, button.yesAudio);
        HapticFeedback.enabled = true;
        Ui.Listen<NotificationPlayAudioClip>(Ui, sound => seen.Add(sound.properties.clipName));
        // Reads the vibrator's count at the moment of the sound event, so the 1 in "Click buy 1"
        // proves that the vibration came first.
        Ui.SoundHasTriggered += (sound, id) => seen.Add($"{sound} {id} {((LocalVibrator)Phone.Vibrator).Count}");
        // Subscribed in the reverse of the expected order, so the result shows the button's own
        // sequence: plain, shared, then data.
        button.pressedActionWithData += _ => seen.Add("data");
        button.pressedActionShared += _ => seen.Add("shared");
        button.pressedAction += () => seen.Add("plain");

        button.OnPressed(null);
        Assert.Equal(["coins", "Click buy 1", "plain", "shared", "data"], seen);
    }

    [Fact]
    public void One_single_touch_button_acts_in_a_frame_and_an_unheard_one_is_posted()
    {
        UiDataStorageNodeButton[] buttons =
        [
            new() { identifier = "first" },
            new() { identifier = "second" },
            new() { identifier = "free", singleTouch = false },
            new() { identifier = "heard", singleTouch = false },
        ];
        Hold(buttons);
        Ui.Listen<UiButtonNotification>(Ui, press => seen.Add(press.Data.identifier));
        // The handler removes itself during the press. The press still counts as heard, so "heard"
        // must not be posted.
        buttons[3].pressedAction += buttons[3].ClearAllActions;

        // "first" uses up the frame for single-touch buttons and "second" is dropped, while "free"
        // is exempt. After a step "second" works again.
        Array.ForEach(buttons, button => button.OnPressed(null));
        Step();
        buttons[1].OnPressed(null);
        Assert.Equal(["first", "free", "second"], seen);
    }

    [Fact]
    public void An_exception_ends_only_its_own_press_and_is_not_logged()
    {
        // With singleTouch off, the second press is not blocked for falling in the same frame.
        var button = new UiDataStorageNodeButton { singleTouch = false };
        Hold(button);
        static void Fail() => throw new FormatException();
        button.pressedAction += Fail;
        button.pressedActionShared += _ => seen.Add("shared");
        var log = new LogRecorder(Log.Handler);
        Log.Handler = log;

        button.OnPressed(null);
        // The exception surfaces as a fault, not in the log. It also stopped the first press
        // before the shared action, so "shared" appears once, from the second press.
        TakeFault<FormatException>();
        Assert.Empty(log.Exceptions);
        button.pressedAction -= Fail;
        button.OnPressed(null);
        Assert.Equal(["shared"], seen);
    }

    [Fact]
    public void A_toggle_is_posted_only_while_nobody_subscribes()
    {
        var toggle = new UiDataStorageNodeToggle();
        Hold(toggle);
        Ui.Listen<UiToggleNotification>(Ui, change => seen.Add($"posted {change.Ticked}"));
        toggle.OnTickedChanged(true);
        // Reads the toggle from inside the handler: False shows that the state is updated before
        // subscribers are told.
        toggle.tickedAction += _ => seen.Add($"heard {toggle.ticked.Value}");
        toggle.OnTickedChanged(false);
        Assert.Equal(["posted True", "heard False"], seen);
    }

    [Fact]
    public void A_text_entry_shows_its_prompt_while_it_is_empty()
    {
        var entry = new UiDataStorageNodeTextEntryButton
        {
            displayText = new(),
            unsetText = new() { value = "loc_name" },
        };
        Ui.Translations["loc_name"] = "Your name";
        Hold(entry, entry.displayText, entry.unsetText);
        // Records the display at the moment of the event, which must already show the new text, or
        // the translated prompt once the text is empty.
        entry.changedActionWithValue += text => seen.Add($"{text}|{entry.displayText.AssignedText}");
        Assert.Equal("Your name", entry.displayText.AssignedText);

        entry.OnChanged("Ada");
        entry.OnChanged("");
        Assert.Equal(["Ada|Ada", "|Your name"], seen);
    }

    /// <summary>
    /// Notes exceptions and passes everything on, so the handler it wraps still sees the whole log.
    /// </summary>
    private sealed class LogRecorder(ILogHandler next) : ILogHandler
    {
        public List<Exception> Exceptions { get; } = [];

        public void Write(LogType type, string format, object?[] arguments) => next.Write(type, format, arguments);

        public void WriteException(Exception exception)
        {
            Exceptions.Add(exception);
            next.WriteException(exception);
        }
    }
}
