namespace Orvane.Ui;

/// <summary>
/// Binds one node to the components that show it. It sets itself up at its start, and from then on refreshes them either
/// every frame while it is enabled or, if it observes, whenever a bound cell is changed, enabled or not.
/// </summary>
public abstract partial class UiPopulator : ExtendedSerialisationBehaviour
{
    /// <summary>Stays false for good after a failed set-up.</summary>
    public bool WasSetup { get; private set; }

    public abstract UiDataStorageNode? Node { get; }

    protected virtual bool useObservers => false;

    /// <summary>Binds a node, which must be of the populator's own type, before the populator has started.</summary>
    public abstract void Register(UiDataStorageNode? node);

    public override UpdateState OnUpdate()
    {
        if (Node is { AnimatorReferenceCount: > 0 })
            OnAnimate();
        Refresh();
        return UpdateState.Updating;
    }

    /// <summary>Builds the element values; false when a reference is missing, which leaves the populator inert.</summary>
    protected abstract bool Setup();

    /// <summary>Writes every bound value to the components.</summary>
    protected abstract void Refresh();

    /// <summary>Runs before a polling populator's refresh in the frames in which a transition animates its node.</summary>
    protected virtual void OnAnimate() { }

    /// <summary>Undoes a successful set-up, at the populator's destruction.</summary>
    protected virtual void Shutdown() { }

    protected virtual void RegisterForUpdate() => RegisterForUpdate(UpdateType.Update);

    protected virtual void UnregisterForUpdate() => UnregisterForUpdate(UpdateType.Update);

    /// <summary>Calls <see cref="RegisterForObservation"/> for each value whose change calls for a refresh.</summary>
    protected virtual void RegisterObservers() { }

    protected virtual void UnregisterObservers() { }

    protected virtual void OnDataValueChanged<TValue>(TValue oldValue, TValue newValue) => Refresh();

    // A cell reports no change for a first false or 0, which must show all the same, so a first set to the type's
    // default is followed too. An unset is seen through the change that it makes to the type's default: the element's
    // own default shows from the next refresh on.
    protected void RegisterForObservation<TValue>(ElementValue<TValue> dataValue)
    {
        dataValue.onDataValueChanged += OnDataValueChanged;
        dataValue.onDataValueSet += OnDataValueSet;
    }

    protected void UnregisterForObservation<TValue>(ElementValue<TValue> dataValue)
    {
        dataValue.onDataValueChanged -= OnDataValueChanged;
        dataValue.onDataValueSet -= OnDataValueSet;
    }

    protected override void OnStart()
    {
        if (!Setup())
        {
            Enabled = false;
            return;
        }

        if (useObservers)
            RegisterObservers();
        else if (IsActiveAndEnabled)
            RegisterForUpdate();
        WasSetup = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (!WasSetup)
            return;

        if (!useObservers)
            RegisterForUpdate();
        Refresh();
    }

    protected override void OnDisable()
    {
        if (WasSetup && !useObservers)
            UnregisterForUpdate();
    }

    protected override void OnDestroy()
    {
        if (WasSetup)
        {
            if (useObservers)
                UnregisterObservers();
            Shutdown();
        }
        base.OnDestroy();
    }

    private void OnDataValueSet<TValue>(TValue value)
    {
        if (EqualityComparer<TValue>.Default.Equals(value, default))
            Refresh();
    }
}
