namespace Orvane.Ui;

/// <summary>
/// Owns the user interface: its panels, each a scene of its own and any number open at once, its one event system, and
/// its clock.
/// </summary>
public abstract partial class UiManager : Manager
{
    [DebugLogging.Category]
    public const string LogCategory = "Orvane.Ui.UiManager";

    protected float timeScale = 1;

    private readonly OrderedDictionary<string, Panel> namePanelDictionary = [];
    private readonly Dictionary<Panel, string> panelNameDictionary = [];
    private readonly HashSet<UiDataStorageAsset> sharedAssetMap = [];
    private EventSystem uiEventSystem = null!;

    public event Action? LanguageHasChanged;

    /// <summary>A node has asked for a sound; carries the node's identifier too.</summary>
    public event Action<UiSoundManager.ButtonSound, string>? SoundHasTriggered;

    public AssetManager AssetManager { get; private set; } = null!;
    public CacheManager CacheManager { get; private set; } = null!;
    public StandaloneInputModuleExtended InputModule { get; private set; } = null!;

    /// <summary>Set by the concrete manager before any panel loads.</summary>
    public ILocalisationConverter LocalisationConverter { get; set; } = null!;

    /// <summary>Present once <see cref="LoadDefaultAssets"/> has finished.</summary>
    public Material? GreyscaleMaterial { get; private set; }

    public abstract UiSoundManager? SoundManager { get; }
    public virtual bool Ready => GreyscaleMaterial is not null;

    /// <summary>This frame's step of the UI clock, which ignores the game's time scale and never leaps.</summary>
    public float DeltaTime => TimeHelper.CappedUnscaledDeltaTime * timeScale;

    public bool HasCameraCanvas => namePanelDictionary.Values.Any(panel => panel.HasCameraCanvas);

    public virtual void LoadDefaultAssets() =>
        AssetManager.LoadAsset(
            GreyscaleImage.MaterialPath,
            new DefaultAsynchronousOperation<Material>(material => GreyscaleMaterial = material),
            persistDeactivate: true
        );

    /// <summary>Shuts a panel down and unloads its scene.</summary>
    public virtual void Close(Panel panel)
    {
        ReleaseManagedObject(panel);
        panel.UnloadScene();
    }

    /// <exception cref="KeyNotFoundException">No panel of that name is open.</exception>
    public Panel GetPanelByName(string name) => namePanelDictionary[name];

    public void SetActive(Panel panel, bool active) => panel.SceneSetActive(active);

    public void LanguageChanged() => LanguageHasChanged?.Invoke();

    public void TriggerSound(UiSoundManager.ButtonSound sound, string identifier)
    {
        if (sound == UiSoundManager.ButtonSound.None)
            return;

        SoundHasTriggered?.Invoke(sound, identifier);
        SoundManager.OrNull()?.Play(sound, 1);
    }

    /// <summary>The panel that is loaded under a name, if any.</summary>
    protected Panel? FindPanel(string name) => namePanelDictionary.GetValueOrDefault(name);

    protected override void OnInitialise()
    {
        base.OnInitialise();
        AssetManager = Initialiser.AcquireManager<AssetManager>();
        CacheManager = Initialiser.AcquireManager<CacheManager>();

        var holder = new SceneObject("UiManagerEventSystem");
        holder.KeepAcrossScenes();
        uiEventSystem = holder.AddComponent<EventSystem>();
        InputModule = holder.AddComponent<StandaloneInputModuleExtended>();
        RegisterForUpdate(UpdateType.LateUpdate);
    }

    protected override void OnDeactivate()
    {
        ReleaseSharedAssets(asset => !asset.Persistent);
        base.OnDeactivate();
    }

    protected override void OnShutdown()
    {
        UnregisterForUpdate(UpdateType.LateUpdate);
        ReleaseSharedAssets(_ => true);
        foreach (var panel in namePanelDictionary.Values.Where(panel => panel.persistent).ToList())
            panel.UnloadScene();
        HierarchyHelper.Destroy(uiEventSystem.SceneObject);
        base.OnShutdown();
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        foreach (var panel in namePanelDictionary.Values.ToList())
            panel.OnPause(paused);
    }

    private void ReleaseSharedAssets(Func<UiDataStorageAsset, bool> isDue)
    {
        foreach (var asset in sharedAssetMap.Where(isDue).ToList())
        {
            asset.Shutdown();
            asset.Unload();
            sharedAssetMap.Remove(asset);
        }
    }

    private void PanelClosed(Panel panel)
    {
        if (!panelNameDictionary.Remove(panel, out var name))
            return;

        namePanelDictionary.Remove(name);
        Trigger(new NotificationUiPanel(panel, NotificationUiPanel.State.Closed));
    }
}
