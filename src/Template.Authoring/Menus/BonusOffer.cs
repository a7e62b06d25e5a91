/*
 * Builds the popup that offers a bonus, with its buttons, transition and canvas bound to the nodes
 * of one UiDataPanelBonus. Roots sets up that data, stacks the card's rows from MenuParts pieces,
 * and wraps the card in a popup on the offer canvas.
 */
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;

namespace Authoring;

/// <summary>The offer of a bonus for a video.</summary>
internal static class BonusOffer
{
    public static SceneObject[] Roots()
    {
        // The canvas starts disabled, and the close button also answers the back button, so going
        // back counts as declining.
        var data = new UiDataPanelBonus
        {
            rootCanvas = { disabled = { Constant = true } },
            closeButton = { backButtonMode = UiDataStorageNodeButton.BackButtonMode.Back },
        };
        // The rows appear in the order given here, and the card grows to fit them.
        var card = Sheet(TitleSplat(Orange).Holding(Heading(Caption("loc_template_bonus", 92))))
            .Holding(
                Picture("Emblem", "ui/disc", Pink)
                    .Sized(280)
                    .With(Unpaused(Breathing()))
                    .Holding(Picture("Gift", "icons/gift").Sized(190)),
                Translated("loc_template_bonus_message", Label("", 54, Ink).Fitted()).Sized(760, 180),
                WideButton("Claim", data.proceedButton, Go, "icons/video", Caption("loc_template_claim")),
                WideButton("No thanks", data.closeButton, Quiet, Caption("loc_template_no_thanks", 54))
            );
        return Panel(
            PanelCanvas("Bonus offer", OfferOrder)
                .SwitchedBy(data.rootCanvas)
                .Holding(Popup("Bonus", data.bonusAnimate, card))
        );
    }
}
