/*
 * Holds one ColourValue for each shader colour name that the node lists, and writes them all to
 * the renderer's OwnMaterial on each Refresh.
 */
namespace Orvane.Ui;

/// <summary>Drives named colours of a mesh renderer's own material.</summary>
public sealed class Ui3dMeshPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeMesh? meshData;

    [Authored]
    public MeshRenderer meshRenderer = null!;

    private readonly Dictionary<string, ColourValue> shaderColourValueMap = [];

    public override UiDataStorageNode? Node => meshData;

    public override void Register(UiDataStorageNode? node) => meshData = (UiDataStorageNodeMesh?)node;

    protected override bool Setup()
    {
        if (meshData is null || meshRenderer is null)
            return false;

        // The material's present colour is read here because Refresh overwrites it later. A name
        // that is already in the map has its entry replaced.
        foreach (var (name, cell) in meshData.ShaderColourMap)
            shaderColourValueMap[name] = new(cell, meshRenderer.OwnMaterial.GetColour(name));
        return true;
    }

    protected override void Refresh()
    {
        foreach (var (name, colour) in shaderColourValueMap)
            meshRenderer.OwnMaterial.SetColour(name, colour.Value);
    }
}
