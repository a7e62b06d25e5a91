using Authoring;
using Template;
using static Template.MetaDataStorageSaleEntry.Repeat;
using static Template.Tests.SaleCalendar;

namespace Game.Tests;

public sealed class StandaloneSaleTests : StandaloneTest
{
    private const string NoAdsSale = "sale_noads";
    private const string PainterSale = "sale_special_painter";

    private int changes;

    // The shipped sheet sells the no-adverts product for less from Friday to Sunday and from 20 December to 5 January
    // of every year, in two runs that touch across the new year, and has a painter's special in two runs that touch, in
    // March 2027. 2028-01-08 is a Saturday, 2026-12-24 a Thursday; at 00:30 on 1 January 2031 far east of UTC, the date
    // in UTC is still 31 December 2030. In a later December the winter sale ends in the coming January, not in the one
    // gone by.
    [Theory]
    [InlineData(0, "2028-01-08 12:00", "weekend", "2028-01-10 00:00")]
    [InlineData(13, "2028-01-08 00:30", "weekend", "2028-01-10 00:00")]
    [InlineData(-10, "2028-01-09 23:30", "weekend", "2028-01-10 00:00")]
    [InlineData(13, "2027-01-04 23:30", "winter", "2027-01-06 00:00")]
    [InlineData(-10, "2026-12-24 00:30", "winter", "2027-01-06 00:00")]
    [InlineData(13, "2031-01-01 00:30", "winter", "2031-01-06 00:00")]
    [InlineData(-10, "2030-01-05 23:30", "winter", "2030-01-06 00:00")]
    [InlineData(0, "2031-12-24 12:00", "winter", "2032-01-06 00:00")]
    [InlineData(13, "2029-12-31 23:30", "winter", "2030-01-06 00:00")]
    public void A_sale_of_the_sheet_runs_by_the_local_clock(int hours, string now, string code, string end)
    {
        var zone = Array.Find(Zones, zone => zone.BaseUtcOffset == TimeSpan.FromHours(hours))!;
        LaunchAt(now, zone);

        Assert.Equal(
            (true, true, true),
            (Game.HasActiveSale, Game.HasActiveSaleWithReductions, Game.SaleActive(NoAdsSale))
        );
        Assert.Equal((true, code), (Game.ActiveSaleCode(out var running), running));
        Assert.Equal((true, code), (Game.ActiveSaleCode(NoAdsSale, out var ofSale), ofSale));
        Assert.True(Game.ActiveSaleIap(NoAdsSale, out var iap));
        Assert.Equal(
            (true, NoAdsSale, Game.IapManager.NoAdsIap),
            (Game.FindSale(iap, out var id, out var regular), id, regular)
        );
        Assert.Equal((true, NoAdsSale), (Game.FindSale(Game.IapManager.NoAdsIap, out var replacing), replacing));
        Assert.Equal((true, end), (Game.ActiveSaleEndTime(out var endTime), Local(endTime, zone)));
        Assert.Equal((false, false), (Game.SaleActive(PainterSale), Game.SaleSpecialEventActive(out _)));
    }

    // A yearly sale to the last day of February, authored over a leap year as two entries that touch at the new year,
    // runs to the end of 29 February in every leap year, and ends with it when asked in the December before.
    [Theory]
    [InlineData("2031-12-24 12:00", "2032-03-01 00:00")]
    [InlineData("2032-02-29 23:30", "2032-03-01 00:00")]
    [InlineData("2030-12-24 12:00", "2031-03-01 00:00")]
    [InlineData("2031-02-28 12:00", "2031-03-01 00:00")]
    [InlineData("2027-12-31 23:30", "2028-03-01 00:00")]
    public void A_yearly_sale_to_a_leap_day_ends_after_it_in_a_leap_year(string now, string end)
    {
        foreach (var zone in Zones)
        {
            LaunchAt(
                now,
                zone,
                () =>
                    Resources.Register(
                        BasicTemplateGameManager.SaleMetaDataName,
                        Sheet(
                            Entry("2027-12-20..2027-12-31", Annually, "winter", NoAdsSale),
                            Entry("2028-01-01..2028-02-29", Annually, "winter", NoAdsSale)
                        )
                    )
            );

            Assert.Equal(
                (zone.Id, true, true, end),
                (zone.Id, Game.SaleActive(NoAdsSale), Game.ActiveSaleEndTime(out var endTime), Local(endTime, zone))
            );
        }
    }

