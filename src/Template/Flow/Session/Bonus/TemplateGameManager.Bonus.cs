/*
 * Decides whether bonuses may be offered, logs each offer and loads the panel that asks the
 * player. The base only logs, so showing the panel is left to overrides.
 */
namespace Template;

// Rewards that a game offers in exchange for a video.
public abstract partial class TemplateGameManager
{
    public const string BonusScene = "uiscene_bonus";

    private BonusPanel? bonusPanel;

    public bool AllowBonus => GameSettings.allowBonus && AdvertManager.Available;

    public virtual void ShowBonusOffer(string placementTag) => AnalyticsManager.LogBonusOffered(placementTag);

    /// <summary>
    /// The panel field stays null until the load completes, so code that uses it must allow for
    /// that.
    /// </summary>
    private void LoadBonus(AssetManager.IHandle parentHandle) =>
        TemplateUiManager.Load(
            BonusScene,
            this,
            new DefaultAsynchronousOperation<BonusPanel>(panel => bonusPanel = panel),
            parentHandle
        );

    /// <summary>Asks whether the player wants a bonus.</summary>
    public sealed class BonusPanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
        : TemplateUiManager.Panel(scene, data, secondaryDataList)
    {
        public override void Setup(bool recycled, BaseTemplateGameManager gameManager) { }
    }
}
