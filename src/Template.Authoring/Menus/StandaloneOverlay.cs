using Publisher;
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;

namespace Authoring;

/// <summary>
/// The overlay of the standalone line: the banner's place with a backdrop behind it, a stand-in banner for adverts
/// that are only simulated, and a message that the player closes with one button.
/// </summary>
internal static class StandaloneOverlay
{
    // Above the menus and offers, and beneath the busy overlay.
    private const int SortOrder = 700;
    private const float Rim = 6;
    private const string MessageFlag = "Show";

    public static SceneObject[] Roots()
    {
        var data = new UiDataPanelOverlay
        {
            bannerEnable = { enabledSelf = { Constant = false } },
            debugBannerEnable = { enabledSelf = { Constant = false } },
            bannerBackgroundImage = { disabled = { Constant = true } },
            messageButton = { backButtonMode = UiDataStorageNodeButton.BackButtonMode.Back },
        };
        return Panel(
            PanelCanvas("Overlay", SortOrder)
                .Holding(
                    Backdrop().PicturedBy(data.bannerBackgroundImage),
                    Slot().EnabledBy(data.bannerEnable).Holding(TestBanner().EnabledBy(data.debugBannerEnable)),
                    Message(data)
                )
        );
    }

    // A dock that the banner sits in, which also fills the sides of a banner narrower than the screen.
    private static SceneObject Backdrop() => Block("Banner backdrop", Ink).Also(backdrop => BannerBand(backdrop, 1.4f));

    private static SceneObject Slot() => Block("Banner slot", Ink).Stretched(-Rim).Also(slot => BannerBand(slot, 1));

    private static SceneObject TestBanner() =>
        Block("Test banner", Colour.White)
            .Stretched(new Edges(Rim * 2))
            .Holding(
                Picture("Maze", "publisher/maze").Sized(44).CentredOn(Anchor.Left, 44),
                Translated("loc_template_test_advert", Label("", 40, Ink).Fitted(wraps: false))
                    .Stretched(new Edges(90, 4, 24, 4))
            );

    private static SceneObject Message(UiDataPanelOverlay data)
    {
        var card = Sheet(TitleSplat(Sky).Holding(Heading(Readout(data.messageTitleText, Headline("", 92)))))
            .Holding(
                Element("Gap").Sized(1, 10),
                Readout(data.messageBodyText, Label("", 50, Ink).Fitted()).Sized(760, 440),
                WideButton("Close message", data.messageButton, Go, Readout(data.messageButtonText, Headline("", 62)))
            );
        var motion = ShowHide(MessageFlag, DialogOpening("Open"), DialogClosing("Close"));
        var message = Dialog("Message", motion, card);
        return message.Bound(
            new UiSelectorPopulatorBoolAnimator
            {
                animator = message.RequireComponent<Animator>(),
                stateList =
                [
                    Flagged(UiDataStorageNodeEnable.State.Enabled, true),
                    Flagged(UiDataStorageNodeEnable.State.Disabled, false),
                ],
            },
            data.messageEnable
        );
    }

    private static UiSelectorPopulatorBoolAnimator.State Flagged(UiDataStorageNodeEnable.State state, bool shown) =>
        new() { state = state.ToString(), animatorTriggers = [new(MessageFlag, shown)] };

    /// <summary>Lays the element along the bottom edge, as tall as some number of banners.</summary>
    private static void BannerBand(SceneObject element, float banners)
    {
        element.RectTransform.AnchorMin = Vector2.Zero;
        element.RectTransform.AnchorMax = new Vector2(1, Vessikit.Settings.BannerShareOfHeight * banners);
    }
}
