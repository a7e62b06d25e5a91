using Game;
using static Authoring.Style;

namespace Authoring;

/// <summary>Builds the HUD, from back to front. Each fixed text is written as its key, for the HUD to translate.</summary>
internal sealed partial class HudBlueprint
{
    // Beneath the template's menus and the publisher's widgets.
    private const int SortOrder = 10;

    // Dialogs are modal, so they also cover the cross-promotion tile.
    private const int DialogOrder = PublisherContent.CrossPromoOrder + 1;
    private const float TitleY = -150;

    private readonly UIController hud = new();
    private readonly List<Image> splats = [];

    private HudBlueprint() { }

    public static SceneObject Create() => new HudBlueprint().Root();

    private SceneObject Root()
    {
        var root = Overlay("HUD", SortOrder)
            .With(hud)
            .Holding(
                LevelDisplay(),
                SkipButton(),
                DragHint(),
                StartScreen(),
                Pips(),
                MovesCounter(),
                CoinCounter(),
                CompletionBanners(),
                PerfectBanner(),
                TitlePopup(),
                OutOfMoves(),
                BallMarker(),
                Element("Dialogs")
                    .With(new Canvas { OverrideSorting = true, SortOrder = DialogOrder })
                    .Holding(
                        Congratulations(),
                        NoAdvertsPopup(),
                        NewLevels(),
                        SkinDialogs.Picker("Skin picker", "loc_game_skins", hud.m_SkinSelectionDialog = new()),
                        SkinDialogs.Picker(
                            "Video skin picker",
                            "loc_game_video_skins",
                            hud.m_SkinSelectionDialogRvs = new()
                        ),
                        SkinDialogs.Unlocked()
                    )
            );
        hud.m_Canvas = root.RequireComponent<Canvas>();
        hud.m_PaintSplats = [.. splats];
        return root;
    }

    /// <summary>An element that its animator fades in, and that starts out unseen.</summary>
    private static SceneObject Fader(string name, AnimatorController motion, out Animator animator) =>
        Element(name).With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }).With(Animator(motion), out animator);

    private static AnimatorController SlidingIn(string flag, float fromY) =>
        ShowHide(flag, Clip("Show", Fading(0).To(1, 0.2f), Shifting(0, fromY).To(Vector2.Zero, 0.3f, Ease.OutBack)));

    /// <summary>A dark ground that keeps a counter or hint readable over any scenery.</summary>
    private static SceneObject Plate(string name) => Picture(name, "ui/plate", Ink.WithAlpha(0.85f));

    private static SceneObject Disc(string name, Colour colour, float size) =>
        Picture(name, "ui/disc", colour).Sized(size);

    /// <summary>A title on a splat that takes the level's paint colour.</summary>
    private SceneObject PaintedSplat(TextGraphic title, float width = 720) =>
        Splat(title, Pink, width).Also(splat => splats.Add(splat.RequireComponent<Image>()));

    private SceneObject BallMarker()
    {
        var marker = Disc("Ball marker", Gold.WithAlpha(0.7f), 60);
        hud.ballTrackingImage = marker.RequireComponent<Image>();
        hud.ballTrackingImage.Enabled = false;
        return marker;
    }
}
