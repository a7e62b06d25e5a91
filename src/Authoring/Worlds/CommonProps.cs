/*
 * Builds models that several designs can share: rocks, firs, a cabin, football patches and a pair
 * of eyes. Most methods return a new model in the colours they are given, whereas Eyes adds to the
 * mesh it is called on. Boulder is the faceted lump behind Rocks.
 */
using static Authoring.Hues;

namespace Authoring;

/// <summary>The props that are at home in more than one world.</summary>
internal static class CommonProps
{
    public static Prop Rocks(Colour colour) =>
        new(
            new Mesh()
                .Plus(Boulder(new(1.3f, 1.2f, 1.1f)), new(0, 0.2f, 0), colour, new(10, 20, 12))
                .Plus(Boulder(new(0.75f, 0.7f, 0.65f)), new(0.7f, 0.1f, -0.35f), colour.Paler(0.2f), new(-12, 50, 8)),
            Lean: 0.2f
        );

    /// <summary>A fir in three tiers, each of which may wear a cap of snow.</summary>
    public static Mesh Fir(Colour needles, bool snowy = false) =>
        new Mesh()
            .Rod(new(0, -0.2f, 0), new(0, 0.8f, 0), 0.2f, Bark)
            .Times(
                3,
                (fir, tier) =>
                {
                    // From tier 0 to tier 2 the foot rises from 0.65 to 2.01 and the radius
                    // shrinks from 1.05 to 0.59. Tiers are 0.68 apart but over 1.25 tall, so they
                    // overlap.
                    var (foot, radius) = (new Vector3(0, 0.65f + 0.68f * tier, 0), 1.05f - 0.23f * tier);
                    // The result can be dropped because Spun adds to fir itself.
                    fir.Spun(
                        foot,
                        needles.Paler(0.08f * tier),
                        10,
                        (0, 1.25f),
                        (radius, 0.1f),
                        (radius * 0.9f, -0.05f)
                    );
                    // The snow lies outside the needles at height 0.5, with 0.72 of the radius
                    // against about 0.65, and tucks back under them at 0.4, so its open edge is
                    // hidden.
                    if (snowy)
                        fir.Spun(foot, White, 10, (0, 1.33f), (radius * 0.72f, 0.5f), (radius * 0.7f, 0.4f));
                }
            );

    /// <summary>
    /// The gable is a square box turned 45 degrees. Its half diagonal of 0.99 fits the walls' half
    /// width of 1, and its centre is level with their top at 1.3. Being 0.02 shallower than the
    /// walls, it does not share a face with them.
    /// </summary>
    public static Prop Cabin(Colour walls, Colour roof)
    {
        return new Mesh()
            .Box(new(0, 0.4f, 0), new(2, 1.8f, 1.7f), walls)
            .Box(new(0, 1.3f, 0), new(1.4f, 1.4f, 1.68f), walls, new(0, 0, 45))
            .Pair(
                (house, side) =>
                    house.Box(new(side * 0.62f, 1.78f, 0), new(1.85f, 0.2f, 2), roof, new(0, 0, -side * 42))
            )
            .Box(new(0.65f, 2.2f, 0.3f), new(0.36f, 0.8f, 0.36f), Pebble)
            .Box(new(-0.4f, 0.45f, -0.86f), new(0.55f, 1.1f, 0.08f), walls.Darker(0.5f))
            .Box(new(0.45f, 0.75f, -0.86f), new(0.55f, 0.5f, 0.08f), Lemon)
            .Orb(new(0, 1.6f, -0.86f), new Vector3(0.42f, 0.42f, 0.1f), Lemon);
    }

    /// <summary>The twelve patches of a football, which stand a little proud of a ball of diameter 1.</summary>
    public static Mesh Patches(Colour colour)
    {
        // Even halfway along an edge, the pentagon's rim is about 0.506 from the centre, just
        // clear of the ball's 0.5. A wider patch would cut into the ball.
        var patch = new Mesh().Spun(default, colour, 5, (0, 0.525f), (0.1f, 0.514f), (0.19f, 0.482f));
        // The patches face the corners of an icosahedron: two at the poles, then five at 63.4
        // degrees from the top and five at 116.6. Even and odd i keep the two rows 36 degrees out
        // of step.
        return new Mesh().Times(
            12,
            (ball, i) =>
                ball.Plus(patch, turned: i < 2 ? new(180 * i, 0, 0) : new(i % 2 == 0 ? 63.4f : 116.6f, 36 * i, 0))
        );
    }

    /// <summary>
    /// The distance is measured between the eyes' centres, so 0.3 puts them 0.15 to either side.
    /// </summary>
    public static Mesh Eyes(this Mesh face, Vector3 between, float apart, float size = 0.13f) =>
        face.Pair((_, side) => face.Orb(between + Vector3.Right * (side * apart / 2), size, Ink));

    private static Mesh Boulder(Vector3 size) => Primitives.MakeSphere(6, 4).Scaled(size).Faceted();
}
