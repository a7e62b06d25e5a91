using System.Globalization;
using System.Text;

namespace Orvane.Ui;

/// <summary>A span of time in whole units, for texts such as "1h 5m 0s".</summary>
internal readonly record struct TimeUnits(int Weeks, int Days, int Hours, int Minutes, int Seconds)
{
    private static readonly string[] symbols = ["w ", "d ", "h ", "m ", "s"];

    /// <summary>Splits seconds into days and smaller units.</summary>
    public static TimeUnits Of(int seconds) =>
        new(
            Weeks: 0,
            seconds / UiManager.SecondsPerDay,
            seconds % UiManager.SecondsPerDay / UiManager.SecondsPerHour,
            seconds % UiManager.SecondsPerHour / UiManager.SecondsPerMinute,
            seconds % UiManager.SecondsPerMinute
        );

    /// <summary>Turns a single large unit with nothing just below it into that smaller one: one hour reads 60m.</summary>
    public TimeUnits Banded() =>
        this switch
        {
            { Weeks: 1, Days: 0 } => this with { Weeks = 0, Days = 7 },
            { Days: 1, Hours: 0 } => this with { Days = 0, Hours = 24 },
            { Days: 0, Hours: 1, Minutes: 0 } => this with { Hours = 0, Minutes = 60 },
            { Days: 0, Hours: 0, Minutes: 1, Seconds: 0 } => this with { Minutes = 0, Seconds = 60 },
            _ => this,
        };

    /// <summary>Writes the units from the largest that is above zero down; with none such, a zero of seconds or nothing.</summary>
    /// <param name="unitLimit">The most units to write; 0 or less for all.</param>
    /// <param name="dropsTrailingZeros">Whether to stop at the smallest unit that is above zero.</param>
    public string ToText(int unitLimit, bool dropsTrailingZeros = false)
    {
        ReadOnlySpan<int> counts = [Weeks, Days, Hours, Minutes, Seconds];
        var first = counts.IndexOfAnyInRange(1, int.MaxValue);
        if (first < 0)
            return Seconds == 0 ? "0s" : "";

        var end = dropsTrailingZeros ? counts.LastIndexOfAnyExcept(0) + 1 : counts.Length;
        var text = new StringBuilder();
        for (var unit = first; unit < end && (unitLimit <= 0 || unit - first < unitLimit); unit++)
            text.Append(CultureInfo.InvariantCulture, $"{counts[unit]}{symbols[unit]}");
        return text.ToString();
    }
}
