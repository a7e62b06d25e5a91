using System.Collections;

namespace Engine.Scenes;

/// <summary>One piece of a scene object's behaviour, driven through its hooks.</summary>
public abstract partial class Component : EngineObject
{
    [Authored]
    private bool enabled = true;
    private Creation creation;

    private enum Creation
    {
        NotYet,
        Running,
        Done,
    }

    /// <summary>The object that carries this component; set before any hook runs.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the object that carries this component.</summary>
    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>A disabled component gets no per-frame hook, but its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            // An object initialiser may set this before the component has its object.
            if (SceneObject is not null)
                Refresh();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }
    internal bool IsCreated => creation != Creation.NotYet;

    /// <inheritdoc cref="SceneObject.GetComponent{T}"/>
    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <inheritdoc cref="SceneObject.FindInChildren{T}"/>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.FindInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindAllInChildren{T}(bool)"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.FindAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.FindInParents{T}"/>
    public T? FindInParents<T>(bool includeInactive = false)
        where T : class => SceneObject.FindInParents<T>(includeInactive);

    /// <summary>Runs on a clone once its authored fields are copied, whether it is active or not.</summary>
    protected virtual void OnAfterLoad() { }

    /// <summary>Runs once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first per-frame hook and never inside the call that made the component.</summary>
    protected virtual void OnStart() { }

    /// <summary>The start hook as a routine; it begins right after <see cref="OnStart"/>.</summary>
    protected virtual IEnumerator? OnStartRoutine() => null;

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Runs once a frame, after the late hooks; the only place to draw <see cref="Widgets"/> from.</summary>
    protected virtual void OnWidgets() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, and only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object or one of its ancestors has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The object gained, lost or reordered a direct child.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Runs whichever of the create, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (creation == Creation.NotYet && SceneObject.ActiveInHierarchy && !IsEnding)
        {
            creation = Creation.Running;
            Run(Hook.Create);
            creation = Creation.Done;
        }

        var shouldRun = creation == Creation.Done && enabled && SceneObject.ActiveInHierarchy && !IsEnding;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            FrameHooks.Join(this);
        else
            FrameHooks.Leave(this);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsActiveAndEnabled)
            return;

        HasStarted = true;
        Run(Hook.Start);
    }

    /// <summary>Runs a hook; an exception ends only that hook.</summary>
    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }

    private protected override void End()
    {
        Refresh();
        StopAllRoutines();
        if (IsCreated)
            Run(Hook.Destroy);
        CancelAllCalls();
        SceneObject.Forget(this);
    }

    private void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.AfterLoad: OnAfterLoad(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: RunStartHooks(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Widgets: OnWidgets(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
            case Hook.AppPause: OnAppPause(true); break;
            case Hook.AppResume: OnAppPause(false); break;
            case Hook.AppQuit: OnAppQuit(); break;
        }
    }

    private void RunStartHooks()
    {
        OnStart();
        if (OnStartRoutine() is { } steps)
            StartRoutine(steps);
    }
}
