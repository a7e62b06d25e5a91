using System.Globalization;
using System.Text;

namespace Orvane.Ui;

// Short texts for large numbers and for spans of time.
public partial class UiManager
{
    public const int SecondsPerMinute = 60;
    public const int SecondsPerHour = 60 * SecondsPerMinute;
    public const int SecondsPerDay = 24 * SecondsPerHour;
    public const int SecondsPerWeek = 7 * SecondsPerDay;

    private const int LongestPlainNumber = 4;

    /// <summary>The letters that stand for a thousand, a million, and each further power of a thousand.</summary>
    public static IReadOnlyList<string> StringSuffixes { get; } =
    ["K", "M", "B", "T", .. Enumerable.Range('A', 26).Select(letter => new string((char)letter, 2))];

    /// <summary>Cuts a number of five digits or more down to three and a suffix, so 12399 gives 12.3K.</summary>
    /// <param name="value">A number that is not negative.</param>
    /// <param name="shortFormat">The format of a number that needs no shortening.</param>
    public static string ShortValue(double value, string shortFormat = "0")
    {
        var digits = value.ToString("0", CultureInfo.InvariantCulture);
        if (digits.Length <= LongestPlainNumber || !double.IsFinite(value))
            return FormatNumber(value, shortFormat, CultureInfo.CurrentCulture);

        var kept = digits.Length % 3 is > 0 and var whole ? digits[..3].Insert(whole, ".") : digits[..3];
        return kept + (StringSuffixes.ElementAtOrDefault((digits.Length - 1) / 3 - 1) ?? "??");
    }

    /// <summary>Writes seconds in units from weeks down, such as "1h 1m 0s".</summary>
    /// <param name="remaining">The seconds.</param>
    /// <param name="unitLimit">The most units to write; 0 for all.</param>
    /// <param name="isDuration">Makes no difference to the text.</param>
    public static string FormatTime(int remaining, int unitLimit = 0, bool isDuration = false) =>
        (TimeUnits.Of(remaining % SecondsPerWeek) with { Weeks = remaining / SecondsPerWeek })
            .Banded()
            .ToText(unitLimit);

    /// <summary>Writes seconds with a <see cref="TimeSpan"/> format pattern.</summary>
    public static string FormatTime(double seconds, string format = @"hh\:mm\:ss") =>
        TimeSpan.FromSeconds(seconds).ToString(format, CultureInfo.CurrentCulture);

    /// <summary>Replaces a builder's text by hours and minutes, with seconds only up to a number of minutes.</summary>
    public static void FormatTimeDynamic(StringBuilder stringBuilder, float time, int minutesThreshold)
    {
        var hours = (int)MathF.Floor(time / SecondsPerHour);
        var rest = time - (float)hours * SecondsPerHour;
        var (minutes, seconds) = Math.DivRem((int)rest, SecondsPerMinute);

        stringBuilder.Clear();
        if (hours > 0)
            Append(hours, 'h');
        if (minutes > 0 || (hours <= 0 && minutes > minutesThreshold))
            Append(minutes, 'm');
        if (hours <= 0 && minutes <= minutesThreshold)
            Append(seconds, 's');

        void Append(int count, char unit) =>
            stringBuilder.Append(stringBuilder.Length > 0 ? " " : "").Append(count).Append(unit);
    }

    /// <summary>Formats a number, without the minus sign of one that shows as zero.</summary>
    internal static string FormatNumber(double value, string format, CultureInfo culture)
    {
        var showsAsZero =
            double.IsNegative(value) && (-value).ToString(format, culture) == 0d.ToString(format, culture);
        return (showsAsZero ? 0 : value).ToString(format, culture);
    }
}
