/*
 * Checks the curves, eases and colour gradients by evaluating them at chosen times, with no scene
 * or frames involved.
 */
namespace Engine.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-5, 2)]
    [InlineData(1.5f, 2.625f)]
    [InlineData(3, 6)]
    [InlineData(3.5f, 2.25f)]
    [InlineData(9, 0)]
    public void A_curve_is_cubic_between_its_keys_and_constant_beyond(float time, float value) =>
        Assert.Equal(value, new Curve((4, 0), (1, 2), new CurveKey(3, 6, OutSlope: -6)).Evaluate(time), 1e-5f);

    [Fact]
    public void The_eases_run_from_0_to_1_and_only_the_springy_ones_leave_that_range()
    {
        (Curve Ease, float Least, float Most)[] eases =
        [
            (Ease.Linear, 0, 1),
            (Ease.In, 0, 1),
            (Ease.Out, 0, 1),
            (Ease.OutBounce, 0, 1),
            (Ease.OutBack, 0, 1.1f),
            (Ease.InBack, -0.1f, 1),
            (Ease.OutElastic, 0, 1.25f),
        ];
        foreach (var (ease, least, most) in eases)
        {
            // 201 samples take in both ends, so the first and last can be compared exactly, while
            // the extremes between them need a tolerance.
            var values = Enumerable.Range(0, 201).Select(step => ease.Evaluate(step / 200f)).ToArray();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.Equal(least, values.Min(), 0.005f);
            Assert.Equal(most, values.Max(), 0.005f);
        }
        // In is cubic: half the time gives 0.5 cubed.
        Assert.Equal(0.125f, Ease.In.Evaluate(0.5f), 1e-5f);
    }

    [Theory]
    [InlineData(0, "#FF0000FF")]
    [InlineData(0.35f, "#BF4000FF")]
    [InlineData(2, "#0000FFFF")]
    public void A_gradient_blends_between_its_stops(float time, string colour) =>
        Assert.Equal(
            colour,
            new ColourGradient((1, Colour.Blue), (0.2f, Colour.Red), (0.8f, Colour.Green)).Evaluate(time).ToString()
        );
}
