/*
 * Describes the desert world: its shades, light, specks, rippling bands, and the plants, ruins and
 * animals set out as landmarks and on the two verges. The overrides answer to World and draw on
 * the private builders below, on Rocks from the common props and on the terrain's pool. Every
 * builder makes a new model at the origin, with its foot usually a little below zero so that it
 * stands in the sand. Those that return a Mesh take the default Lean, and the rest state their
 * own.
 */
using Game;
using static Authoring.CommonProps;
using static Authoring.Hues;
using static Authoring.Modelling;

namespace Authoring;

/// <summary>Cactuses, pyramids and an oasis among rippled dunes.</summary>
internal sealed class Desert : World
{
    /// <summary>
    /// Shared by the pyramid, the obelisk, the mesa and one heap of rocks, so a change shows in
    /// them all.
    /// </summary>
    private static readonly Colour sandstone = Colour.Hex("#F2A65A");

    public override (Colour Even, Colour Odd) Shades => (Colour.Hex("#FFD482"), Colour.Hex("#FBC86F"));
    protected override Decorations.DecorationNames Name => Decorations.DecorationNames.Desert;
    protected override Colour Sunlight => Colour.Hex("#FFF8EA");
    protected override float SpeckTurn => 30;

    public override Prop[] Landmarks() =>
        [
            Cactus(),
            Rocks(Clay),
            Pyramid(),
            BarrelCactus(),
            Palm(),
            Urn(),
            Camel(),
            PricklyPear(),
            Tent(),
            Obelisk(),
            Mesa(),
        ];

    /// <summary>
    /// Two sizes of pebble and a ripple. The ripple's second, shorter strip is set aside by 0.2 and
    /// 0.16 so that the two do not overlap.
    /// </summary>
    protected override Mesh[] Specks() =>
        [
            new Mesh().Disc(default, 0.09f, Biscuit, sides: 6),
            new Mesh().Disc(default, 0.07f, Cream, sides: 5),
            new Mesh().Strip(default, 0.6f, 0.05f, Biscuit).Strip(new(0.2f, 0, -0.16f), 0.4f, 0.05f, Biscuit),
        ];

    /// <summary>
    /// Each band starts its wave 0.9 radians further on, so the dunes are not copies of one
    /// another: at x = 0, bands 0, 1 and 2 shift by 0, about 0.47 and about 0.58. The last term
    /// adds a steady slant.
    /// </summary>
    protected override float Sway(float x, int band) => 0.6f * MathF.Sin(x * 0.55f + band * 0.9f) - 0.12f * x;

    protected override Verge Top(Verge verge) =>
        verge
            .Put(Pyramid(), -2.3f, 1.3f, 1.2f)
            .Put(Pyramid(), -5.2f, 3.2f, 0.9f)
            .Put(Camel(), 1, 0.7f)
            .Put(Cactus(), 3.6f, 0.8f)
            .Put(BarrelCactus(), -4.3f, 0.6f)
            .Put(Obelisk(), -6.3f, 0.7f)
            .Put(Rocks(Clay), 5.7f, 0.7f)
            .Put(Mesa(), 6, 3.6f, 1.2f)
            .Put(PricklyPear(), 2, 3.9f)
            .Put(Cactus(), -8.4f, 2.5f, 1.1f, yaw: 180)
            .Put(Palm(), 8.6f, 1);

    /// <summary>
    /// The pool is wrapped by hand because a bare mesh would take the default Lean, and water has
    /// to lie flat.
    /// </summary>
    protected override Verge Bottom(Verge verge) =>
        verge
            .Put(new(Terrain.Pool(Sky, Lime), Lean: 0), 1.2f, 1.4f)
            .Put(Palm(), 3.2f, 0.6f)
            .Put(Cactus(), -2.8f, 0.7f, 0.9f, yaw: 180)
            .Put(Urn(), -1.2f, 0.7f, 0.85f)
            .Put(Tent(), -5.2f, 1.2f)
            .Put(PricklyPear(), 5.5f, 1)
            .Put(BarrelCactus(), -1.6f, 3.6f)
            .Put(Rocks(Clay), 4, 4.4f)
            .Put(Rocks(sandstone), -4.6f, 5, yaw: 120);

    /// <summary>
    /// An arm swings out along a sine and then climbs. Min holds the sine at its peak from about t
    /// = 0.68, which keeps the rest of the arm upright; without it the tip would curl back to about
    /// 0.63 from the stem. The side term starts one arm at 1.17 and the other at 0.73, so a yaw of
    /// 180 gives a cactus that looks different.
    /// </summary>
    private static Mesh Cactus() =>
        new Mesh()
            .Spun(default, Leaf, 9, (0, 2.75f), (0.24f, 2.66f), (0.37f, 2.35f), (0.35f, -0.2f))
            .Pair(
                (cactus, side) =>
                    cactus.Hose(
                        t =>
                            new(
                                side * 0.85f * MathF.Sin(MathF.Min(t * 2.3f, 1.57f)),
                                0.95f + side * 0.22f + 1.05f * t * t,
                                0
                            ),
                        5,
                        0.23f,
                        Leaf
                    )
            )
            .Orb(new(0.1f, 2.75f, -0.1f), 0.29f, Rose);

