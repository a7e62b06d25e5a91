/*
 * Carries one texture from the node to a raw image: Setup pairs the node's texture with the one
 * that the image already has, and Refresh assigns the resulting value.
 */
namespace Orvane.Ui;

/// <summary>Shows a node's texture on a raw image.</summary>
public sealed class UiRawImagePopulator : UiPopulator
{
    [Authored]
    public RawImage rawImage = null!;

    [Authored]
    public UiDataStorageNodeRawImage? imageData;

    private TextureValue texture = null!;

    public override UiDataStorageNode? Node => imageData;

    public override void Register(UiDataStorageNode? node) => imageData = (UiDataStorageNodeRawImage?)node;

    protected override bool Setup()
    {
        // Checked first, since the next step reads a member of each.
        if (rawImage is null || imageData is null)
            return false;
        texture = new(imageData.texture, rawImage.Texture);
        return true;
    }

    protected override void Refresh() => rawImage.Texture = texture.Value;
}
