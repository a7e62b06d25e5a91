using System.Diagnostics.CodeAnalysis;

namespace Orvane.Hierarchy;

public abstract partial class Initialiser
{
    /// <summary>The resources folder that holds the manager blueprints, at most one for each type.</summary>
    public const string ManagerFolder = "Managers";

    private readonly OrderedDictionary<Type, BaseManager> managerMap = [];
    private readonly OrderedDictionary<BaseManager, BaseManager.Activation> activationMap = [];
    private readonly HashSet<BaseManager> transferredManagerSet = [];
    private readonly Dictionary<Type, object> implementerManagerMap = [];

    // The previous initialiser's own map, during the set-up; what is left in it was not wanted again.
    private OrderedDictionary<Type, BaseManager>? transferedManagerMap;

    /// <summary>True while the <see cref="OnInitialise"/> chain runs, which is when managers may be acquired.</summary>
    public bool InInitialise { get; private set; }

    /// <summary>The managers in registry order.</summary>
    public IEnumerable<BaseManager> AcquiredManagers => managerMap.Values;

    public virtual TManager? GetManager<TManager>()
        where TManager : BaseManager => (TManager?)managerMap.GetValueOrDefault(typeof(TManager));

    public virtual bool TryGetManager<TManager>([NotNullWhen(true)] out TManager? manager)
        where TManager : BaseManager => (manager = GetManager<TManager>()) is not null;

    /// <summary>The managers of a class or interface, in registry order, as they were at the first request for it.</summary>
    public IReadOnlyList<TInterface> GetManagerImplementerList<TInterface>()
    {
        if (!implementerManagerMap.TryGetValue(typeof(TInterface), out var list))
            implementerManagerMap[typeof(TInterface)] = list = AcquiredManagers.OfType<TInterface>().ToList();
        return (IReadOnlyList<TInterface>)list;
    }

    /// <summary>
    /// The manager registered under a type. On the first request it is taken over from the previous scene, or else
    /// cloned from its blueprint, or else made new.
    /// </summary>
    public TManager AcquireManager<TManager>()
        where TManager : BaseManager => Acquire(CreateManager<TManager>);

    /// <summary>
    /// Like <see cref="AcquireManager{TManager}()"/>, for a manager that the scene holds already, such as one that its
    /// author placed there. A manager of the type taken over from the previous scene is preferred to it.
    /// </summary>
    public TManager AcquireManager<TManager>(TManager sceneManager)
        where TManager : BaseManager => Acquire(() => sceneManager);

    private TManager Acquire<TManager>(Func<TManager> create)
        where TManager : BaseManager
    {
        if (!InInitialise)
            throw new InvalidOperationException("RegisterManager may only be called from the OnInitialise method");
        if (managerMap.TryGetValue(typeof(TManager), out var manager))
            return (TManager)manager;

        transferedManagerMap?.Remove(typeof(TManager), out manager);
        var initial = manager is null;
        manager ??= create();
        var token = initial ? BeginActivation(manager) : activationMap[manager];

        manager.Transform.SetParent(Transform);
        token.InitialiseInitialiser(this, initial);
        managerMap.Add(typeof(TManager), manager);
        token.RegisterInitialiser();
        return (TManager)manager;
    }

    private static TManager CreateManager<TManager>()
        where TManager : BaseManager =>
        Resources.LoadAll<TManager>(ManagerFolder) switch
        {
            [] => (TManager)new SceneObject(typeof(TManager).Name).AddComponent(typeof(TManager)),
            [var blueprint] => blueprint.Clone(),
            var blueprints => throw new InvalidOperationException(
                $"There are {blueprints.Count} manager blueprints for {typeof(TManager).Name}. There must be one only in the project"
            ),
        };

    private void SetUpManagers()
    {
        var previous = FindPreviousInitialiser();
        if (previous is not null)
            TakeOverFrom(previous);

        InInitialise = true;
        RunReported(OnInitialise);
        InInitialise = false;
        RunReported(ActivateManagers);
        RunReported(ShutDownUnwantedManagers);

        foreach (var token in activationMap.Values)
            token.Complete();
        transferredManagerSet.Clear();
        activationMap.Clear();
        previous?.OnShutdown();
    }

    private Initialiser? FindPreviousInitialiser() =>
        Stage
            .Scenes.SelectMany(scene => scene.Roots)
            .Select(root => root.GetComponent<Initialiser>())
            .FirstOrDefault(found => found is not null && found != this);

    private void TakeOverFrom(Initialiser previous)
    {
        transferedManagerMap = previous.managerMap;
        foreach (var manager in transferedManagerMap.Values)
        {
            BeginActivation(manager).DeactivateInitialiser();
            transferredManagerSet.Add(manager);
        }
        previous.OnDeactivate();
    }

    private BaseManager.Activation BeginActivation(BaseManager manager) =>
        activationMap[manager] = new BaseManager.Activation(manager);

    private void ActivateManagers()
    {
        foreach (var manager in managerMap.Values)
            activationMap[manager].ActivateInitialiser(firstActivation: !transferredManagerSet.Contains(manager));
    }

    private void ShutDownUnwantedManagers()
    {
        if (transferedManagerMap is null)
            return;

        foreach (var manager in transferedManagerMap.Values)
            activationMap[manager].ShutdownInitialiser();
        transferedManagerMap = null;
    }
}
