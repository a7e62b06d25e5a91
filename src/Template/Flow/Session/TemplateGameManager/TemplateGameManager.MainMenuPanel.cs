/*
 * Runs the menu between games, from its loading to the press that starts the next one. Setup wires
 * the handlers once for a new panel, then refreshes notifications, settings, store, logo and
 * scores at each load, recycled or not. Start closes the menu and hands over to the game manager,
 * while OnClose stops the listeners and bounces and dismisses the settings sheet. The store and
 * settings code shares this panel's gameManager and relies on Setup having assigned it.
 */
using static Template.UiDataStorageNodeSelectorNavigationBarBitmask;

namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>What the main menu is loaded with.</summary>
    public sealed record MainMenuPanelData(MenuState State);

    /// <summary>The menu between games: the start button, the scores, the navigation bar and the settings sheet.</summary>
    public sealed partial class MainMenuPanel : TemplateUiManager.Panel<MainMenuPanelData>
    {
        /// <summary>
        /// These keys name values in the player's save, so renaming one loses the count stored
        /// under it.
        /// </summary>
        private const string GameCountKey = "GameManager_MainMenuPanel_GameCount";
        private const string PromotionCountKey = "GameManager_MainMenuPanel_PromoCount";

        private TemplateGameManager gameManager = null!;

        public MainMenuPanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
            : base(scene, data, secondaryDataList) => PanelData = RequirePanelData<UiDataPanelMainMenu>();

        public event Action? PanelHasClosed;
        public event Action? PanelHasRecycled;

        public UiDataPanelMainMenu PanelData { get; }
        public MenuState MenuState { get; private set; }

        /// <summary>
        /// Kept in the save data, unlike the game manager's own GameCount, which counts one
        /// session. Setting it does not call Save.
        /// </summary>
        public int GameCount
        {
            get => gameManager.SaveGameManager.GetInt(GameCountKey);
            set => gameManager.SaveGameManager.SetInt(GameCountKey, value);
        }

        public int PromotionCount
        {
            get => gameManager.SaveGameManager.GetInt(PromotionCountKey);
            set => gameManager.SaveGameManager.SetInt(PromotionCountKey, value);
        }

        public bool Disabled
        {
            // A value that was never assigned counts as enabled.
            get => PanelData.rootCanvas.disabled is { Assigned: true, Value: true };
            set => PanelData.rootCanvas.disabled.Value = value;
        }

        private GameSettingsConfiguration GameSettings => gameManager.GameSettings;
        /// <summary>
        /// Picks the setting that decides on the start button: autoStartGame at launch,
        /// autoRestartGame afterwards. With autoStartGame off and autoRestartGame on, the button
        /// shows in the Launch state but not after a failed game.
        /// </summary>
        private bool AtLaunch => MenuState is MenuState.FirstLaunch or MenuState.Launch;

        // The button would only get in the way of a game that starts by itself.
        private bool StartButtonShown =>
            MenuState != MenuState.LevelComplete
            && !(AtLaunch ? GameSettings.autoStartGame : GameSettings.autoRestartGame);

        public void EnableLogo(bool enable) => PanelData.logo.disabled.Value = !enable;

        public override void Setup(bool recycled, BaseTemplateGameManager gameManager, MainMenuPanelData data)
        {
            this.gameManager = (TemplateGameManager)gameManager;
            MenuState = data.State;
            // A recycled panel still has its handlers, and wiring it again would run each of them
            // twice per press. Wire must also precede the calls below, as it sets the
            // storeAvailable that they read.
            if (!recycled)
                Wire();
            FollowNotifications();
            ShowSettings();
            ShowStore();
            ShowLogo();
            ShowState();
        }

        public override void OnClose(bool recycle)
        {
            (recycle ? PanelHasRecycled : PanelHasClosed)?.Invoke();
            Manager.StopListener(this);
            StopBounces();
            // A sheet left open would otherwise keep its pause after the menu is gone, and
            // GameState cannot be set while a pause is held.
            DismissSettings();
            base.OnClose(recycle);
        }

        private void Wire()
        {
            PanelData.startButton.pressedAction += Start;
            PanelData.extraLifeButton.pressedAction += TakeExtraLife;
            PanelData.leaderboardButton.pressedAction += gameManager.DisplayLeaderboard;
            SetupIap();
            SetupStore();
            SetupSettings();
            if (gameManager.LeaderboardVisible)
                PanelData.navigationButtonMask.SetState(ButtonId.Leaderboards);
        }

        private void FollowNotifications()
        {
            // The menu may be loaded again while it is open.
            Manager.StopListener(this);
            // The extra life offer is checked again whenever a reward video loads, since one may
            // arrive after the menu is already up.
            Manager.Listen<NotificationAdvertLoaded>(
                this,
                _ => ShowExtraLife(),
                loaded => loaded.AdvertType == AdType.VideoReward
            );
            if (!storeAvailable)
                return;

            Manager.Listen<NotificationStoreChange>(this, _ => ShowCurrency());
            // A change of currency changes what the player can afford, so the badges are counted
            // again.
            Manager.Listen<TemplateStoreManager.CurrencyChangeNotification>(this, _ => BounceAndBadge());
        }

        /// <summary>
        /// Settles the logo in order. A setting that forbids it, a sprite assigned as null, or a
        /// later session under firstSessionOnlyLogo hides it. Otherwise, without
        /// disableLogoAfterPlay, it is hidden just for LevelComplete. With that setting, states
        /// after launch hide it, and a launch state leaves it as it stands.
        /// </summary>
        private void ShowLogo()
        {
            if (
                GameSettings.neverDisplayLogo
                || PanelData.logo.sprite is { Assigned: true, Value: null }
                || (GameSettings.firstSessionOnlyLogo && !gameManager.TemplateInitialiser.FirstSession)
            )
                EnableLogo(false);
            else if (!GameSettings.disableLogoAfterPlay)
                EnableLogo(MenuState != MenuState.LevelComplete);
            else if (!AtLaunch)
                EnableLogo(false);
        }

        private void ShowState()
        {
            PanelData.streakSelector.CurrentBooleanState = false;
            PanelData.scoreSelector.CurrentBooleanState = !GameSettings.disableScoreDisplay;
            PanelData.highScore.SetNumber(gameManager.HighScore);
            PanelData.previousScore.SetNumber(gameManager.PreviousScore);
            PanelData.stateSelector.CurrentState = MenuState;
            // Either landscape orientation uses the default banner setting, whatever the
            // configuration says; the configured one applies to the rest.
            PanelData.bannerSelector.CurrentState = Screen.Orientation
                is ScreenOrientation.LandscapeLeft
                    or ScreenOrientation.LandscapeRight
                ? RuntimeConfiguration.BannerSetting.Default
                : gameManager.RuntimeConfiguration.menuBannerSetting;
            ShowExtraLife();
            PanelData.startButtonSelector.CurrentBooleanState = StartButtonShown;
        }

        private void ShowExtraLife() =>
            PanelData.extraLifeSelector.CurrentBooleanState = gameManager.ExtraLifeAvailable;

        private void Start()
        {
            // Closing comes first because it dismisses an open settings sheet, whose pause would
            // make the change of GameState throw.
            gameManager.CloseMainMenu();
            gameManager.RequireStartableFrom(State.Reset);
            // The reason comes from how the last game ended: LevelComplete after a won level,
            // otherwise NewGame. It has to be read before the start, which clears that flag.
            gameManager.HandleStartGame(gameManager.NextStartReason);
        }

        private void TakeExtraLife()
        {
            gameManager.ShowExtraLifeAdvert();
            // Withdrawn after one press; ShowExtraLife decides again at the next load or when a
            // reward video arrives.
            PanelData.extraLifeSelector.CurrentBooleanState = false;
        }

        private void SetupIap()
        {
            var purchases = gameManager.IapManager;
            if (!purchases.Initialised)
            {
                // Buying and restoring stay blocked until the purchase service reports that it is
                // ready.
                EnablePurchaseButtons(false);
                purchases.OnInitialised += () => EnablePurchaseButtons(true);
            }

            // The offer to remove adverts appears only if there are adverts to remove: not
            // disabled, not already bought off, and the advert manager available.
            if (!gameManager.AdvertsDisabled && !purchases.NoAdsPurchased && gameManager.AdvertManager.Available)
            {
                PanelData.navigationButtonMask.SetState(ButtonId.NoAds);
                PanelData.settingsAvailability.SetState(SettingsAvailability.NoAds);
            }
            PanelData.noAdsButton.pressedAction += PurchaseNoAds;
        }

        private void EnablePurchaseButtons(bool enable) =>
            PanelData.noAdsButton.pressEnabled.Value = PanelData.restoreButton.pressEnabled.Value = enable;

        private void PurchaseNoAds()
        {
            // Raised first, since the answer may come inside the call.
            gameManager.Busy = true;
            // False means that the purchase did not start, so Busy is lowered here; otherwise one
            // of the two callbacks lowers it. Each way out must do so, or the waiting overlay
            // would stay up.
            if (!gameManager.IapManager.PurchaseNoAds(Purchased, _ => gameManager.Busy = false))
                gameManager.Busy = false;

            void Purchased()
            {
                gameManager.Busy = false;
                // Withdrawn here because SetupIap runs only at wiring, so a recycled menu would go
                // on offering what has been bought.
                PanelData.navigationButtonMask.UnsetState(ButtonId.NoAds);
                gameManager.HideBannerAdvert(true);
            }
        }
    }
}
