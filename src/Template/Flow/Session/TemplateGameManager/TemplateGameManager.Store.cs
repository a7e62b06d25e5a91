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

    /// <summary>Opens the store in the main menu's place, on a class of products.</summary>
    public void LoadStore(ProductClass productClass, Action? completionAction = null, Action? closedAction = null) =>
        LoadPanel<StorePanel, StorePanelData>(
            StoreScene,
            new(productClass, StoreManager.ProductMap),
            panel => EnterStore(panel, closedAction),
            () =>
            {
                AnalyticsManager.LogStoreOpened(productClass);
                completionAction?.Invoke();
            }
        );

    /// <summary>Plays the store out, and brings back the menu that it replaced.</summary>
    public void CloseStore()
    {
        if (storePanel is not { } panel)
            return;

        storePanel = null;
        panel.Close(() =>
        {
            if (panel.Changed)
                Trigger(new NotificationStoreChange());
            TemplateUiManager.Close(panel);
            if (panel.menuState is { } state)
                LoadMainMenu(state, submenu: true);
        });
    }

    private void EnterStore(StorePanel panel, Action? closedAction)
    {
        // A store that is opened again while it is open still owes the player the first menu.
        panel.menuState = CloseMainMenu(submenu: true) ?? storePanel?.menuState;
        storePanel = panel;
        panel.closedEvent += OnClosed;
        HideBannerAdvert(true);

        void OnClosed()
        {
            panel.closedEvent -= OnClosed;
            closedAction?.Invoke();
        }
    }

    /// <summary>What the store is loaded with.</summary>
    public sealed record StorePanelData(
        ProductClass InitialProductClass,
        IReadOnlyDictionary<ProductClass, IReadOnlyList<Product>> ProductMap
    );
}
