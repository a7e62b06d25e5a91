namespace Orvane.Hierarchy;

/// <summary>An initialiser with scene, asset and debug managers, whose scene loads its assets before play begins.</summary>
public abstract partial class SceneInitialiser : Initialiser
{
    /// <summary>The scene to load in the asset phase; empty for none.</summary>
    [Authored]
    public string assetSceneName = "";

    [Authored]
    public bool synchronousAssetSceneLoad = true;

    [Authored]
    public bool makeAssetSceneActive = true;

    /// <summary>The scene that this initialiser belongs to.</summary>
    public SceneManager.IScene Scene { get; private set; } = null!;

    public SceneManager SceneManager { get; private set; } = null!;
    public AssetManager AssetManager { get; private set; } = null!;
    public DebugManager DebugManager { get; private set; } = null!;

    /// <summary>The scene's save-game store, if it has one.</summary>
    public abstract SaveGameManager? SaveGameManager { get; }

    public override void Exit()
    {
        // Shutting down cancels the loads, which must not pass for the end of the asset phase.
        assetPhaseStopped = true;
        // The tokens are taken from the scene manager on, and the managers end the other way round.
        ShutDownForExit(BeginExit(SceneManager, AssetManager, DebugManager).Reverse());
        base.Exit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scene = new InitialiserScene(SceneObject.Scene!);
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        SceneManager = AcquireManager<SceneManager>();
        AssetManager = AcquireManager<AssetManager>();
        DebugManager = AcquireManager<DebugManager>();
        SceneManager.PrepareLoadAssetsAction = PrepareLoadAssets;
        SceneManager.LoadAssetsAction = LoadAssets;
    }

    /// <summary>An initialiser's own scene, which lasts as long as the initialiser does.</summary>
    private sealed class InitialiserScene(Scene scene) : SceneManager.IScene
    {
        public string Name => scene.Name;
        public IReadOnlyList<SceneObject> RootSceneObjectList => scene.Roots;

        public void TransferRootSceneObjects(IEnumerable<SceneObject> list)
        {
            foreach (var root in list)
                scene.Adopt(root);
        }

        public SceneObject CreateSceneObject(string name = SceneManager.IScene.DefaultObjectName) =>
            HierarchyHelper.CreateSceneObject(
                name,
                HierarchyHelper.AcquireRootSceneObject(scene, HierarchyHelper.GatheringName).Transform
            );

        public void Unload(bool destroySceneObjects) =>
            throw new InvalidOperationException("Cannot manually unload an initialiser scene");

        public void Persist() => throw new NotImplementedException("Persist not implemented on initialiser scene");

        public void SetActive(bool active) =>
            throw new NotImplementedException("Enable not implemented on initialiser scene");
    }
}
