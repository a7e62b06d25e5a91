/*
 * Models the map's two markers and hands each back as a scene object whose origin is the foot of a
 * stone, so whoever moves one need only place it at a stone's position. The flag is a single mesh
 * that stands still. The current marker is a fixed pad with three moving children: a spreading
 * ring, a bobbing pin and a tapping hand, all timed from one beat.
 */
using static Authoring.Hues;

namespace Authoring;

/// <summary>What stands on the map's stones: a flag on each finished level, and the marker on the current one.</summary>
internal static class MapMarkers
{
    /// <summary>
    /// Top is 0.5 + 0.02 = 0.52, which keeps the flat discs from coinciding with the stone's upper
    /// face. The ring takes two beats, 1.1 seconds, to each single-beat move of the pin and hand,
    /// so a change of Beat keeps them in proportion.
    /// </summary>
    private const float Top = MapScene.StoneHeight + 0.02f,
        Beat = 0.55f;

    private static readonly Colour accent = Colour.Hex("#FF2E93");

    public static SceneObject Flag()
    {
        // Seven columns by two edges make a pennant: at the pole it is 1.2 high, and at column 6,
        // 1.44 out, only 1.2 - 6 * 0.19 = 0.06.
        var cloth = Shapes.Sheet(
            7,
            2,
            (along, edge) =>
            {
                // The cosine is the slope of the sine, so the normals follow the ripple: 0.08 *
                // 1.1 / 0.24 is about 0.37, near the 0.4 used.
                var (ripple, slope) = MathF.SinCos(along * 1.1f);
                return new Vertex(
                    new(along * 0.24f, 1.7f + (edge - 0.5f) * (1.2f - along * 0.19f), ripple * 0.08f),
                    new Vector3(slope * 0.4f, 0, -1).Normalised
                );
            }
        );
        var flag = new Mesh()
            .Rod(default, new(0, 2.3f, 0), 0.08f, White)
            .Orb(new(0, 2.4f, 0), 0.32f, Lemon)
            .Plus(cloth, tint: Cherry);
        // The flag leans by 48 degrees because the map's camera looks down at 79 and would see an
        // upright one almost from its tip.
        var planted = new Mesh()
            .Disc(new(0, Top, 0), 1.04f, Materials.Gold, sides: 24)
            .Plus(Shapes.Star().Scaled(new(0.8f, 0.1f, 0.8f)), Vector3.Up * Top, Lemon.Paler(0.6f))
            .Plus(flag, at: new(-0.2f, Top, -0.25f), turned: new(48, 0, 0));
        return Make("Flag").With(Mesh(planted, Materials.Matt(White)));
    }

    public static SceneObject Current()
    {
        var pad = new Mesh().Disc(new(0, Top, 0), 1.04f, accent.Paler(0.45f), sides: 24);
        var ring = new Mesh().Disc(default, 1.5f, White, hole: 1.32f, sides: 40);
        // The outer radius grows from 1.5 to 2.85 while the ring fades to nothing, so the jump
        // back to the start of the loop is not seen.
        var pulse = Loop(
            "Pulse",
            Scaling(1).To(1.9f, 2 * Beat, Ease.Out),
            Animated.MaterialColour.From(White).To(White.WithAlpha(0), 2 * Beat, Ease.In)
        );
        return Make("Marker")
            .With(Mesh(pad, Materials.Matt(White), castsShadows: false))
            .Holding(
                Make("Pulse").At(0, 0.2f, 0).With(Mesh(ring, Materials.Film(White)), Playing(pulse)),
                Pin(),
                Hand()
            );
    }

    // The pin and the hand are modelled lying down, and propped up to face the camera.
    private static SceneObject Pin()
    {
        var head = new Vector3(0, 0, 1.65f);
        // The tip lies near the origin and the head 1.65 along z, so the pin tilts about its
        // point. Flattened to 0.3, the cone is about 0.26 thick either way and stays within the
        // head's 0.3.
        var pin = new Mesh()
            .Spun(head, accent, 28, (0.88f, 0.3f), (1.02f, 0.28f), (1.14f, 0.14f), (1.16f, -0.1f))
            .Disc(head + Vector3.Up * 0.3f, 0.9f, White, sides: 28)
            .Plus(
                new Mesh()
                    .Rod(new(0, 0, 0.95f), new(0, 0, -0.1f), 0.85f, accent, tip: 0.04f, sides: 12)
                    .Scaled(new(1, 0.3f, 1))
            );
        var number = Make("Number").At(head + Vector3.Up * 0.36f).Turned(pitch: 90).With(Sign("1", 1.15f, Ink));
        return Make("Pin")
            .At(0, Top + 0.3f, -0.35f)
            .Turned(pitch: -22)
            .With(
                Mesh(pin, Materials.Glossy(White, 0.5f)),
                Playing(Swing("Bob", Moving(0, 0, 0).To(new(0, 0.5f, 0.3f), Beat, Ease.InOut)))
            )
            .Holding(number);
    }

    private static SceneObject Hand()
    {
        // A swell of 0.13 widens each pad by 0.065 a side, and that margin is what shows around
        // the white glove from above.
        var hand = new Mesh().Plus(Glove(White, 0)).Plus(Glove(Ink, 0.13f), at: Vector3.Down * 0.3f);
        var tap = Swing("Tap", Moving(0, 0, 0).To(new(0.3f, 0.7f, -0.45f), Beat, Ease.InOut));
        return Make("Hand")
            .At(0.5f, Top + 0.8f, -0.6f)
            .Turned(yaw: -32)
            .With(Mesh(hand, Materials.Matt(White)), Playing(tap));

        // A dark, slightly larger copy beneath the glove is its outline.
        static Mesh Glove(Colour colour, float swell) =>
            new Mesh()
                .Plus(Pad(0.36f, 1.3f, swell), new(0, 0, -0.6f), colour)
                .Plus(Pad(1.25f, 1.05f, swell), new(0.4f, 0, -1.45f), colour)
                .Plus(Pad(0.36f, 0.8f, swell), new(-0.33f, 0, -1.35f), colour, new(0, -35, 0))
                .Times(
                    3,
                    (glove, i) =>
                        glove.Plus(Pad(0.32f, 0.7f, swell), new(0.32f + 0.28f * i, 0, -0.98f - 0.07f * i), colour)
                );

        // Without swell the height comes to width * 0.3 / width, so fingers and palm are equally
        // thick. The cap of 0.8 gives the wide palm a corner radius of 0.4, while a finger of 0.36
        // gets 0.18 and is fully round.
        static Mesh Pad(float width, float length, float swell) =>
            Shapes
                .RoundedBox(new(width + swell, width + swell, length + swell), MathF.Min(width, 0.8f) / 2 + swell / 2)
                .Scaled(new(1, 0.3f / width, 1));
    }
}
