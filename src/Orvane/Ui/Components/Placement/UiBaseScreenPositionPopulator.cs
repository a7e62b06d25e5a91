namespace Orvane.Ui;

/// <summary>
/// Keeps its object's position and a cell alike. Setting the cell moves the object; the object writes the cell at the
/// start, unless it is assigned, and whenever its rectangle is resized.
/// </summary>
public abstract class UiBaseScreenPositionPopulator : UiPopulator
{
    private Vector3Value screenPosition = null!;

    protected sealed override bool useObservers => true;

    /// <summary>The node's cell; null without a node.</summary>
    protected abstract UiDataStorageNode.Vector3Value? PositionCell { get; }

    protected override bool Setup()
    {
        if (PositionCell is not { } cell)
            return false;

        screenPosition = new(cell, Seed(cell, Transform.Position));
        (Transform as RectTransform)?.Resized += ReportPosition;
        return true;
    }

    protected override void Refresh() => Transform.Position = screenPosition.Value;

    protected override void Shutdown() => (Transform as RectTransform)?.Resized -= ReportPosition;

    protected override void RegisterObservers() => RegisterForObservation(screenPosition);

    protected override void UnregisterObservers() => UnregisterForObservation(screenPosition);

    /// <summary>Sets a cell to the value that it shows, or else to the object's own, and returns that value.</summary>
    protected static TValue Seed<TValue>(UiDataStorageNode.DataValue<TValue> cell, TValue own) =>
        cell.Value = cell.Assigned ? cell.Value : own;

    private void ReportPosition() => PositionCell?.Value = Transform.Position;
}
