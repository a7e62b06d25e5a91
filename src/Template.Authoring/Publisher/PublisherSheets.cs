/*
 * Builds the adverts, notices and prompts shown for the publisher, with all wording but the
 * advert's title taken from the PublisherWords it is given. The four sheets that a player answers
 * each create a Sheet component first, because their buttons call its methods and it needs
 * references to parts built later. HouseAdvert and Notice then lay out the common frame, attach
 * that Sheet and tell it which transform is its card. The banner, the cross-promotion and the
 * tracking prompt have no Sheet and stand on overlays with their own sort orders.
 */
using Template;
using static Authoring.Style;

namespace Authoring;

/// <summary>All that is shown on the publisher's behalf: house adverts in the game's own art, and the notices.</summary>
internal sealed class PublisherSheets(PublisherWords words)
{
    /// <summary>
    /// Higher than the 700 of StandaloneOverlay, so the banner is drawn over the slot and backdrop
    /// kept for it there.
    /// </summary>
    private const int AboveTheGame = 900;
    private const int AboveTheSplash = 2000;
    private const float VideoSeconds = 3;

    public SceneObject Interstitial()
    {
        var sheet = new Sheet();
        return HouseAdvert("Interstitial", sheet)
            .Holding(Pill("Continue", words.Continue, Go, sheet.Close).CentredOn(Anchor.Centre, 0, -690));
    }

    public SceneObject RewardedVideo()
    {
        // The countdown label is made here so that the Sheet and the "Countdown" element below
        // hold the same instance; the Sheet could not update a separate copy.
        var sheet = new Sheet { secondsToWatch = VideoSeconds, countdown = Label("", 130, Gold).Outlined(Ink) };
        sheet.whileWatching = Element("Watching")
            .Holding(
                Element("Countdown").With(sheet.countdown).Sized(300, 160).CentredOn(Anchor.Centre, 0, -650),
                Words(words.KeepWatching, 46, Colour.White).Sized(900, 80).CentredOn(Anchor.Centre, 0, -780)
            );
        // It starts inactive because it lies where the countdown is shown, and the Sheet holds
        // both groups to swap them. It calls the same Close as the cross in the corner, so the
        // call itself does not tell which of them was pressed.
        sheet.whenWatched = Pill("Claim", words.Claim, Go, sheet.Close).CentredOn(Anchor.Centre, 0, -690).Inactive();
        return HouseAdvert("Rewarded video", sheet).Holding(sheet.whileWatching, sheet.whenWatched);
    }

    public SceneObject Purchase()
    {
        // The price starts empty and is reached through the Sheet's detail field, as the amount is
        // not known when the sheet is built. Only the Confirm button calls Confirm; Cancel just
        // closes.
        var sheet = new Sheet { detail = Label("", 130, Sky).Fitted(wraps: false) };
        return Notice(
            "Purchase",
            sheet,
            words.PurchaseTitle,
            Element("Price").With(sheet.detail).Sized(760, 170).CentredOn(Anchor.Centre, 0, 200),
            Words(words.PurchaseNotice, 48, Ink).Sized(760, 170).CentredOn(Anchor.Centre, 0, 30),
            Pill("Confirm", words.Confirm, Go, sheet.Confirm).CentredOn(Anchor.Bottom, 0, 320),
            Pill("Cancel", words.Cancel, Quiet, sheet.Close).CentredOn(Anchor.Bottom, 0, 140)
        );
    }

    public SceneObject Privacy()
    {
        var sheet = new Sheet();
        return Notice(
            "Privacy",
            sheet,
            words.PrivacyTitle,
            Words(words.PrivacyNotice, 52, Ink).Sized(760, 500).CentredOn(Anchor.Centre, 0, 20),
            Pill("Continue", words.Continue, Go, sheet.Close).CentredOn(Anchor.Bottom, 0, 150)
        );
    }

