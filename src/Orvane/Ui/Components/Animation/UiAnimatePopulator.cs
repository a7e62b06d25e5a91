/*
 * Drives a transition from a node that holds the time and state, while subclasses supply the
 * length and the sampling. After set-up, each update and each enabling hands the length to the
 * node and then samples. Separately, the node's state can switch the scene object on or off,
 * through the state event and through Refresh when the permission flag changes.
 */
using State = Orvane.Ui.UiDataStorageNodeAnimate.State;

namespace Orvane.Ui;

/// <summary>Shows a transition by sampling an animation at its node's time, and tells the node how long that takes.</summary>
public abstract class UiAnimatePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeAnimate animationData = null!;

    /// <summary>Whether the object is inactive in <see cref="disableSceneObjectState"/>, unless the node says.</summary>
    [Authored]
    public bool allowDisableSceneObjectOnState;

    [Authored]
    public State disableSceneObjectState;

    private BooleanValue allowDisableSceneObjectState = null!;
    private bool hasRefreshed;

    public override UiDataStorageNode? Node => animationData;

    public float NormalizedPlaybackTime => animationData.NormalizedPlaybackTime;

    /// <summary>The seconds that the animation lasts.</summary>
    protected abstract float TotalAnimationTime { get; }

    public override void Register(UiDataStorageNode? node) => animationData = (UiDataStorageNodeAnimate)node!;

    public override UpdateState OnUpdate()
    {
        base.OnUpdate();
        Animate();
        return UpdateState.Updating;
    }

    /// <summary>Samples the animation at the node's time.</summary>
    protected abstract void RefreshAnimate();

    protected override bool Setup()
    {
        if (animationData is null)
            return false;
        Initialise();
        Animate();
        return true;
    }

    protected virtual void Initialise()
    {
        // Captures the authored flag as the default before UpdateSceneObjectActiveStateFromData
        // starts to overwrite that field with the value in force.
        allowDisableSceneObjectState = new(animationData.allowDisableSceneObjectState, allowDisableSceneObjectOnState);
        animationData.stateHasChangedEvent += StateHasChangedListener;
    }

    protected override void Refresh()
    {
        // The field holds the flag last applied, so polling sets the active state only at the
        // first refresh and when the flag changes; changes of state arrive through the event.
        if (hasRefreshed && allowDisableSceneObjectState.Value == allowDisableSceneObjectOnState)
            return;
        hasRefreshed = true;
        UpdateSceneObjectActiveStateFromData();
    }

    protected override void Shutdown() => animationData?.stateHasChangedEvent -= StateHasChangedListener;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (WasSetup)
            Animate();
    }

    /// <summary>
    /// Stays subscribed while the populator is disabled and not polled, so leaving the disabling
    /// state can reactivate the object.
    /// </summary>
    protected virtual void StateHasChangedListener(bool inconsequential)
    {
        if (!inconsequential)
            UpdateSceneObjectActiveStateFromData();
    }

    protected void DataUpdate() => animationData.SetAnimationTimeValues(TotalAnimationTime);

    protected void UpdateSceneObjectActiveStateFromData()
    {
        allowDisableSceneObjectOnState = allowDisableSceneObjectState.Value;
        // With the flag off, the object keeps whatever active state it has.
        if (allowDisableSceneObjectOnState)
            SceneObject.SetActive(animationData.AnimateState != disableSceneObjectState);
    }

    private protected void Animate()
    {
        DataUpdate();
        RefreshAnimate();
    }
}
