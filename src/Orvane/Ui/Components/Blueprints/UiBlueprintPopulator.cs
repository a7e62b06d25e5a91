/*
 * Lets the base class decide when an instance is spawned or destroyed, and hooks a controller into
 * those steps: Spawn binds the new instance, Destroy unbinds it, and Refresh copies the records'
 * values once the base has settled which instance is live.
 */
namespace Orvane.Ui;

/// <summary>Shows a node's blueprint, with its texts, images, buttons and animator driven by the node's records.</summary>
public sealed class UiBlueprintPopulator : UiBlueprintPopulator<UiDataStorageNodeBlueprint>
{
    [Authored]
    public UiBlueprintController.Progress progress = new();

    private readonly UiBlueprintController controller = new();

    protected override void Initialise()
    {
        base.Initialise();
        controller.OnAnimationEvent += blueprintData!.OnAnimationEvent;
        controller.OnEvent += blueprintData.OnEvent;
    }

    protected override void Destroy()
    {
        // An authored instance was never bound, so the controller then reports its removal to the
        // node passed here.
        controller.ShutdownInstance(blueprintData);
        base.Destroy();
    }

    protected override void Spawn()
    {
        base.Spawn();
        controller.SetupInstance(blueprintData!, blueprintInstance!, progress);
    }

    protected override void Refresh()
    {
        base.Refresh();
        controller.Refresh();
    }
}
