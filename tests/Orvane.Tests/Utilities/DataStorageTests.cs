/*
 * Exercises the data tables end to end: nodes are authored into an asset, the asset hangs on a
 * storage component, and the component is loaded by name, either through the data manager over
 * several steps or at once through Resources. Register installs the factory that builds the
 * component, and Table and Text wrap it for translation tables. The nested row types let the tests
 * tell an exact type from a derived one, and Converter puts its language into the output so that a
 * test can see which one was used.
 */
namespace Orvane.Tests;

public sealed class DataStorageTests : FrameworkTest
{
    [Fact]
    public void The_manager_answers_from_the_first_table_that_has_the_type_and_unloads_at_shutdown()
    {
        Register("empty", new ApplicationDataStorage());
        Register("rows", new ApplicationDataStorage(), new Row("a"), new SpecialRow("b"), new Row("c"));
        var data = Boot<DataManager>();

        data.LoadApplicationDataStorage(null, "empty");
        var load = data.LoadApplicationDataStorage(null, "rows");
        StepUntil(() => load.Finalised);

        var rows = data.GetApplicationDataStorage<Row>();
        // Nodes are grouped by their exact type, so both Row nodes come before the SpecialRow
        // although b was authored between them. The manager counts the derived type as a Row,
        // whereas GetSpecificDataStorage finds only a and c.
        Assert.Equal(["a", "c", "b"], rows.Select(row => row.Id));
        Assert.Equal(2, rows[0].asset!.GetSpecificDataStorage<Row>().Count);
        Assert.Equal("b", data.GetSingleApplicationDataStorage<SpecialRow>().Id);
        Assert.Equal(
            "There must be exactly 1: Row data entry (currently 3)",
            Assert.Throws<InvalidOperationException>(data.GetSingleApplicationDataStorage<Row>).Message
        );
        Assert.Equal(
            "The data type you are looking for was not found in any of the meta data sheets: Row",
            Assert.Throws<ArgumentException>(data.GetMetaDataStorage<Row>).Message
        );

        // The list was taken before the scene change, so it still holds the nodes and can show
        // that unloading ended them.
        ChangeScene(_ => { });
        Assert.All(rows, row => Assert.False(row.IsAlive()));
    }

    [Theory]
    [InlineData("FR-ca", "hello", "Allô")]
    [InlineData("fr-FR", "hello", "Bonjour")]
    [InlineData("de-", "hello", "Hello")]
    [InlineData("en-GB", "bye", "Bye")]
    [InlineData("en-US", "bye", "Missing: en-us: bye")]
    [InlineData("fr", "unknown", "unknown")]
    public void Translation_follows_the_fallback_chain(string language, string key, string expected)
    {
        // Codes are compared without regard to case. FR-ca finds its own text, fr-FR falls back to
        // fr, and de- ends at en-us. For bye, en-GB reaches the text under en, but en-US does not
        // and gives the Missing message. A key that no row has comes back unchanged.
        var table = Table(
            Text("hello", ("en-us", "Hello"), ("fr", "Bonjour"), ("fr-ca", "Allô")),
            Text("bye", ("en", "Bye"), ("zh-Hant-TW", "再見"), ("xx", "?"))
        );
        // A language must be set before the first translation.
        Assert.Throws<InvalidOperationException>(() => table.Translate(key));

        table.SetLanguage(language);

        Assert.Equal(expected, table.Translate(key));
        Assert.Equal(["en", "fr", "zh-hant"], table.Localisations);
    }

    [Fact]
    public void A_stored_table_leaves_out_its_empty_entries_when_it_loads_and_when_it_is_stored_again()
    {
        var asset = new DataStorageAsset
        {
            mapEntryList = [new("A", [new Row("a1"), new Row("a2")]), new("B", []), new("C", [new Row("c1")])],
        };

        // Loading fills the table from the entry list and storing rebuilds that list from the
        // table, so B, which has no rows, is gone after the round trip.
        asset.OnAfterDeserialize();
        Assert.Equal(["a1", "a2", "c1"], asset.DataStorage.Cast<Row>().Select(row => row.Id));
        asset.OnBeforeSerialize();
        Assert.Equal(["A", "C"], asset.mapEntryList.Select(entry => entry.key));
    }

