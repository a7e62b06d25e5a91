/*
 * Builds the models and colours of a woodland scene for the World members it overrides. Landmarks
 * lists props, and Top and Bottom set them out at fixed places on a verge, drawing both on the
 * private builders below and on shared ones such as Fir and Cabin. Builders work by chaining calls
 * that add shapes to one new mesh, often with Times for repeats and Pair for mirrored halves. A
 * builder returns a Prop when the model needs less than the full lean that a bare Mesh receives on
 * conversion.
 */
using Game;
using static Authoring.CommonProps;
using static Authoring.Hues;
using static Authoring.Modelling;

namespace Authoring;

/// <summary>A clearing with trees, toadstools, a cabin and a pond.</summary>
internal sealed class Forest : World
{
    public override (Colour Even, Colour Odd) Shades => (Colour.Hex("#A3DC6B"), Colour.Hex("#97D463"));
    protected override Decorations.DecorationNames Name => Decorations.DecorationNames.Forest;
    protected override Colour Sunlight => Colour.Hex("#FFFDEE");
    protected override float SpeckTurn => 30;

    public override Prop[] Landmarks() =>
        [
            Fir(Pine),
            Toadstool(),
            Tree(Leaf),
            Log(),
            Cabin(Biscuit, Cherry),
            Bush(),
            Tree(Tangerine),
            Stump(),
            Fir(Pine),
            Campfire(),
            Flowers(),
        ];

    /// <summary>
    /// The hole in the white disc lets the ground's own colour show as its centre.
    /// </summary>
    protected override Mesh[] Specks() =>
        [
            Terrain.Tuft(Colour.Hex("#6FBD4E")),
            Terrain.Tuft(Colour.Hex("#C2EB8A")),
            new Mesh().Disc(default, 0.13f, White, hole: 0.05f, sides: 5),
        ];

    /// <summary>
    /// Shifts a band edge by at most 0.8 either way. Edges are 2.5 apart in Terrain.Bands, so
    /// neighbours stay at least 0.9 apart and cannot cross. The result must depend on x and band
    /// alone: two adjoining bands compute their shared edge separately, and a differing answer
    /// would open a gap.
    /// </summary>
    protected override float Sway(float x, int band) => 0.8f * MathF.Sin(x * 0.6f + band * 2.1f);

    protected override Verge Top(Verge verge) =>
        verge
            .Put(Cabin(Biscuit, Cherry), 0.2f, 1.2f, yaw: 14)
            .Put(Fir(Pine), -2.6f, 1.3f, 1.1f)
            .Put(Tree(Leaf), 3.2f, 1.3f)
            .Put(Toadstool(), -3.9f, 0.5f, 0.7f)
            .Put(Fence(), 5.2f, 0.6f)
            .Put(Tree(Tangerine), -5.6f, 1.4f)
            .Put(Fir(Pine), 5.8f, 2.6f, 1.2f)
            .Put(Fir(Leaf), -4.2f, 4.4f, 1.1f)
            .Put(Fir(Pine), -7.3f, 4.2f, 1.3f)
            .Put(Fir(Pine), 3.9f, 5, 1.1f)
            .Put(Fir(Leaf), 7.6f, 5.4f, 1.2f)
            .Put(Bush(), 8, 1)
            .Put(Rocks(Pebble), -8.2f, 1);

    protected override Verge Bottom(Verge verge) =>
        verge
            .Put(Pond(), -1.7f, 1)
            .Put(Toadstool(), 1.4f, 0.7f)
            .Put(Log(), 3.5f, 0.8f, yaw: -20)
            .Put(Flowers(), 0.6f, 2.8f)
            .Put(Fir(Pine), -4.9f, 0.8f)
            .Put(Campfire(), 3, 2.7f)
            .Put(Tree(Leaf), 5.6f, 2.2f)
            .Put(Stump(), -2.6f, 4.1f)
            .Put(Bush(), -5.2f, 4.8f);

