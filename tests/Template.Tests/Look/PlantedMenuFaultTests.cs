/*
 * Proves that the oracle notices bad captions, by spoiling the Play button's words and judging the
 * main menu. One case leaves the caption empty, the other gives it a key that has no translation.
 * The test reads the round's faults instead of calling AssertKept, since here a fault is the
 * wanted result.
 */
namespace Template.Tests;

/// <summary>Faults planted in the template's main menu, which <see cref="LookOracle"/> must find and name.</summary>
public sealed class PlantedMenuFaultTests : ScreenTest
{
    [Theory]
    [InlineData("", "is left empty where its panel sets it from \"loc_template_play\"")]
    [InlineData("loc_template_nowhere", "\"loc_template_nowhere\" shows a key in place of words")]
    public void The_oracle_finds_a_text_that_its_panel_leaves_empty_or_shows_as_a_key(string key, string problem)
    {
        Launch();
        var caption = UiActions.FindUi("Play/Words");
        if (key.Length > 0)
            ((UiDataStorageNodeText)caption.GetComponent<UiRichTextPopulator>()!.Node!).text.Value = new(key);
        // The populator writes the new key into the caption during this rest. Emptying the text
        // has to wait until afterwards, or the populator could fill it again.
        Rest();
        // Emptied as a translation into nothing would leave it.
        if (key.Length == 0)
            caption.RequireComponent<RichText>().Text = "";
        var round = new LookRound(this, "en-GB", PanelKeys.KeyOf);

        round.Judge("main menu");

        // A fault opens with the label, locale, size and path of the element. One size is enough
        // to show that it was found.
        Assert.Contains(
            round.Faults,
            fault =>
                fault.StartsWith(
                    "main menu, en-GB, 360 × 640: Main menu panel/Main menu/Page/Body/Start/Play/Words",
                    StringComparison.Ordinal
                ) && fault.Contains(problem, StringComparison.Ordinal)
        );
    }
}
