/*
 * Supplies the colours and low-poly models of a football scene through the members it overrides
 * from World. Landmarks returns its props as a plain list, while Top and Bottom chain Put calls
 * that place props by hand at fixed spots on the verge they are given. The private methods behind
 * them each build a fresh model per call, so a repeated ball or flag is a separate mesh. Those
 * that return a Prop choose their own Lean; those that return a bare Mesh pass through Prop's
 * implicit conversion and so lean fully, with a Lean of 1.
 */
using Game;
using static Authoring.CommonProps;
using static Authoring.Hues;

namespace Authoring;

/// <summary>A mown pitch with a goal at either end, players and a crowd.</summary>
internal sealed class Football : World
{
    /// <summary>
    /// Width of a painted line. Markings also adds it to the length of the lines across the pitch,
    /// so they reach half a width past the centres of the side lines and fill the corners.
    /// </summary>
    private const float Chalk = 0.13f;

    /// <summary>
    /// Stand relies on there being at least seven entries, since it takes indices modulo 7; its
    /// front panels use the first four in this order.
    /// </summary>
    private static readonly Colour[] shirts = [Cherry, White, Cobalt, Lemon, Cherry, Sky, Cobalt];
    /// <summary>
    /// Player takes an index into this array, so callers must pass 0 to 2; index 0 also selects the
    /// lighter hair there.
    /// </summary>
    private static readonly Colour[] complexions =
    [
        Colour.Hex("#FFD0A8"),
        Colour.Hex("#C98A5B"),
        Colour.Hex("#8D5A3B"),
    ];

    public override (Colour Even, Colour Odd) Shades => (Colour.Hex("#4CBF56"), Colour.Hex("#5FCE62"));
    protected override Decorations.DecorationNames Name => Decorations.DecorationNames.Football;
    protected override Colour Sunlight => White;
    protected override float SpeckTurn => 20;

    public override Prop[] Landmarks() =>
        [
            Player(Cherry, 0),
            MatchBall(),
            Goal(),
            Cone(),
            Trophy(),
            CornerFlag(),
            Player(Cobalt, 2),
            Bench(),
            Floodlight(),
            MatchBall(),
            Scoreboard(),
        ];

    /// <summary>
    /// The second mesh has no geometry, so a speck that uses it draws nothing.
    /// </summary>
    protected override Mesh[] Specks() => [Terrain.Tuft(Colour.Hex("#72D872")), new Mesh()];

    /// <summary>
    /// Has the shape of the sway that Terrain.Bands adds to the z of a band's edge; zero at every x
    /// keeps the mown stripes straight.
    /// </summary>
    protected override float Sway(float x, int band) => 0;

    /// <summary>
    /// The corner flags stand at x = -6 and 6 because Markings draws its touchlines there, and at z
    /// = 2.9 because its goal line falls at 0.3 + 2.7 = 3. Move the markings, goal and flags
    /// together.
    /// </summary>
    protected override Verge Top(Verge verge) =>
        verge
            .Put(Markings(), 0, 0.3f)
            .Put(Goal(), 0, 2.6f)
            .Put(Player(Lemon, 1), -0.4f, 1.5f, 0.9f)
            .Put(MatchBall(), 1.5f, 0.8f, 0.8f)
            .Put(Player(Cherry, 0), 3.3f, 0.6f, 0.9f)
            .Put(Player(Cobalt, 2), -3.4f, 0.7f, 0.9f)
            .Put(CornerFlag(), -6, 2.9f)
            .Put(CornerFlag(), 6, 2.9f)
            .Put(Stand(), -4.7f, 5.3f)
            .Put(Stand(), 4.7f, 5.3f)
            .Put(Floodlight(), -8.4f, 4)
            .Put(Floodlight(), 8.4f, 4);

