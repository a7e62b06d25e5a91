/*
 * Puts the store's buttons, subtitles and badges on the main menu and offers a video in return for
 * currency. SetupStore runs once for a new panel, wires the buttons and settles storeAvailable,
 * which the rest of the menu checks before it touches the store. ShowStore then refreshes badges,
 * reward button and balance at each load, and store notifications repeat parts of that while the
 * menu is open.
 */
using static Template.TemplateStoreManager;
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;
using StoreButton = Template.UiDataPanelMainMenu.StoreButton;

namespace Template;

public abstract partial class TemplateGameManager
{
    // The ways into the store, with their badges, and the video that earns currency.
    public sealed partial class MainMenuPanel
    {
        /// <summary>
        /// Decided at wiring and not again for a recycled panel.
        /// </summary>
        private bool storeAvailable;

        private TemplateStoreManager Store => gameManager.StoreManager;

        /// <summary>
        /// Evaluated afresh at each enumeration, so it follows the store's current answers. An
        /// entry without a class stands for the combined store.
        /// </summary>
        private IEnumerable<StoreButton> ShownStoreButtons =>
            PanelData.StoreButtons.Where(entry =>
                entry.Class is { } own ? Store.ShowProductClass(own) : Store.ShowCombined
            );

        private void SetupStore()
        {
            storeAvailable = SetStoreAvailability();
            if (storeAvailable)
                PanelData.rewardButton.pressedAction += WatchForReward;
            else
                PanelData.currencySelector.CurrentBooleanState = false;
        }

        private bool SetStoreAvailability()
        {
            foreach (var entry in ShownStoreButtons)
            {
                PanelData.navigationButtonMask.SetState(entry.Id);
                // Each pass has its own entry, so each button opens its own class. The combined
                // class is looked up at the press, not at wiring.
                entry.Button.pressedAction += () => gameManager.LoadStore(entry.Class ?? Store.CombinedProductClass);
                var subtitle = entry.Class is { } own
                    ? Store.GetProductClassMenuSubtitle(own)
                    : Store.CombinedMenuSubtitle;
                entry.Text.text.Value = subtitle;
                entry.TextBacking.disabled.Value = string.IsNullOrEmpty(subtitle);
            }
            return ShownStoreButtons.Any();
        }

        private void ShowStore()
        {
            if (!storeAvailable)
                return;

            BounceAndBadge();
            EnableRewardButton();
            ShowCurrency();
        }

        private void ShowCurrency() => PanelData.currency.SetNumber(Store.Currency);

        private void BounceAndBadge()
        {
            var bouncing = false;
            foreach (var entry in ShownStoreButtons)
            {
                var affordable = AffordableCount(entry);
                entry.BadgeSelector.CurrentBooleanState = affordable > 0;
                entry.BadgeText.SetNumber(affordable);
                // Just the first affordable entry bounces, while each one gets its badge. Counts
                // of 0, 2 and 1 give no badge, a badge of 2 that bounces, and a badge of 1 that
                // stays still.
                entry.Bounces = affordable > 0 && !bouncing;
                bouncing |= affordable > 0;
            }
        }

        private int AffordableCount(StoreButton entry)
        {
            if (entry.Class is { } own)
                return Store.GetAffordableProductCount(own);

            // The combined entry adds up its classes: two affordable products in one and one in
            // another give a badge of 3.
            var count = 0;
            Store.ForEachCombined(combined => count += Store.GetAffordableProductCount(combined));
            return count;
        }

        private void StopBounces()
        {
            if (!storeAvailable)
                return;

            // Goes through all entries, not just the shown ones, so that a button no longer
            // offered stops too.
            foreach (var entry in PanelData.StoreButtons)
                entry.Bounces = false;
        }

        private void EnableRewardButton()
        {
            if (!gameManager.CanShowAdvert(AdType.VideoReward))
                return;

            // Brings back the button that WatchForReward took away, once the menu loads again and
            // a video can be shown.
            PanelData.navigationButtonMask.SetState(ButtonId.Reward);
            PanelData.rewardAmountText.SetNumber(Store.RewardCurrency);
        }

        private void WatchForReward()
        {
            // Taken away before the advert starts, so that a second press cannot ask for another.
            PanelData.navigationButtonMask.UnsetState(ButtonId.Reward);
            gameManager.ShowRewardedAdvert(
                AdvertServedReason.Store,
                () =>
                {
                    // The award waits for the callback, so the press alone earns nothing.
                    Store.AwardCurrency(Store.RewardCurrency);
                    ShowCurrency();
                }
            );
        }
    }
}
