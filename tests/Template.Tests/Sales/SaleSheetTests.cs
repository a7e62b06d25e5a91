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

    // Beside the shipped sheet, a yearly sale to the last day of February, authored over a leap year as two entries
    // that touch at the new year.
    private static readonly MetaDataStorageSaleEntry[] toLeapDay =
    [
        Entry("2027-12-20..2027-12-31", Annually, "late winter", "sale_noads"),
        Entry("2028-01-01..2028-02-29", Annually, "late winter", "sale_noads"),
    ];

    private static readonly string[] times = ["00:00", "12:00", "23:59"];

    // Read by the local clock of each zone at the start, the middle and the end of every day, from before the first
    // shipped entry to years after the last, across the new years and the leap days of 2028 and 2032. A weekly entry
    // runs on its weekdays every week, a yearly one on the same dates every year from its own, a one-off one on its
    // dates alone. While a sale runs, its bundle ends at the midnight after the last of the days in a row on which any
    // of its entries runs.
    [Fact]
    public void Each_entry_runs_on_its_days_in_every_year_that_it_should_and_its_sale_ends_after_the_last_of_them()
    {
        TestCatalogue.Register();
        var storage = Resources.Load<MetaDataStorageSale>(BasicTemplateGameManager.SaleMetaDataName)!;
        MetaDataStorageSaleEntry[] entries = [.. storage.ReadSaleEntries(storage.ReadSaleProducts()), .. toLeapDay];
        var (first, last) = (new DateOnly(2026, 1, 1), new DateOnly(2032, 12, 31));
        var days = Enumerable.Range(0, last.DayNumber - first.DayNumber + 1).Select(first.AddDays).ToArray();

        var faults = new List<string>();
        foreach (var zone in Zones)
        {
            foreach (var entry in entries)
            {
                var due = days.Where(day => Due(entry, day)).ToHashSet();
                var runs = days.ToDictionary(
                    day => day,
                    day => times.Select(time => entry.Active(At($"{day:O} {time}", zone), zone)).ToArray()
                );
                var missing = due.Where(day => runs[day].Contains(false)).ToList();
                var extra = days.Where(day => !due.Contains(day) && runs[day].Contains(true)).ToList();
                if (missing.Count > 0 || extra.Count > 0)
                    faults.Add($"{Name(entry)} in {zone.Id}: missing {Spans(missing)}; extra {Spans(extra)}");
            }

            foreach (var bundle in SaleBundle.Build(entries, zone))
            {
                bool BundleDue(DateOnly day) => bundle.EntrySet.Any(entry => Due(entry, day));
                var wrong = (
                    from day in days.Where(BundleDue)
                    from time in times
                    let told = Local(bundle.LastEntry!.EndAfter(At($"{day:O} {time}", zone), zone), zone)
                    let end = $"{LastInRow(BundleDue, day).AddDays(1):O} 00:00"
                    where told != end
                    select $"{day:O} {time} ends {told}, not {end}"
                ).ToList();
                if (wrong.Count > 0)
                    faults.Add($"{bundle.Code} in {zone.Id}: {wrong.Count} times, first {wrong[0]}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

        static string Name(MetaDataStorageSaleEntry entry) =>
            $"{entry.code} {AuthoredDay(entry.startDate):O}..{AuthoredDay(entry.endDate):O} {entry.repeat}";
    }

    // The calendar as a sale's author reads it, on dates alone. A yearly entry within one year comes round on the same
    // month and day; one whose days cross the new year runs on its own days alone, since its first day comes round
    // after its last.
    private static bool Due(MetaDataStorageSaleEntry entry, DateOnly day)
    {
        var (start, end) = (AuthoredDay(entry.startDate), AuthoredDay(entry.endDate));
        return entry.repeat switch
        {
            Weekly => Enumerable
                .Range(0, 7)
                .Any(offset => start.AddDays(offset) <= end && start.AddDays(offset).DayOfWeek == day.DayOfWeek),
            Annually => start <= day && day <= end
                || start.Year == end.Year
                    && day.Year > start.Year
                    && Anniversary(start, day.Year) <= day
                    && day <= Anniversary(end, day.Year),
            _ => start <= day && day <= end,
        };
    }

    // A date's month and day in a year; 29 February falls on the 28th in a year without one.
    private static DateOnly Anniversary(DateOnly date, int year) =>
        date is { Month: 2, Day: 29 } && !DateTime.IsLeapYear(year)
            ? new DateOnly(year, 2, 28)
            : new DateOnly(year, date.Month, date.Day);

    // The last of the days in a row from a day on which a sale is due, looking no further than a year on.
    private static DateOnly LastInRow(Func<DateOnly, bool> due, DateOnly day)
    {
        var limit = day.AddYears(1);
        while (day < limit && due(day.AddDays(1)))
            day = day.AddDays(1);
        return day;
    }

    private static DateOnly AuthoredDay(double storedDate) =>
        DateOnly.FromDateTime(MetaDataStorageSaleEntry.AuthoredDay(storedDate));

    // Runs of consecutive days, as "2027-12-20..2028-01-05, 2028-03-04".
    private static string Spans(List<DateOnly> days)
    {
        var spans = new List<(DateOnly First, DateOnly Last)>();
        foreach (var day in days)
        {
            if (spans.Count > 0 && spans[^1].Last.AddDays(1) == day)
                spans[^1] = (spans[^1].First, day);
            else
                spans.Add((day, day));
        }
        return spans.Count == 0
            ? "none"
            : string.Join(
                ", ",
                spans.Select(span => span.First == span.Last ? $"{span.First:O}" : $"{span.First:O}..{span.Last:O}")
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
