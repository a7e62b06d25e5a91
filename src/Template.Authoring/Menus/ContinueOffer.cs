/*
 * Builds the card that offers to continue, skip or share after a game, with a title, a countdown,
 * scores and a way to decline. Roots makes one UiDataPanelContinue and hands it to every helper
 * that binds a piece to its nodes; BuySkip and Decline also configure the nodes they use. The
 * variants are all built up front, and the selectors in the data decide which title, gauge and
 * button show.
 */
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;
using static Template.TemplateGameManager;

namespace Authoring;

/// <summary>The offer to go on after a failed game. Without its buttons it announces an interstitial.</summary>
internal static class ContinueOffer
{
    public static SceneObject[] Roots()
    {
        // Rounding up keeps the number from reaching zero early: with 0.2 seconds left it still
        // reads 1, and at zero it goes blank.
        var data = new UiDataPanelContinue
        {
            countdownText =
            {
                valueRoundingOption = UiDataStorageNodeNumberText.ValueRoundingOption.Ceiling,
                emptyWhenZero = true,
            },
        };
        // The order of these calls is the order of the rows. Continue is built twice on the same
        // continueButton node, once above the skip and share buttons and once between them, so
        // continueState chooses its place and not its action.
        var card = Sheet(Title(data))
            .With(Unpaused(PoppingUp()))
            .Holding(Countdown(data))
            .While(data.scoreSelector, Scores(data))
            .Choosing(
                data.continueState,
                (ContinueButton.ContinueTop, Continue("Continue on top", data)),
                (ContinueButton.Skip, WideButton("Skip", data.skipButton, Blue, "icons/video", SkipCaption())),
                (ContinueButton.SkipIap, BuySkip(data)),
                (ContinueButton.Continue, Continue("Continue", data)),
                (ContinueButton.Share, WideButton("Share", data.shareButton, Sky, "icons/share", ShareCaption()))
            )
            .Holding(Decline(data));
        return Panel(PanelCanvas("Continue offer", MenuOrder).Holding(Block("Shade", Shade).BlocksTouches(), card));

        static SceneObject SkipCaption() => Caption("loc_template_skip");
        static SceneObject ShareCaption() => Caption("loc_template_share");
    }

    /// <summary>
    /// The three headings occupy the same spot on the splat, and menuSelector picks one.
    /// MenuState.None stands for the case with no result to report, where the title announces an ad
    /// break.
    /// </summary>
    private static SceneObject Title(UiDataPanelContinue data) =>
        TitleSplat(Pink)
            .Choosing(
                data.menuSelector,
                (MenuState.NoRecord, Heading(Caption("loc_template_keep_going", 92))),
                (MenuState.NewRecord, Heading(Caption("loc_template_new_record", 92))),
                (MenuState.None, Heading(Caption("loc_template_ad_break", 92)))
            );

    // An offer without a time limit leaves the gauge empty and the number blank, and only the emblem shows.
    private static SceneObject Countdown(UiDataPanelContinue data) =>
        Element("Countdown")
            .Sized(320)
            .Holding(
                Picture("Emblem", "ui/disc", Mist).Sized(300).Holding(Picture("Maze", "publisher/maze").Sized(180))
            )
            .Choosing(
                data.layoutSelector,
                (ContinueLayout.Layout01, Gauge("ui/ring", new(FillSweep.FullTurn, Origin: 2), data).Sized(320)),
                (ContinueLayout.Layout02, Bar(data))
            )
            .Holding(Figure(data.countdownText, 110).Sized(180, 140).CentredOn(Anchor.Centre, 130, -80));

    /// <summary>
    /// Both countdown layouts come through here and follow the same countdownProgress; only the
    /// sprite and the direction of the fill differ.
    /// </summary>
    private static SceneObject Gauge(string sprite, ImageFill fill, UiDataPanelContinue data) =>
        Picture("Gauge", sprite, Orange).FilledBy(data.countdownProgress, fill);

    /// <summary>
    /// With PreserveAspect on, the sprite would keep its own proportions inside the 620 by 20 strip
    /// instead of stretching along it.
    /// </summary>
    private static SceneObject Bar(UiDataPanelContinue data) =>
        Gauge("ui/tag", new(FillSweep.Horizontal), data)
            .Sized(620, 20)
            .CentredOn(Anchor.Bottom, 0, -10)
            .Also(bar => bar.RequireComponent<Image>().PreserveAspect = false);

    /// <summary>
    /// Best gives the highScore node its identifier, so the node needs no setup here.
    /// </summary>
    private static SceneObject Scores(UiDataPanelContinue data) =>
        Element("Scores")
            .Sized(700, 190)
            .Holding(
                Readout(data.score, Label("", 110, Ink).Fitted()).Docked(RectEdge.Top, 130),
                Best(data.highScore, Label("", 48, Quiet).Fitted()).Docked(RectEdge.Bottom, 66)
            );

    private static SceneObject Continue(string name, UiDataPanelContinue data) =>
        WideButton(name, data.continueButton, Go, "icons/video", Caption("loc_template_continue"));

    /// <summary>
    /// The price is a substitution within a translated caption, so each language can place it where
    /// its grammar needs it.
    /// </summary>
    private static SceneObject BuySkip(UiDataPanelContinue data)
    {
        // The identifier is the name by which the translated text refers to the price, so it has
        // to match the placeholder in the translations.
        data.skipPrice.identifier = "price";
        data.skipPrice.text.Constant = "";
        var caption = new UiDataStorageNodeText { substitutionList = [data.skipPrice] };
        return WideButton(
            "Buy skip",
            data.skipButtonIAP,
            Orange,
            Readout(caption, Headline("", 62), "loc_template_skip_for")
        );
    }

    // Its place is kept while it is withheld, so that the other buttons do not move under the finger.
    private static SceneObject Decline(UiDataPanelContinue data)
    {
        // The back button does the same as pressing this button.
        data.noThanksButton.backButtonMode = UiDataStorageNodeButton.BackButtonMode.Back;
        var caption = Readout(data.noThanksText, Label("", 54).Outlined(Ink).Fitted(), "loc_template_no_thanks");
        // The selector governs only the button inside; the outer element carries the fixed 620 by
        // 150 that holds the row open.
        return Element("Decline")
            .Sized(620, 150)
            .While(data.noThanksSelector, WideButton("No thanks", data.noThanksButton, Quiet, caption));
    }
}
