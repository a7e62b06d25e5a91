/*
 * Describes the candy world: its two ground shades, light, specks, the sway of its stripes, and
 * the sweets that stand as landmarks and along the top and bottom verges. The overrides answer to
 * World, and they call the private methods below, which build a fresh model each time. A model
 * returned as a bare Mesh becomes a Prop with the default Lean; the others set Lean themselves,
 * with 0 for several low, flat sweets. Sizes within a model depend on one another, since pieces
 * overlap to hide their joins.
 */
using Game;
using static Authoring.Hues;
using static Authoring.Modelling;

namespace Authoring;

/// <summary>Sweets and cakes on striped pink icing.</summary>
internal sealed class Candy : World
{
    /// <summary>
    /// The order matters: the doughnut's sprinkles use the first three colours, while the specks
    /// use the whole list.
    /// </summary>
    private static readonly Colour[] sugars = [White, Lemon, Mint, Sky, Violet];

    public override (Colour Even, Colour Odd) Shades => (Colour.Hex("#FFB9D8"), Colour.Hex("#FFC8E1"));
    protected override Decorations.DecorationNames Name => Decorations.DecorationNames.Candy;
    protected override Colour Sunlight => Colour.Hex("#FFFAFA");

    public override Prop[] Landmarks() =>
        [
            Lollipop(Cherry),
            Doughnut(Sky),
            IceCream(),
            Sweet(Violet),
            Cupcake(Mint),
            Peppermint(),
            Cane(),
            Gumdrops(),
            Lollipop(Violet),
            Cookie(),
            Macaron(Lemon),
        ];

    /// <summary>
    /// One short strip for each sugar, paled by a quarter so that the specks stay quieter than the
    /// props.
    /// </summary>
    protected override Mesh[] Specks() =>
        Array.ConvertAll(sugars, colour => new Mesh().Strip(default, 0.11f, 0.36f, colour.Paler(0.25f)));

    /// <summary>
    /// The band is ignored, so the stripes share one curve and run parallel. At x = 3 the shift is
    /// 1.05 - 0.04, or about 1.01.
    /// </summary>
    protected override float Sway(float x, int band) => 0.35f * x + 0.25f * MathF.Sin(x * 1.1f);

    protected override Verge Top(Verge verge) =>
        verge
            .Put(Lollipop(Cherry), -3.2f, 0.9f, 1.1f)
            .Put(Cupcake(Mint), -0.7f, 0.8f)
            .Put(Gumdrops(), 1.3f, 0.6f, 0.9f)
            .Put(IceCream(), 3.2f, 1)
            .Put(Doughnut(Sky), -5.7f, 0.8f)
            .Put(Cane(), 5.6f, 0.8f)
            .Put(Sweet(Violet), 3.7f, 4.7f, yaw: -25)
            .Put(Chocolate(), -5.7f, 4.2f, yaw: 20)
            .Put(Lollipop(Cobalt), 6, 4.6f, 1.2f)
            .Put(Cookie(), -8.3f, 2.2f)
            .Put(Macaron(Lemon), 8.2f, 1.6f);

    protected override Verge Bottom(Verge verge) =>
        verge
            .Put(Doughnut(Violet), -2.5f, 0.8f)
            .Put(Sweet(Tangerine), 0.2f, 0.7f, 0.9f, yaw: 18)
            .Put(Lollipop(Leaf), 2.8f, 0.7f, 0.95f)
            .Put(Peppermint(), 0.5f, 2.5f)
            .Put(Cane(), -5, 0.8f, 0.95f)
            .Put(Cupcake(Lemon), 5.2f, 1.2f)
            .Put(Macaron(Mint), -2.4f, 3.8f)
            .Put(Cookie(), 3.6f, 4.6f)
            .Put(Gumdrops(), -5.3f, 5);

