/*
 * Loads its default material on first need and keeps it, using it as loaded where GradientImage
 * makes a clone.
 */
namespace Orvane.Ui;

/// <summary>An image drained of its colours.</summary>
public sealed class GreyscaleImage : Image
{
    public const string MaterialPath = "material_ui_defaultgreyscale";

    private Material? cachedDefaultMaterial;

    public override Material DefaultMaterial =>
        cachedDefaultMaterial.OrNull() ?? (cachedDefaultMaterial = Resources.Require<Material>(MaterialPath));
}