    [Fact]
    public void A_table_offers_the_longest_supported_code_that_each_of_its_languages_begins_with()
    {
        var table = Table(
            Text("a", ("en-US", "A"), ("fr", "Un"), ("xx", "?")),
            Text("b", ("zh-Hant-TW", "乙"), ("nb-NO", "B"), ("no", "B"))
        );

        // Here en-US shortens to en and zh-Hant-TW to zh-hant, while xx matches no supported code.
        // Comparing sets leaves the order out of account.
        Assert.Equal(new HashSet<string> { "en", "fr", "zh-hant", "nb" }, table.Localisations);
    }

    [Fact]
    public void Repeats_are_raised_once_and_then_the_first_entry_wins()
    {
        var table = Table(
            Text("a", ("fr", "un"), ("fr", "deux")),
            Text("a", ("fr", "trois")),
            Text("b", ("fr", "quatre"))
        );
        table.SetLanguage("fr");

        // The first translation checks the whole table, so the repeats under a raise the error
        // even though b is asked for. Afterwards the table is usable, with un kept over deux and
        // trois.
        Assert.Throws<ArgumentException>(() => table.Translate("b"));
        Assert.Equal(("un", "quatre"), (table.Translate("a"), table.Translate("b")));
    }

    [Fact]
    public void A_localisation_string_keeps_its_translation_until_refreshed()
    {
        LocalisationString text = LocalisationHelper.FormatLocalisationKey("Game", "Title");
        // Without a converter the value is the key behind an asterisk. The key keeps Game as it is
        // and lowers the first letter of Title.
        Assert.Equal("*loc_Game_title", text.Value);

        text.Initialise(new Converter("en"));
        Assert.Equal("en loc_Game_title", text.Value);
        text.Initialise(new Converter("fr"));
        // A second converter alone does not change a value already translated; a refresh or a new
        // key does.
        Assert.Equal("en loc_Game_title", text.Value);
        text.Refresh();
        Assert.Equal("fr loc_Game_title", text.Value);
        text.Key = "other";
        Assert.Equal("fr other", text.Value);
    }

    private static void Register(string name, DataStorage storage, params DataStorageNode[] nodes) =>
        Resources.Register(
            name,
            () =>
            {
                // The factory attaches the one storage instance it captured, so running it again
                // would put the same component on a second object.
                storage.asset = new DataStorageAsset();
                storage.asset.Author(nodes);
                return SceneObject.Blueprint(name).AddComponent(storage).SceneObject;
            }
        );

    private static LocalisationDataStorage Table(params DataStorageNode[] nodes)
    {
        Register("texts", new LocalisationDataStorage(), nodes);
        return Resources.Require<LocalisationDataStorage>("texts");
    }

    private static TextRow Text(string key, params (string Language, string Text)[] texts) =>
        new()
        {
            key = key,
            localisationList = [.. texts.Select(t => new LocalisationDataStorageNode.Localisation(t.Language, t.Text))],
        };

    private class Row(string id) : ApplicationDataStorageNode
    {
        public string Id => id;

        public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) => id;
    }

    private sealed class SpecialRow(string id) : Row(id);

    private sealed class TextRow : LocalisationDataStorageNode;

    private sealed class DataManager : BaseDataManager
    {
        public override void LoadRemoteData(Action? onCompleteCallback) => throw new NotSupportedException();
    }

    private sealed record Converter(string Language) : ILocalisationConverter
    {
        public string LanguageCode => Language;

        public string ConvertLocalisationText(string key) => $"{Language} {key}";
    }
}
