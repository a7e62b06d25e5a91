/*
 * Covers the geometry and number types: directions, angles, rectangles, bit fields, fixed-point
 * numbers and the components that fit a camera to the screen. The tests are independent of each
 * other, and most compare exact values at the edges, such as parallel directions, touching
 * rectangles and the last bit of a field. The camera test alone has to step the engine, so that a
 * new screen size takes effect.
 */
using CsCheck;

namespace Orvane.Tests;

public sealed class MathsTests : EngineTest
{
    /// <summary>
    /// Rounding can push the dot product of like directions slightly past 1, where an arc cosine is
    /// not a number. The components start at 0.1, so no generated vector is zero and each has a
    /// direction.
    /// </summary>
    [Fact]
    public void The_angle_between_like_or_opposite_directions_is_a_number() =>
        Gen.Float[0.1f, 9]
            .Array[3]
            .Sample(values =>
            {
                var direction = new Normal(new Vector3(values));
                Assert.Equal(0, Normal.AngleBetween(direction, direction).ToDegrees(), 0.1);
                Assert.Equal(180, Normal.AngleBetween(direction, new Normal(direction * -1)).ToDegrees(), 0.1);
            });

    [Fact]
    public void Angles_compare_their_radians_exactly()
    {
        // The arc cosine of 2 does not exist, so the first two angles are not a number, and the
        // comparison operators must answer for them as they do for such floats.
        var (none, alsoNone, zero) = (Angle.Acos(2), Angle.Acos(2), Angle.zero);

        Assert.False(none == alsoNone || none <= alsoNone);
        Assert.True(none != alsoNone);
        Assert.True(zero == -zero && zero != Angle.FromRadians(1e-30f));
        // Equals holds for an angle that is not a number, so that a set finds it again.
        Assert.Contains(none, new HashSet<Angle> { none });
        // Zero and negative zero compare equal although their bits differ, so their hash codes
        // have to agree.
        Assert.Equal(zero.GetHashCode(), (-zero).GetHashCode());
    }

    [Fact]
    public void Directions_stay_of_unit_length_or_become_zero()
    {
        Assert.Equal(Normal.right, EulerAngles.FromDegrees(0, 90, 0).ToQuaternion().GetForward());
        // A third of the right angle from forward to right is 30 degrees, and the direction (1, 0,
        // √3) makes just that angle with forward.
        Assert.Equal(new Normal(new Vector3(1, 0, MathF.Sqrt(3))), Normal.Slerp(Normal.forward, Normal.right, 1 / 3f));
        Assert.Equal(Normal.back, Normal.SlerpUnclamped(Normal.forward, Normal.right, 2));
        // Opposite directions have no single arc between them, so only the right angle to the
        // start is checked, not which way the result points.
        Assert.Equal(0, Normal.Dot(Normal.up, Normal.Slerp(Normal.up, Normal.down, 0.5f)), 1e-5);
        Assert.Equal(Normal.right, Normal.ProjectOnPlane(new Normal(new Vector3(1, 5, 0)), Normal.up));
        // Parallel directions have no common perpendicular, and the result is zero rather than a
        // unit vector.
        Assert.Equal(Vector3.Zero, Normal.Cross(Normal.up, Normal.up).ToVector3());
        Assert.Throws<ArgumentOutOfRangeException>(() => Normal.FromNormalisedVector(0, 0, 1.1f));
    }

    /// <summary>
    /// The width is the smaller right edge minus the larger left edge. At x = 2 that is 2 - 2 = 0,
    /// which still counts as meeting; at x = 5 it is 2 - 5 = -3, so the out value is filled in even
    /// when the answer is false.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(2, true, 0)]
    [InlineData(5, false, -3)]
    public void Rectangles_that_touch_intersect(float x, bool meets, float width)
    {
        Assert.Equal(meets, new Rect(0, 0, 2, 2).Intersect(new Rect(x, 0, 2, 2), out var common));
        Assert.Equal(width, common.Width);
    }

    [Fact]
    public void A_bit_field_holds_exactly_its_bits()
    {
        var original = BitField.FromInt(int.MinValue | 5);
        var changed = original.Clone();
        (changed[0], changed[9]) = (false, true);

        // Clearing bit 0 and setting bit 9 turns the low part from 5 into 4 + 512 = 516. The text
        // of the original, written with the highest bit first, shows that the clone does not share
        // its bits.
        Assert.Equal(int.MinValue | 516, changed.ToInt());
        Assert.Equal(512, new BitField(12) { [9] = true }.ToInt());
        Assert.Equal("10000000000000000000000000000101", original.ToString());
        // Both fields are empty, so it is the width alone that makes them unequal.
        Assert.False(new BitField(7) == new BitField(8));
        Assert.Throws<ArgumentOutOfRangeException>(() => original[-1]);
        Assert.Throws<ArgumentOutOfRangeException>(() => new BitField(7)[7]);
        Assert.Throws<InvalidOperationException>(() => new BitField(33).ToInt());
    }

    [Theory]
    [InlineData(8, 8, false, "The bit [8] is out of range. Max bit: 8")]
    [InlineData(12, 20, true, "The bit [20] is out of range. Max bit: 12")]
    [InlineData(32, -1, true, "The bit [-1] is out of range. Max bit: 32")]
    public void A_bit_outside_the_field_is_refused_in_exactly_these_words(
        int width,
        int bitIndex,
        bool set,
        string message
    )
    {
        var bits = new BitField(width);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() =>
        {
            if (set)
                bits[bitIndex] = true;
            else
                _ = bits[bitIndex];
        });
        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Two fraction bits give steps of a quarter. 1.99 is 7.96 quarters, cut to 7, which is 1.75;
    /// -1.99 is cut to -7 quarters, where rounding down would have given -2.
    /// </summary>
    [Fact]
    public void Fixed_point_truncates_towards_zero() =>
        Assert.Equal((1.75f, -1.75), (new FixedPoint16<Two>(1.99f).ToFloat(), new FixedPoint32<Two>(-1.99).ToDouble()));

    [Fact]
    public void Cameras_keep_their_horizontal_view_when_the_screen_changes()
    {
        var camera = new SceneObject().AddComponent<Camera>();
        camera.SceneObject.AddComponent(new HorizontalFov { fieldOfView = 90 });
        camera.SceneObject.AddComponent<HorizontalSize>();
        // The vertical angle is twice the arc tangent of tan(45°) times height over width, here 16
        // / 9. On the square screen below the ratio is 1 and the angle becomes 90 again.
        Assert.Equal(121.28, camera.FieldOfView, 0.01);
        Assert.Equal(8.889, camera.OrthographicSize, 0.001);

        Host.Size = new(500, 500);
        Step();
        Assert.Equal(90, camera.FieldOfView, 0.01);
        // Without a camera on its object the component switches itself off.
        Assert.False(new SceneObject().AddComponent<HorizontalSize>().Enabled);
    }

    private sealed class Two : ILiteralInteger
    {
        public int value => 2;
    }
}
