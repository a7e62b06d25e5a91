namespace Engine.Scenes;

/// <summary>The scenes that can be loaded, those that are, and searches across them.</summary>
public static class Stage
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private static readonly List<Scene> scenes = [];
    private static Scene? active;
    private static Scene? lasting;

    static Stage() =>
        RunState.OnReset(() =>
        {
            builders.Clear();
            scenes.Clear();
            active = lasting = null;
            SceneLoaded = null;
        });

    /// <summary>Raised after the create and enable hooks of a loaded scene, before its start hooks.</summary>
    public static event Action<Scene, LoadMode>? SceneLoaded;

    /// <summary>The loaded scenes, in the order that they arrived.</summary>
    public static IReadOnlyList<Scene> Scenes => scenes;

    public static IReadOnlyCollection<string> RegisteredNames => builders.Keys;

    /// <summary>The scene in which new objects land. When none is loaded, an empty one is made.</summary>
    public static Scene ActiveScene
    {
        get => active ??= scenes.Count > 0 ? scenes[0] : CreateScene("Untitled");
        set => active = value.IsLoaded ? value : throw new ArgumentException($"The scene {value} is not loaded.");
    }

    /// <summary>Holds the objects that survive scene changes; it is not among <see cref="Scenes"/>.</summary>
    internal static Scene LastingScene => lasting ??= new Scene("Lasting");

    /// <summary>Names a scene, replacing any of that name. Each load builds its roots afresh, as blueprints.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> buildRoots) => builders[name] = buildRoots;

    public static void Unregister(string name) => builders.Remove(name);

    /// <summary>
    /// The roots that a load of a registered scene would place, built afresh as blueprints that belong to no scene, so
    /// that a tool can look at a scene without running it; null for an unknown name.
    /// </summary>
    public static SceneObject[]? BuildRoots(string name) =>
        builders.TryGetValue(name, out var build) ? Asset.LoadAllMadeBy(() => build().ToArray()) : null;

    public static Scene CreateScene(string name)
    {
        var scene = new Scene(name);
        scenes.Add(scene);
        return scene;
    }

    /// <summary>Loads a scene at the start of the next frame. An unknown name finishes without a scene.</summary>
    public static Operation<Scene?> Load(string name, LoadMode mode = LoadMode.Additive) =>
        Operation.NextFrame(() => LoadNow(name, mode));

    /// <summary>Destroys a scene's objects at the start of the next frame; the result says whether it was loaded.</summary>
    public static Operation<bool> Unload(Scene scene) => Operation.NextFrame(() => UnloadNow(scene));

    /// <summary>The first loaded scene of that name.</summary>
    public static Scene? FindScene(string name) => scenes.Find(scene => scene.Name == name);

    /// <summary>The first component of a class or interface in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class =>
        Roots(includeInactive)
            .Select(root => root.FindInChildren<T>(includeInactive))
            .FirstOrDefault(found => found is not null);

    /// <summary>Every component of a class or interface in every scene.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var results = new List<T>();
        foreach (var root in Roots(includeInactive))
            root.FindAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => FindAll<Transform>().Find(at => at.Name == name)?.SceneObject;

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindTagged(string tag) =>
        FindAll<Transform>().Find(at => at.SceneObject.Tag == tag)?.SceneObject;

    internal static void Broadcast(Hook hook) => SceneObject.Notify(hook, FindAll<Component>(includeInactive: true));

    internal static void DestroyEverything()
    {
        // Lasting objects go last, since the others' hooks may call on them.
        while (scenes is [.., var last])
            UnloadNow(last);
        LastingScene.DestroyRoots();
    }

    private static IEnumerable<SceneObject> Roots(bool includeInactive) =>
        scenes
            .Append(LastingScene)
            .SelectMany(scene => scene.RootTransforms)
            .Select(root => root.SceneObject)
            .Where(root => includeInactive || root.ActiveSelf);

    private static Scene? LoadNow(string name, LoadMode mode)
    {
        if (BuildRoots(name) is not { } roots)
        {
            Log.Error($"There is no scene named {name}.");
            return null;
        }

        if (mode == LoadMode.Single)
            foreach (var old in scenes.ToArray())
                UnloadNow(old);

        var scene = CreateScene(name);
        if (mode == LoadMode.Single)
            active = scene;
        scene.Populate(roots);
        Faults.Guard(() => SceneLoaded?.Invoke(scene, mode));
        return scene;
    }

    private static bool UnloadNow(Scene scene)
    {
        if (!scenes.Remove(scene))
            return false;

        if (active == scene)
            active = null;
        scene.DestroyRoots();
        return true;
    }
}
