/*
 * Turns two JSON content files into blueprints that carry the sale table and the changelog table.
 * Register ties each blueprint's name to its builder; the builder reads the file through the
 * generated MetaDataJson context, maps the private records to the game's storage types and wraps
 * the table in a component. The records describe only the files' shape, so a new field has to be
 * added to both the record and its mapping.
 */
using System.Text.Json.Serialization;
using Template;

namespace Authoring;

/// <summary>The sheets of the standalone line: its sales and its changelog, read from their content files.</summary>
public static partial class MetaDataSheets
{
    public const string SaleSheetFile = "configuration/sales.json";
    public const string ChangelogSheetFile = "configuration/changelog.json";

    /// <summary>
    /// The builders are passed as methods, so the files are not read here; a missing or malformed
    /// file shows up when the blueprint is built.
    /// </summary>
    public static void Register()
    {
        Resources.Register(BasicTemplateGameManager.SaleMetaDataName, Sales);
        Resources.Register(BasicTemplateGameManager.ChangelogMetaDataName, Changelog);
    }

    /// <summary>A blueprint that holds the sale sheet.</summary>
    public static SceneObject Sales()
    {
        var source = ContentFiles.ReadJson(SaleSheetFile, MetaDataJson.Default.SaleFile);
        var table = new MetaDataStorageSaleAsset();
        // Products and entries go into one table, products first, each in the order of the file.
        table.Author([.. source.Products.Select(Product), .. source.Entries.Select(Entry)]);
        return Make(BasicTemplateGameManager.SaleMetaDataName).With(new MetaDataStorageSale { asset = table });
    }

    /// <summary>A blueprint that holds the changelog.</summary>
    public static SceneObject Changelog()
    {
        var table = new MetaDataStorageChangelogAsset();
        table.Author(
            ContentFiles
                .ReadJson(ChangelogSheetFile, MetaDataJson.Default.ChangelogRecordArray)
                .Select(record => new MetaDataStorageNodeChangelog
                {
                    version = record.Version,
                    changes = record.Changes,
                })
        );
        return Make(BasicTemplateGameManager.ChangelogMetaDataName)
            .With(new MetaDataStorageChangelog { asset = table });
    }

    private static MetaDataStorageSaleIap Product(SaleProduct product) =>
        new()
        {
            id = product.Id,
            iap = product.Iap,
            replaceIap = product.ReplaceIap,
            disabled = product.Disabled,
        };

    /// <summary>
    /// IapId refers to a product, and nothing here checks that such a product is in the sheet.
    /// StoredDate converts both calendar days to the form that the table keeps.
    /// </summary>
    private static MetaDataStorageSaleEntry Entry(SaleEntry entry) =>
        new()
        {
            code = entry.Code,
            iapId = entry.IapId,
            startDate = MetaDataStorageSaleEntry.StoredDate(entry.StartDate),
            endDate = MetaDataStorageSaleEntry.StoredDate(entry.EndDate),
            repeat = entry.Repeat,
            disabled = entry.Disabled,
        };

    private sealed record SaleFile(SaleProduct[] Products, SaleEntry[] Entries);

    /// <summary>
    /// Parameters without a default must be present in the JSON, or reading fails; the others may
    /// be left out. A product of just "id" and "iap" is read with an empty ReplaceIap and as not
    /// disabled.
    /// </summary>
    private sealed record SaleProduct(string Id, string Iap, string ReplaceIap = "", bool Disabled = false);

    // The dates are calendar days; the sheet stores each as its midnight in UTC.
    private sealed record SaleEntry(
        string Code,
        string IapId,
        DateOnly StartDate,
        DateOnly EndDate,
        MetaDataStorageSaleEntry.Repeat Repeat,
        bool Disabled = false
    );

    private sealed record ChangelogRecord(string Version, string Changes);

    [JsonSourceGenerationOptions(
        PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
        UseStringEnumConverter = true,
        RespectRequiredConstructorParameters = true
    )]
    [JsonSerializable(typeof(SaleFile))]
    [JsonSerializable(typeof(ChangelogRecord[]))]
    private sealed partial class MetaDataJson : JsonSerializerContext;
}
