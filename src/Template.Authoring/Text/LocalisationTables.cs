using System.Text.Json.Serialization;
using Template;

namespace Authoring;

/// <summary>
/// Reads the translations, one file a table: its languages' names by code, and its texts by sheet, key and language.
/// </summary>
public static partial class LocalisationTables
{
    /// <param name="gameSheet">Makes a record of the game's own sheet, whose type the game defines.</param>
    public static void Register(Func<LocalisationDataStorageNode> gameSheet)
    {
        Resources.Register(TemplateDataManager.TemplateTableName, () => Read("text/template.json", gameSheet));
        Resources.Register(TemplateDataManager.GameTableName, () => Read("text/game.json", gameSheet));
    }

    /// <summary>Sets up the reader of the tables, which the first frame would otherwise wait for.</summary>
    public static void PrepareReader() => _ = LocalisationJson.Default.TableFile;

    /// <summary>A blueprint that holds the table of a content file.</summary>
    private static SceneObject Read(string file, Func<LocalisationDataStorageNode> gameSheet)
    {
        var source = ContentFiles.ReadJson(file, LocalisationJson.Default.TableFile);
        var table = new LocalisationDataStorageAsset();
        table.Author([.. Languages(source), .. Texts(source, file, gameSheet)]);
        return Make(Path.GetFileNameWithoutExtension(file)).With(new LocalisationDataStorage { asset = table });
    }

    private static IEnumerable<DataStorageNode> Languages(TableFile source) =>
        (source.Languages ?? []).Select(language => new LocalisationDataStorageLanguage
        {
            code = language.Key,
            languageName = language.Value,
        });

    private static IEnumerable<DataStorageNode> Texts(
        TableFile source,
        string file,
        Func<LocalisationDataStorageNode> gameSheet
    )
    {
        foreach (var (sheet, texts) in source.Sheets)
        foreach (var (key, translations) in texts)
        {
            var node =
                (sheet == "game" ? gameSheet() : NodeOf(sheet))
                ?? throw new ContentException(file, $"there is no sheet named \"{sheet}\"");
            node.key = key;
            node.localisationList =
            [
                .. translations.Select(text => new LocalisationDataStorageNode.Localisation(
                    TableCode(text.Key),
                    text.Value
                )),
            ];
            yield return node;
        }
    }

    // English is filed under the code on which every other language falls back.
    private static string TableCode(string language) =>
        language == Locale.DefaultLanguage ? LocalisationDataStorage.DefaultLanguage : language.ToLowerInvariant();

    private static LocalisationDataStorageNode? NodeOf(string sheet) =>
        sheet switch
        {
            "changelog" => new LocalisationChangelog(),
            "country" => new LocalisationCountryName(),
            "gdpr" => new LocalisationGdpr(),
            "iap" => new LocalisationIap(),
            "idle" => new LocalisationIdle(),
            "loading" => new LocalisationLoading(),
            "login" => new LocalisationLogin(),
            "notifications" => new LocalisationLocalNotifications(),
            "shared" => new LocalisationShared(),
            "template" => new LocalisationTemplate(),
            _ => null,
        };

    private sealed record TableFile(
        Dictionary<string, Dictionary<string, Dictionary<string, string>>> Sheets,
        Dictionary<string, string>? Languages = null
    );

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true
    )]
    [JsonSerializable(typeof(TableFile))]
    private sealed partial class LocalisationJson : JsonSerializerContext;
}
