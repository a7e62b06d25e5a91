/*
 * Assembles the store's scene around one UiDataPanelStore, which Roots creates and passes to every
 * builder so that the parts on screen and the panel share the same nodes. Shop stacks the title,
 * the shelf from StoreShelf, the till and the reward button, while Flash and Prize show the
 * effects of a purchase. Roots puts all but the prize under one animated screen, and Panel turns
 * the canvas and the data into the scene's roots.
 */
using Template;
using static Authoring.MenuParts;
using static Authoring.Style;

namespace Authoring;

/// <summary>The store: a shelf of products that is paged sideways, and beneath it the ways to pay and to earn.</summary>
internal static class StoreScreen
{
    public static SceneObject[] Roots()
    {
        var data = new UiDataPanelStore
        {
            backButton = { backButtonMode = UiDataStorageNodeButton.BackButtonMode.Back },
            currency = { animateCountDataStorage = new(), linearDuration = 0.6f },
            reward = { prefix = { Constant = "+" } },
            unpurchasedProductMaterial = { value = Resources.Require<Material>(GreyscaleImage.MaterialPath) },
            purchaseEffectBounceAnimation = { value = UiDataStorageNodeBounce.Animation.Highlight },
        };
        // The shift finds its target by the name "Shop", so it must match the element that the
        // Shop method makes. The fade names no child; the screen itself carries the CanvasGroup.
        var arrival = Clip(
            "Open",
            Fading(0).To(1, 0.2f),
            Shifting(0, -240).To(Vector2.Zero, 0.3f, Ease.Out).Of("Shop")
        );
        var screen = Element("Screen")
            .With(new CanvasGroup())
            .MovedBy(data.rootAnimate, arrival)
            .Holding(
                Block("Backdrop", Sky).BlocksTouches(),
                Shop(data),
                Flash(data),
                Round("Back", "icons/left", Blue).Pinned(Anchor.TopLeft, 30, -30).PressedFor(data.backButton),
                Purse("Balance", data.currency).Pinned(Anchor.TopRight, -40, -70)
            );
        // The prize hangs from the canvas beside the screen, not within it, so the screen's
        // opening clip does not move or fade it.
        return Panel(PanelCanvas("Store", MenuOrder).Holding(screen).While(data.purchaseEffectSelector, Prize(data)));
    }

    /// <summary>
    /// The offsets are fitted to a height of 1920. The shelf is 930 tall and centred 950 down, so
    /// it spans 485 to 1415; the subtitle above it ends at 470, and the till below it starts at
    /// 1555.
    /// </summary>
    private static SceneObject Shop(UiDataPanelStore data) =>
        Element("Shop")
            .Sized(1080, 1920)
            .Holding(
                TitleSplat(Pink)
                    .CentredOn(Anchor.Top, 0, -290)
                    .Holding(Heading(Readout(data.pageTitle, Headline("", 92)))),
                Readout(data.pageSubtitle, Headline("", 44)).Sized(900, 60).CentredOn(Anchor.Top, 0, -440),
                StoreShelf.Of(data).CentredOn(Anchor.Top, 0, -950),
                Purchase(data).CentredOn(Anchor.Bottom, 0, 290)
            )
            .While(data.rewardAvailableSelector, Reward(data).CentredOn(Anchor.Bottom, 0, 120));

    private static SceneObject Purchase(UiDataPanelStore data)
    {
        // The badge goes on the button before the button enters the row, so it belongs to the
        // button and goes away with it when the prompt takes its place.
        var button = WideButton("Purchase", data.purchaseButton, Go, Readout(data.purchaseText, Headline("", 58)))
            .Badged(data.purchaseBadgeSelector, data.purchaseBadgeText);
        var prompt = Readout(data.productSelectText, Headline("", 58)).Sized(900, 100);
        return Element("Till")
            .Sized(1000, 150)
            .InRow(spacing: 70)
            .While(data.productSelectSelector, prompt, button.Bouncing(data.purchaseBounce))
            .While(data.costSelector, Purse("Cost", data.cost));
    }

    /// <summary>
    /// The reward node serves as a substitution in the caption's text, under the identifier
    /// "amount", which the translated text has to use as well. Roots gives the node the prefix "+",
    /// so a reward of 50 reads "+50".
    /// </summary>
    private static SceneObject Reward(UiDataPanelStore data)
    {
        data.reward.identifier = "amount";
        data.rewardText.substitutionList = [data.reward];
        var caption = Readout(data.rewardText, Headline("", 58), "loc_template_free_coins");
        return WideButton("Reward", data.rewardButton, Orange, "icons/video", caption);
    }

    // A purchase lays it over the product's cell. Its ring is clear but for the moment in which it swells.
    private static SceneObject Flash(UiDataPanelStore data) =>
        Element("Flash")
            .Sized(0)
            .Bound(new UiTransformPopulator { moveRectangle = true }, data.purchaseEffectTransform)
            .Holding(
                Element("Swell")
                    .Holding(Picture("Glow", "ui/ring", Gold).Stretched().With(new CanvasGroup { Alpha = 0 }))
                    .Bound(new UiBouncePopulator(), data.purchaseEffectBounce)
            );

    /// <summary>
    /// The picture and the blueprint share one stage, each fed by its own node, so a product can be
    /// shown by either. The star is what the picture holds until its node supplies another.
    /// </summary>
    private static SceneObject Prize(UiDataPanelStore data)
    {
        var card = Sheet(TitleSplat(Go).Holding(Heading(Caption("loc_template_unlocked", 92))))
            .Holding(
                Element("Stage")
                    .Sized(420)
                    .Holding(
                        Picture("Rays", "ui/rays", Gold).Stretched(),
                        Picture("Product", "ui/star").Sized(280).PicturedBy(data.purchaseEffectImage),
                        Element("Effect").Bound(new UiBlueprintPopulator(), data.purchaseEffectBlueprint)
                    ),
                Readout(data.puchaseEffectProductText, Label("", 72, Ink).Fitted()).Sized(760, 110),
                WideButton("Collect", data.purchaseEffectButton, Go, Caption("loc_template_continue"))
            );
        return Popup("Prize", data.purchaseEffectAnimation, card);
    }
}
