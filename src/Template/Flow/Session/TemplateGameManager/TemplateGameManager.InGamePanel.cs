/*
 * Keeps the overlay's banner selector on only while a banner is both available and not hidden. Two
 * events drive it, and each handler takes one half of that condition from its argument and reads
 * the other from the advert manager. Setup subscribes and OnShutdown unsubscribes.
 */
namespace Template;

public abstract partial class TemplateGameManager
{
    /// <summary>What the in-game overlay is loaded with.</summary>
    public sealed record InGamePanelData(MenuState State);

    /// <summary>The overlay that makes room for the banner while one shows.</summary>
    public sealed class InGamePanel : TemplateUiManager.Panel<InGamePanelData>
    {
        private TemplateGameManager? gameManager;
        private AdvertManager advertManager = null!;

        public InGamePanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
            : base(scene, data, secondaryDataList) => PanelData = RequirePanelData<UiDataPanelInGame>();

        public UiDataPanelInGame PanelData { get; }

        public override void Setup(bool recycled, BaseTemplateGameManager gameManager, InGamePanelData data)
        {
            // Must come before the fields are replaced, so that the handlers leave the managers
            // they were added to and a repeated Setup does not add them twice.
            Unsubscribe();
            this.gameManager = (TemplateGameManager)gameManager;
            advertManager = gameManager.AdvertManager;
            advertManager.BannerAdvertHasToggled += OnBannerToggled;
            this.gameManager.OnBannerAvailable += OnBannerAvailable;

            // The banner that caused this load was announced before the panel could listen.
            OnBannerAvailable(true);
        }

        public override void OnShutdown()
        {
            Unsubscribe();
            base.OnShutdown();
        }

        private void Unsubscribe()
        {
            // Null means that Setup has not run, in which case advertManager is not set either.
            if (gameManager is null)
                return;

            advertManager.BannerAdvertHasToggled -= OnBannerToggled;
            gameManager.OnBannerAvailable -= OnBannerAvailable;
        }

        private void OnBannerAvailable(bool available) =>
            PanelData.bannerSelector.CurrentBooleanState = available && !advertManager.BannerAdvertHidden;

        /// <summary>
        /// Being shown is not enough: a toggle to true with no banner loaded still leaves the
        /// selector off.
        /// </summary>
        private void OnBannerToggled(bool shown) =>
            PanelData.bannerSelector.CurrentBooleanState = shown && advertManager.HasAdvert(AdType.Banner);
    }
}
