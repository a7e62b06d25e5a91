namespace Game;

/// <summary>The art that the store would show for a product without any of its own.</summary>
public sealed class GameStoreAsset : Asset
{
    [Authored]
    public Sprite? defaultIcon;

    [Authored]
    public SceneObject? purchaseEffectObject;
}
