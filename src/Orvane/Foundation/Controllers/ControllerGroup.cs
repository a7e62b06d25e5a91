/*
 * Tracks a set of controllers through their start-up. Registering one files it under its runtime
 * type, adds it to the waiting set and subscribes to its completion event; each announcement
 * shrinks that set, and emptying it defers Complete, which raises the group's own event.
 * Controllers can be registered only before that point and unregistered only after it, until Reset
 * starts another round. A group with no controllers never completes, since only an announcement
 * leads to Complete.
 */
namespace Orvane;

/// <summary>Holds one controller of each type, and raises an event one pass after the last has initialised.</summary>
public sealed class ControllerGroup : EngineAsset
{
    private readonly Dictionary<Type, IController> controllersByType = [];
    private readonly HashSet<IController> initialisingControllers = [];

    private ControllerGroup() { }

    public event Action? onAllControllersInitialised;

    public bool allControllersInitialised { get; private set; }

    public static ControllerGroup Create(Action? onAllControllersInitialised) =>
        Create(new ControllerGroup { onAllControllersInitialised = onAllControllersInitialised });

    public void RegisterController(IController controller)
    {
        if (allControllersInitialised)
            throw new InvalidOperationException("Cannot add any controllers to a group once it's fully initialised.");

        // Throws for a second controller of the same runtime type, before the waiting set or the
        // subscription is touched.
        controllersByType.Add(controller.GetType(), controller);
        initialisingControllers.Add(controller);
        // Earlier announcements are not seen, so a controller must be registered before it
        // completes.
        controller.onInitialisationComplete += OnControllerInitialised;
    }

    public void UnregisterController(IController controller)
    {
        if (!allControllersInitialised)
            throw new InvalidOperationException("Cannot unregister controllers during initialisation.");

        controller.onInitialisationComplete -= OnControllerInitialised;
        controllersByType.Remove(controller.GetType());
        initialisingControllers.Remove(controller);
    }

    /// <summary>Calls an action with every controller, each of which must be of the given type.</summary>
    public void ForeachController<TController>(Action<TController> onExecute)
    {
        foreach (var controller in controllersByType.Values)
            onExecute((TController)controller);
    }

    /// <summary>Resets every controller, and waits for all of them again.</summary>
    public override void Reset()
    {
        base.Reset();
        allControllersInitialised = false;
        foreach (var controller in controllersByType.Values)
        {
            controller.Reset();
            // Joins the waiting set only after its own Reset returns, so its next announcement has
            // to come later than that. The subscription from registration is still in place.
            initialisingControllers.Add(controller);
        }
    }

    public override void Dispose()
    {
        ForeachController<IController>(controller => controller.Dispose());
        controllersByType.Clear();
        initialisingControllers.Clear();
        allControllersInitialised = false;
        base.Dispose();
    }

    private void OnControllerInitialised(IController controller)
    {
        // Remove is false for a repeated announcement, which therefore defers nothing. With A and
        // B waiting, A leaves one and B leaves none, so only B's announcement defers Complete.
        if (initialisingControllers.Remove(controller) && initialisingControllers.Count == 0)
            GetAsynchronousExecutors().DeferExecution(Complete);
    }

    private void Complete()
    {
        // Another controller may have been registered since this was deferred.
        if (allControllersInitialised || initialisingControllers.Count > 0)
            return;

        // Set before the event is raised, so a handler reads true and may unregister controllers,
        // but can no longer register any.
        allControllersInitialised = true;
        onAllControllersInitialised?.Invoke();
    }
}
