/*
 * Describes a kitten and a ladybird as functions that build their body and trim, with helpers for
 * ears, a face and a paw print. Pair runs a step for the left and the right, with side as the sign
 * that mirrors it. Up is +y, and the way ahead is +z.
 */
using static Authoring.Hues;

namespace Authoring;

// The creatures look up, because that is where the player is.
internal static partial class SkinDesigns
{
    /// <summary>
    /// The ears come twice: at full size in the body, then at 0.6 and raised by 0.07 in the trim,
    /// so that cream shows inside the painted ear. The two paws of the print are half a tile apart
    /// in v, like steps.
    /// </summary>
    private static SkinDesign Kitten() =>
        new(
            () => Globe(0.84f).Scaled(new(1.06f, 0.9f, 0.94f)).Pair((cat, side) => cat.Plus(Ear(side, 1))),
            () =>
                new Mesh()
                    .Plus(Face(0.17f, smiles: false), new(0, 0.34f, 0.02f))
                    .Blob(new(0, 0.4f, -0.07f), new(0.09f, 0.05f, 0.06f), Ink)
                    .Pair(
                        (cat, side) =>
                            cat.Blob(new(side * 0.07f, 0.34f, -0.13f), new(0.18f, 0.11f, 0.15f), White)
                                .Plus(Ear(side, 0.6f), new(0, 0.07f, 0), Cream)
                                .Times(
                                    2,
                                    (_, i) =>
                                        cat.Rod(
                                            new(side * 0.18f, 0.34f, -0.12f - 0.03f * i),
                                            new(side * 0.46f, 0.3f, -0.08f - 0.14f * i),
                                            0.011f,
                                            White,
                                            sides: 4
                                        )
                                )
                    ),
            uv => MathF.Min(Paw(uv - new Vector2(0.34f, 0.3f)), Paw(uv - new Vector2(0.66f, 0.8f)))
        )
        {
            View = (88, 8),
        };

    /// <summary>
    /// It has no Print, so its skin must not be set to leave a trail, or SkinCatalogue throws.
    /// </summary>
    private static SkinDesign Ladybird()
    {
        // Body, hoop and ink caps all take their size from shell and their place from centre, so
        // they stay together when either changes.
        const float shell = 0.39f;
        var centre = new Vector3(0, -0.05f, -0.07f);
        return new(
            () => new Mesh().Plus(Globe(2 * shell), centre),
            () =>
                new Mesh()
                    .Plus(Globe(0.46f), new(0, 0.06f, 0.25f), Ink)
                    .Hoop(centre, shell - 0.004f, 0.03f, Ink, new(0, 0, 90), sides: 32)
                    .Pair(
                        (bug, side) =>
                            bug.Plus(Cap(shell, 13), centre, Ink, new(30, side * 90, 0))
                                .Plus(Cap(shell, 12), centre, Ink, new(58, side * 150, 0))
                                .Plus(Cap(shell, 11), centre, Ink, new(68, side * 92, 0))
                                .Blob(new(side * 0.1f, 0.26f, 0.29f), new(0.15f), White)
                                .Blob(new(side * 0.1f, 0.32f, 0.29f), new(0.08f, 0.05f, 0.08f), Ink)
                                .Rod(
                                    new(side * 0.08f, 0.2f, 0.38f),
                                    new(side * 0.22f, 0.34f, 0.47f),
                                    0.014f,
                                    Ink,
                                    sides: 4
                                )
                                .Blob(new(side * 0.22f, 0.34f, 0.47f), new(0.07f), Ink)
                    )
        );
    }

    /// <summary>
    /// Scaled before it is placed, so ears of different sizes share one foot. The pitch of 72
    /// degrees lays the ear almost flat, with its tip towards +z.
    /// </summary>
    private static Mesh Ear(float side, float size) =>
        new Mesh().Plus(
            new Mesh()
                .Spun(default, White, 12, (0, 0.31f), (0.04f, 0.28f), (0.19f, 0))
                .Scaled(new Vector3(1, 1, 0.6f) * size),
            new(side * 0.23f, 0.16f, 0.22f),
            turned: new(72, side * 30, 0)
        );

    /// <summary>
    /// Lies flat, with the eyes looking up and the mouth towards -z. Without a smile, an empty mesh
    /// takes the mouth's place in the chain.
    /// </summary>
    private static Mesh Face(float eyeOffset, bool smiles = true) =>
        new Mesh()
            .Pair(
                (face, side) =>
                    face.Blob(new(side * eyeOffset, 0, 0.03f), new(0.16f, 0.08f, 0.19f), White)
                        .Blob(new(side * eyeOffset * 0.94f, 0.03f, 0.02f), new(0.095f, 0.05f, 0.12f), Ink)
            )
            .Plus(
                smiles ? Shapes.Lathe([new(0, 0.03f), new(0.075f, 0.022f)], 10, 180) : new Mesh(),
                new(0, 0, -0.09f),
                Ink,
                new(0, 180, 0)
            );

    /// <summary>
    /// A signed distance, negative inside, in which Min joins the pad's circle with three toes.
    /// Squaring toe sets the outer two back: the toes are at (-0.105, -0.105), (0, -0.15) and
    /// (0.105, -0.105), on the side of the pad that heads towards v = 0.
    /// </summary>
    private static float Paw(Vector2 offset)
    {
        var distance = offset.Length() - 0.085f;
        for (var toe = -1; toe <= 1; toe++)
            distance = MathF.Min(
                distance,
                Vector2.Distance(offset, new(toe * 0.105f, toe * toe * 0.045f - 0.15f)) - 0.044f
            );
        return distance;
    }
}
