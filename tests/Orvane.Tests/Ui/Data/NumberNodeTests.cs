/*
 * Checks how number nodes round, format, count and feed progress bars. Counting tests hold the
 * node on a panel and advance it by frames, 60 of which make about one second, so the expected
 * numbers follow from the frame counts. The purely formatting tests call Format directly.
 */
using Rounding = Orvane.Ui.UiDataStorageNodeNumberText.ValueRoundingOption;

namespace Orvane.Tests;

public sealed class NumberNodeTests : PanelTest
{
    [Theory]
    [InlineData(Rounding.Floor, 7.9, "", "7")]
    [InlineData(Rounding.Ceiling, -0.5, "", "0")]
    [InlineData(Rounding.Round, 2.5, "", "2")]
    [InlineData(Rounding.RoundToNearest10, 35, "", "40")]
    [InlineData(Rounding.None, 1234.56, "N1", "1,234.6")]
    [InlineData(Rounding.None, -0.01, "0.0", "0.0")]
    public void A_number_is_rounded_and_formatted(Rounding rounding, double value, string format, string expected)
    {
        var node = new UiDataStorageNodeNumberText { valueRoundingOption = rounding, stringFormat = format };
        Hold(node);
        node.SetTargetNumber(value);
        Assert.Equal(expected, node.Format("ignored"));
    }

    [Fact]
    public void A_number_can_be_shortened_and_can_vanish_at_zero()
    {
        var node = new UiDataStorageNodeNumberText { number = 12345, emptyWhenZero = true };
        node.prefix.Value = "x";
        Assert.Equal("x12345", node.Format(""));
        node.displayShortText = true;
        Assert.Equal("x12.3K", node.Format(""));
        node.SetNumber(0);
        // The prefix vanishes with the number: the result is empty and not "x".
        Assert.Equal("", node.Format(""));
    }

    [Fact]
    public void A_count_goes_on_to_a_repeated_target_and_starts_anew_to_a_stale_one()
    {
        var node = new UiDataStorageNodeNumberText { countDuration = 1 };
        Hold(node);
        for (var round = 0; round < 2; round++)
        {
            node.SetNumber(0);
            node.SetTargetNumber(100);
            Step(30);
            Assert.InRange(node.number, 48, 51);
            // About halfway, the same target must not restart the count: 32 more frames finish it,
            // while a fresh count would need 60. In the second round the target equals the old
            // one, but the number is back at 0, so counting must begin again.
            node.SetTargetNumber(100);
            Step(32);
            Assert.Equal(100, node.number);
        }
    }

    [Fact]
    public void A_target_without_a_count_duration_shows_at_once_and_ends_a_running_count()
    {
        var node = new UiDataStorageNodeNumberText { countDuration = 1 };
        Hold(node);
        node.SetTargetNumber(100);
        Step(10);

        node.countDuration = 0;
        node.SetTargetNumber(7.9);
        Assert.Equal(7, node.number);
        // Long enough for the old count to reach 100 if it were still running.
        Step(60);
        Assert.Equal(7, node.number);
    }

    [Fact]
    public void Ordinals_take_their_English_endings() =>
        Assert.Equal(
            "-3 0 1st 2nd 3rd 4th 11th 12th 13th 21st 112th",
            string.Join(
                ' ',
                new[] { -3, 0, 1, 2, 3, 4, 11, 12, 13, 21, 112 }.Select(number =>
                    new UiDataStorageNodeOrdinalNumber { number = number }.Format("")
                )
            )
        );

    [Fact]
    public void A_counting_text_and_its_bar_follow_their_transition()
    {
        var clock = new UiDataStorageNodeAnimate();
        var text = new UiDataStorageNodeNumberCountText { animateCountDataStorage = clock, perInterval = true };
        var bar = new UiDataStorageNodeNumberCountProgress { numberCountText = text, maximumValue = 12 };
        Hold(clock, text, bar);
        // The duration applies to each interval of one, so the ten steps from 5 to 15 take a
        // second. After 15 frames, 2.5 intervals have passed: the value is 7.5, the text drops the
        // fraction, and the bar shows 7.5 / 12.
        text.linearDuration = 0.1f;
        text.SetCountValues(5, 15);
        clock.AnimateState = UiDataStorageNodeAnimate.State.Forward;

        Step(15);
        Assert.Equal("7", text.Format(""));
        Assert.Equal(7.5f / 12, bar.Progress, 0.001f);
        Step(46);
        // 15 lies beyond the bar's maximum of 12, so the progress stops at 1.
        Assert.Equal(("15", 1), (text.Format(""), bar.Progress));
        // Minimum and maximum are now equal, and an empty range gives 0 instead of a division by
        // zero.
        bar.minimumValue = 12;
        Assert.Equal(0, bar.Progress);
    }

    [Theory]
    [InlineData(0.5f, 15)]
    [InlineData(1.5f, 20)]
    public void Reading_a_progress_sets_its_number_within_the_range(float progress, double expected)
    {
        var node = new UiDataStorageNodeProgressNumber { numberText = new(), Progress = progress };
        node.SetRange(10, 20);
        // Reading Progress is what writes the number, so it must come first in the tuple. A
        // progress of 1.5 is returned as it is, but the number stops at the range's end, 20.
        Assert.Equal((progress, expected), (node.Progress, node.numberText.number));
    }
}
