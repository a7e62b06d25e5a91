/*
 * Provides a winter scene's colours, ground shape and models through the members it overrides from
 * World. Landmarks returns props in a list, and Top and Bottom arrange them on a verge, repeating
 * firs, presents and penguins at different sizes and turns. The private builders assemble each
 * model from simple solids around the origin, with its front towards -z. What they return decides
 * the lean: a Mesh becomes a Prop with a Lean of 1, while the igloo, presents, sledge and
 * snowballs set a smaller one.
 */
using Game;
using static Authoring.CommonProps;
using static Authoring.Hues;
using static Authoring.Modelling;

namespace Authoring;

/// <summary>Firs, a snowman and penguins on drifts that are blue enough to set off the white board.</summary>
internal sealed class Snow : World
{
    public override (Colour Even, Colour Odd) Shades => (Colour.Hex("#BFDFFA"), Colour.Hex("#CDE8FD"));
    protected override Decorations.DecorationNames Name => Decorations.DecorationNames.Snowy;
    protected override Colour Sunlight => Colour.Hex("#F8FCFF");

    public override Prop[] Landmarks() =>
        [
            Fir(Pine, snowy: true),
            Present(Cherry),
            Snowman(),
            Crystals(),
            Igloo(),
            Penguin(),
            Fir(Pine, snowy: true),
            Snowballs(),
            Lamp(),
            Sledge(),
            Cabin(Cherry, White),
        ];

    /// <summary>
    /// Each strip runs through the centre, so three of them at 0, 60 and 120 degrees make a flake
    /// with six arms.
    /// </summary>
    protected override Mesh[] Specks() =>
        [
            new Mesh().Times(3, (flake, i) => flake.Strip(default, 0.05f, 0.4f, White, yaw: 60 * i)),
            new Mesh().Disc(default, 0.08f, White, sides: 6),
        ];

    /// <summary>
    /// The wave gives drifts and the 0.1 * x slants them across the view. The slant is equal for
    /// every band and cancels out between neighbours, so edges 2.5 apart never come closer than
    /// 1.1. At the horizon, x = 40, it adds 4.
    /// </summary>
    protected override float Sway(float x, int band) => 0.7f * MathF.Sin(x * 0.5f + band * 1.4f) + 0.1f * x;

    protected override Verge Top(Verge verge) =>
        verge
            .Put(Snowman(), -0.4f, 0.8f)
            .Put(Igloo(), 2.6f, 0.9f, yaw: 25)
            .Put(Fir(Pine, snowy: true), -3, 1, 1.1f)
            .Put(Lamp(), -4.7f, 0.6f)
            .Put(Fir(Pine, snowy: true), 5.5f, 1.2f, 1.15f)
            .Put(Cabin(Cherry, White), -6.3f, 2.8f, yaw: -15)
            .Put(Snowballs(), -6.5f, 0.6f)
            .Put(Fir(Pine, snowy: true), 4, 4.6f)
            .Put(Fir(Pine, snowy: true), 7.2f, 4.6f, 1.3f)
            .Put(Fir(Pine, snowy: true), -3.9f, 5.2f)
            .Put(Crystals(), 8, 1)
            .Put(Rocks(White), -8.8f, 1);

    /// <summary>
    /// The pool is wrapped in a Prop by hand because the implicit conversion would give it a Lean
    /// of 1 and tip the water up. Both penguins stand within its outline, so they must move with
    /// it.
    /// </summary>
    protected override Verge Bottom(Verge verge) =>
        verge
            .Put(new(Terrain.Pool(Sky.Paler(0.25f), White), Lean: 0), 1.7f, 1.3f, 1.1f)
            .Put(Penguin(), 2.4f, 0.8f)
            .Put(Penguin(), 1.2f, 1.5f, 0.7f)
            .Put(Present(Cherry), -1.5f, 0.8f)
            .Put(Present(Violet), -2.8f, 1.1f, 0.75f, yaw: 40)
            .Put(Sledge(), -1.8f, 2.8f, yaw: 15)
            .Put(Fir(Pine, snowy: true), -4.9f, 0.8f)
            .Put(Crystals(), 5, 1)
            .Put(Fir(Pine, snowy: true), 5.2f, 3.6f)
            .Put(Snowballs(), -4.2f, 4.8f);

