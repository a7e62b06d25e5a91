/*
 * Binds text populators to a label, writes to their node and reads what the label shows as frames
 * pass. The first test covers translation, styling and allocation at rest, while the other two
 * sample a timed reveal over many frames.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class TextPopulatorTests : PanelTest
{
    [Fact]
    public void A_text_shows_its_authored_key_until_its_node_says_otherwise_and_costs_nothing_at_rest()
    {
        (Ui.Translations["authored"], Ui.Translations["key"]) = ("Play", "Stop");
        var (node, label) = (new UiDataStorageNodeText(), Label<PlainText>("authored", 30));
        Show(
            Element("Text")
                .With(label)
                .Bound(new UiTextPopulator { text = label, mode = UiTextPopulatorCommon.DisplayMode.UpperCase }, node)
        );
        Assert.Equal("PLAY", label.Text);

        (node.text.Value, node.fontScale.Value, node.colour.Value) = ("key", 0.95f, Colour.Red);
        // These frames absorb the work of the change, so the ten measured ones cover only a text
        // at rest.
        Step(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The authored size 30 times 0.95 is 28.5, which the label shows as 28.
        Assert.Equal(("STOP", 28, Colour.Red), (label.Text, label.FontSize, label.Colour));
    }

    /// <summary>
    /// Samples are half a second apart. The first two fall within the 0.75 second delay, then a
    /// rate of 2 per second adds one each time. The seven characters of "one two" stay visible with
    /// ellipses, so the limit cycles through 8, 9 and 10.
    /// </summary>
    [Theory]
    [InlineData(TextReveal.Characters, "one two", "0 0 1 2 3 4")]
    [InlineData(TextReveal.Words, "one two", "0 0 1 2 3 4")]
    [InlineData(TextReveal.Ellipses, "one two...", "8 8 9 10 8 9")]
    public void A_new_rich_text_is_revealed_after_its_delay(TextReveal reveal, string whole, string limits)
    {
        var (node, label) = (new UiDataStorageNodeRawText(), Label("", 30));
        var populator = new UiRawRichTextPopulator
        {
            text = label,
            displayMode = reveal,
            displayRate = 2,
            displayDelay = 0.75f,
        };
        Show(Element("Text").With(label).Bound(populator, node));
        // The wait outlasts the delay, so the reveal has to be timed from the new text and not
        // from the showing of the panel.
        StepSeconds(3);

        node.text.Value = "one two";
        var seen = new List<int?>();
        for (Step(); seen.Count < 6; StepSeconds(0.5))
            seen.Add(reveal == TextReveal.Words ? label.MaxVisibleWords : label.MaxVisibleCharacters);

        Assert.Equal((whole, limits), (label.Text, string.Join(' ', seen)));
    }

    [Fact]
    public void The_typewriter_types_each_new_text_once()
    {
        var (node, label) = (new UiDataStorageNodeText(), Label<PlainText>("", 30));
        Show(
            Element("Text").With(label).Bound(new UiTypewriteTextPopulator { text = label, letterPause = 0.1f }, node)
        );
        var seen = new List<string> { "" };

        foreach (var words in new[] { "abc", "xy" })
        {
            node.text.Value = words;
            // Three letters at 0.1 seconds need far fewer frames; the rest would catch a text that
            // is typed again.
            for (var frame = 0; frame < 90; frame++)
            {
                Step();
                if (label.Text != seen[^1])
                    seen.Add(label.Text);
            }
        }

        Assert.Equal(["", "a", "ab", "abc", "", "x", "xy"], seen);
    }
}
