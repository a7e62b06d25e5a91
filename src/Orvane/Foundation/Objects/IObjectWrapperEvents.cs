namespace Orvane.EngineWrapper;

/// <summary>An object that owns executors and can be called in the per-frame passes.</summary>
public interface IObjectWrapperEvents
{
    /// <summary>The object's running executors, all of which are cancelled when it is reset or ends.</summary>
    AsyncExecutorCollection GetAsynchronousExecutors();

    /// <summary>Cancels every running executor and update registration.</summary>
    void Reset();

    bool IsRegisteredForUpdate(UpdateType updateType);

    /// <summary>Has the matching update operation called in every pass of a type, until it reports that it is finished.</summary>
    void RegisterForUpdate(UpdateType updateType);

    /// <summary>Ends a registration, which must exist.</summary>
    void UnregisterForUpdate(UpdateType updateType);

    UpdateState OnUpdate();

    UpdateState OnLateUpdate();

    UpdateState OnFixedUpdate();
}

/// <summary>A wrapped component, whose wrapper lives from its creation to its destruction.</summary>
public interface IBehaviourWrapperEvents : IObjectWrapperEvents
{
    bool isQuittingApplication { get; }

    void OnCreate();

    void OnDestroy();
}

/// <summary>A wrapped component that is told when the application quits.</summary>
public interface IBehaviourEvents : IBehaviourWrapperEvents
{
    void OnAppQuit();
}
