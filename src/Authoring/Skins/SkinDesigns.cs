/*
 * Turns a skin id into the model of that skin. Of chooses a method, which returns a SkinDesign
 * with two mesh builders, sometimes a pattern function over uv and a View. The two meshes share an
 * origin and are shaped to fit against each other, so they have to be edited as a pair. Small
 * helpers underneath supply spheres, arcs for lathing, caps and pips, and details laid on a
 * surface are lifted slightly above it.
 */
using Game;
using static Authoring.Hues;
using static Authoring.Modelling;

namespace Authoring;

/// <summary>The models of the skins. They are finer than the scenery, since their previews are seen close up.</summary>
internal static partial class SkinDesigns
{
    private const float Radius = Ball.Diameter / 2;

    /// <summary>
    /// Matching is exact, and an unknown id gives null, which callers must expect. The default skin
    /// is a bare globe, so its second builder returns an empty mesh rather than nothing.
    /// </summary>
    public static SkinDesign? Of(string skinId) =>
        skinId switch
        {
            SkinUnlockController.DefaultSkinId => new(() => Globe(Ball.Diameter), () => new Mesh()),
            "skin_beach" => BeachBall(),
            "skin_kitten" => Kitten(),
            "skin_football" => MatchBall(),
            "skin_ladybird" => Ladybird(),
            "skin_dice" => Dice(),
            "skin_doughnut" => Doughnut(),
            "skin_planet" => Planet(),
            "skin_gem" => Gem(),
            "skin_racer" => Racer(),
            "skin_star" => Star(),
            "skin_saucer" => Saucer(),
            "skin_rocket" => Rocket(),
            _ => null,
        };

    private static SkinDesign BeachBall()
    {
        // The even sixths go to one mesh and the odd ones to the other, so together they close the
        // ball without overlap. The caps are turned by 0 and 180 degrees, to the top and the
        // bottom.
        return new(
            () => Gores(0, 2, 4),
            () =>
                Gores(1, 3, 5)
                    .Pair((ball, pole) => ball.Plus(Cap(Radius, 17), tint: Lemon, turned: new(90 + 90 * pole, 0, 0)))
        );

        // A gore is an arc from pole to pole swept through 60 degrees in 6 sides. Sixth 4, for
        // example, starts at 240 degrees.
        static Mesh Gores(params int[] sixths) =>
            new Mesh().Times(
                sixths.Length,
                (ball, i) => ball.Plus(Shapes.Lathe(Arc(Radius, 0, 180, 18), 6, 60), turned: new(0, 60 * sixths[i], 0))
            );
    }

    /// <summary>
    /// The patches are modelled for a ball of diameter 1, so they need the same scale as the globe
    /// to stay just above its surface.
    /// </summary>
    private static SkinDesign MatchBall() =>
        new(() => CommonProps.Patches(White).Scaled(new(Ball.Diameter)), () => Globe(Ball.Diameter));

    /// <summary>
    /// The pips are laid out on the top face and then turned onto the sides. Opposite sides add up
    /// to seven: 3 faces 4 across z, and 1 faces 6 across x.
    /// </summary>
    private static SkinDesign Dice() =>
        new(
            () => Shapes.RoundedBox(new(0.76f), 0.14f, steps: 4),
            () =>
                new Mesh()
                    .Plus(Pips((0, 0), (-1, -1), (1, 1), (-1, 1), (1, -1)))
                    .Plus(Pips((0, 0), (-1, -1), (1, 1)), turned: new(-90, 0, 0))
                    .Plus(Pips((-1, -1), (1, 1), (-1, 1), (1, -1)), turned: new(90, 0, 0))
                    .Plus(Pips((0, 0)), turned: new(0, 0, 90))
                    .Plus(Pips((-1, -1), (1, 1), (-1, 1), (1, -1), (0, 1), (0, -1)), turned: new(0, 0, -90))
        )
        {
            View = (32, 35),
        };

    /// <summary>
    /// The icing is a sheet bent round the ring, 0.195 from the middle of the dough against the
    /// dough's own 0.18. Step 48 falls on step 0 and closes it. The drip wave repeats every 6
    /// steps, which makes 8 whole drips and no jump at the join; another step count must keep that.
    /// Multiplying by row / 7 leaves the inner edge even.
    /// </summary>
    private static SkinDesign Doughnut() =>
        new(
            () =>
                Shapes.Sheet(
                    49,
                    8,
                    (step, row) =>
                    {
                        // The icing's outer edge runs down in drips.
                        var across = Around(-0.2f + row / 7f * (0.39f + 0.035f * float.SinPi(step / 3f)));
                        // Here across.X points away from the ring's axis and across.Z points up.
                        // Swinging that pair round the ring keeps its length of 1, so it serves as
                        // both the normal and the offset direction.
                        var normal = Around(step / 48f, across.X, across.Z);
                        return new Vertex(Around(step / 48f, 0.3f) + normal * 0.195f, normal);
                    }
                ),
            () =>
                new Mesh()
                    .Plus(
                        Shapes.Lathe([.. Arc(0.18f, -180, 180, 12).Select(point => point + new Vector2(0.3f, 0))], 28),
                        tint: Biscuit
                    )
                    .Times(
                        13,
                        (ring, i) =>
                            ring.Orb(
                                Around(i / 13f, 0.26f + i % 3 * 0.045f, 0.192f),
                                new Vector3(0.04f, 0.04f, 0.11f),
                                i % 3 == 0 ? Lemon
                                    : i % 2 == 0 ? White
                                    : Mint,
                                new(0, 77 * i, 0)
                            )
                    )
        );