    /// <summary>
    /// The scarf at 1.28 covers the join where the head, from 1.15 up, sinks into the body, which
    /// ends at 1.325. The lower button is set 0.06 further forward to follow the curve of the
    /// belly. Doubled points in the hat's profile put two rings in one place and add no visible
    /// band.
    /// </summary>
    private static Mesh Snowman() =>
        new Mesh()
            .Orb(new(0, 0.55f, 0), 1.55f, White)
            .Orb(new(0, 1.7f, 0), 1.1f, White)
            .Hoop(new(0, 1.28f, 0), 0.46f, 0.26f, Cherry, sides: 10)
            .Box(new(0.3f, 1.05f, -0.62f), new(0.22f, 0.55f, 0.08f), Cherry, new(35, 0, 10))
            .Spun(
                new(0, 2.12f, 0.15f),
                Ink,
                10,
                (0, 0.55f),
                (0.3f, 0.55f),
                (0.3f, 0.55f),
                (0.28f, 0.08f),
                (0.28f, 0.08f),
                (0.46f, 0.04f)
            )
            .Eyes(new(0, 1.92f, -0.46f), 0.36f)
            .Rod(new(0, 1.76f, -0.5f), new(0.12f, 1.7f, -0.95f), 0.1f, Tangerine, tip: 0, sides: 6)
            .Times(2, (man, i) => man.Orb(new(0, 0.85f - 0.3f * i, -0.7f - 0.06f * i), 0.14f, Ink))
            .Pair(
                (man, side) => man.Rod(new(side * 0.6f, 0.95f, 0), new(side * 1.25f, 1.5f, 0), 0.05f, Bark, sides: 4)
            );

    /// <summary>
    /// The white belly is a smaller ball pushed forward: it reaches z = -0.55 where the dark body
    /// stops at -0.475, so it shows only in front. Multiplying the flippers' tilt by side mirrors
    /// them.
    /// </summary>
    private static Mesh Penguin() =>
        new Mesh()
            .Orb(new(0, 0.75f, 0), new Vector3(1.05f, 1.6f, 0.95f), Ink.Paler(0.1f))
            .Orb(new(0, 0.72f, -0.16f), new Vector3(0.8f, 1.3f, 0.78f), White)
            .Eyes(new(0, 1.14f, -0.43f), 0.28f, 0.11f)
            .Rod(new(0, 1, -0.45f), new(0, 0.96f, -0.75f), 0.11f, Tangerine, tip: 0, sides: 5)
            .Pair(
                (bird, side) =>
                    bird.Orb(new(side * 0.56f, 0.7f, 0), new Vector3(0.2f, 0.75f, 0.29f), Ink, new(0, 0, side * 28))
                        .Orb(new(side * 0.2f, 0.05f, -0.32f), new Vector3(0.29f, 0.14f, 0.29f), Tangerine)
            );

    /// <summary>
    /// Lays separate blocks of snow over a blue ball, which shows through the gaps as the joints.
    /// </summary>
    private static Prop Igloo()
    {
        // The loops below discard what Plus returns, which works because Plus adds to this mesh in
        // place.
        var igloo = new Mesh();
        // Courses run from the crown down. Each covers 0.115 of a half turn out of a step of
        // 0.125, and the last ends at 0.49, just above the ground. Blocks span 43 of their 45
        // degrees, and each course is turned 22 degrees further, about half a block, so that
        // upright joints do not line up.
        for (var course = 0; course < 4; course++)
        for (var block = 0; block < 8; block++)
            igloo.Plus(
                Shapes.Lathe([Dome(course * 0.125f), Dome(course * 0.125f + 0.115f)], 2, 43),
                turned: new(0, 45 * block + 22 * course, 0)
            );
        // The inner ball's radius is 1.21 and must stay below the 1.27 of Dome, or it would
        // swallow the blocks. The dark doorway is smaller than the tunnel's end, which leaves a
        // white rim.
        return new(
            igloo
                .Orb(default, 2.42f, Sky.Paler(0.4f))
                .Rod(new(0, 0.1f, -0.6f), new(0, 0.1f, -1.5f), 0.62f, White, sides: 12)
                .Orb(new(0, 0.1f, -1.5f), new Vector3(0.85f, 0.9f, 0.12f), Cobalt.Darker(0.4f)),
            Lean: 0.45f
        );

        // Gives a point of the dome's profile as radius and height: 0 is the crown at (0, 1.27)
        // and 0.5 the ground at (1.27, 0).
        static Vector2 Dome(float halfTurns) => new Vector2(float.SinPi(halfTurns), float.CosPi(halfTurns)) * 1.27f;
    }

