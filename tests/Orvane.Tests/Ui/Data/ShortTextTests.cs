/*
 * Checks three static UiManager formatters, for large numbers, remaining times and durations, by
 * comparing exact strings, trailing spaces included.
 */
using System.Text;

namespace Orvane.Tests;

public sealed class ShortTextTests : EngineTest
{
    /// <summary>
    /// 9999.6 becomes 10.0K, so rounding to a whole number precedes the choice of unit, yet 12399
    /// gives 12.3K because surplus digits are cut. Doubled letters start at 1e15 and run out after
    /// ZZ at 1e90.
    /// </summary>
    [Theory]
    [InlineData(-0.2, "0")]
    [InlineData(9999, "9999")]
    [InlineData(9999.6, "10.0K")]
    [InlineData(12399, "12.3K")]
    [InlineData(999999, "999K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(1e15, "1.00AA")]
    [InlineData(1e92, "100ZZ")]
    [InlineData(1e93, "1.00??")]
    public void A_large_number_keeps_three_digits(double value, string expected) =>
        Assert.Equal(expected, UiManager.ShortValue(value));

    /// <summary>
    /// A unit starts only once its size is exceeded: 60 stays 60s, and eight days leave 24h after
    /// 1w. Limit 0 writes all units.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0s")]
    [InlineData(60, 0, "60s")]
    [InlineData(61, 1, "1m ")]
    [InlineData(120, 0, "2m 0s")]
    [InlineData(3600, 0, "60m 0s")]
    [InlineData(3661, 2, "1h 1m ")]
    [InlineData(86400, 0, "24h 0m 0s")]
    [InlineData(604799, 0, "6d 23h 59m 59s")]
    [InlineData(604800, 1, "7d ")]
    [InlineData(691200, 0, "1w 0d 24h 0m 0s")]
    [InlineData(1209600, 9, "2w 0d 0h 0m 0s")]
    [InlineData(-60, 0, "0s")]
    [InlineData(-61, 0, "")]
    public void A_remaining_time_is_written_from_its_largest_unit(int seconds, int unitLimit, string expected) =>
        Assert.Equal(expected, UiManager.FormatTime(seconds, unitLimit));

    [Theory]
    [InlineData(9.5f, "9s")]
    [InlineData(300, "5m 0s")]
    [InlineData(615, "10m")]
    [InlineData(3600, "1h")]
    [InlineData(3725, "1h 2m")]
    public void A_duration_drops_its_seconds_past_a_threshold(float seconds, string expected)
    {
        // Old content must be replaced, not appended to.
        var text = new StringBuilder("stale");
        UiManager.FormatTimeDynamic(text, seconds, minutesThreshold: 5);
        Assert.Equal(expected, text.ToString());
    }
}
