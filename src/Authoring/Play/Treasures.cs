/*
 * Builds the star, the coin, the chest and the sparkles of the popout, and hands them to the level
 * controller. Each treasure is a root object with an animator over a child named Body; the clips
 * move, turn and scale what is below the root and leave the root where it is. Star and coin share
 * the Snatched clip, chest and popout the Sparkles.
 */
using Game;

namespace Authoring;

/// <summary>The golden things: stars, coins, the chest and the popout. Each stands on the floor at its origin.</summary>
internal static class Treasures
{
    /// <summary>
    /// Names the child and also addresses it in the clips. The chest's Open clip spells out
    /// Body/Hinge by hand, so a new name has to go there too.
    /// </summary>
    private const string Body = "Body";

    public static void Supply(LevelController controller)
    {
        controller.m_StarBlueprint = Star();
        controller.m_CoinBlueprint = Coin();
        controller.m_ChestBlueprint = Chest();
        controller.m_CoinRunGold = new(1, 0.6911765f, 0.0117647f);
        controller.m_PopoutPaintEffectMaterial = Materials.Film(Colour.Clear);
        controller.m_PopoutColour = Colour.Hex("#FFEB04");
        controller.m_PopoutPFX = Make("Popout Sparkles").At(0, 2, 0).With(Sparkles(count: 60, radius: 3.5f));
    }

    private static SceneObject Star()
    {
        var bob = Animated.Position.From(Vector3.Up * 0.45f).To(Vector3.Up * 0.7f, 0.8f).Of(Body);
        var sway = Animated.Rotation.From(new(0, -12, 0)).To(new(0, 12, 0), 0.8f).Of(Body);
        var flicker = Scaling(1)
            .To(new(0.6f), 0.12f)
            .To(Vector3.One, 0.12f)
            .To(new(0.6f), 0.12f)
            .To(Vector3.One, 0.12f)
            .To(Vector3.Zero, 0.2f)
            .Of(Body);
        // Disable is raised as each clip ends: after 0.68 seconds for Lost, and after 0.4 for
        // Snatched, which has to match the length set in that clip. Snatched can be reached from
        // any state, so a star that is already flickering can still be collected.
        var motions = States(
                Swing("Float", bob, sway),
                Clip("Lost", flicker).Raising(nameof(AnimEventDisable.Disable), flicker.Length),
                Snatched().Raising(nameof(AnimEventDisable.Disable), 0.4f)
            )
            .GoFromAny("Snatched", When.Triggered("collected"))
            .Go("Float", "Lost", When.Triggered("blink"));
        return Make("Star")
            .With(Animator(motions), new AnimEventDisable())
            .Holding(
                Make(Body)
                    .At(0, 0.45f, 0)
                    .With(Mesh(Shapes.Star().Scaled(new(0.44f)), Materials.Glossy(Materials.Gold, 0.5f)))
            );
    }

    private static SceneObject Coin()
    {
        Vector2[] face =
        [
            new(0, 0.03f),
            new(0.24f, 0.03f),
            new(0.24f, 0.03f),
            new(0.27f, 0.07f),
            new(0.33f, 0.07f),
            new(0.36f, 0),
        ];
        var side = new Mesh()
            .Plus(Shapes.Lathe(face), tint: Colour.Hex("#FFE066"))
            .Plus(Shapes.Star().Scaled(new(0.2f)), Vector3.Up * 0.03f, Colour.Hex("#F08C00"));
        var edge = Shapes.Lathe([new(0, 0.01f), new(0.39f, 0.01f), new(0.41f, 0), new(0.39f, -0.01f), new(0, -0.01f)]);
        // The profile gives one face only, so a copy turned over makes the other, which shows as
        // the coin spins about z.
        var coin = new Mesh().Plus(side).Plus(side, turned: new(0, 0, 180)).Plus(edge, tint: Colour.Hex("#B85C00"));

        // Ends at 360 degrees, the same pose as 0, so the loop has no jump. One round takes 1.5
        // seconds.
        var spin = Animated.Rotation.From(Vector3.Zero).Stay(0.6f).To(new(0, 0, 360), 0.9f).Of(Body);
        var motions = States(Loop("Spin", spin), Snatched()).Go("Spin", "Snatched", When.Triggered("collect"));
        return Make("Coin")
            .With(Animator(motions))
            .Holding(Make(Body).At(0, 0.45f, 0).With(Mesh(coin, Materials.Glossy(Colour.White, 0.4f))));
    }