    /// <summary>
    /// The trunk starts 0.2 below the ground, so its foot stays buried when Prop.Pose tips the tree
    /// about the origin. Its top at 1.5 is hidden in the crown, which begins at 1.4.
    /// </summary>
    private static Mesh Tree(Colour leaves) =>
        new Mesh()
            .Rod(new(0, -0.2f, 0), new(0, 1.5f, 0), 0.28f, Bark, 0.18f)
            .Orb(new(0, 2.25f, 0), 1.7f, leaves.Paler(0.1f))
            .Pair((tree, side) => tree.Orb(new(side * 0.65f, 1.75f, -0.1f), 1.2f, leaves));

    /// <summary>
    /// Every second ball of leaves is higher, further back and darker, which here means the middle
    /// one. The berries follow an arch: i / 3f runs from 0 to 1, so the heights are 0.74, 0.83,
    /// 0.83 and 0.74. The division must stay in floating point, or the arch goes flat.
    /// </summary>
    private static Prop Bush() =>
        new(
            new Mesh()
                .Times(
                    3,
                    (bush, i) =>
                        bush.Orb(
                            new(0.5f * i - 0.5f, 0.3f + i % 2 * 0.2f, i % 2 * 0.2f),
                            0.94f,
                            Leaf.Darker(i % 2 * 0.1f)
                        )
                )
                .Times(
                    4,
                    (bush, i) =>
                        bush.Orb(
                            new(0.4f * i - 0.6f, 0.74f + 0.1f * float.SinPi(i / 3f), i % 2 * 0.2f - 0.2f),
                            0.2f,
                            Cherry
                        )
                ),
            Lean: 0.4f
        );

    /// <summary>
    /// Five spots circle the cap and the sixth sits on top. Each spot's yaw repeats its place on
    /// the circle in degrees: for i = 1, 0.3 of a turn is 108, or 72 + 36. The tilt of 42 and the
    /// radius of 0.52 at height 1.24 match the slope between the second and third points of the
    /// cap's profile, so reshaping the cap means working them out again.
    /// </summary>
    private static Mesh Toadstool() =>
        new Mesh()
            .Spun(default, Cream, 8, (0.22f, 0.9f), (0.33f, 0.2f), (0.28f, -0.15f))
            .Spun(default, Cherry, 14, (0, 1.45f), (0.38f, 1.37f), (0.66f, 1.12f), (0.76f, 0.85f))
            .Times(
                6,
                (cap, i) =>
                    cap.Orb(
                        i == 5 ? new(0, 1.43f, 0) : Around(i / 5f + 0.1f, 0.52f, 1.24f),
                        new Vector3(0.27f, 0.08f, 0.27f),
                        White,
                        i == 5 ? default : new(42, 72 * i + 36, 0)
                    )
            );

    /// <summary>
    /// The pale ends are 0.7 across against the log's 0.76, which leaves a thin rim of bark. The
    /// moss rises only 0.03 above the log's top.
    /// </summary>
    private static Prop Log() =>
        new(
            new Mesh()
                .Rod(new(0.95f, 0.35f, 0), new(-0.95f, 0.35f, 0), 0.38f, Bark, sides: 9)
                .Pair((log, side) => log.Orb(new(side * 0.95f, 0.35f, 0), new Vector3(0.2f, 0.7f, 0.7f), Biscuit))
                .Rod(new(0.1f, 0.5f, 0), new(0.35f, 0.9f, 0.45f), 0.12f, Bark, sides: 5)
                .Orb(new(-0.35f, 0.68f, 0), new Vector3(0.6f, 0.16f, 0.4f), Lime),
            Lean: 0
        );

