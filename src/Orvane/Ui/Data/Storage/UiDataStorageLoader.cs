namespace Orvane.Ui;

/// <summary>Lets code reach a UI data asset through a blueprint, without a panel.</summary>
public sealed class UiDataStorageLoader : EngineBehaviour
{
    [Authored]
    public UiDataStorageAsset asset = null!;

    public UiDataStorageAsset UiAsset => asset;
}