    /// <summary>
    /// The half turn brings the goal line from the +z side of the markings to the -z side. They
    /// have a Lean of 0, so they stay flat however they are turned.
    /// </summary>
    protected override Verge Bottom(Verge verge) =>
        verge
            .Put(Markings(), 0, 0.3f, yaw: 180)
            .Put(MatchBall(), 0.2f, 1, 1.15f)
            .Put(Player(Cobalt, 0), -2, 0.7f, 0.9f)
            .Put(Trophy(), 2.6f, 0.8f)
            .Put(Cone(), -4, 1)
            .Put(Cone(), -5.1f, 1.7f)
            .Put(Player(Cherry, 1), 4.9f, 0.7f, 0.9f)
            .Put(Bench(), -3, 3.7f)
            .Put(Scoreboard(), 3.4f, 3.7f);

    // The goal line, the penalty area and the touchlines' ends, with the middle of the pitch towards -z.
    private static Prop Markings() =>
        new(
            new Mesh()
                .Strip(new(0, Lift, 2.7f), 12 + Chalk, Chalk, White)
                .Strip(new(0, Lift, 0), 8 + Chalk, Chalk, White)
                .Pair(
                    (lines, side) =>
                        lines
                            .Strip(new(side * 4, Lift, 1.35f), Chalk, 2.7f, White)
                            .Plus(
                                Shapes.Lathe([new(0.7f, Lift), new(0.7f + Chalk, Lift)], 5, 90),
                                new(side * 6, 0, 2.7f),
                                turned: new(0, 135 + side * 45, 0)
                            )
                            .Strip(new(side * 6, Lift, 1.35f), Chalk, 2.7f, White)
                ),
            Lean: 0
        );

    /// <summary>
    /// The net hangs in one sloping plane: its 11 long cords drop 1.5 while running back 0.6, a
    /// ratio of 0.4. The four cross cords keep to that ratio, each 0.34 lower and 0.136 further
    /// back than the last, so the first lies at y = 1.36, z = 0.136. Change one set and the other
    /// no longer meets it.
    /// </summary>
    private static Prop Goal() =>
        new(
            new Mesh()
                .Rod(new(-2.1f, 1.7f, 0), new(2.1f, 1.7f, 0), 0.11f, White)
                .Pair((goal, side) => goal.Rod(new(side * 2, -0.1f, 0), new(side * 2, 1.8f, 0), 0.11f, White))
                .Times(
                    11,
                    (goal, i) =>
                        goal.Rod(new(0.4f * i - 2, 1.7f, 0), new(0.4f * i - 2, 0.2f, 0.6f), 0.035f, White, sides: 3)
                )
                .Times(
                    4,
                    (goal, i) =>
                        goal.Rod(
                            new(-2, 1.36f - 0.34f * i, 0.136f * (i + 1)),
                            new(2, 1.36f - 0.34f * i, 0.136f * (i + 1)),
                            0.03f,
                            White,
                            sides: 3
                        )
                ),
            Lean: 0.6f
        );

    /// <summary>
    /// The ball is 1 wide and centred at 0.5, so it rests on the ground; the patches need that same
    /// centre to follow its surface.
    /// </summary>
    private static Prop MatchBall() =>
        new(
            new Mesh().Orb(new(0, 0.5f, 0), 1, White).Plus(Patches(Ink), new(0, 0.5f, 0), turned: new(-15, 0, 10)),
            Lean: 0
        );