    /// <summary>
    /// Rings and cloud bands are tilted in one go, so the bands stay parallel to the rings. The
    /// inner ring's hole of 0.38 clears the globe's radius of 0.33, and the bands at 0.334 lie just
    /// above its surface.
    /// </summary>
    private static SkinDesign Planet() =>
        new(
            () => Globe(0.66f),
            () =>
                new Mesh().Plus(
                    new Mesh()
                        .Disc(default, 0.45f, Lemon, hole: 0.38f, sides: 48)
                        .Disc(default, 0.52f, Tangerine, hole: 0.46f, sides: 48)
                        .Plus(Shapes.Lathe(Arc(0.334f, 38, 48, 2), 32), tint: Cream)
                        .Plus(Shapes.Lathe(Arc(0.334f, 60, 65, 1), 32), tint: Cream),
                    turned: new(14, 0, 20)
                )
        )
        {
            View = (36, 0),
        };

    /// <summary>
    /// The table meets the crown at (0.29, 0.36), which both profiles must share. Adding 8 keeps
    /// the slice number positive, because the cast cuts towards zero: slices -0.5 and 0.5 would
    /// both become 0 and take one shade, whereas 7.5 and 8.5 become 7 and 8 and alternate.
    /// </summary>
    private static SkinDesign Gem() =>
        new(
            () =>
                new Mesh()
                    .Spun(default, White, 8, (0.29f, 0.36f), (0.49f, 0.12f), (0, -0.46f))
                    .Faceted(at => White.Darker((int)(MathF.Atan2(at.Z, at.X) / MathF.Tau * 8 + 8) % 2 * 0.22f)),
            () =>
                new Mesh()
                    .Spun(default, White, 8, (0, 0.38f), (0.29f, 0.36f))
                    .Faceted(at => at.X * at.Z > 0 ? White : Pebble.Paler(0.6f))
        )
        {
            View = (22, 10),
        };

    /// <summary>
    /// Five arms, 72 degrees apart, start inside a flattened globe that hides where they join. Both
    /// are squashed in height, and the face rests on top.
    /// </summary>
    private static SkinDesign Star() =>
        new(
            () =>
                Globe(0.36f)
                    .Scaled(new(1.5f, 1, 1.5f))
                    .Times(5, (star, i) => star.Plus(Point().Scaled(new(1, 0.62f, 1)), turned: new(0, 72 * i, 0))),
            () => new Mesh().Plus(Face(0.11f), new(0, 0.16f, 0.03f)),
            uv =>
            {
                var offset = uv - new Vector2(0.5f);
                // Folds the angle into the fifth around the nearest point, leaving 0 at a point
                // and at most 36 degrees midway between two.
                var fromPoint = MathF.Abs(
                    Scalar.Repeat(MathF.Atan2(offset.X, -offset.Y) + MathF.PI / 5, MathF.Tau / 5) - MathF.PI / 5
                );
                // Below zero inside the star. The outline is where this is 0: about 0.11 /
                // sin(0.45) = 0.253 from the centre at a tip, and about 0.125 at a notch.
                return offset.Length() * MathF.Sin(fromPoint + 0.45f) - 0.11f;
            }
        )
        {
            View = (80, 10),
        };

    // One of the star's arms, lying along +z.
    private static Mesh Point() =>
        new Mesh().Plus(
            new Mesh().Spun(
                default,
                White,
                14,
                (0, 0.53f),
                (0.04f, 0.52f),
                (0.075f, 0.48f),
                (0.19f, 0.28f),
                (0.26f, 0.08f)
            ),
            turned: new(90, 0, 0)
        );

    /// <summary>
    /// The height 0.386 is 0.006 above the die's half size of 0.38. Pips reach 0.17 + 0.07 = 0.24
    /// from the middle, exactly where the 0.14 rounding begins, so a wider spacing would hang over
    /// the curve.
    /// </summary>
    private static Mesh Pips(params (int X, int Z)[] places) =>
        new Mesh().Times(
            places.Length,
            (face, i) => face.Disc(new(places[i].X * 0.17f, 0.386f, places[i].Z * 0.17f), 0.07f, White, sides: 16)
        );

    private static Mesh Globe(float diameter) => Primitives.Sphere.Scaled(new(diameter));

    /// <summary>
    /// The size is the full extent along the blob's own axes, since scaling comes before the turn.
    /// </summary>
    private static Mesh Blob(this Mesh mesh, Vector3 at, Vector3 size, Colour colour, Vector3 turned = default) =>
        mesh.Plus(Primitives.MakeSphere(16, 6).Scaled(size), at, colour, turned);

    /// <summary>A round patch that lies on the top of a sphere.</summary>
    private static Mesh Cap(float radius, float degrees) => Shapes.Lathe(Arc(radius + 0.008f, 0, degrees, 2), 18);

    /// <summary>Points on a circle, between two angles from its top.</summary>
    private static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(step => Around(float.Lerp(from, to, (float)step / steps) / 360, radius))
                .Select(point => new Vector2(point.X, point.Z)),
        ];
}
