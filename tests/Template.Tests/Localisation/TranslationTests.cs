/*
 * Covers how the data manager picks a language and looks up a text. Tables and locale are put in
 * place first and the manager is booted last, so that it starts from them. Some tests use the
 * shipped tables, while another replaces both the game's and the template's with small ones built
 * by Table.
 */
using Authoring;

namespace Template.Tests;

public sealed class TranslationTests : FrameworkTest
{
    /// <summary>
    /// Austrian German keeps its own code yet finds the German words, while Korean, which has no
    /// table here, falls back to en-US. The fonts get just the first two letters of the code.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de-AT", "Erinnerungen")]
    [InlineData("en-GB", "en-GB", "Reminders")]
    [InlineData("ko-KR", "en-US", "Reminders")]
    public void The_shipped_tables_follow_the_device_where_they_can(string locale, string code, string text)
    {
        Host.Profile = Host.Profile with { Locale = locale };
        LocalisationTables.Register(() => new TestCatalogue.GameTexts());
        var data = Boot<TemplateDataManager>();

        Assert.Equal((code, code[..2]), (data.LanguageCode, SystemFonts.Language));
        Assert.Equal(text, data.LocaliseKey("notifications", "reminder_name"));
    }

    /// <summary>
    /// The game's plain "both" wins even on a computer, where the template offers "both_pc". Within
    /// the template's table the "_pc" entry goes first on a computer, and a key found nowhere comes
    /// back as it is.
    /// </summary>
    [Theory]
    [InlineData("both", false, "game")]
    [InlineData("both", true, "game")]
    [InlineData("own", false, "template")]
    [InlineData("own", true, "template for computers")]
    [InlineData("unknown", true, "unknown")]
    public void The_games_table_comes_before_the_templates(string key, bool computer, string text)
    {
        Table(TemplateDataManager.GameTableName, ("both", "game"));
        Table(
            TemplateDataManager.TemplateTableName,
            ("both", "template"),
            ("both_pc", "template for computers"),
            ("own", "template"),
            ("own_pc", "template for computers")
        );
        var data = Boot<TemplateDataManager>();
        data.isGooglePlayGamesPc = computer;
        Assert.Equal(text, data.ConvertLocalisationText(key));
    }

    [Fact]
    public void A_missing_table_counts_as_empty()
    {
        Locale.Language = "de";
        LocalisationTables.Register(() => new TestCatalogue.GameTexts());
        // Removed after the registration, so that the name is missing when the manager boots. The
        // lookup must then still give the English words rather than throw.
        Resources.Unregister(TemplateDataManager.GameTableName);
        Assert.Equal("Reminders", Boot<TemplateDataManager>().LocaliseKey("notifications", "reminder_name"));
    }

    /// <summary>
    /// Texts are filed under "en-us" only, so a caller has to run in English to see them.
    /// </summary>
    private static void Table(string name, params (string Key, string Text)[] texts)
    {
        var table = new LocalisationDataStorageAsset();
        table.Author(
            texts.Select(each => new LocalisationShared
            {
                key = each.Key,
                localisationList = [new("en-us", each.Text)],
            })
        );
        // The lambda builds a new object on each call, around the one table filled above.
        Resources.Register(name, () => Build.Make(name).With(new LocalisationDataStorage { asset = table }));
    }
}