    /// <summary>
    /// Four flattened orbs, 45 degrees apart, cross at the middle and show as eight ribs, since
    /// each one sticks out on two sides. The flower sits just above their top at 0.825.
    /// </summary>
    private static Prop BarrelCactus() =>
        new(
            new Mesh()
                .Times(
                    4,
                    (cactus, i) =>
                        cactus.Orb(
                            new(0, 0.35f, 0),
                            new Vector3(0.94f, 0.95f, 0.5f),
                            i % 2 == 0 ? Leaf : Lime.Darker(0.1f),
                            new(0, 45 * i, 0)
                        )
                )
                .Plus(Shapes.Star().Scaled(new(0.27f)), new(0, 0.84f, 0), Rose),
            Lean: 0.5f
        );

    /// <summary>
    /// The upper pads lean outwards by 30 degrees, and the side term puts them at slightly
    /// different heights. Each fruit is centred near the tip of its pad, so it must move if the
    /// pad's size or angle does.
    /// </summary>
    private static Mesh PricklyPear() =>
        new Mesh()
            .Orb(new(0, 0.45f, 0), new Vector3(0.85f, 1.15f, 0.35f), Pine.Paler(0.15f))
            .Pair(
                (pear, side) =>
                    pear.Orb(
                            new(side * 0.45f, 1.2f + side * 0.08f, 0),
                            new Vector3(0.62f, 0.85f, 0.3f),
                            Leaf,
                            new(0, 0, -side * 30)
                        )
                        .Orb(new(side * 0.68f, 1.62f + side * 0.08f, 0), 0.25f, Cherry)
            );

    /// <summary>
    /// The courses form smooth sides without ledges, because each one starts where the last ended:
    /// course 0 stops at radius 1.44 and height 0.22, and course 1 begins there. The fifth closes
    /// to a point, as 1.44 - 0.36 * 4 is 0, and is the yellow tip. A different number of courses
    /// needs new radii and a new test for the tip.
    /// </summary>
    private static Prop Pyramid() =>
        new(
            new Mesh().Times(
                5,
                (pyramid, step) =>
                    pyramid.Plus(
                        new Mesh()
                            .Spun(
                                default,
                                step == 4 ? Lemon : sandstone.Paler(step % 2 * 0.15f),
                                4,
                                (1.44f - 0.36f * step, 0.42f * step + 0.22f),
                                (1.8f - 0.36f * step, 0.42f * step - 0.2f)
                            )
                            .Faceted(),
                        turned: new(0, -12, 0)
                    )
            ),
            Lean: 0.2f
        );

    /// <summary>
    /// The colour test uses 2.25, the height where the shaft's profile bends into the cap, so the
    /// two must change together. The marks step back by 0.02 each to follow the narrowing shaft; at
    /// a fixed depth the upper ones would stand off it.
    /// </summary>
    private static Mesh Obelisk() =>
        new Mesh()
            .Box(default, new(0.95f, 0.6f, 0.95f), Clay)
            .Plus(
                new Mesh()
                    .Spun(default, White, 4, (0, 2.7f), (0.32f, 2.25f), (0.48f, 0.3f))
                    .Faceted(at => at.Y > 2.25f ? Lemon : sandstone),
                turned: new(0, 45, 0)
            )
            .Times(
                3,
                (stone, i) => stone.Box(new(0, 0.85f + 0.42f * i, -0.3f + 0.02f * i), new(0.2f, 0.2f, 0.05f), Bark)
            );

    /// <summary>
    /// Each layer is 0.55 tall and starts on top of the one before. Its foot is only 0.02 narrower
    /// than the rim beneath, so the layers read as bands in one cliff.
    /// </summary>
    private static Prop Mesa() =>
        new(
            new Mesh()
                .Times(
                    3,
                    (mesa, layer) =>
                        mesa.Spun(
                            Vector3.Up * (0.55f * layer - 0.2f),
                            layer == 1 ? sandstone : Clay,
                            7,
                            (0, 0.55f),
                            (1.1f - 0.17f * layer, 0.55f),
                            (1.25f - 0.17f * layer, 0)
                        )
                )
                .Faceted(),
            Lean: 0.5f
        );

