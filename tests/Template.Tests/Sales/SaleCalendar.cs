using System.Globalization;

namespace Template.Tests;

/// <summary>Sale entries and instants written as calendar texts, and the zones in which the tests read them.</summary>
internal static class SaleCalendar
{
    /// <summary>UTC, and zones on either side of it far enough that a local day spans two dates in UTC.</summary>
    public static readonly TimeZoneInfo[] Zones =
    [
        TimeZoneInfo.Utc,
        TimeZoneInfo.CreateCustomTimeZone("Far east", TimeSpan.FromHours(13), null, null),
        TimeZoneInfo.CreateCustomTimeZone("Far west", TimeSpan.FromHours(-10), null, null),
    ];

    /// <param name="days">The first and the last day, as "2024-03-01" or "2024-03-01..2024-03-03".</param>
    public static MetaDataStorageSaleEntry Entry(
        string days,
        MetaDataStorageSaleEntry.Repeat repeat,
        string code = "sale",
        string iapId = "sale_product"
    )
    {
        var bounds = days.Split("..");
        return new MetaDataStorageSaleEntry
        {
            code = code,
            iapId = iapId,
            startDate = MetaDataStorageSaleEntry.StoredDate(DateOnly.Parse(bounds[0], CultureInfo.InvariantCulture)),
            endDate = MetaDataStorageSaleEntry.StoredDate(DateOnly.Parse(bounds[^1], CultureInfo.InvariantCulture)),
            repeat = repeat,
        };
    }

    /// <summary>The instant at which a zone's clock shows a time, such as "2024-03-01 23:59".</summary>
    public static double At(string local, TimeZoneInfo zone)
    {
        var time = DateTime.Parse(local, CultureInfo.InvariantCulture, DateTimeStyles.None);
        return (TimeZoneInfo.ConvertTimeToUtc(time, zone) - DateTime.UnixEpoch).TotalSeconds;
    }

    /// <summary>What a zone's clock shows at an instant.</summary>
    public static string Local(double time, TimeZoneInfo zone) =>
        TimeZoneInfo
            .ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(time), zone)
            .ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
