/*
 * Checks which changelog records are shown to a player who last saw one version and now runs
 * another, and how they are formatted. It works first on a small table built in code, then on the
 * shipped changelog and the texts of its message, which must match the application's version and
 * the game's languages.
 */
using Authoring;

namespace Template.Tests;

public sealed class ChangelogTests : FrameworkTest
{
    /// <summary>
    /// Deliberately out of order, so a sorted result must come from the code under test. "next" is
    /// not a version number and must not be listed in any case.
    /// </summary>
    private static readonly MetaDataStorageChangelog changelog = Changelog(
        ("0.9", "Blocks"),
        ("1.1", "Worlds"),
        ("0.8", "Holes"),
        ("1.0.1", "<b>Skins</b>"),
        ("1.0", "Coins"),
        ("next", "Never")
    );

    /// <summary>
    /// The version seen is excluded and the current one included: from 0.9 to 1.0.1 lists 1.0.1 and
    /// 1.0. Trailing zeros make no difference, as 0.9.0 to 1.0.0 lists only 1.0. Equal versions or
    /// a step back list nothing.
    /// </summary>
    [Theory]
    [InlineData("0", "1.0.1", "1.0.1 Skins|1.0 Coins|0.9 Blocks|0.8 Holes")]
    [InlineData("0.9", "1.0.1", "1.0.1 Skins|1.0 Coins")]
    [InlineData("0.9.0", "1.0.0", "1.0 Coins")]
    [InlineData("1.0", "1.0.1", "1.0.1 Skins")]
    [InlineData("1.1", "1.1", "")]
    [InlineData("1.1", "1.0", "")]
    public void The_changes_since_the_version_seen_are_listed_newest_first(
        string previous,
        string current,
        string listed
    )
    {
        var (seen, now) = (new VersionNumber(previous), new VersionNumber(current));
        var expected = listed.Length == 0 ? [] : listed.Split('|');

        Assert.Equal(
            string.Concat(
                expected
                    .Select(each => each.Split(' '))
                    .Select(each => $"<size=75%><alpha=#7f>v{each[0]}<alpha=#ff></size><br>{Changes(each[1])}<br><br>")
            ),
            changelog.FormatChanges(seen, now)
        );
        Assert.Equal(expected.Length > 0, changelog.HasChanges(seen, now));
    }

    [Fact]
    public void The_shipped_changelog_reaches_the_applications_version_and_not_beyond()
    {
        // The sheets must be registered before the changelog can be loaded by name.
        MetaDataSheets.Register();
        var shipped = Resources.Load<MetaDataStorageChangelog>(BasicTemplateGameManager.ChangelogMetaDataName)!;
        var current = new VersionNumber(App.Options.Version);

        Assert.True(shipped.GetDataStorage<MetaDataStorageNodeChangelog>().Count >= 3);
        // The newest record has to carry exactly the application's version, so raising that
        // version without adding a record fails here.
        Assert.Equal(current, shipped.GetDataStorage<MetaDataStorageNodeChangelog>().Max(record => record.Version));
        Assert.True(shipped.HasChanges(current - 1, current));
        Assert.False(shipped.HasChanges(current, new VersionNumber(current, 99)));
    }

    [Theory]
    [InlineData(BasicTemplateGameManager.ChangelogTitleKey)]
    [InlineData(BasicTemplateGameManager.ChangelogButtonKey)]
    public void The_changelog_message_speaks_every_language_of_the_game(string key)
    {
        LocalisationTables.Register(() => new TestCatalogue.GameTexts());
        var table = Resources.Load<LocalisationDataStorage>(TemplateDataManager.TemplateTableName)!;
        // Single also fails the test when the key is missing or is defined twice.
        var texts = table.GetDataStorage<LocalisationChangelog>().Single(node => node.key == key).Map;

        // Compares only the first two letters of each code, so regional variants match. Repeats
        // are kept, so two languages sharing those letters need two texts.
        Assert.Equal(
            table.GetDataStorage<LocalisationDataStorageLanguage>().Select(language => language.code[..2]).Order(),
            texts.Keys.Select(language => language[..2]).Order()
        );
        Assert.All(texts.Values, text => Assert.NotEmpty(text.Trim()));
    }

    /// <summary>
    /// Gives the text as it stands in the record, bold tags included, which shows that markup in
    /// the changes is passed through unaltered.
    /// </summary>
    private static string Changes(string name) => name == "Skins" ? "<b>Skins</b>" : name;

    private static MetaDataStorageChangelog Changelog(params (string Version, string Changes)[] records)
    {
        var table = new MetaDataStorageChangelogAsset();
        table.Author(
            records.Select(record => new MetaDataStorageNodeChangelog
            {
                version = record.Version,
                changes = record.Changes,
            })
        );
        return new MetaDataStorageChangelog { asset = table };
    }
}
