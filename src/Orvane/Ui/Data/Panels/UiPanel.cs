namespace Orvane.Ui;

/// <summary>The component, on a root of every panel's scene, that leads the UI manager to the panel's parts.</summary>
public sealed class UiPanel : EngineBehaviour
{
    [Authored]
    public UiDataStorage? dataStorage;

    /// <summary>The scene's own event system, whose object is destroyed in favour of the manager's.</summary>
    [Authored]
    public EventSystem? eventSystem;

    [Authored]
    public UiDataStorage[]? secondaryDataStorageList = [];

    [Authored]
    public Occluder[] occluders = [];

    [Authored]
    public Canvas[] canvases = [];

    /// <summary>The toolkit's plain raycasters, which do not register themselves.</summary>
    [Authored]
    public CanvasRaycaster[] legacyRaycasters = [];

    private readonly List<GraphicRaycaster> raycasters = [];
    private bool isInputBlocked;

    public UiDataStorage? PrimaryDataStorage => dataStorage;
    public UiDataStorage[]? SecondaryDataStorage => secondaryDataStorageList;
    public EventSystem? RemovableEventSystem => eventSystem;
    public Occluder[] OccluderList => occluders;
    public List<GraphicRaycaster> RaycasterList => raycasters;
    public CanvasRaycaster[] LegacyRaycasterList => legacyRaycasters;
    public Canvas[] CanvasList => canvases;

    public void OnRaycasterAdded(GraphicRaycaster raycaster)
    {
        raycasters.Add(raycaster);
        // A canvas that first appears during a block must not let touches in.
        if (isInputBlocked)
            raycaster.Enabled = false;
    }

    public void OnRaycasterRemoved(GraphicRaycaster raycaster) => raycasters.Remove(raycaster);

    internal void BlockInput(bool blocked)
    {
        isInputBlocked = blocked;
        foreach (var raycaster in legacyRaycasters.Concat(raycasters))
            raycaster.Enabled = !blocked;
    }
}
