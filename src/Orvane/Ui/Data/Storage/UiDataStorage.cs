namespace Orvane.Ui;

/// <summary>Holds a UI data asset in a panel's scene.</summary>
public class UiDataStorage : DataStorage
{
    public override Type AssetType => typeof(UiDataStorageAsset);
    public UiDataStorageAsset UiAsset => (UiDataStorageAsset)asset;

    public void Initialise(UiManager manager) => UiAsset.Initialise(manager);

    public void Shutdown() => UiAsset.Shutdown();
}
