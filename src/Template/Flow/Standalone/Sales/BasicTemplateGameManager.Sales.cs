namespace Template;

// Outline of the hand-offs between the standalone line and its sales; both sides are being written.
public abstract partial class BasicTemplateGameManager
{
    /// <summary>Makes the sale collections empty, before anything is loaded.</summary>
    private void CreateSaleCollections() { }

    /// <summary>Loads the sale sheet under the scene's assets.</summary>
    private void LoadSaleMetaData(AssetManager.IHandle parentHandle) { }

    /// <summary>The per-frame step of the sales: it updates them at most once a second.</summary>
    private void UpdateSalesEachSecond() { }
}
