/*
 * Position is left to the base class, and each override here adds the same step for a rotation
 * about z. After Setup, rotation goes only from the node to the object, whereas a resized element
 * also reports its position back.
 */
namespace Orvane.Ui;

/// <summary>Binds its object's position to a node in both directions, and turns it in the screen's plane.</summary>
public sealed class UiScreenPositionAndRotationPopulator : UiBaseScreenPositionPopulator
{
    [Authored]
    public UiDataStorageNodeScreenPositionAndRotation? screenPositionAndRotationData;

    private FloatValue rotation = null!;

    public override UiDataStorageNode? Node => screenPositionAndRotationData;
    protected override UiDataStorageNode.Vector3Value? PositionCell => screenPositionAndRotationData?.screenPosition;

    public override void Register(UiDataStorageNode? node) =>
        screenPositionAndRotationData = (UiDataStorageNodeScreenPositionAndRotation?)node;

    protected override bool Setup()
    {
        // The base returns false when there is no node, so it has to run before the node is read
        // below.
        if (!base.Setup())
            return false;

        var cell = screenPositionAndRotationData!.rotation;
        // An assigned cell wins: with 30 in the cell and the object at 10, the object turns to 30.
        // An unassigned cell takes the 10.
        rotation = new(cell, Seed(cell, Transform.EulerAngles.Z));
        return true;
    }

    protected override void Refresh()
    {
        base.Refresh();
        // Tilt about x and y is reset to 0 at each refresh.
        Transform.EulerAngles = new(0, 0, rotation.Value);
    }

    protected override void RegisterObservers()
    {
        base.RegisterObservers();
        RegisterForObservation(rotation);
    }

    protected override void UnregisterObservers()
    {
        UnregisterForObservation(rotation);
        base.UnregisterObservers();
    }
}
