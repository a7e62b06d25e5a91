/*
 * Runs the store panel from opening to closing. Setup builds the pages and wires the handlers on
 * first use, then on each opening chooses the page, resets the advert reward and the balance, and
 * plays the panel in. While it is open, the page snap's events drive PageChanged, which brings the
 * page's texts and buttons up to date. BackOut leads through the game manager's CloseStore back to
 * Close, and OnClose finally raises closedEvent.
 */
using static Template.TemplateStoreManager;
using Playback = Orvane.Ui.UiDataStorageNodeAnimate.State;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>The shop for the game's soft currency: pages of products, one class after another.</summary>
    public sealed partial class StorePanel : TemplateUiManager.Panel<StorePanelData>
    {
        private TemplateGameManager gameManager = null!;
        /// <summary>
        /// Read through Changed when the store closes, to decide whether a store change is
        /// announced.
        /// </summary>
        private bool modified;
        private bool backingOut;
        /// <summary>
        /// The page before the latest turn, kept because CurrentPage has already moved on when the
        /// turn is reported.
        /// </summary>
        private int previousPage;

        public StorePanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
            : base(scene, data, secondaryDataList) => PanelData = RequirePanelData<UiDataPanelStore>();

        public event Action? closedEvent;

        public UiDataPanelStore PanelData { get; }

        /// <summary>Whether anything was bought, selected or awarded since the store was opened.</summary>
        public bool Changed => modified;

        /// <summary>
        /// Reads 0 as long as the snap has no instance.
        /// </summary>
        public int CurrentPage => PanelData.productsPageSnap.FirstInstance?.page ?? 0;
        public ProductClass CurrentProductClass => pageClassMap.GetValueOrDefault(CurrentPage);

        /// <summary>The state of the main menu that the store has taken the place of, if one was open.</summary>
        internal MenuState? menuState { get; set; }

        private TemplateStoreManager Store => gameManager.StoreManager;

        public override void Setup(bool recycled, BaseTemplateGameManager gameManager, StorePanelData data)
        {
            // Has to come first, because Store and the building of pages go through this field.
            this.gameManager = (TemplateGameManager)gameManager;
            modified = backingOut = false;
            // A recycled panel still has its pages and handlers. Doing this again would double
            // both, so the product map is read only on the first setup.
            if (!recycled)
            {
                BuildPages(data.ProductMap);
                Wire();
            }

            var page = ProductClassPage(data.InitialProductClass);
            // A recycled panel that already shows the wanted page has no turn to wait for, so it
            // is refreshed directly. In the other cases the snap's events bring the refresh.
            if (recycled && page == CurrentPage)
                PageChanged();
            else
                PanelData.productsPageSnap.targetPage.Value = page;

            PanelData.rewardAvailableSelector.CurrentBooleanState = this.gameManager.CanShowAdvert(AdType.VideoReward);
            PanelData.rewardButton.pressEnabled.Value = true;
            // Start and end are equal, so the balance stands at once without counting up.
            PanelData.currency.SetCountValues(Store.Currency, Store.Currency);
            PanelData.purchaseEffectSelector.CurrentBooleanState = false;
            Transition(Playback.Forward, null);
        }

        /// <summary>Plays the store out, with input blocked until it has gone.</summary>
        public void Close(Action? completionAction) => Transition(Playback.Backward, completionAction);

        /// <summary>Leaves the store as the player does, which brings the menu's banner back.</summary>
        public void BackOut(TemplateGameManager gameManager)
        {
            // The back button and an overdrag can both ask to leave, but only the first request
            // per opening counts; Setup clears the flag.
            if (backingOut)
                return;

            backingOut = true;
            gameManager.HideBannerAdvert(!gameManager.MenuBannerVisible);
            gameManager.CloseStore();
        }

        public override void OnClose(bool recycle)
        {
            closedEvent?.Invoke();
            base.OnClose(recycle);
        }

        /// <summary>Plays a transition, and runs an action once when it comes to rest at either end.</summary>
        private static void Play(UiDataStorageNodeAnimate transition, Playback direction, Action arrived)
        {
            // Both ends are watched, since the direction decides which is reached, and before the
            // state is set, so that an immediate arrival is not missed.
            transition.reachedEndOfPlaybackEvent += Arrive;
            transition.reachedStartOfPlaybackEvent += Arrive;
            transition.AnimateState = direction;

            void Arrive()
            {
                // Both handlers go before the action runs, so the action may play the same
                // transition again without being called twice.
                transition.reachedEndOfPlaybackEvent -= Arrive;
                transition.reachedStartOfPlaybackEvent -= Arrive;
                arrived();
            }
        }

        /// <summary>
        /// The block is taken while the arguments are evaluated, before anything plays. On arrival
        /// Dispose runs first and the completion action second; a null action leaves Dispose alone.
        /// </summary>
        private void Transition(Playback direction, Action? completionAction) =>
            Play(PanelData.rootAnimate, direction, gameManager.UiManager.BlockInput().Dispose + completionAction);

        private void Wire()
        {
            PanelData.backButton.pressedAction += () => BackOut(gameManager);
            // The button stays off until a page refresh finds something that can be bought.
            EnablePurchaseButton(false, individualCost: false);
            PanelData.reward.SetNumber(Store.RewardCurrency);

            var snap = PanelData.productsPageSnap;
            snap.instanceRegistered += _ => PageChanged();
            snap.instancePageChanged += _ => OnPageTurned();
            snap.instanceDraggedOverLimit += (_, limit, held) =>
            {
                // Only an overdrag to negative X that has been let go leaves the store; one still
                // held does nothing yet.
                if (limit.X < 0 && !held)
                    BackOut(gameManager);
            };

            PanelData.purchaseEffectBounce.finishedAction += () =>
            {
                PanelData.purchaseEffectTransform.UnfollowOtherElement();
                PanelData.purchaseEffectBounce.animation.Unset();
            };
            PanelData.purchaseButton.pressedAction += OnPurchasePressed;
            PanelData.rewardButton.pressedAction += OnRewardPressed;
        }

        private void OnPageTurned()
        {
            // The pick is dropped first, so that refreshing the class of the page just left
            // removes its highlight. On a turn from page 0 to 1, page 0's class is redrawn and
            // previousPage becomes 1.
            purchaseProduct = null;
            RefreshStates(pageClassMap.GetValueOrDefault(previousPage));
            previousPage = CurrentPage;
            PageChanged();
            HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Medium);
        }

        /// <summary>
        /// Both callbacks switch the button off, and it stays off until the next Setup. Only the
        /// first awards currency, which it does before the refreshes that read the balance.
        /// </summary>
        private void OnRewardPressed() =>
            gameManager.ShowRewardedAdvert(
                AdvertServedReason.Store,
                () =>
                {
                    Store.AwardCurrency(Store.RewardCurrency);
                    PanelData.rewardButton.pressEnabled.Value = false;
                    CountToBalance();
                    RefreshPage();
                    modified = true;
                },
                () => PanelData.rewardButton.pressEnabled.Value = false
            );

        private void CountToBalance()
        {
            var currency = PanelData.currency;
            // Counting starts from the number on display, so a balance that changes in mid-count
            // does not make it jump. With 500 shown and 300 left it runs from 500 to 300.
            currency.SetCountValues(currency.CurrentValue, Store.Currency);
            // Rewinds first, so that the count plays again after an earlier one has run to its
            // end.
            currency.animateCountDataStorage.AnimateState = Playback.Start;
            currency.animateCountDataStorage.AnimateState = Playback.Forward;
        }
    }
}