    // The chest's front is +z; the controller turns it to face the camera.
    private static SceneObject Chest()
    {
        var (wood, finish) = (Colour.Hex("#B5622B"), Materials.Glossy(Colour.White, 0.3f));
        // The gold layer reaches up to 0.25, above the wood at 0.225, but the closed lid comes
        // down to 0.2 and hides it.
        var box = Banded(0.45f)
            .Plus(Shapes.RoundedBox(new(0.72f, 0.1f, 0.5f), 0.05f, 1), Vector3.Up * 0.2f, Materials.Gold);
        var lid = Banded(0.34f)
            .Plus(Shapes.RoundedBox(new(0.18f, 0.26f, 0.2f), 0.05f, 2), new(0, 0.04f, 0.31f), Materials.Gold);

        var hop = Animated
            .Position.From(Vector3.Up * 0.25f)
            .To(Vector3.Up * 0.7f, 0.25f, Ease.Out)
            .To(Vector3.Up * 0.25f, 0.4f, Ease.OutBounce)
            .Stay(0.4f)
            .Of(Body);
        // Beckon gives way to Open once go is off, so go has to be on for the chest to keep
        // hopping. Open swings the lid first and shrinks Body after 0.8 seconds; Sparkles stands
        // beside Body, not under it, and so does not shrink too.
        var motions = States(
                Clip("Arrive", Scaling(0).To(Vector3.One, 0.35f, Ease.OutBack).Of(Body)),
                Loop("Beckon", hop),
                Clip(
                    "Open",
                    Animated.Rotation.From(Vector3.Zero).To(new(-115, 0, 0), 0.3f, Ease.OutBack).Of("Body/Hinge"),
                    Scaling(1).Stay(0.8f).To(Vector3.Zero, 0.3f, Ease.InBack).Of(Body),
                    Showing(true).Of("Sparkles")
                )
            )
            .Go("Arrive", "Beckon")
            .Go("Beckon", "Open", When.Off("go"));
        // Hinge sits at the chest's back edge and Lid is moved forward by the same 0.33, so the
        // lid lies centred on the box but turns about its back.
        return Make("Chest")
            .With(Animator(motions))
            .Holding(
                Make(Body)
                    .At(0, 0.25f, 0)
                    .With(Mesh(box, finish))
                    .Holding(
                        Make("Hinge")
                            .At(0, 0.22f, -0.33f)
                            .Holding(Make("Lid").At(0, 0.15f, 0.33f).With(Mesh(lid, finish)))
                    ),
                Make("Sparkles").At(0, 0.8f, 0).Inactive().With(Sparkles(count: 24, radius: 0.2f))
            );

        Mesh Banded(float height)
        {
            var band = Shapes.RoundedBox(new(0.13f, height + 0.04f, 0.72f), 0.06f, 2);
            return new Mesh()
                .Plus(Shapes.RoundedBox(new(0.9f, height, 0.68f), 0.1f, 2), tint: wood)
                .Plus(band, Vector3.Left * 0.27f, Materials.Gold)
                .Plus(band, Vector3.Right * 0.27f, Materials.Gold);
        }
    }

    private static AnimationClip Snatched() =>
        new(
            "Snatched",
            Animated.Position.From(Vector3.Up * 0.5f).To(Vector3.Up * 3, 0.4f, Ease.Out).Of(Body),
            Animated.Scale.From(new(1.3f)).To(Vector3.Zero, 0.4f, Ease.InBack).Of(Body)
        );

    private static ParticleSystem Sparkles(int count, float radius) =>
        new()
        {
            SharedMaterial = Materials.Film(Colour.Hex("#FFE45E"), Stencils.Cut(32, Twinkle)),
            Bursts = [new(count)],
            Shape = EmitterShape.Disc(radius),
            Spread = 60,
            Speed = (3, 7),
            Drag = 2,
            Lifetime = (0.5f, 0.9f),
            Size = (0.3f, 0.7f),
            Spin = (-180, 180),
            SizeOverLife = Curve.EaseInOut(0.4f, 1, 1, 0),
        };

    /// <summary>
    /// A star with four points, negative inside. Along an axis it reaches 0.72 * 0.72 = 0.518 from
    /// the centre, just past the picture's edge, but on the diagonal only to (0.13, 0.13). The
    /// division by 3 scales the values and leaves the outline in place.
    /// </summary>
    private static float Twinkle(Vector2 uv) =>
        (MathF.Sqrt(MathF.Abs(uv.X - 0.5f)) + MathF.Sqrt(MathF.Abs(uv.Y - 0.5f)) - 0.72f) / 3;
}