    /// <summary>
    /// The sweet is a shallow dome of eight wedges in two colours. The count must stay even, or two
    /// wedges of one colour would meet where the circle closes.
    /// </summary>
    private static Mesh Lollipop(Colour colour)
    {
        var swirl = new Mesh().Times(
            8,
            (sweet, wedge) =>
                sweet.Plus(
                    Shapes.Sheet(
                        3,
                        6,
                        (across, ring) =>
                        {
                            // Ring 0 gives reach 0 and depth 1, the middle of the dome; ring 5
                            // gives reach 1 and depth 0, its rim.
                            var (reach, depth) = float.SinCosPi(ring / 10f);
                            // The twist grows with reach, up to 0.3 of a turn at the rim, which
                            // bends straight wedges into a spiral. A wedge's last column has the
                            // same angle as the next one's first, so no gap opens.
                            var outward = Around((wedge + across / 2f) / 8 + 0.3f * reach);
                            return new Vertex(
                                outward * 0.9f * reach + Vector3.Up * 0.25f * depth,
                                (outward * reach * 0.5f + Vector3.Up * depth).Normalised
                            );
                        }
                    ),
                    tint: wedge % 2 == 0 ? colour : White
                )
        );
        // The tilt of -58 degrees tips the dome's face from straight up towards -z, and the stick
        // ends behind it.
        return new Mesh()
            .Rod(new(0, -0.1f, 0), new(0, 1.6f, 0), 0.09f, White)
            .Plus(swirl, new(0, 2.1f, -0.1f), turned: new(-58, 0, 0));
    }

    /// <summary>
    /// A straight stem, then a hook. Both formulas give (0.4, 2.1) at t = 0.55, so the tube does
    /// not break there; moving one means moving the other. The hook sweeps 0.45 * 8 = 3.6 radians,
    /// a little past half a turn, so its end dips to about 1.83.
    /// </summary>
    private static Mesh Cane() =>
        new Mesh().Hose(
            t =>
                t < 0.55f
                    ? new(0.4f, t * 4 - 0.1f, 0)
                    : new(-0.1f + 0.5f * MathF.Cos((t - 0.55f) * 8), 2.1f + 0.6f * MathF.Sin((t - 0.55f) * 8), 0),
            15,
            0.21f,
            Cherry,
            White
        );

    /// <summary>
    /// The dough is a tube of radius 0.4 whose top is at 0.7, and the icing crosses it at 0.76.
    /// Sprinkles switch between radius 0.62 and 0.78, and their yaw steps by 83 degrees to look
    /// scattered.
    /// </summary>
    private static Prop Doughnut(Colour icing) =>
        new(
            new Mesh()
                .Hoop(new(0, 0.3f, 0), 0.7f, 0.8f, Biscuit, sides: 16)
                .Spun(default, icing, 16, (0.36f, 0.54f), (0.5f, 0.7f), (0.7f, 0.76f), (0.9f, 0.68f), (1.03f, 0.5f))
                .Times(
                    11,
                    (ring, i) =>
                        ring.Strip(
                            Around(i / 11f, 0.62f + 0.16f * (i % 2), 0.77f),
                            0.07f,
                            0.22f,
                            sugars[i % 3],
                            yaw: i * 83
                        )
                ),
            Lean: 0.3f
        );

    /// <summary>
    /// The paper case is coloured in a mesh of its own, so the stripes do not spread to the icing.
    /// Its 14 sides match the 14 slices in the sum, one colour to a side, and the added 14 keeps
    /// the slice number from going negative before the cast.
    /// </summary>
    private static Mesh Cupcake(Colour icing) =>
        new Mesh()
            .Plus(
                new Mesh()
                    .Spun(default, White, 14, (0.82f, 0.85f), (0.58f, -0.2f))
                    .Faceted(at => (int)(MathF.Atan2(at.Z, at.X) / MathF.Tau * 14 + 14) % 2 == 0 ? Rose : White)
            )
            .Spun(default, icing, 14, (0.5f, 1.3f), (0.8f, 1.18f), (0.9f, 0.98f), (0.8f, 0.8f))
            .Spun(default, icing.Paler(0.45f), 12, (0, 1.75f), (0.35f, 1.66f), (0.58f, 1.45f), (0.55f, 1.25f))
            .Orb(new(0, 1.88f, 0), 0.42f, Cherry);

    /// <summary>
    /// Only the cone is faceted, which is why it is a separate mesh. Each scoop sinks into what is
    /// below: the lower one tops out at about 2.13, and the upper one starts at about 1.83.
    /// </summary>
    private static Mesh IceCream() =>
        new Mesh()
            .Plus(new Mesh().Spun(default, Biscuit, 8, (0.6f, 1.5f), (0.05f, -0.1f)).Faceted())
            .Orb(new(0, 1.65f, 0), new Vector3(1.3f, 0.95f, 1.2f), Cream)
            .Orb(new(0, 2.3f, 0), new Vector3(1.1f, 0.95f, 1.05f), Rose)
            .Orb(new(0.05f, 2.88f, 0), 0.34f, Cherry);

