/*
 * Checks how text nodes turn authored text into displayed text: token substitution, prefix and
 * suffix, translation and link captions. A test builds nodes, hands them to Hold so that they live
 * in a panel, and then reads Format or a text property. Values changed after Hold must show up in
 * the next read, which is what the language and blueprint tests rely on.
 */
namespace Orvane.Tests;

public sealed class TextNodeTests : PanelTest
{
    /// <summary>
    /// Names are case-sensitive, and a token whose node has no text stays as written, as {blank}
    /// does. A token runs from its opening brace to the next closing one, so a{x{score}z holds the
    /// unknown name "x{score" and is left alone. {name} yields {score}, which is not substituted
    /// again.
    /// </summary>
    [Theory]
    [InlineData("", "<>")]
    [InlineData("{score} of {score}!", "<#12 of #12!>")]
    [InlineData("{Score} {blank} {}", "<{Score} {blank} {}>")]
    [InlineData("a{x{score}z", "<a{x{score}z>")]
    [InlineData("} {score} }", "<} #12 }>")]
    [InlineData("{name}", "<{score}>")]
    public void Tokens_of_assigned_nodes_are_filled_in_once(string text, string expected)
    {
        var score = new UiDataStorageNodeNumberText { identifier = "score", number = 12 };
        score.prefix.Value = "#";
        var node = new UiDataStorageNodeRawText
        {
            prefix = { Constant = "<" },
            suffix = { Constant = ">" },
            substitutionList = [score],
            substitutionTextList = [new UiDataStorageNodeRawText { identifier = "blank" }],
            substitutionStringList = [new() { identifier = "name", value = "{score}" }],
        };
        Hold(node, score);

        Assert.Equal(expected, node.Format(text));
        // Bypassing skips the prefix and suffix as well as the tokens.
        node.bypassFormatting = true;
        Assert.Equal(text, node.Format(text));
    }

    [Fact]
    public void A_brace_that_nothing_closes_fails_the_formatting_unless_it_is_bypassed()
    {
        var node = new UiDataStorageNodeRawText { suffix = { Constant = "!" } };
        Hold(node);

        // The complete token {a} before it does not help: the search for a closing brace fails on
        // the second one and the whole call throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Format("{a} {unclosed"));
        node.bypassFormatting = true;
        Assert.Equal("{a} {unclosed", node.Format("{a} {unclosed"));
    }

    [Fact]
    public void A_localised_text_is_translated_again_after_a_change_of_language()
    {
        var node = new UiDataStorageNodeText { text = { Constant = "loc_play" } };
        Ui.Translations["loc_play"] = "Play";
        Hold(node);
        Assert.Equal("Play", node.AssignedText);

        // Replacing the table entry is not enough to rely on; LanguageChanged is the signal after
        // which the node must give the new translation.
        Ui.Translations["loc_play"] = "Spielen";
        Ui.LanguageChanged();
        Assert.Equal("Spielen", node.AssignedText);
    }

    [Fact]
    public void Formatting_an_unchanged_text_allocates_nothing()
    {
        var coins = new UiDataStorageNodeNumberText { identifier = "coins", number = 5 };
        var timer = new UiDataStorageNodeTimer { identifier = "left" };
        var text = new UiDataStorageNodeRawText { substitutionList = [coins, timer], suffix = { Constant = "!" } };
        var blueprint = new UiDataStorageNodeBlueprint { substitutionList = [coins] };
        Hold(coins, timer, text, blueprint);
        (string, string) Format() => (text.Format("{coins} in {left}"), blueprint.Format("{coins}"));
        // The first call does the one-time work and proves the text is right. The second runs the
        // same path once more before measuring, so that only the steady state is counted.
        Assert.Equal(("5 in 0s!", "5"), Format());
        Format();

        // The counter covers the current thread only, so work on other threads cannot disturb the
        // comparison.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Format();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_blueprint_text_follows_its_nodes_even_when_they_swap_values()
    {
        UiDataStorageNodeRawText home = new() { identifier = "home" },
            away = new() { identifier = "away" };
        var node = new UiDataStorageNodeBlueprint { substitutionList = [home, away] };
        Ui.Translations["loc_result"] = "{home}:{away}";
        Hold(node, home, away);
        // Neither node has a text yet, so both tokens stay visible in the translated pattern.
        Assert.Equal("{home}:{away}", node.Format("loc_result"));

        // The pairs are picked to defeat a weak change check: 1,2 to 2,1 keeps the same set of
        // values, and 3,3 to 4,4 changes both alike, so a combined value that ignores order or
        // cancels equal parts would leave stale text.
        foreach (var (left, right) in new[] { ("1", "2"), ("2", "1"), ("3", "3"), ("4", "4") })
        {
            (home.text.Value, away.text.Value) = (left, right);
            Assert.Equal($"{left}:{right}", node.Format("loc_result"));
        }
    }

    /// <summary>
    /// An empty display text falls back to the address. An unused title does too, so "See {title}"
    /// shows the address in the title's place, while an unknown token such as {other} is kept.
    /// </summary>
    [Theory]
    [InlineData("", "Terms", "https://example.test/")]
    [InlineData("{title} at {url} {other}", "Terms", "Terms at https://example.test/ {other}")]
    [InlineData("See {title}", null, "See https://example.test/")]
    public void A_link_shows_its_text_and_opens_its_address(string display, string? title, string expected)
    {
        var link = new UiDataStorageNodeUrlButton
        {
            url = "https://example.test/",
            openUrl = true,
            displayText = new() { value = display },
            titleText = new() { value = title ?? "", used = title is not null },
        };
        Hold(link, link.displayText, link.titleText);
        // The press must open the link even with null as its argument.
        link.OnPressed(null);

        Assert.Equal(expected, link.FormattedText);
        Assert.Equal(link.url, Assert.Single(Host.OpenedLinks).AbsoluteUri);
    }

    [Fact]
    public void A_link_whose_text_cannot_be_made_shows_its_address()
    {
        var link = new UiDataStorageNodeUrlButton
        {
            url = "https://example.test/",
            displayText = new() { value = "{url} and {title}" },
            titleText = new(),
        };
        Hold(link, link.displayText, link.titleText);
        // The null override makes building the caption throw. The link must catch that, show its
        // plain address and still report the exception, which TakeFault then collects.
        link.titleText.Override(null!);

        Assert.Equal(link.url, link.FormattedText);
        TakeFault<NullReferenceException>();
    }
}