    public SceneObject TrackingPrompt()
    {
        // The prompt starts invisible at alpha 0, and TrackingRequest gets the same group that
        // sits on the overlay, so a change it makes to the alpha applies to backdrop and card
        // together.
        var fader = new CanvasGroup { Alpha = 0 };
        var card = Card(
            words.TrackingTitle,
            Words(words.TrackingNotice, 52, Ink).Sized(760, 440).CentredOn(Anchor.Centre, 0, -70)
        );
        return Overlay("Tracking request", AboveTheSplash)
            .With(fader, new TrackingRequest { canvasGroup = fader })
            .Holding(Block("Backdrop", Sky).BlocksTouches(), card.Sized(900, 720));
    }

    /// <summary>
    /// The strip's height is the same share of the screen that StandaloneOverlay gives its slot, so
    /// a share of 0.1 puts its top edge at a tenth of the height. The label is 250 * 0.7 = 175 wide
    /// and starts at 20, which keeps it out of the slogan's margin of 220.
    /// </summary>
    public SceneObject Banner() =>
        Overlay("Banner", AboveTheGame)
            .Holding(
                Block("Strip", Ink)
                    .Also(strip =>
                        strip.RectTransform.AnchorMax = new Vector2(1, Vessikit.Settings.BannerShareOfHeight)
                    )
                    .Holding(
                        AdvertLabel().Scaled(0.7f).Pinned(Anchor.Left, 20),
                        Words(words.Slogan, 34, Colour.White).Stretched(new Edges(220, 4, 220, 4))
                    )
            );

    public SceneObject CrossPromo()
    {
        // The widget is made first because the tile both carries it and calls its Open on a click.
        var widget = new CrossPromoWidget();
        return Overlay("Cross-promotion", PublisherContent.CrossPromoOrder)
            .Holding(
                Picture("Tile", "publisher/maze")
                    .Sized(170)
                    .CentredOn(Anchor.TopLeft, 125, -135)
                    .With(widget)
                    .Clickable(widget.Open)
                    .Holding(AdvertLabel().Scaled(0.6f).CentredOn(Anchor.Bottom))
            );
    }

    /// <summary>
    /// The body is placed inside the card, so its offsets are measured on a card of 900 by 1000 and
    /// the buttons belong to the transform that the Sheet gets.
    /// </summary>
    private static SceneObject Notice(string name, Sheet sheet, string title, params SceneObject[] body)
    {
        var card = Card(title, body).Sized(900, 1000);
        sheet.card = card.Transform;
        return Block(name, Shade).BlocksTouches().With(sheet).Holding(card);
    }

    /// <summary>
    /// Only the title, art and slogan are in the card given to the Sheet. The label, the cross and
    /// the buttons that callers add to the result are its siblings, so they do not follow the card
    /// if it is moved or scaled.
    /// </summary>
    private SceneObject HouseAdvert(string name, Sheet sheet)
    {
        var card = Element("Card")
            .Holding(
                Element("Title")
                    .With(Label("Huetrail", 190).Outlined(Ink))
                    .Sized(1000, 240)
                    .CentredOn(Anchor.Centre, 0, 580),
                Picture("Art", "publisher/maze").CentredOn(Anchor.Centre, 0, 30),
                Words(words.Slogan, 64, Colour.White).Sized(940, 110).CentredOn(Anchor.Centre, 0, -460)
            );
        sheet.card = card.Transform;
        return Block(name, Sky)
            .BlocksTouches()
            .With(sheet)
            .Holding(
                card,
                AdvertLabel().Pinned(Anchor.TopLeft, 44, -72),
                Picture("Close", "ui/close").CentredOn(Anchor.TopRight, -104, -104).Clickable(sheet.Close)
            );
    }

    private SceneObject AdvertLabel() =>
        Picture("Advert label", "ui/tag", Gold)
            .Sized(250, 64)
            .Holding(Words(words.Advert, 40, Ink).Stretched(new Edges(18, 4, 18, 4)));
}
