/*
 * Hands the node's screenPosition cell to the base class, which does the seeding, moving and
 * reporting; without a node the cell is null and Setup returns false.
 */
namespace Orvane.Ui;

/// <summary>Binds its object's position to a node, in both directions.</summary>
public sealed class UiScreenPositionPopulator : UiBaseScreenPositionPopulator
{
    [Authored]
    public UiDataStorageNodeScreenPosition? screenPositionData;

    public override UiDataStorageNode? Node => screenPositionData;
    protected override UiDataStorageNode.Vector3Value? PositionCell => screenPositionData?.screenPosition;

    public override void Register(UiDataStorageNode? node) =>
        screenPositionData = (UiDataStorageNodeScreenPosition?)node;
}