    /// <summary>
    /// The cut face is slightly wider than the opening in the bark, and the growth ring lies 0.02
    /// above it so that the two surfaces do not coincide and flicker.
    /// </summary>
    private static Prop Stump() =>
        new(
            new Mesh()
                .Spun(default, Bark, 10, (0.42f, 0.6f), (0.52f, 0.6f), (0.54f, 0.2f), (0.75f, -0.25f))
                .Disc(new(0, 0.6f, 0), 0.43f, Biscuit, sides: 10)
                .Disc(new(0, 0.62f, 0), 0.26f, Clay, hole: 0.2f, sides: 10),
            Lean: 0.5f
        );

    private static Prop Flowers() =>
        new(
            new Mesh().Times(
                3,
                (bed, i) =>
                {
                    // The centre of one flower; the three lie a third of a turn apart.
                    var bloom = Around(i / 3f, 0.5f, 0.35f);
                    // Petal centres are about 0.235 apart and each petal is 0.3 wide, so
                    // neighbours overlap. They stop 0.05 short of the middle, which the yellow
                    // ball of radius 0.11 covers. The inner lambda ignores its own mesh argument
                    // and adds to bed directly.
                    bed.Times(
                            5,
                            (_, petal) =>
                                bed.Disc(
                                    bloom + Around(petal / 5f, 0.2f),
                                    0.15f,
                                    i == 0 ? Rose
                                        : i == 1 ? White
                                        : Violet,
                                    sides: 7
                                )
                        )
                        .Orb(bloom, 0.22f, Lemon);
                }
            ),
            Lean: 0
        );

    /// <summary>
    /// The Lean of 0 keeps the stones and logs flat, so the flames are built as a mesh of their own
    /// and tilted back by 40 degrees here to be seen from above. The yellow flame sits 0.2 nearer
    /// the front, or the orange one would hide it.
    /// </summary>
    private static Prop Campfire() =>
        new(
            new Mesh()
                .Times(
                    8,
                    (fire, i) =>
                        fire.Plus(Primitives.MakeSphere(5, 3).Scaled(new(0.42f)), Around(i / 8f, 0.65f, 0.1f), Pebble)
                )
                .Pair(
                    (fire, side) =>
                        fire.Rod(
                            new(-0.45f, 0.15f, side * 0.3f),
                            new(0.45f, 0.15f, -side * 0.3f),
                            0.11f,
                            Bark,
                            sides: 5
                        )
                )
                .Plus(
                    new Mesh()
                        .Spun(default, Tangerine, 7, (0, 1.15f), (0.33f, 0.45f), (0.2f, 0.1f))
                        .Spun(new(0, 0, -0.2f), Lemon, 7, (0, 0.8f), (0.2f, 0.38f), (0.1f, 0.15f)),
                    turned: new(40, 0, 0)
                ),
            Lean: 0
        );

    /// <summary>
    /// The rails lie behind the posts and sink 0.02 into them, so no gap shows between the two.
    /// </summary>
    private static Mesh Fence() =>
        new Mesh()
            .Times(4, (fence, i) => fence.Box(new(0.6f * i - 0.9f, 0.4f, 0), new(0.22f, 1, 0.12f), Cream))
            .Times(2, (fence, i) => fence.Box(new(0, 0.3f + 0.35f * i, 0.08f), new(2.3f, 0.14f, 0.08f), Biscuit));

    /// <summary>
    /// Terrain.Pool puts its water at 2 * Lift and its glints at 3 * Lift; the lily pads take 4 *
    /// Lift so that no two layers share a height.
    /// </summary>
    private static Prop Pond() =>
        new(
            Terrain
                .Pool(Sky, Cream)
                .Disc(new(0.7f, 4 * Lift, 0.25f), 0.32f, Leaf, sides: 10)
                .Disc(new(0.25f, 4 * Lift, -0.45f), 0.22f, Leaf, sides: 10)
                .Plus(Shapes.Star().Scaled(new(0.22f)), new(0.72f, 0.1f, 0.27f), Rose),
            Lean: 0
        );
}
