/*
 * Carries a purchase from the press of a product or the purchase button to its celebration.
 * OnProductPressed selects an owned product or stores a priced one in purchaseProduct;
 * OnPurchasePressed then blocks input and either goes straight to Finish or lets Draw choose from
 * the page's unpurchased products first. Both ways end in Finish, which buys, selects, redraws and
 * releases the input block. Some classes then get a full effect, which stays until the player
 * dismisses it.
 */
using System.Collections;
using static Template.TemplateStoreManager;
using Playback = Orvane.Ui.UiDataStorageNodeAnimate.State;

namespace Template;

public abstract partial class TemplateGameManager
{
    // Choosing and buying: a product with a price of its own is picked, and one with its class's price is drawn.
    public sealed partial class StorePanel
    {
        /// <summary>
        /// The time between hops starts at 0.075 seconds and grows by 0.075 for each second of the
        /// draw, so it nears 0.075 + 4 * 0.075 = 0.375 seconds at the end.
        /// </summary>
        private const float DrawSeconds = 4,
            LandingSeconds = 1,
            FirstHopSeconds = 0.075f,
            HopGrowth = 0.075f;

        private List<Product> purchaseProductList = [];
        /// <summary>
        /// Null while nothing is picked. A page turn and a finished purchase both clear it.
        /// </summary>
        private Product? purchaseProduct;

        /// <summary>
        /// With nothing picked the pattern fails on null, so a class with individual prices offers
        /// no purchase until a product is pressed.
        /// </summary>
        private bool IsPurchaseAvailable =>
            HasIndividualCost
                ? purchaseProduct is { Affordable: true }
                : Store.IsProductClassAffordable(CurrentProductClass) && purchaseProductList.Count > 0;

        private void EnablePurchaseButton(bool enable, bool individualCost)
        {
            PanelData.purchaseBounce.animation.Value = enable
                ? UiDataStorageNodeBounce.Animation.Attract
                : UiDataStorageNodeBounce.Animation.None;
            PanelData.purchaseButton.pressEnabled.Value = enable;
            PanelData.purchaseText.text.Value = individualCost ? "BUY NOW" : "UNLOCK RANDOM";
        }

        private void OnProductPressed(Product product)
        {
            if (product.Selected)
                return;

            if (product.Purchased)
            {
                product.Selected = modified = true;
            }
            else if (Store.ProductClassHasIndividualCost(product.Class))
            {
                // Set before both refreshes, since the button's availability and the cell's
                // highlight are worked out from it.
                purchaseProduct = product;
                RefreshPage();
            }
            RefreshStates(product.Class);
        }

        private void OnPurchasePressed()
        {
            if (!IsPurchaseAvailable)
                return;

            EnablePurchaseButton(false, individualCost: false);
            // Ownership of the block passes to Finish, by way of Draw if there is one, so input
            // stays blocked throughout the draw.
            var block = gameManager.UiManager.BlockInput();
            if (HasIndividualCost)
                Finish(purchaseProduct!, block);
            else
                gameManager.UiManager.StartRoutine(Draw(purchaseProductList, block));
        }

        /// <summary>
        /// Needs at least one candidate, which IsPurchaseAvailable has ensured. A single candidate
        /// skips the hopping and only waits out the landing. Unscaled time keeps the draw moving
        /// when Time.Scale is 0.
        /// </summary>
        private IEnumerator Draw(List<Product> candidates, IDisposable block)
        {
            var index = Rng.Range(0, candidates.Count);
            Mark(StoreProductState.Highlighted);

            var (hopSeconds, sinceHop) = (FirstHopSeconds, 0f);
            for (var timer = 0f; timer < DrawSeconds && candidates.Count > 1; timer += Time.UnscaledDelta)
            {
                yield return null;
                sinceHop += Time.UnscaledDelta;
                if (sinceHop > hopSeconds)
                {
                    // Mark works on the current index, so the old cell has to be cleared before
                    // the index moves.
                    Mark(StoreProductState.Unpurchased);
                    // A step of 1 to Count - 1 always reaches another product: from index 3 of 5,
                    // a step of 4 gives 7 % 5 = 2. This relies on the range excluding its upper
                    // bound, as the first choice does too.
                    index = (index + Rng.Range(1, candidates.Count)) % candidates.Count;
                    Mark(StoreProductState.Highlighted);
                    HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Light);
                    // The overshoot is carried into the next hop, so that frame length does not
                    // stretch the rhythm: 0.09 seconds against a hop of 0.08 leaves 0.01.
                    sinceHop -= hopSeconds;
                }
                hopSeconds += HopGrowth * Time.UnscaledDelta;
            }

            yield return Wait.RealSeconds(LandingSeconds);
            Finish(candidates[index], block);

            void Mark(StoreProductState state) => productCellMap[candidates[index]].StateSelector.CurrentState = state;
        }

        private void Finish(Product product, IDisposable block)
        {
            // The block is released even if a step throws, and before the purchase effect, whose
            // button has to take a press.
            using (block)
            {
                purchaseProduct = null;
                // Purchase and selection come before the redraws, which read the product's new
                // state and the store's new balance.
                product.Purchase();
                product.Selected = modified = true;
                ShowProduct(product);
                RefreshStates(product.Class);
                RefreshPage();
                CountToBalance();
                HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Heavy);
                BounceOver(productCellMap[product]);
            }
            if (Store.ShowPurchaseEffect(product.Class))
                ShowPurchaseEffect(product);
        }

        private void BounceOver(ProductCell cell)
        {
            // Without an animation the transform must not start to follow the cell, because it is
            // the bounce's finishedAction that lets go again.
            if (!PanelData.purchaseEffectBounceAnimation.Assigned)
                return;

            PanelData.purchaseEffectTransform.FollowOtherElement(
                cell.Transform,
                UiDataStorageNodeTransform.FollowMode.Rectangle
            );
            PanelData.purchaseEffectBounce.animation.Value = PanelData.purchaseEffectBounceAnimation.AssignedValue;
        }

        private void ShowPurchaseEffect(Product product)
        {
            PanelData.purchaseEffectSelector.CurrentBooleanState = true;
            PanelData.purchaseEffectImage.sprite.Value = product.Icon;
            PanelData.puchaseEffectProductText.text.Value = product.Name;
            Play(
                PanelData.purchaseEffectAnimation,
                Playback.Forward,
                () =>
                {
                    PanelData.purchaseEffectBlueprint.blueprint.Value = Store.GetPurchaseEffectObject(product.Class);
                    // Subscribed only once the effect has fully opened, so a press during the
                    // opening does not dismiss it.
                    PanelData.purchaseEffectButton.pressedAction += DismissPurchaseEffect;
                }
            );
        }

        private void DismissPurchaseEffect()
        {
            // Removed before the effect plays out, so that a second press cannot start another
            // dismissal.
            PanelData.purchaseEffectButton.pressedAction -= DismissPurchaseEffect;
            Play(
                PanelData.purchaseEffectAnimation,
                Playback.Backward,
                () =>
                {
                    PanelData.purchaseEffectSelector.CurrentBooleanState = false;
                    PanelData.purchaseEffectBlueprint.blueprint.Unset();
                }
            );
        }
    }
}
