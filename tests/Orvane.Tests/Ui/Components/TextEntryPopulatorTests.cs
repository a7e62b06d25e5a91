/*
 * Runs text entry buttons through taps and typed keys, then reads the result from the one node
 * that populators are bound to. ShowEntry puts a populator on a button beside the node's two
 * texts, and must come before Enter, which taps that button by its name, types and ends with a
 * key.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class TextEntryPopulatorTests : PanelTest
{
    private readonly UiDataStorageNodeTextEntryButton node;

    public TextEntryPopulatorTests() =>
        node = new()
        {
            displayText = new(),
            unsetText = new() { value = "Prompt" },
        };

    [Theory]
    [InlineData(Key.Enter, "Adal")]
    [InlineData(Key.Escape, "Prompt")]
    public void Only_a_confirmed_entry_is_reported(Key ending, string expected)
    {
        // Typing continues the current text and stops at the limit: "Ad" plus "albert" is cut
        // after four characters to "Adal". Escape drops the entry, so the prompt stays.
        ShowEntry(new UiTextEntryButtonPopulator { CurrentText = "Ad", characterLimit = 4 });
        Enter("albert", ending);
        Assert.Equal(expected, node.displayText.AssignedText);

        this.Tap("Entry");
        Assert.True(ScreenKeyboard.IsVisible);
    }

    [Fact]
    public void A_second_click_keeps_the_open_keyboard_and_an_empty_entry_shows_the_prompt()
    {
        var reported = new List<string>();
        node.changedActionWithValue += reported.Add;
        ShowEntry(new UiTextEntryButtonPopulator());
        Enter("", Key.Enter);
        Assert.Equal(("", "Prompt"), (Assert.Single(reported), node.displayText.AssignedText));

        this.Tap("Entry");
        Step();
        TypeText("ab");
        // The tap in mid-entry must neither clear nor report "ab". The single final report "abc"
        // shows that typing carried on in the same keyboard.
        this.Tap("Entry");
        Step();
        TypeText("c");
        PressKey(Key.Enter);
        Step();
        Assert.Equal(["", "abc"], reported);
    }

    [Fact]
    public void No_keyboard_is_open_for_a_disabled_button_or_a_closed_panel()
    {
        node.pressEnabled.Value = false;
        var panel = ShowEntry(new UiTextEntryButtonPopulator());
        this.Tap("Entry");
        Assert.False(ScreenKeyboard.IsVisible);

        node.pressEnabled.Value = true;
        Step();
        this.Tap("Entry");
        panel.Close();
        Step(2);
        Assert.False(ScreenKeyboard.IsVisible);
    }

    /// <summary>
    /// The unfinished "ada@" is still displayed as typed; only the alert image marks it as not
    /// valid.
    /// </summary>
    [Theory]
    [InlineData(" ada@example.test ", "ada@example.test", false)]
    [InlineData("ada@", "ada@", true)]
    public void An_address_is_trimmed_and_flagged_while_it_is_not_valid(string typed, string expected, bool alerts)
    {
        var alert = new OrvaneImage();
        Show(Element("Alert").Sized(10).Pinned(Anchor.TopLeft).With(alert));
        ShowEntry(new UiEmailEntryButtonPopulator { alertImage = alert });
        Assert.False(alert.IsActiveAndEnabled);

        Enter(typed, Key.Enter);
        Assert.Equal((expected, alerts), (node.displayText.AssignedText, alert.IsActiveAndEnabled));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the populator has its button before Bound
    /// receives it.
    /// </summary>
    private UiManager.Panel ShowEntry(UiTextEntryButtonPopulatorBase populator) =>
        Show(
            Element("Entry").Sized(400).Clickable(populator.button = new Button()).Bound(populator, node),
            node.displayText,
            node.unsetText
        );

    private void Enter(string text, Key ending)
    {
        this.Tap("Entry");
        Step();
        TypeText(text);
        PressKey(ending);
        Step();
    }
}