    /// <summary>
    /// Builds the figure from the feet up. The shirt's hem at 0.76 falls below the top of the
    /// shorts at 0.8, which hides the join. The hair is a second ball, slightly smaller than the
    /// head but moved up and back, so it covers the crown and leaves the face clear towards -z.
    /// </summary>
    private static Mesh Player(Colour shirt, int complexion) =>
        new Mesh()
            .Pair(
                (player, side) =>
                    player
                        .Rod(new(side * 0.24f, 0, 0), new(side * 0.17f, 0.6f, 0), 0.12f, shirt, sides: 5)
                        .Orb(new(side * 0.25f, 0.05f, -0.08f), 0.29f, Ink)
                        .Rod(new(side * 0.25f, 1.25f, 0), new(side * 0.68f, 1, 0), 0.12f, shirt, sides: 5)
                        .Orb(new(side * 0.74f, 0.97f, 0), 0.26f, complexions[complexion])
            )
            .Spun(default, White, 8, (0.36f, 0.8f), (0.4f, 0.48f))
            .Spun(default, shirt, 8, (0, 1.45f), (0.33f, 1.35f), (0.39f, 0.76f))
            .Orb(new(0, 1.75f, 0), 0.8f, complexions[complexion])
            .Orb(new(0, 1.88f, 0.14f), 0.78f, complexion == 0 ? Clay : Ink)
            .Eyes(new(0, 1.85f, -0.35f), 0.28f, 0.11f);

    /// <summary>
    /// The cloth is a two by two chequer: i % 2 gives the column and i / 2, a whole-number
    /// division, the row. Cells 0 and 3 are diagonal and share a colour. The steps of 0.36 and 0.32
    /// equal the size of a cell, so the cells meet without gaps.
    /// </summary>
    private static Mesh CornerFlag() =>
        new Mesh()
            .Rod(default, new(0, 1.9f, 0), 0.06f, White, sides: 5)
            .Times(
                4,
                (flag, i) =>
                    flag.Box(
                        new(0.22f + i % 2 * 0.36f, 1.4f + i / 2 * 0.32f, 0),
                        new(0.36f, 0.32f, 0.04f),
                        i is 0 or 3 ? Cherry : Lemon
                    )
            );

    /// <summary>
    /// The white band must stay just outside the cone. At height 0.72 the cone's radius has shrunk
    /// to about 0.155 and the band's is 0.17; both have 9 sides, so their faces line up.
    /// </summary>
    private static Prop Cone() =>
        new(
            new Mesh()
                .Box(default, new(0.8f, 0.3f, 0.8f), Tangerine)
                .Rod(default, new(0, 1.05f, 0), 0.34f, Tangerine, 0.07f, 9)
                .Spun(default, White, 9, (0.17f, 0.72f), (0.23f, 0.48f)),
            Lean: 0.8f
        );

    /// <summary>
    /// The gold profile starts at the inner rim, radius 0.5, and leaves the cup open. The disc
    /// closes it just below the rim and is 0.02 wider than the opening, so no gap shows. The foot
    /// ends at 0.35, exactly the top of the plinth.
    /// </summary>
    private static Mesh Trophy() =>
        new Mesh()
            .Box(new(0, 0.05f, 0), new(0.85f, 0.6f, 0.7f), Bark)
            .Spun(
                default,
                Materials.Gold,
                12,
                (0.5f, 1.7f),
                (0.6f, 1.7f),
                (0.52f, 1.15f),
                (0.12f, 0.8f),
                (0.1f, 0.55f),
                (0.34f, 0.35f)
            )
            .Disc(new(0, 1.68f, 0), 0.52f, Tangerine, sides: 12)
            .Pair(
                (cup, side) =>
                    cup.Hoop(new(side * 0.6f, 1.3f, 0), 0.24f, 0.11f, Materials.Gold, new(90, 0, 0), sides: 8)
            );

    /// <summary>
    /// Seats are 0.62 apart but 0.54 wide, which leaves gaps of 0.08, and the outermost edge at 1.2
    /// stays within the base's half width of 1.25.
    /// </summary>
    private static Prop Bench() =>
        new(
            new Mesh()
                .Box(new(0, 0.2f, 0), new(2.5f, 0.4f, 0.5f), Pebble)
                .Times(
                    4,
                    (bench, i) =>
                        bench
                            .Box(new(0.62f * i - 0.93f, 0.45f, -0.05f), new(0.54f, 0.12f, 0.6f), Cobalt)
                            .Box(new(0.62f * i - 0.93f, 0.75f, 0.28f), new(0.54f, 0.6f, 0.12f), Sky)
                ),
            Lean: 0.6f
        );

