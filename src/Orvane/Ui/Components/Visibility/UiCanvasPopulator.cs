/*
 * Copies three node values to a canvas, and registers those same three for observation. Setup
 * pairs each with the canvas's present state and Refresh writes them out. The two observer methods
 * must list the same fields, so a value added to one belongs in the other and in Refresh.
 */
namespace Orvane.Ui;

/// <summary>Switches a canvas's whole object on and off, and sets its sorting.</summary>
public sealed class UiCanvasPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeCanvas? canvasData;

    [Authored]
    public Canvas canvas = null!;

    private BooleanValue disabled = null!;
    private BooleanValue overrideSorting = null!;
    private IntegerValue sortOrder = null!;

    public override UiDataStorageNode? Node => canvasData;
    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode? node) => canvasData = (UiDataStorageNodeCanvas?)node;

    protected override bool Setup()
    {
        if (canvas is null || canvasData is null)
            return false;

        // The node stores the opposite of Enabled, hence the negation: an enabled canvas gives
        // false here, and a false value makes Refresh activate the object.
        disabled = new(canvasData.disabled, !canvas.Enabled);
        overrideSorting = new(canvasData.enableSorting, canvas.OverrideSorting);
        sortOrder = new(canvasData.sortOrder, canvas.SortOrder);
        return true;
    }

    protected override void Refresh()
    {
        canvas.SceneObject.SetActive(!disabled.Value);
        (canvas.OverrideSorting, canvas.SortOrder) = (overrideSorting.Value, sortOrder.Value);
    }

    protected override void RegisterObservers()
    {
        RegisterForObservation(disabled);
        RegisterForObservation(overrideSorting);
        RegisterForObservation(sortOrder);
    }

    protected override void UnregisterObservers()
    {
        UnregisterForObservation(disabled);
        UnregisterForObservation(overrideSorting);
        UnregisterForObservation(sortOrder);
    }
}