    private static Mesh Palm()
    {
        // One leaf, 1.36 long, that tapers to nothing because its width follows sin(pi) at the
        // last row. The middle line climbs to about 0.27 and then drops to about -0.23, and the
        // edges hang 0.1 lower to form a ridge.
        var frond = Shapes.Sheet(
            3,
            5,
            (across, along) =>
                new Vertex(
                    new(
                        (across - 1) * 0.3f * float.SinPi(0.1f + along * 0.225f),
                        0.3f * float.SinPi(along * 0.32f) - 0.1f * Math.Abs(across - 1),
                        along * 0.34f
                    ),
                    new Vector3((across - 1) * 0.5f, 1, 0.2f * (along - 1)).Normalised
                )
        );
        // The trunk's path ends at (0.35, 2.3), so this has to follow any change to its curve. It
        // is 0.1 higher, where the fronds and nuts cover the cut end.
        var crown = new Vector3(0.35f, 2.4f, 0);
        return new Mesh()
            .Hose(t => new(0.35f * t * t, 2.45f * t - 0.15f, 0), 6, 0.17f, Bark, Bark.Paler(0.2f))
            .Times(
                7,
                (palm, i) => palm.Plus(frond, crown, i % 2 == 0 ? Leaf : Lime.Darker(0.08f), new(0, i * 360f / 7, 0))
            )
            .Pair((palm, side) => palm.Orb(crown + new Vector3(side * 0.15f, 0.12f, -0.1f), 0.29f, Bark));
    }

    private static Mesh Camel()
    {
        var coat = Clay.Paler(0.12f);
        // The whole-number leg / 2 picks the rear or front pair and leg % 2 the leg within it: the
        // feet land at x -0.62, -0.38, 0.38 and 0.62. The tops draw in to -0.5, -0.4, 0.4 and 0.5,
        // under the body. The head is at the -x end, with its one eye on the -z side.
        return new Mesh()
            .Times(
                4,
                (camel, leg) =>
                    camel.Rod(
                        new(leg / 2 - 0.62f + leg % 2 * 0.24f, -0.1f, leg % 2 * 0.3f - 0.2f),
                        new(leg / 2 * 0.9f - 0.5f + leg % 2 * 0.1f, 1, 0),
                        0.09f,
                        coat,
                        0.14f,
                        5
                    )
            )
            .Orb(new(0, 1.1f, 0), new Vector3(1.65f, 0.85f, 0.8f), coat)
            .Orb(new(0.05f, 1.4f, 0), new Vector3(0.9f, 0.95f, 0.86f), Cherry)
            .Orb(new(0.05f, 1.68f, 0), 0.58f, Lemon)
            .Hose(t => new(-0.65f - 0.45f * MathF.Sin(t * 1.5f), 1.1f + 0.9f * t * t, 0), 3, 0.17f, coat)
            .Orb(new(-1.25f, 2.05f, 0), new Vector3(0.7f, 0.4f, 0.4f), coat)
            .Orb(new(-1.22f, 2.16f, -0.16f), 0.1f, Ink)
            .Rod(new(0.78f, 1.2f, 0), new(0.98f, 0.7f, 0), 0.05f, Bark, sides: 4);
    }

    /// <summary>
    /// Ten panels of 36 degrees alternate in colour, which needs an even count. The point (1.1,
    /// 0.75) is given twice, so roof and wall each have their own row at the eave.
    /// </summary>
    private static Prop Tent() =>
        new(
            new Mesh()
                .Times(
                    10,
                    (tent, i) =>
                        tent.Plus(
                            Shapes.Lathe([new(0, 1.7f), new(1.1f, 0.75f), new(1.1f, 0.75f), new(1.05f, -0.4f)], 1, 36),
                            tint: i % 2 == 0 ? Cherry : Cream,
                            turned: new(0, 36 * i, 0)
                        )
                )
                .Orb(new(0, 0.1f, -1), new Vector3(0.6f, 1.1f, 0.16f), Ink)
                .Orb(new(0, 1.75f, 0), 0.25f, Lemon),
            Lean: 0.7f
        );

    /// <summary>
    /// The dark disc lies 0.01 below the lip and is slightly wider than its opening, so the solid
    /// pot looks hollow. The mint band keeps 0.015 outside the belly's widest radius of 0.52.
    /// </summary>
    private static Mesh Urn() =>
        new Mesh()
            .Spun(
                default,
                Clay,
                10,
                (0.2f, 1.2f),
                (0.34f, 1.2f),
                (0.22f, 0.98f),
                (0.52f, 0.68f),
                (0.5f, 0.35f),
                (0.25f, -0.1f)
            )
            .Spun(default, Mint, 10, (0.535f, 0.66f), (0.535f, 0.45f))
            .Disc(new(0, 1.19f, 0), 0.21f, Ink, sides: 10);
}
