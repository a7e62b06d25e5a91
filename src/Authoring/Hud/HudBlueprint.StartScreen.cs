/*
 * Builds the screen shown before a level: coloured hazes, a layer that catches touches, the title,
 * the invitation to play, the choice of level kinds and a row of round setting buttons.
 * StartScreen puts these together from back to front, so the controls lie above the Dismiss layer
 * and get their touches first. The setting buttons share one list, `halos`: Setting adds to it,
 * and Buttons copies it to the controller once the row is complete. Entrances move outer wrappers,
 * while the parts inside keep animations of their own.
 */
using static Authoring.Style;

namespace Authoring;

// The screen before each level, with the settings.
internal sealed partial class HudBlueprint
{
    /// <summary>
    /// Setting appends here and Buttons takes a single copy, so a setting built after that copy
    /// would have no halo known to the controller.
    /// </summary>
    private readonly List<Image> halos = [];

    private SceneObject StartScreen()
    {
        // The tracks find their targets by element name. Buttons, Invitation and Title must keep
        // matching the names given to the children below, or that part would no longer move.
        var entrance = Clip(
            "Show",
            Shifting(0, -320).To(Vector2.Zero, 0.4f, Ease.OutBack).Of("Buttons"),
            Scaling(0).To(1, 0.4f, Ease.OutBack).Of("Invitation"),
            Shifting(0, 300).To(Vector2.Zero, 0.4f, Ease.OutBack).Of("Title")
        );
        return Element("Start screen")
            .With(hud.m_CrossPromoGroup = new CanvasGroup { Alpha = 0, BlocksRaycasts = false })
            .With(hud.m_StartScreenAnimator = Animator(ShowHide("Show", entrance)))
            .Holding(
                hud.m_DarkBG = Vignette("Dark ground", Colour.Lerp(Ink, Sky, 0.4f)),
                hud.m_FancyContinueBG = Vignette("Fancy ground", Sky).Inactive(),
                Element("Dismiss")
                    .BlocksTouches()
                    .With(new Button { WhenClicked = hud.OnDismissCrossPromo, Look = ControlLook.None }),
                Element("Title").Holding(StartTitle()),
                Element("Cross-promotion slot")
                    .Sized(170)
                    .CentredOn(Anchor.TopLeft, 115, -135)
                    .With(new CrossPromoSlot()),
                Element("Invitation").Sized(900, 200).CentredOn(Anchor.Bottom, 0, 480).Holding(Invitation()),
                LevelKinds(),
                Buttons()
            );
    }

    /// <summary>
    /// A haze at the top of the screen and a deeper one at the bottom, clear between them. They are two bands, so that
    /// the clear middle, two fifths of the screen, is not blended at every pixel of every frame. Their drawings are
    /// narrow, since they change only downwards, and tall, since they are drawn at most 2,048 pixels long.
    /// </summary>
    private static SceneObject Vignette(string name, Colour colour) =>
        Element(name)
            .Holding(
                Haze("Top haze", "ui/vignette-top", 0.76f, 1, colour),
                Haze("Bottom haze", "ui/vignette-bottom", 0, 0.34f, colour)
            );

    /// <summary>
    /// The bottom and top are fractions of the parent's height, and the width always spans the
    /// parent, so the band follows any screen shape. From 0.76 to 1, for example, it covers the
    /// upper 24 per cent. It is no target for touches.
    /// </summary>
    private static SceneObject Haze(string name, string sprite, float bottom, float top, Colour colour) =>
        Element(name)
            .With(
                new Image
                {
                    Sprite = SpriteFiles.Load(sprite),
                    Colour = colour,
                    RaycastTarget = false,
                }
            )
            .Also(made => (made.RectTransform.AnchorMin, made.RectTransform.AnchorMax) = (new(0, bottom), new(1, top)));

    private SceneObject StartTitle()
    {
        // This animator scales the splat itself, whereas the entrance shifts the Title element
        // around it. Keeping them on two elements lets the title slide and swell at once.
        var swell = ShowHide("level_number", Clip("Swell", Scaling(1).To(1.1f, 0.3f, Ease.OutBack)));
        return PaintedSplat(hud.m_FancyLevelDisplayText = Headline("", 100), 660)
            .CentredOn(Anchor.Top, 0, TitleY)
            .With(hud.m_FancyLevelDisplayAnimator = Animator(swell));
    }

