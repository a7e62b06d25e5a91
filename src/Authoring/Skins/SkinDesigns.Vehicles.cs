/*
 * Models a racing car, a flying saucer and a rocket as SkinDesign values. Each design holds two
 * builders whose meshes share one origin, so a size changed in the first usually has to be matched
 * in the second. Of picks the method by skin id, and no mesh is made until a builder is called.
 * The racer adds a function over uv that draws a tyre-track pattern.
 */
using static Authoring.Hues;
using static Authoring.Modelling;

namespace Authoring;

// The racer, the saucer and the rocket, which travel rather than roll.
internal static partial class SkinDesigns
{
    /// <summary>
    /// The stripes float 0.004 above what they lie on: the bonnet's top is -0.12 + 0.15 = 0.03 and
    /// its stripe is at 0.034, while the roof plate ends at 0.23 and its stripe is at 0.234. Level
    /// with the surface, they would flicker against it. The struts end at 0.12, inside the wing,
    /// which spans 0.105 to 0.155. The inner Pair ignores its own argument and adds to car, so four
    /// wheels come from two nested pairs.
    /// </summary>
    private static SkinDesign Racer() =>
        new(
            () =>
                new Mesh()
                    .Plus(Shapes.RoundedBox(new(0.6f, 0.3f, 0.96f), 0.14f, steps: 4), new(0, -0.12f, 0))
                    .Plus(Shapes.RoundedBox(new(0.42f, 0.06f, 0.3f), 0.03f, steps: 2), new(0, 0.2f, -0.05f)),
            () =>
                new Mesh()
                    .Plus(Shapes.RoundedBox(new(0.48f, 0.34f, 0.52f), 0.12f), new(0, 0.03f, -0.04f), Sky.Paler(0.55f))
                    .Plus(Shapes.RoundedBox(new(0.68f, 0.05f, 0.13f), 0.024f, steps: 2), new(0, 0.13f, -0.43f), White)
                    .Strip(new(0, 0.234f, -0.05f), 0.12f, 0.26f, White)
                    .Strip(new(0, 0.034f, 0.28f), 0.12f, 0.16f, White)
                    .Pair(
                        (car, side) =>
                            car.Blob(new(side * 0.17f, -0.03f, 0.42f), new(0.14f), Lemon)
                                .Rod(new(side * 0.17f, -0.05f, -0.39f), new(side * 0.17f, 0.12f, -0.43f), 0.025f, Ink)
                                .Pair(
                                    (_, end) =>
                                        car.Blob(
                                                new(side * 0.2f, -0.22f, end * 0.27f),
                                                new(0.34f, 0.02f, 0.34f),
                                                Ink,
                                                new(0, 0, 90)
                                            )
                                            .Rod(
                                                new(side * 0.2f, -0.22f, end * 0.27f),
                                                new(side * 0.41f, -0.22f, end * 0.27f),
                                                0.17f,
                                                Ink,
                                                sides: 18
                                            )
                                            .Blob(
                                                new(side * 0.41f, -0.22f, end * 0.27f),
                                                new(0.04f, 0.17f, 0.17f),
                                                White
                                            )
                                )
                    ),
            uv =>
            {
                // Folding X about 0.5 gives two tracks from one sum, centred on 0.26 and 0.74. The
                // result is the distance from the nearer centre line.
                var acrossTyre = MathF.Abs(MathF.Abs(uv.X - 0.5f) - 0.24f);
                // Below zero only inside a bar, since Max needs both tests to pass: within 0.085
                // of the track's centre, and within 0.055 of a bar's middle. Bars recur every 0.2
                // in Y, and the 0.7 slant bends them into chevrons.
                return MathF.Max(
                    acrossTyre - 0.085f,
                    MathF.Abs(Scalar.Repeat(uv.Y - 0.7f * acrossTyre, 0.2f) - 0.1f) - 0.055f
                );
            }
        )
        {
            View = (28, 215),
        };

    /// <summary>
    /// The fittings follow the flattened hull, which is 0.98 wide and about 0.353 tall. At radius
    /// 0.24 its surface is at about 0.154, so the dome's foot at 0.15 is just sunk and the hoop
    /// hides the seam. At radius 0.38 it is at about 0.111, which leaves the lamps half buried.
    /// </summary>
    private static SkinDesign Saucer() =>
        new(
            () => Globe(0.98f).Scaled(new(1, 0.36f, 1)),
            () =>
                new Mesh()
                    .Plus(Shapes.Lathe(Arc(0.24f, 0, 90, 7), 24), new(0, 0.15f, 0), Sky.Paler(0.45f))
                    .Hoop(new(0, 0.155f, 0), 0.245f, 0.06f, White, sides: 28)
                    .Times(8, (saucer, i) => saucer.Blob(Around(i / 8f, 0.38f, 0.11f), new(0.1f, 0.07f, 0.1f), Lemon))
        )
        {
            View = (34, 12),
        };

    // It is modelled standing up, and then laid on its side.
    private static SkinDesign Rocket()
    {
        // The nose ends on the ring (0.2, 0.25) where the hull begins, so change both together.
        // Fins stand at the quarter, half and three-quarter turns; the one left out, at +z, would
        // point down once the rocket is laid flat.
        return new(
            () =>
                Flying(
                    new Mesh()
                        .Spun(default, White, 24, (0, 0.52f), (0.06f, 0.48f), (0.14f, 0.38f), (0.2f, 0.25f))
                        .Times(
                            3,
                            (rocket, i) =>
                                rocket.Blob(
                                    Around((i + 1) / 4f, 0.27f, -0.24f),
                                    new(0.08f, 0.42f, 0.22f),
                                    White,
                                    new(-30, 90 * (i + 1), 0)
                                )
                        )
                ),
            () =>
                Flying(
                    new Mesh()
                        .Spun(
                            default,
                            White,
                            24,
                            (0.2f, 0.25f),
                            (0.235f, 0.11f),
                            (0.24f, -0.03f),
                            (0.215f, -0.18f),
                            (0.16f, -0.3f)
                        )
                        .Spun(default, Ink, 16, (0.16f, -0.3f), (0.14f, -0.35f), (0, -0.35f))
                        .Spun(default, Lemon, 16, (0.09f, -0.34f), (0.12f, -0.42f), (0.07f, -0.5f), (0, -0.57f))
                        .Hoop(new(0, 0.09f, -0.225f), 0.09f, 0.04f, Ink, new(90, 0, 0), sides: 18)
                        .Blob(new(0, 0.09f, -0.225f), new(0.17f, 0.17f, 0.07f), Sky)
                )
        );

        // Turns up into +z and -z into up, which brings the window to the top. Both builders must
        // go through it, or nose and hull part.
        static Mesh Flying(Mesh standing) => new Mesh().Plus(standing, turned: new(90, 0, 0));
    }
}
