namespace Template;

/// <summary>The template's UI manager. Its panels are only hidden when closed, and are handed out again when loaded.</summary>
public sealed partial class TemplateUiManager : UiManager
{
    private readonly Dictionary<string, Type> panelsInFlight = [];

    public new BaseTemplateInitialiser Initialiser => (BaseTemplateInitialiser)base.Initialiser;
    public override UiSoundManager? SoundManager => Initialiser.UiSoundManager;

    public void SetDataMananger(TemplateDataManager dataManager) => LocalisationConverter = dataManager;

    public override void Close(UiManager.Panel panel)
    {
        if (panel is not Panel reusable)
        {
            base.Close(panel);
            return;
        }

        reusable.OnClose(recycle: true);
        reusable.SceneSetActive(false);
    }

    /// <summary>Loads a panel or reuses it, and sets it up. It never completes inside the call.</summary>
    /// <exception cref="InvalidOperationException">The name was loaded as another type of panel.</exception>
    public AssetManager.IHandle Load<TPanel>(
        string panelName,
        BaseTemplateGameManager gameManager,
        IAsynchronousOperation<TPanel> asynchronousOperation,
        AssetManager.IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistLoadedScene = false
    )
        where TPanel : Panel =>
        Load(
            panelName,
            asynchronousOperation,
            parentHandle,
            finaliseAction,
            persistLoadedScene,
            (panel, recycled) => panel.Setup(recycled, gameManager),
            loadActive: true
        );

    /// <summary>Loads a panel or reuses it, and sets it up with data. It never completes inside the call.</summary>
    /// <exception cref="InvalidOperationException">The name was loaded as another type of panel.</exception>
    public AssetManager.IHandle Load<TPanel, TData>(
        string panelName,
        BaseTemplateGameManager gameManager,
        TData data,
        IAsynchronousOperation<TPanel> asynchronousOperation,
        AssetManager.IHandle? parentHandle = null,
        Action? finaliseAction = null,
        bool persistLoadedScene = false
    )
        where TPanel : Panel<TData> =>
        Load(
            panelName,
            asynchronousOperation,
            parentHandle,
            finaliseAction,
            persistLoadedScene,
            (panel, recycled) => panel.Setup(recycled, gameManager, data),
            loadActive: true
        );

    /// <summary>Loads a panel hidden and without set-up, so that a later load is quick.</summary>
    public AssetManager.IHandle Preload<TPanel>(
        string panelName,
        AssetManager.IHandle? parentHandle = null,
        bool persistLoadedScene = false
    )
        where TPanel : Panel =>
        Load(
            panelName,
            new DefaultAsynchronousOperation<TPanel>(),
            parentHandle,
            finaliseAction: null,
            persistLoadedScene,
            setupAction: null,
            loadActive: false
        );

    private AssetManager.IHandle Load<TPanel>(
        string panelName,
        IAsynchronousOperation<TPanel> asynchronousOperation,
        AssetManager.IHandle? parentHandle,
        Action? finaliseAction,
        bool persistLoadedScene,
        Action<TPanel, bool>? setupAction,
        bool loadActive
    )
        where TPanel : Panel
    {
        var knownType = FindPanel(panelName)?.GetType() ?? panelsInFlight.GetValueOrDefault(panelName);
        if (knownType is null)
            return LoadAfresh();
        if (!knownType.IsAssignableTo(typeof(TPanel)))
            throw new InvalidOperationException(
                $"Panel was previously loaded as a: {knownType.Name}: but is now being loaded as a: {typeof(TPanel).Name}"
            );

        AssetManager.IHandle? group = null;
        return group = AssetManager.CreateAssetLoadGroup(
            new DefaultAsynchronousOperation(Reuse, asynchronousOperation),
            parentHandle,
            finaliseAction,
            persistLoadedScene
        );

        void Reuse()
        {
            // While the panel is still on its way, a further load beneath the group keeps the group open.
            if (FindPanel(panelName) is TPanel panel)
                Deliver(panel, recycled: true);
            else
                Load(panelName, asynchronousOperation, group, null, persistLoadedScene, setupAction, loadActive);
        }

        AssetManager.IHandle LoadAfresh()
        {
            var operation = new DefaultAsynchronousOperation<TPanel>(_ => Land(), _ => Land(), _ => Land(), Land);
            operation.completionAction += panel => Deliver(panel, recycled: false);
            operation.failedAction += asynchronousOperation.OnFailed;
            operation.exceptionAction += asynchronousOperation.OnException;
            operation.cancelAction += asynchronousOperation.OnCancel;
            var handle = Load(panelName, operation, parentHandle, finaliseAction, persistLoadedScene, enable: true);
            panelsInFlight.Add(panelName, typeof(TPanel));
            return handle;
        }

        void Land() => panelsInFlight.Remove(panelName);

        void Deliver(TPanel panel, bool recycled)
        {
            setupAction?.Invoke(panel, recycled);
            panel.SceneSetActive(recycled || loadActive);
            asynchronousOperation.OnComplete(panel);
        }
    }
}