    /// <summary>
    /// Breathing sits on an inner element because the entrance already scales the outer Invitation;
    /// on one element the two would compete for the same scale.
    /// </summary>
    private static SceneObject Invitation() =>
        Element("Breath")
            .With(Breathing())
            .Holding(Pill("Play", "icons/play", Headline("loc_game_tap_to_play", 72), Go).Sized(720, 160));

    private SceneObject Buttons()
    {
        hud.m_NoAdsButton = new Button { WhenClicked = hud.OnNoAdsButtonPressed };
        var row = Element("Buttons")
            .Sized(1060, 260)
            .CentredOn(Anchor.Bottom, 0, 250)
            .InRow(spacing: 36)
            .Holding(
                hud.m_SkinsButton = Setting("Skins", "skins", Pink).Clickable(hud.ShowSkinSelectionDialog),
                hud.skinRvButton = Setting("Video skins", "video_skins", Orange)
                    .Clickable(hud.ShowVideoSkinSelectionDialog),
                Setting("No adverts", "no_ads", Sky).Clickable(hud.m_NoAdsButton),
                HapticToggle(),
                hud.gdprButton = Setting("Privacy", "privacy", Quiet).Clickable(hud.OnGDPRSettingsButtonPressed),
                hud.m_RestorePurchasesButton = Setting("Restore", "restore", Go)
                    .Clickable(hud.OnRestorePurchasesButtonPressed)
                    .Inactive(),
                hud.m_LeaderboardButton = Setting("Leaderboard", "leaderboard", Gold)
                    .Clickable(hud.OnLeaderboardPressed)
                    .Inactive()
            );
        // This must follow the building of the row, since the list is filled only as the settings
        // are made. It then has seven halos in row order, from Skins to Leaderboard, including
        // those of the two buttons that start inactive.
        hud.m_UIMenuButtons = [.. halos];
        return row;
    }

    private SceneObject Setting(string name, string subject, Colour colour)
    {
        // The halo is present but wholly transparent, so it stays unseen until its image is given
        // a colour.
        var halo = Picture("Halo", "ui/ring", Colour.Clear).Sized(196);
        halos.Add(halo.RequireComponent<Image>());
        // One subject names both the caption and the picture: "video_skins" gives the key
        // loc_game_video_skins and the icon icons/video-skins. A new setting needs both to exist.
        var caption = Label($"loc_game_{subject}", 34).Outlined(Ink).Fitted().Aligned(Anchor.Top);
        return Round(name, $"icons/{subject.Replace('_', '-')}", colour)
            .Holding(halo, Words(caption).Sized(196, 84).Pinned(Anchor.Bottom, 0, -90));
    }

    private SceneObject HapticToggle()
    {
        // The Off badge is an ordinary child, while the On badge is handed to the toggle as its
        // mark. Badge gives both the same size and corner, so the tick and the cross share one
        // place. The toggle starts on.
        var toggle = Setting("Vibration", "vibration", Blue)
            .Holding(Badge("Off", "ui/close"))
            .Toggling(Badge("On", "ui/tick"), hud.OnHapticButtonPressed, isOn: true);
        hud.m_HapticToggle = toggle.RequireComponent<Toggle>();
        return toggle;
    }

    private static SceneObject Badge(string name, string sprite) =>
        Picture(name, sprite).Sized(64, 68).CentredOn(Anchor.TopRight, -18, -20);

    /// <summary>
    /// The row is wide enough for two pills of 440 and a gap of 30, 910 of its 1000. It starts
    /// inactive, so the controller must activate it before either kind can be chosen.
    /// </summary>
    private SceneObject LevelKinds() =>
        hud.m_challengingLevelsToggle = Element("Level kinds")
            .Sized(1000, 150)
            .CentredOn(Anchor.Top, 0, -460)
            .InRow(spacing: 30)
            .Holding(
                Pill("Classic", "loc_game_classic_levels", Blue, hud.OnClassLevelsPushed)
                    .Sized(440, 150)
                    .Holding(hud.classicTick = Badge("Tick", "ui/tick")),
                Pill("Push walls", "loc_game_push_levels", Orange, hud.OnWallPushLevelsPressed)
                    .Sized(440, 150)
                    .Holding(hud.wallPushTick = Badge("Tick", "ui/tick"))
            )
            .Inactive();
}
