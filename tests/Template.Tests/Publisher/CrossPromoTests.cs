/*
 * Checks that the cross-promotion place stays on top of its placeholder when that moves. The
 * follower gets its canvas and rectangle on the blueprint, the whole is cloned, and the live
 * elements are then found by name.
 */
using Template.VessikHelper;
using static Building.Build;

namespace Template.Tests;

public sealed class CrossPromoTests : EngineTest
{
    [Fact]
    public void The_cross_promotion_place_follows_its_placeholder()
    {
        var own = Overlay("Promo").Holding(Element("Place").Sized(200));
        var follower = new VessikCrossPromo { canvasCrossPromoBlueprint = own.GetComponent<Canvas>()! };
        var placeholder = Element("Placeholder").Sized(200).Pinned(Anchor.TopLeft, 40, -300).With(follower);
        var canvas = Overlay("Canvas").Holding(placeholder);
        (follower.canvas, follower.rectTransform) = (canvas.GetComponent<Canvas>()!, placeholder.RectTransform);
        canvas.Clone();
        // The place settles before the placeholder moves, so the test covers following and not
        // just the first placement.
        Step(2);

        UiActions.FindUi("Placeholder").RectTransform.AnchoredPosition += new Vector2(100, -100);
        Step(2);

        // The centres are compared on screen, because the two elements sit on different canvases.
        // A tenth of a unit allows for rounding.
        Assert.InRange(
            Vector2.Distance(
                UiActions.FindUi("Placeholder").ScreenRect.Centre,
                UiActions.FindUi("Place").ScreenRect.Centre
            ),
            0,
            0.1f
        );
    }
}
