using System.Collections;

namespace Orvane.Ui;

public abstract partial class UiManager
{
    /// <summary>What follows a panel's name in the name of its scene.</summary>
    protected virtual string PanelSuffix => "";

    /// <summary>Loads a panel. All input is blocked from now until a frame after it has arrived.</summary>
    /// <param name="panelName">A registered scene, of which no panel is open.</param>
    /// <param name="asynchronousOperation">Is given the panel.</param>
    /// <param name="parentHandle">A load that is not to finalise before this one.</param>
    /// <param name="finaliseAction">Runs once this load has ended, however that came.</param>
    /// <param name="persistLoadedScene">Whether the panel outlives changes of the main scene.</param>
    /// <param name="enable">Goes to <see cref="CreateUiLoadingOperation"/>.</param>
    public AssetManager.IHandle Load<TPanel>(
        string panelName,
        IAsynchronousOperation<TPanel> asynchronousOperation,
        AssetManager.IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistLoadedScene = false,
        bool enable = true
    )
        where TPanel : Panel
    {
        var operation = CreateUiLoadingOperation(enable);
        operation.completionAction += scene => Open(panelName, scene, asynchronousOperation, persistLoadedScene);
        // Reached only when a callback runs, as the caller's operation is.
        operation.cancelAction += () => asynchronousOperation.OnCancel();
        operation.exceptionAction += exception => asynchronousOperation.OnException(exception);
        operation.failedAction += error => asynchronousOperation.OnFailed(error);

        var load = new BlockingLoad(this, operation);
        try
        {
            var sceneName = panelName + PanelSuffix;
            return AssetManager.LoadAssetScene(
                sceneName,
                load,
                synchronous: false,
                parentHandle,
                finaliseAction,
                persistLoadedScene
            );
        }
        catch
        {
            load.Unblock();
            throw;
        }
    }

    /// <summary>The operation to which a load adds its own callbacks; those that it comes with run first.</summary>
    protected virtual DefaultAsynchronousOperation<SceneManager.IScene> CreateUiLoadingOperation(bool enable) =>
        default;

    private void Open<TPanel>(
        string name,
        SceneManager.IScene scene,
        IAsynchronousOperation<TPanel> caller,
        bool persist
    )
        where TPanel : Panel
    {
        if (namePanelDictionary.ContainsKey(name))
        {
            scene.Unload(destroySceneObjects: true);
            throw new ArgumentException($"The panel {name} is already open.");
        }

        var root = SetUpScene(name, scene);
        var panel = CreateManagedObject<UiManager, TPanel>(scene, root.PrimaryDataStorage, root.SecondaryDataStorage);
        panel.Attach(root, persist);
        panelNameDictionary.Add(panel, name);
        namePanelDictionary.Add(name, panel);
        panel.BlockInput(true);

        caller.OnComplete(panel);
        // The caller may have closed it already.
        if (!panel.IsBound)
            return;

        if (persist)
        {
            PersistManagedObject(panel);
            scene.Persist();
        }
        Trigger(new NotificationUiPanel(panel, NotificationUiPanel.State.Opened));
    }

    private UiPanel SetUpScene(string name, SceneManager.IScene scene)
    {
        InvalidOperationException Lacking(string message) => new(message + name);

        var root =
            scene.RootSceneObjectList.Select(each => each.GetComponent<UiPanel>()).OfType<UiPanel>().FirstOrDefault()
            ?? throw Lacking("Could not find the UiPanel object in the scene: ");
        var data = root.PrimaryDataStorage ?? throw Lacking("Panel's dataStorage field is null in the scene: ");
        data.Initialise(this);

        var ownEvents = root.RemovableEventSystem ?? throw Lacking("Panel's eventSystem field is null in scene: ");
        HierarchyHelper.Destroy(ownEvents.SceneObject);

        var secondary =
            root.SecondaryDataStorage ?? throw Lacking("Panel's secondard data storage node list is null in scene: ");
        foreach (var storage in secondary)
            if (sharedAssetMap.Add(storage.UiAsset))
                storage.Initialise(this);
        return root;
    }

    /// <summary>Holds an input block for one load, and releases it once, whichever way the load or its callbacks end.</summary>
    private sealed class BlockingLoad(UiManager manager, IAsynchronousOperation<SceneManager.IScene> operation)
        : IAsynchronousOperation<SceneManager.IScene>
    {
        private IDisposable? inputBlocker = manager.BlockInput();

        // Started before the arrival steps, so that an arrival that fails still lets input through a frame on, instead
        // of holding it until the load is cancelled, which no caller of a load that has arrived would think to do.
        public void OnComplete(SceneManager.IScene scene)
        {
            manager.StartRoutine(UnblockNextFrame());
            operation.OnComplete(scene);
        }

        public void OnFailed(IError error) => EndWith(() => operation.OnFailed(error));

        public void OnException(Exception exception) => EndWith(() => operation.OnException(exception));

        public void OnCancel() => EndWith(operation.OnCancel);

        public void Unblock()
        {
            inputBlocker?.Dispose();
            inputBlocker = null;
        }

        // The populators start in that frame, so no touch reaches a control that is not yet bound.
        private IEnumerator UnblockNextFrame()
        {
            yield return null;
            Unblock();
        }

        private void EndWith(Action report)
        {
            try
            {
                report();
            }
            finally
            {
                Unblock();
            }
        }
    }
}
