/*
 * Clones the graphic's material in Setup, writes the node's shader colours and numbers to the
 * clone in Refresh, and destroys it in Shutdown. The clone keeps these changes off the material
 * that the graphic had before.
 */
namespace Orvane.Ui;

/// <summary>Gives a graphic a material of its own, and sets on it those of its node's values that are assigned.</summary>
public sealed class UIMaterialPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeMaterial? graphicsData;

    [Authored]
    public Graphic graphics = null!;

    private Material material = null!;

    public override UiDataStorageNode? Node => graphicsData;

    public override void Register(UiDataStorageNode? node) => graphicsData = (UiDataStorageNodeMaterial?)node;

    protected override bool Setup()
    {
        if (graphicsData is null || graphics is null)
            return false;

        graphics.Material = material = graphics.Material.Clone();
        return true;
    }

    protected override void Refresh()
    {
        // An unassigned value is skipped, not reset, so the clone keeps what it last held under
        // that name.
        foreach (var colour in graphicsData!.colourShaderValue)
            if (colour.Assigned)
                material.SetColour(colour.ShaderName, colour.Value);
        foreach (var number in graphicsData.floatShaderValue)
            if (number.Assigned)
                material.SetFloat(number.ShaderName, number.Value);
    }

    protected override void Shutdown() => material.Destroy();
}
