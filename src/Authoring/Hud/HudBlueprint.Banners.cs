/*
 * Builds the overlays for a level's title, its completion with or without stars, a perfect result
 * and running out of moves. All but the last start transparent beneath an Animator with an empty
 * resting clip, until a trigger plays a clip that springs the banner up, holds it and fades it
 * out. Clips find their banner by child name, so the two names must match. The instance methods
 * also store the texts and animators they make in hud.
 */
using Game;
using static Authoring.Style;

namespace Authoring;

// What celebrates, or mourns, a level's end.
internal sealed partial class HudBlueprint
{
    // With its entrance and exit, a banner has gone just before the next level comes.
    private const float BannerSeconds = 1.75f;
    /// <summary>
    /// Shared by the completion banners and the out-of-moves notice, so changing it moves them all.
    /// </summary>
    private const float BannerY = -270;

    private SceneObject CompletionBanners()
    {
        var motion = OnTriggers(
            Clip("Rest"),
            Celebration("Complete", "Plain"),
            Celebration("Complete_Stars", "Starred")
        );
        // Must be assigned before the element below is built, since the helper and the child list
        // both read it.
        hud.m_Confetti = Confetti();
        return Element("Completion")
            .With(
                hud.m_CompleteAnimator = Animator(motion),
                new LevelCompleteTimingHelper { confetti = hud.m_Confetti }
            )
            .Holding(
                hud.m_Confetti,
                Banner("Plain", out hud.m_LevelCompleteText),
                Banner("Starred", out hud.m_StarsCompleteText)
                    .Holding(StarRow(140, out hud.m_UICompleteStars).CentredOn(Anchor.Centre, 0, -270))
            );

        // The events name methods of LevelCompleteTimingHelper, which therefore sits on the same
        // element as the Animator; both are raised 0.1 into the clip, while the banner is still
        // springing up.
        static AnimationClip Celebration(string trigger, string banner) =>
            Flourish(trigger, banner)
                .Raising(nameof(LevelCompleteTimingHelper.PlayHeavyHaptic), 0.1f)
                .Raising(nameof(LevelCompleteTimingHelper.PlayConfetti), 0.1f);
    }

    private SceneObject Banner(string name, out TextGraphic level)
    {
        var line = Picture("Stroke", "ui/stroke", Pink).Sized(1240, 400).Turned(roll: 3);
        // Appends instead of replacing, so the strokes of both completion banners are kept; the
        // array must not be null beforehand.
        hud.m_PaintLines = [.. hud.m_PaintLines, line.RequireComponent<Image>()];
        return Unseen(name, BannerY)
            .Holding(
                line,
                Words(level = Headline("", 76)).Sized(900, 100).CentredOn(Anchor.Centre, 0, 84).Turned(roll: 3),
                Words(Headline("loc_game_complete", 140))
                    .Sized(940, 180)
                    .CentredOn(Anchor.Centre, 0, -36)
                    .Turned(roll: 3)
            );
    }

    private SceneObject PerfectBanner()
    {
        // The delay comes out of the hold, not on top of it: full size lasts 1.75 - 0.35 = 1.4
        // seconds, and the clip still ends at 2.37 like the undelayed ones.
        var motion = OnTriggers(Clip("Rest"), Flourish("Perfect", "Banner", after: 0.35f));
        var banner = Unseen("Banner", 0)
            .CentredOn(Anchor.Bottom, 0, 300)
            .Holding(
                Splat(Headline("loc_game_perfect", 120, Gold), Sky, 820),
                Picture("Star", "ui/star").Sized(130).CentredOn(Anchor.Centre, -370, 70).Turned(roll: 18),
                Picture("Star", "ui/star").Sized(100).CentredOn(Anchor.Centre, 370, -50).Turned(roll: -14)
            );
        return Element("Perfect").With(hud.m_PerfectAnimator = Animator(motion)).Holding(banner);
    }

    private static SceneObject TitlePopup() =>
        Element("Title popup")
            .With(new LevelTitlePopup(), Animator(OnTriggers(Clip("Rest"), Flourish("Play", "Banner"))))
            .Holding(Unseen("Banner", -400).Holding(Splat(Headline("", 120), Pink, 1040)));

    private SceneObject OutOfMoves() =>
        Fader("Out of moves", SlidingIn("Out_Of_Moves", 200), out hud.m_OutOfMovesAnimator)
            .Sized(1000, 380)
            .CentredOn(Anchor.Top, 0, BannerY)
            .Holding(Splat(hud.m_OutOfMovesText = Headline("", 100), Ink, 1000));

    /// <summary>
    /// Alpha starts at 0 because the resting clip animates nothing, so without it the banner would
    /// show before its trigger.
    /// </summary>
    private static SceneObject Unseen(string name, float y) =>
        Element(name).Sized(1080, 400).CentredOn(Anchor.Top, 0, y).With(new CanvasGroup { Alpha = 0 });

    /// <summary>Springs a child up, holds it for reading and lets it swell away.</summary>
    private static AnimationClip Flourish(string name, string child, float after = 0) =>
        Clip(
            name,
            Fading(0).Stay(after).To(1, 0.12f).Stay(BannerSeconds + 0.28f - after).To(0, 0.22f).Of(child),
            Scaling(0.3f)
                .Stay(after)
                .To(1, 0.4f, Ease.OutBack)
                .Stay(BannerSeconds - after)
                .To(1.2f, 0.22f, Ease.In)
                .Of(child)
        );

    /// <summary>
    /// The leans have opposite signs so that the two cannons fire inwards from their own sides.
    /// </summary>
    private static SceneObject Confetti() =>
        Element("Confetti").Inactive().Holding(Cannon(Anchor.Left, 0.45f), Cannon(Anchor.Right, -0.45f));

    /// <summary>
    /// The lean is the sideways part against an upward 1, so 0.45 tips the jet about 24 degrees
    /// from upright; normalising leaves the speed to the Speed range alone.
    /// </summary>
    private static SceneObject Cannon(Vector2 side, float lean) =>
        Element("Cannon")
            .Sized(10)
            .CentredOn(side, 0, -250)
            .WithCanvasParticles(
                new ParticleSystem
                {
                    SharedMaterial = ParticleMaterial(round: false),
                    Bursts = [new(60), new(30, 0.25f)],
                    Direction = Vector3.Normalize(new(lean, 1, 0)),
                    Spread = 24,
                    Speed = new(1100, 3400),
                    Gravity = new(0, -1300, 0),
                    Drag = 2.2f,
                    Lifetime = new(1.6f, 2.1f),
                    Size = new(16, 28),
                    Stretch = 1.6f,
                    Angle = new(0, 360),
                    Spin = new(-500, 500),
                    Palette = [Pink, Gold, Go, Blue, Orange, Sky, Colour.White],
                    SizeOverLife = new Curve((0, 1), (0.8f, 1), (1, 0)),
                }
            );
}