    /// <summary>
    /// The centres are about 0.87 apart and each drop is 0.84 wide, so they almost touch. The feet
    /// go down to -0.2, below ground level.
    /// </summary>
    private static Prop Gumdrops() =>
        new(
            new Mesh().Times(
                3,
                (heap, i) =>
                    heap.Spun(
                        Around(i / 3f, 0.5f),
                        (
                            i == 0 ? Lime
                            : i == 1 ? Tangerine
                            : Violet
                        ),
                        10,
                        (0, 0.72f),
                        (0.22f, 0.65f),
                        (0.36f, 0.4f),
                        (0.42f, -0.2f)
                    )
            ),
            Lean: 0.4f
        );

    /// <summary>
    /// The twisted ends widen from 0.08 to 0.4 as they leave the sweet. They start at 0.5, inside
    /// the body's half width of 0.575, so the joint is covered.
    /// </summary>
    private static Prop Sweet(Colour wrapper) =>
        new(
            new Mesh()
                .Orb(new(0, 0.38f, 0), new Vector3(1.15f, 0.8f, 0.85f), wrapper)
                .Pair(
                    (sweet, side) =>
                        sweet
                            .Rod(
                                new(side * 0.5f, 0.38f, 0),
                                new(side * 1.05f, 0.38f, 0),
                                0.08f,
                                wrapper.Paler(0.45f),
                                tip: 0.4f
                            )
                            .Hoop(new(side * 0.2f, 0.38f, 0), 0.36f, 0.12f, White, new(0, 0, 90), sides: 8)
                ),
            Lean: 0
        );

    /// <summary>
    /// Ten wedges of 36 degrees make the full circle, and an even count lets the two colours
    /// alternate all the way round.
    /// </summary>
    private static Prop Peppermint() =>
        new(
            new Mesh().Times(
                10,
                (mint, i) =>
                    mint.Plus(
                        Shapes.Lathe([new(0, 0.34f), new(0.5f, 0.32f), new(0.7f, 0.2f), new(0.72f, 0)], 2, 36),
                        tint: i % 2 == 0 ? Cherry : White,
                        turned: new(0, 36 * i, 0)
                    )
            ),
            Lean: 0
        );

    /// <summary>
    /// The squares sit in a two by two grid: i % 2 picks the column and the whole-number i / 2
    /// picks the row, so i = 3 lands at x 0.33, z 0.8. A four-sided spin has its corners on the
    /// axes, hence the 45 degree turn to line it up with the bar. The sides come to about 0.62 on a
    /// pitch of 0.66, which leaves the grooves.
    /// </summary>
    private static Prop Chocolate() =>
        new(
            new Mesh()
                .Box(new(0, 0.1f, 0.3f), new(1.4f, 0.2f, 1.7f), Bark.Darker(0.3f))
                .Times(
                    4,
                    (bar, i) =>
                        bar.Plus(
                            new Mesh().Spun(default, Bark, 4, (0, 0.36f), (0.33f, 0.36f), (0.44f, 0.2f)).Faceted(),
                            new(i % 2 * 0.66f - 0.33f, 0, 0.14f + i / 2 * 0.66f),
                            turned: new(0, 45, 0)
                        )
                )
                .Box(new(0, 0.2f, -0.3f), new(1.5f, 0.44f, 0.25f), White)
                .Box(new(0, 0.2f, -0.85f), new(1.48f, 0.42f, 0.9f), Cherry)
                .Disc(new(0, 0.43f, -0.85f), 0.28f, Lemon, sides: 12),
            Lean: 0
        );

    /// <summary>
    /// Chips spiral outwards, 0.38 of a turn and 0.07 of radius at a time, so no two of the seven
    /// share a direction. At height 0.28 they are half sunk in the top.
    /// </summary>
    private static Prop Cookie() =>
        new(
            new Mesh()
                .Spun(default, Biscuit, 14, (0, 0.3f), (0.65f, 0.28f), (0.85f, 0.16f), (0.88f, 0))
                .Times(
                    7,
                    (cookie, i) => cookie.Orb(Around(i * 0.38f, 0.2f + 0.07f * i, 0.28f), 0.24f, Bark.Darker(0.3f))
                ),
            Lean: 0
        );

    /// <summary>
    /// The filling overlaps each shell by 0.05 in height and is narrower than both, so its open
    /// ends stay hidden.
    /// </summary>
    private static Prop Macaron(Colour shell) =>
        new Mesh()
            .Spun(default, shell, 14, (0.6f, 0.3f), (0.74f, 0.2f), (0.68f, -0.2f))
            .Spun(default, White, 14, (0.66f, 0.55f), (0.66f, 0.25f))
            .Spun(default, shell, 14, (0, 0.95f), (0.45f, 0.88f), (0.72f, 0.68f), (0.7f, 0.5f));
}