    /// <summary>
    /// Six lamps in three columns and two rows; lamp 4, for example, is at x = 0, y = 3. Their
    /// faces reach z = -0.135, in front of the panel's at -0.1.
    /// </summary>
    private static Mesh Floodlight() =>
        new Mesh()
            .Rod(default, new(0, 2.6f, 0), 0.12f, Pebble, sides: 5)
            .Box(new(0, 2.8f, 0), new(1.4f, 0.95f, 0.2f), Ink.Paler(0.2f))
            .Times(
                6,
                (mast, i) =>
                    mast.Box(new(i % 3 * 0.42f - 0.42f, 2.6f + i / 3 * 0.4f, -0.11f), new(0.32f, 0.3f, 0.05f), Cream)
            );

    /// <summary>
    /// Depth does the layering: the white frame's face is at z = -0.1, the dark board's at -0.13
    /// and the figures' at -0.16, so each shows over the last. A bar, a dash and an upright ring
    /// read as one to nil.
    /// </summary>
    private static Mesh Scoreboard() =>
        new Mesh()
            .Pair(
                (board, side) => board.Rod(new(side * 0.7f, 0, 0), new(side * 0.7f, 0.8f, 0), 0.08f, Pebble, sides: 5)
            )
            .Box(new(0, 1.3f, 0), new(2.1f, 1.25f, 0.2f), White)
            .Box(new(0, 1.3f, -0.03f), new(1.9f, 1.05f, 0.2f), Ink)
            .Box(new(-0.5f, 1.3f, -0.14f), new(0.14f, 0.68f, 0.04f), Lemon)
            .Box(new(-0.08f, 1.3f, -0.14f), new(0.24f, 0.1f, 0.04f), White)
            .Hoop(new(0.5f, 1.3f, -0.14f), 0.26f, 0.13f, Lemon, new(90, 0, 0), sides: 10);

    /// <summary>
    /// Both steps start at -0.2, below the ground, and their tops come to 0.4 and 0.9. The seat
    /// heights further down repeat those numbers, so change them together. Four panels of 1.2 span
    /// the same 4.8 as the steps.
    /// </summary>
    private static Prop Stand() =>
        new(
            new Mesh()
                .Times(4, (stand, i) => stand.Box(new(1.2f * i - 1.8f, 0.2f, -0.6f), new(1.2f, 0.7f, 0.1f), shirts[i]))
                .Times(
                    2,
                    (stand, row) =>
                        stand.Box(
                            new(0, 0.1f + 0.25f * row, 0.9f * row),
                            new(4.8f, 0.6f + 0.5f * row, 0.9f),
                            Pebble.Paler(0.3f + 0.3f * row)
                        )
                )
                .Times(
                    14,
                    (stand, i) =>
                    {
                        // Seven spectators to a row: i / 7 is the row and i % 7 the place in it.
                        // Number 8 sits in the second row at x = -1.28, y = 0.9, z = 0.9.
                        var seat = new Vector3(i % 7 * 0.64f - 1.92f, 0.4f + 0.5f * (i / 7), 0.9f * (i / 7));
                        // The second row starts three shirts further on, so number 7 wears
                        // shirts[3]. Colours come from arithmetic on i, not from chance, so the
                        // crowd is the same on every build.
                        stand
                            .Rod(seat, seat + Vector3.Up * 0.45f, 0.29f, shirts[(i + i / 7 * 3) % 7], 0.2f, 6)
                            .Plus(
                                Primitives.MakeSphere(6, 3).Scaled(new(0.42f)),
                                seat + Vector3.Up * 0.62f,
                                complexions[i * i % 5 % 3]
                            );
                    }
                ),
            Lean: 0.4f
        );
}
