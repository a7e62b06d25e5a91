/*
 * Shows the matching state's blueprint as a live clone, and nothing when there is no record or
 * blueprint. Refresh compares the wanted blueprint with the one last cloned and swaps the clone
 * when they differ. The controller is set up on the new clone, refreshed on each pass, and shut
 * down before the clone is destroyed.
 */
namespace Orvane.Ui;

/// <summary>Keeps a clone of each state's blueprint. States with the same blueprint share the clone.</summary>
public sealed class UiSelectorPopulatorBlueprint : UiSelectorPopulator<UiSelectorPopulatorBlueprint.State>
{
    private readonly UiBlueprintController blueprintController = new();
    private SceneObject? blueprintReference;
    private SceneObject? blueprintInstance;

    protected override bool Setup()
    {
        if (!base.Setup())
            return false;

        foreach (var record in stateList)
        {
            record.blueprint = new(record.blueprintData?.blueprint, null);
            record.parent = new(record.blueprintData?.parent, Transform as RectTransform);
        }
        return true;
    }

    protected override void Refresh()
    {
        var record = FindState();
        var wanted = record?.blueprint.Value.OrNull();
        // Comparing blueprints rather than state names lets a clone outlive a state change: from A
        // to B with the same blueprint, it stays under A's parent with A's progress.
        if (wanted != blueprintReference)
        {
            blueprintReference = wanted;
            Remove();
            if (wanted is not null)
            {
                blueprintInstance = wanted.Clone(record!.parent.Value.RectTransform.OrNull() ?? Transform);
                blueprintController.SetupInstance(record.blueprintData!, blueprintInstance, record.progress);
            }
        }
        blueprintController.Refresh();
    }

    private void Remove()
    {
        if (blueprintInstance is null)
            return;

        // This comes before Destroy so that the controller lets go of an instance that still
        // exists.
        blueprintController.ShutdownInstance(null);
        blueprintInstance.Destroy();
        blueprintInstance = null;
    }

    /// <summary>One state's blueprint node.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public UiDataStorageNodeBlueprint? blueprintData;

        [Authored]
        public UiBlueprintController.Progress progress = new();

        internal BlueprintValue blueprint = null!;
        internal RectTransformChildValue parent = null!;
    }
}
