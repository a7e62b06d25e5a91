/*
 * Exercises interpolation between timed samples, conversion of animation clips to splines, and
 * motion worked out in steps. The sampling tests key their samples by Seconds, a minimal time
 * type, and FadeError plugs into Interpolation with the same type to smooth out a sudden change in
 * the data. The expected numbers can be worked out by hand from the samples given.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class InterpolationTests : EngineTest
{
    /// <summary>
    /// With only the starting sample, its value holds even at 9. With more, the two with the latest
    /// times define a straight line that also runs past them: 10 at 1 and 30 at 2 give 10 + 20 *
    /// 1.5 = 40 at 2.5. The order of arrival does not matter, and a second sample for a time
    /// already held, such as 3:99 after 3:30, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("", 9, 0)]
    [InlineData("1:10 2:30", 2.5f, 40)]
    [InlineData("3:30 1:99 4:40 2:99 -1:99", 3.5f, 35)]
    [InlineData("2:99 3:30 4:40 3:99", 3.5f, 35)]
    public void The_two_latest_samples_decide_the_value(string samples, float at, float expected)
    {
        var interpolator = new Vector3LinearInterpolator<Seconds>(new(0), Vector3.Zero);
        foreach (var sample in samples.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var numbers = Array.ConvertAll(sample.Split(':'), Convert.ToSingle);
            interpolator.AddDataPoint(new(numbers[0]), new(numbers[1]));
        }

        Assert.Equal(expected, interpolator.Interpolate(new(at)).X);
    }

    [Fact]
    public void An_interpolator_whose_only_sample_is_removed_refuses_to_interpolate()
    {
        var interpolator = new Vector3LinearInterpolator<Seconds>(new(0), Vector3.One);
        interpolator.RemoveFirst();

        var refusal = Assert.Throws<ArgumentOutOfRangeException>(() => interpolator.Interpolate(new(1)));
        Assert.Equal("Unexpected numer of data-points for interpolation.", refusal.Message);
        // Reset supplies a sample again, so an emptied interpolator becomes usable without being
        // replaced.
        interpolator.Reset(new(0), Vector3.One);
        Assert.Equal(Vector3.One, interpolator.Interpolate(new(9)));
    }

    /// <summary>
    /// At time 1 the data jumps from 0 to 10, so the error kept is -10, weighted by what is left of
    /// a one-second correction. That gives 10 - 10 = 0 at 1, 15 - 5 = 10 at 1.5 and 20 at 2. The 30
    /// at time 3 shows that the correction is dropped once Apply has returned true, since a weight
    /// of -1 would give 40.
    /// </summary>
    [Fact]
    public void A_correction_hides_a_samples_jump_until_it_has_finished()
    {
        var path = Interpolation<Seconds, Vector3>.Create<Vector3LinearInterpolator<Seconds>>(
            new(0),
            Vector3.Zero,
            new FadeError()
        );
        var seen = new List<float>();
        path.onUpdate += (_, value) => seen.Add(value.X);
        path.CalculateInterpolatedData(new(1));

        path.AddDataPoint(new(1), new(10));
        path.ResetErrorCorrection(new(1));
        foreach (var time in new[] { 1, 1.5f, 2, 3 })
            path.CalculateInterpolatedData(new(time));

        Assert.Equal([0, 0, 10, 20, 30], seen);
    }

    [Fact]
    public void A_cubic_path_meets_its_samples_and_its_velocity_is_its_slope()
    {
        var cubic = new Vector3CubicHermiteInterpolator<Seconds>(new(0), new(new(1), new(2)));
        cubic.AddDataPoint(new(1), new(new(5), new(-3)));

        Assert.Equal((5, -3), (cubic.Interpolate(new(1)).item1.X, cubic.Interpolate(new(1)).item2.X));
        // A central difference over 0.02 around 0.3 estimates the slope, about 6.17 here, and the
        // tolerance absorbs its small error.
        var slope = (cubic.Interpolate(new(0.31f)).item1.X - cubic.Interpolate(new(0.29f)).item1.X) / 0.02f;
        Assert.Equal(slope, cubic.Interpolate(new(0.3f)).item2.X, tolerance: 0.01f);
    }

    [Fact]
    public void A_spline_sorts_its_nodes_reads_none_before_its_first_and_needs_two()
    {
        var spline = new HermiteSpline3([
            new(new(4), Vector3.One, 1),
            new(new(2), Vector3.One, 0.5f),
            new(new(3), Vector3.One, 0.75f),
        ]);

        // The nodes are given out of order, yet the values lie on one line of 4 per unit of time.
        // The first node is at 0.5, so the reading at 0.25 extends the first segment backwards,
        // from 2 down to 1.
        Assert.Equal([1, 2.5f, 4], new[] { 0.25f, 0.625f, 1 }.Select(time => spline.CalculateValue(time).X));
        Assert.Throws<ArgumentException>(() => new HermiteSpline3([new()]));
    }

    [Fact]
    public void A_clip_becomes_the_spline_of_its_path()
    {
        var player = new SceneObject().AddComponent(
            new ClipPlayer { Clips = [Clip("Go", Moving(0, 0, 0).To(new Vector3(0, 0, 8), 2, Ease.Linear))] }
        );

        // The clip covers 8 along Z at an even pace, so the spline is 8 long and has reached 6 at
        // 0.75.
        var spline = AnimationHelper.ConvertAnimationToHermiteSpline(player, "Go", 4);

        Assert.Equal((8, 6), (spline.Length, spline.CalculateValue(0.75f).Z));

        // The steps are added up, so ten of them end a little past 1.
        var last = 0f;
        foreach (var node in AnimationHelper.ConvertAnimationToHermiteSpline(player, "Go", 10))
            last = node.NormalisedTime;
        Assert.Equal(1.0000001f, last);
    }

    /// <summary>
    /// A time of 0.25 is rounded up to three steps of 0.1, and a time of 0 still takes one. With
    /// acceleration alone each step moves before the speed grows, so the distances are 0, 0.01 and
    /// 0.02, which add up to 0.03.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0.25f, 0.3f)]
    [InlineData(1, 0, 0, 0.1f)]
    [InlineData(0, 1, 0.25f, 0.03f)]
    public void A_motion_moves_in_whole_tenths_of_a_second_and_at_least_one(
        float velocity,
        float acceleration,
        float time,
        float x
    ) =>
        Assert.Equal(
            x,
            NewtonianMotion.CalculateFinalPosition(Vector3.Zero, new(velocity, 0, 0), new(acceleration, 0, 0), time).X,
            5
        );

    [Fact]
    public void The_time_of_a_motion_is_worked_out_only_without_acceleration()
    {
        Assert.Equal(4, NewtonianMotion.CalculateTime(2, 8, 0));
        Assert.Throws<NotImplementedException>(() => NewtonianMotion.CalculateTime(2, 8, 1));
    }

    private readonly record struct Seconds(float Value) : IInterpolationTime<Seconds>
    {
        public int CompareTo(Seconds other) => Value.CompareTo(other.Value);

        /// <summary>
        /// The instance is the start of the span. The ratio is not clamped here, so a time past the
        /// end gives more than 1, which extrapolation relies on; the end must differ from the
        /// start.
        /// </summary>
        public INormalisedTime CreateNormalisedTime(Seconds endTime, Seconds currentTime) =>
            new ConstantNormalisedTime((currentTime.Value - Value) / (endTime.Value - Value));
    }

    private sealed class FadeError : BaseInterpolatorErrorCorrection<Seconds, Vector3>
    {
        private Vector3 error;

        public override void Reset(Seconds startTime, Vector3 interpolatedData, Vector3 correctedData)
        {
            base.Reset(startTime, interpolatedData, correctedData);
            // Adding the whole error to the new data gives back the value shown before the jump,
            // so the correction starts without a visible step.
            error = interpolatedData - correctedData;
        }

        protected override Seconds CalculateEndTime(Seconds startTime) => new(startTime.Value + 1);

        protected override bool Apply(Seconds currentTime, Vector3 currentData, out Vector3 correctedData)
        {
            var left = 1 - CalculateNormalisedTime(currentTime).normalisedValue;
            correctedData = currentData + error * left;
            // Returning true reports that the correction is over, which happens from the end time
            // onwards.
            return left <= 0;
        }
    }
}