    /// <summary>
    /// The ribbons are 0.04 larger than the box in length and height, so they stand 0.02 clear of
    /// the paper. The turn of -20 is part of the model and adds to any yaw given when it is placed:
    /// a yaw of 40 leaves 20.
    /// </summary>
    private static Prop Present(Colour paper) =>
        new(
            new Mesh().Plus(
                new Mesh()
                    .Box(new(0, 0.3f, 0), new(1, 1.1f, 1), paper)
                    .Times(2, (gift, i) => gift.Box(new(0, 0.3f, 0), new(0.2f, 1.14f, 1.04f), Lemon, new(0, 90 * i, 0)))
                    .Pair(
                        (gift, side) =>
                            gift.Orb(
                                new(side * 0.2f, 0.98f, 0),
                                new Vector3(0.42f, 0.25f, 0.28f),
                                Lemon,
                                new(0, 0, side * 25)
                            )
                    ),
                turned: new(0, -20, 0)
            ),
            Lean: 0.5f
        );

    /// <summary>
    /// The sixth power keeps the runners almost level and then curls them up at one end: the height
    /// is 0.158 at t = 0.5 but 0.65 at t = 1.
    /// </summary>
    private static Prop Sledge() =>
        new(
            new Mesh()
                .Times(4, (sledge, i) => sledge.Box(new(0.34f * i - 0.6f, 0.35f, 0), new(0.28f, 0.08f, 1.05f), Biscuit))
                .Pair(
                    (sledge, side) =>
                        sledge.Hose(
                            t => new(2 * t - 0.95f, 0.15f + 0.5f * MathF.Pow(t, 6), side * 0.42f),
                            5,
                            0.08f,
                            Cherry
                        )
                ),
            Lean: 0.2f
        );

    /// <summary>
    /// The middle crystal is 0.6 taller and stands upright, while the outer two tilt 28 degrees
    /// away from it. Their bases go 0.2 into the ground, which hides the tilted ends.
    /// </summary>
    private static Mesh Crystals() =>
        new Mesh().Times(
            3,
            (cluster, i) =>
                cluster.Plus(
                    new Mesh()
                        .Spun(
                            default,
                            Sky.Paler(0.15f * i),
                            5,
                            (0, 1.3f + i % 2 * 0.6f),
                            (0.32f, 0.9f + i % 2 * 0.6f),
                            (0.22f, -0.2f)
                        )
                        .Faceted(),
                    new(0.25f * (i - 1), 0, i % 2 * 0.15f),
                    turned: new(0, 0, 28 * (1 - i))
                )
        );

    /// <summary>
    /// The lower balls are about 0.62 apart, the same as their width, so they just touch; the top
    /// one sinks slightly into them.
    /// </summary>
    private static Prop Snowballs() =>
        new(
            new Mesh()
                .Times(3, (pile, i) => pile.Orb(Around(i / 3f, 0.36f, 0.25f), 0.62f, White))
                .Orb(new(0, 0.7f, 0), 0.62f, White),
            Lean: 0.3f
        );

    /// <summary>
    /// The glass and the roof both have 6 sides, so their corners line up, and the roof overhangs
    /// by 0.04. The post ends at 1.8, where the glass begins.
    /// </summary>
    private static Mesh Lamp() =>
        new Mesh()
            .Rod(new(0, -0.1f, 0), new(0, 1.8f, 0), 0.11f, Ink, 0.06f, 5)
            .Spun(default, Lemon, 6, (0.32f, 2.35f), (0.2f, 1.8f))
            .Spun(default, Ink, 6, (0, 2.65f), (0.36f, 2.35f))
            .Orb(new(0, 2.62f, 0), 0.28f, White);
}
