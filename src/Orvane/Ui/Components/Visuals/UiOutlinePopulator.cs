/*
 * Carries one colour from the node to an outline: Setup pairs the node's colour with the outline's
 * present one, and Refresh writes the resulting value back.
 */
namespace Orvane.Ui;

/// <summary>Drives the colour of an outline.</summary>
public sealed class UiOutlinePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeOutline? outlineData;

    [Authored]
    public Outline outline = null!;

    private ColourValue colorValue = null!;

    public override UiDataStorageNode? Node => outlineData;

    public override void Register(UiDataStorageNode? node) => outlineData = (UiDataStorageNodeOutline?)node;

    protected override bool Setup()
    {
        // Both references are needed: Setup reads from each, and Refresh writes to the outline.
        if (outlineData is null || outline is null)
            return false;

        colorValue = new(outlineData.colour, outline.Colour);
        return true;
    }

    protected override void Refresh() => outline.Colour = colorValue.Value;
}
