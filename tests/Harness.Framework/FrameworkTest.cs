namespace Harness;

/// <summary>An engine test that boots a main scene with the managers of its choice.</summary>
public abstract class FrameworkTest : EngineTest
{
    private int sceneChanges;

    /// <summary>The initialiser of the current main scene.</summary>
    public TestInitialiser Initialiser { get; private set; } = null!;

    /// <summary>Makes a manager, with its authored settings, the blueprint that acquisitions of its type clone.</summary>
    public static void UseBlueprint(BaseManager manager)
    {
        var name = manager.GetType().Name;
        var blueprint = SceneObject.Blueprint(name);
        blueprint.AddComponent(manager);
        Resources.Register($"{Orvane.Hierarchy.Initialiser.ManagerFolder}/{name}", () => blueprint);
    }

    /// <summary>Registers a scene of one root object that carries the components, so it can be loaded once.</summary>
    public static void RegisterScene(string name, params Component[] components) =>
        Stage.Register(
            name,
            () =>
            {
                var root = SceneObject.Blueprint(name);
                foreach (var component in components)
                    root.AddComponent(component);
                return [root];
            }
        );

    /// <summary>Boots with one manager, and those that it acquires, to the end of the asset phase.</summary>
    public TManager Boot<TManager>()
        where TManager : BaseManager => Boot(scene => scene.AcquireManager<TManager>()).GetManager<TManager>()!;

    /// <summary>Boots to the end of the asset phase. After a restart, a test boots again.</summary>
    /// <param name="acquire">Acquires the managers, in order.</param>
    /// <param name="assetScene">A registered scene; managers hear of the end of the phase only when there is one.</param>
    public TestInitialiser Boot(Action<Initialiser>? acquire = null, string assetScene = "")
    {
        BeginBoot(new TestInitialiser { Acquire = acquire, assetSceneName = assetScene });
        StepUntil(() => Initialiser.HasLoaded);
        return Initialiser;
    }

    /// <summary>Runs only the first frame of the scene "Main": the set-up, and the start of the asset phase.</summary>
    public TInitialiser BeginBoot<TInitialiser>(TInitialiser initialiser)
        where TInitialiser : Initialiser
    {
        RegisterScene("Main", initialiser);
        Stage.Load("Main", LoadMode.Single);
        Initialiser = (initialiser as TestInitialiser)!;
        Step();
        return initialiser;
    }

    /// <summary>Changes to a new main scene, which by default wants the same managers, to the end of its asset phase.</summary>
    public TestInitialiser ChangeScene(Action<Initialiser>? acquire = null)
    {
        var name = $"Main {++sceneChanges + 1}";
        var next = new TestInitialiser { Acquire = acquire ?? Initialiser.Acquire };
        RegisterScene(name, next);
        Initialiser.SceneManager.LoadScene(name);
        StepUntil(() => next.HasLoaded);
        return Initialiser = next;
    }

    /// <summary>A manager of the current scene, which must have been acquired as exactly this type.</summary>
    public TManager Get<TManager>()
        where TManager : BaseManager => Assert.IsAssignableFrom<TManager>(Initialiser.GetManager<TManager>());
}
