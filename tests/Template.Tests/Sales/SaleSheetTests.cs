using Authoring;
using static Template.MetaDataStorageSaleEntry.Repeat;
using static Template.Tests.SaleCalendar;

namespace Template.Tests;

public sealed class SaleSheetTests : FrameworkTest
{
    // 2024-03-01 is a Friday; 2024-03-09 and 2024-03-16 are Saturdays.
    private static readonly MetaDataStorageSaleEntry[] sheet =
    [
        Entry("2024-03-01..2024-03-03", Weekly, "weekend", "sale_coins"),
        Entry("2024-03-01..2024-03-03", Weekly, "weekend", "sale_noads"),
        Entry("2024-03-09", Annually, "birthday", "sale_noads"),
        Entry("2024-03-16", None, "spring", "sale_coins"),
        Entry("2024-03-16..2024-03-17", None, "launch", "sale_noads"),
        Entry("2024-03-16", Annually, "spring", "sale_noads"),
    ];

    [Theory]
    [InlineData("2024-03-06 12:00", "")]
    [InlineData("2024-03-08 12:00", "weekend sale_coins, weekend sale_noads")]
    [InlineData("2024-03-09 12:00", "birthday sale_noads")]
    [InlineData("2024-03-16 12:00", "spring sale_coins")]
    [InlineData("2024-03-17 12:00", "launch sale_noads")]
    [InlineData("2025-03-16 12:00", "spring sale_noads")]
    [InlineData("2025-03-15 12:00", "weekend sale_coins, weekend sale_noads")]
    public void Only_the_code_and_repeat_of_the_best_running_entry_stay_active(string now, string active)
    {
        foreach (var zone in Zones)
            Assert.Equal(active, Names(MetaDataStorageSale.SelectActive(sheet, At(now, zone), zone)));
    }

    [Fact]
    public void Entries_of_one_code_whose_days_touch_form_one_bundle_that_ends_with_the_last()
    {
        MetaDataStorageSaleEntry[] entries =
        [
            Entry("2024-03-08..2024-03-14", None, "spring", "second"),
            Entry("2024-03-01..2024-03-07", None, "spring", "first"),
            Entry("2024-03-04..2024-03-05", None, "spring", "inside"),
            Entry("2024-03-16..2024-03-20", None, "spring", "apart"),
            Entry("2024-03-06..2024-03-10", None, "winter", "other"),
        ];
        foreach (var zone in Zones)
        {
            var bundles = SaleBundle.Build(entries, zone);
            Assert.Equal(
                [
                    "spring: first, inside, second; first to second",
                    "winter: other; other to other",
                    "spring: apart; apart to apart",
                ],
                bundles.Select(bundle =>
                    $"{bundle.Code}: {string.Join(", ", bundle.EntrySet.Select(entry => entry.iapId))}; "
                    + $"{bundle.FirstEntry!.iapId} to {bundle.LastEntry!.iapId}"
                )
            );
            Assert.Equal(
                "2024-03-15 00:00",
                Local(bundles[0].LastEntry!.RelativeEndDate(At("2024-03-02 12:00", zone), zone), zone)
            );
        }
    }

    [Fact]
    public void Products_that_are_disabled_or_repeated_sell_nothing_and_their_entries_are_left_out()
    {
        var storage = Storage(
            new MetaDataStorageSaleIap { id = "sale_noads", iap = "first" },
            new MetaDataStorageSaleIap { id = "sale_noads", iap = "second" },
            new MetaDataStorageSaleIap
            {
                id = "sale_coins",
                iap = "coins",
                disabled = true,
            },
            Entry("2024-03-01", None, "a", "sale_coins"),
            Entry("2024-03-01", None, "b", "sale_noads")
        );
        var products = storage.ReadSaleProducts();

        Assert.Equal(["sale_noads first"], products.Select(pair => $"{pair.Key} {pair.Value.iap}"));
        Assert.Equal("b sale_noads", Names(storage.ReadSaleEntries(products)));
    }

    [Fact]
    public void A_sheet_needs_both_products_and_entries()
    {
        var product = new MetaDataStorageSaleIap { id = "sale_noads", iap = "noads" };
        var entry = Entry("2024-03-01", None, "a", "sale_noads");

        Assert.False(Storage(product).Valid);
        Assert.False(Storage(entry).Valid);
        Assert.True(Storage(product, entry).Valid);
    }

    [Fact]
    public void The_shipped_sheet_loads_by_name_and_sells_the_games_products()
    {
        TestCatalogue.Register();
        var storage = Resources.Load<MetaDataStorageSale>(BasicTemplateGameManager.SaleMetaDataName)!;
        var products = storage.ReadSaleProducts();

        Assert.True(storage.Valid);
        Assert.Equal(storage.GetDataStorage<MetaDataStorageSaleEntry>(), storage.ReadSaleEntries(products));
        Assert.Equal(
            [Weekly, Annually, None],
            storage.GetDataStorage<MetaDataStorageSaleEntry>().Select(entry => entry.repeat).Distinct().Order()
        );
        Assert.Contains(
            products.Values,
            product => product.replaceIap == Resources.Load<VessikSettings>(VessikResources.Settings)!.NoAdsBundleId
        );
    }

    private static MetaDataStorageSale Storage(params DataStorageNode[] nodes)
    {
        var table = new MetaDataStorageSaleAsset();
        table.Author(nodes);
        return new MetaDataStorageSale { asset = table };
    }

    private static string Names(IEnumerable<MetaDataStorageSaleEntry> entries) =>
        string.Join(", ", entries.Select(entry => $"{entry.code} {entry.iapId}"));
}