    // The sales are worked out again once a second, so a sale that has just ended runs on for up to a second, and its
    // end is the one just passed, not its next one: neither next year's nor next week's, and not next year's when the
    // year has turned with it. The shipped sheet's sales, and one of a sheet of its own that ends on 31 December.
    [Theory]
    [InlineData("winter", "2031-01-06 00:00", null)]
    [InlineData("weekend", "2031-01-13 00:00", null)]
    [InlineData("spring", "2027-03-15 00:00", null)]
    [InlineData("year's end", "2031-01-01 00:00", "2026-12-24..2026-12-31")]
    public void A_sale_that_has_just_ended_tells_the_end_just_passed_until_the_sales_are_worked_out_again(
        string code,
        string end,
        string? days
    )
    {
        Action? ownSheet = days is null
            ? null
            : () =>
                Resources.Register(
                    BasicTemplateGameManager.SaleMetaDataName,
                    Sheet(Entry(days, Annually, code, NoAdsSale))
                );
        foreach (var zone in Zones)
        {
            LaunchAt(Local(At(end, zone) - 60, zone), zone, ownSheet);
            UpdateSalesAt(At(end, zone) - 0.25);
            StepSeconds(0.5);

            Assert.True(Game.RealEpochSeconds > At(end, zone));
            Assert.Equal(
                (zone.Id, code, true, end),
                (zone.Id, Running(), Game.ActiveSaleEndTime(out var endTime), Local(endTime, zone))
            );

            StepSeconds(0.5);
            Assert.NotEqual(code, Running());
        }

        string? Running() => Game.ActiveSaleCode(out var running) ? running : null;
    }

    [Fact]
    public void The_sales_follow_the_clock_once_a_second_and_tell_when_they_change()
    {
        LaunchAt("2027-02-28 23:59:58", TimeZoneInfo.Utc);
        Assert.True(Game.SaleActive(NoAdsSale));

        Host.UtcNow = DateTime.UnixEpoch.AddSeconds(At("2027-03-01 00:00", TimeZoneInfo.Utc));
        StepSeconds(1.1);
        Assert.Equal((false, true, 1), (Game.SaleActive(NoAdsSale), Game.SaleActive(PainterSale), changes));
        Assert.Equal((true, PainterSale), (Game.SaleSpecialEventActive(out var special), special));
        Assert.Equal(Game.IapManager.ProductCost("com.orvane.huetrail.painter"), Game.SaleSpecialEventPrice);
        Assert.Equal(
            (false, "com.orvane.huetrail.painter"),
            (Game.PurchaseSale(PainterSale, true, out var sold, null, null), sold)
        );

        Game.SaleDisabled = true;
        Assert.Equal((false, 2), (Game.HasActiveSale, changes));
        StepSeconds(1.1);
        Assert.Equal((false, 2, ""), (Game.HasActiveSale, changes, Game.SaleSpecialEventPrice));
        Assert.Equal((false, null), (Game.PurchaseSale(PainterSale, true, out sold, null, null), sold));
    }

    [Fact]
    public void A_sheet_without_entries_leaves_the_line_without_sales()
    {
        LaunchAt(
            "2028-01-08 12:00",
            TimeZoneInfo.Utc,
            () => Resources.Register(BasicTemplateGameManager.SaleMetaDataName, Sheet())
        );

        Assert.Equal((false, false, false), (Game.HasSaleMetaData, Game.HasActiveSale, Game.SaleActive(NoAdsSale)));
        Assert.Equal((false, null), (Game.FindSale("noads", out var id), id));
        Assert.Equal((false, null, null), (Game.FindSale("sale", out id, out var iap), id, iap));
        Assert.Equal((false, ""), (Game.ActiveSalePrice(NoAdsSale, out var price), price));
        Assert.False(Game.ActiveSaleEndTime(out _));
        Assert.Equal(0, changes);
    }

    /// <summary>A sale sheet that sells the no-adverts product for less, with the entries given.</summary>
    private static Func<SceneObject> Sheet(params MetaDataStorageSaleEntry[] entries) =>
        () =>
        {
            var table = new MetaDataStorageSaleAsset();
            table.Author([
                new MetaDataStorageSaleIap
                {
                    id = NoAdsSale,
                    iap = "sale",
                    replaceIap = "noads",
                },
                .. entries,
            ]);
            return Build.Make("Sales").With(new MetaDataStorageSale { asset = table });
        };

    /// <summary>
    /// Steps to the frame at which the sales are next worked out, the first of the next whole second of real time, with
    /// the wall clock set so that it then shows an instant.
    /// </summary>
    private void UpdateSalesAt(double instant)
    {
        var second = (int)Time.Real;
        Host.UtcNow = DateTime.UnixEpoch.AddSeconds(instant - (second + 1 - Time.Real));
        StepUntil(() => (int)Time.Real > second);
    }

    /// <summary>Launches the line with the wall clock at a local time, and lets the sales update once.</summary>
    private void LaunchAt(string now, TimeZoneInfo zone, Action? prepare = null)
    {
        Host.Zone = zone;
        Host.UtcNow = DateTime.UnixEpoch.AddSeconds(At(now, zone));
        Launch(prepare);
        StepSeconds(1.1);
        Game.SaleHasChanged += () => changes++;
    }
}
