using static Template.TemplateStoreManager;

namespace Template;

// The way to the store, and what the store holds for the player.
public abstract partial class TemplateGameManager
{
    public const string StoreScene = "uiscene_store";

    private StorePanel? storePanel;

    /// <summary>The store's balance, or -1 in a game without a store.</summary>
    public int Currency => StoreManager.Available ? StoreManager.Currency : -1;

    public string? SelectedEnvironmentId =>
        StoreManager.HasProductsOfClass(ProductClass.Environment)
        && StoreManager.GetProductClassSelectMode(ProductClass.Environment) == SelectMode.Single
            ? StoreManager.GetSelectedProduct(ProductClass.Environment)?.Id
            : null;

    public void LoadStore(ProductClass productClass, Action? completionAction = null) =>
        LoadPanel<StorePanel, StorePanelData>(
            StoreScene,
            new(productClass, StoreManager.ProductMap),
            panel => storePanel = panel,
            completionAction
        );

    /// <summary>What the store is loaded with.</summary>
    public sealed record StorePanelData(
        ProductClass InitialProductClass,
        IReadOnlyDictionary<ProductClass, IReadOnlyList<Product>> ProductMap
    );

    /// <summary>The shop for the game's soft currency.</summary>
    public sealed class StorePanel(SceneManager.IScene scene, UiDataStorage data, UiDataStorage[] secondaryDataList)
        : TemplateUiManager.Panel<StorePanelData>(scene, data, secondaryDataList)
    {
        public override void Setup(bool recycled, BaseTemplateGameManager gameManager, StorePanelData data) { }
    }
}
