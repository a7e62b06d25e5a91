using static Orvane.Ui.UiDataStorageNode;

namespace Orvane.Ui;

/// <summary>Passes each assignment of a node's parameters to an animator, and reports when a state has played out.</summary>
public sealed class UiAnimatorPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeAnimator? animatorData;

    [Authored]
    public Animator animator = null!;

    private IntegerValue layerToCheckValue = null!;
    private Action? unsubscribe;
    private bool stateReachedEnd;

    public override UiDataStorageNode? Node => animatorData;

    public override void Register(UiDataStorageNode? node) => animatorData = (UiDataStorageNodeAnimator?)node;

    protected override bool Setup()
    {
        if (animatorData is null || animator is null)
            return false;
        animator.KeepsStateWhileInactive = true;
        layerToCheckValue = new(animatorData.layerToCheckValue, 0);
        Follow(animatorData.triggerValue, SetTrigger);
        Follow(animatorData.stringBoolValue, pair => SetParameter(pair.Key, pair.Value, animator.SetBool));
        Follow(animatorData.stringFloatValue, pair => SetParameter(pair.Key, pair.Value, animator.SetFloat));
        Follow(animatorData.stringIntValue, pair => SetParameter(pair.Key, pair.Value, animator.SetInt));
        FollowSpeed(animatorData.animatorSpeedValue);
        return true;
    }

    protected override void Refresh()
    {
        var hadReachedEnd = stateReachedEnd;
        stateReachedEnd = animator.CurrentState(layerToCheckValue.Value).NormalisedTime >= 1;
        if (stateReachedEnd && !hadReachedEnd)
            animatorData!.StateComplete();
    }

    protected override void Shutdown() => unsubscribe?.Invoke();

    private static void SetParameter<TValue>(string? name, TValue value, Action<string, TValue> set)
    {
        if (!string.IsNullOrEmpty(name))
            set(name, value);
    }

    private void SetTrigger(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            animator.SetTrigger(name);
    }

    /// <summary>Applies the cell's value if it has one, and then every value that it is assigned, equal or not.</summary>
    private void Follow<TValue>(DataValue<TValue> cell, Action<TValue> apply)
    {
        void OnAssigned(TValue oldValue, TValue newValue) => apply(newValue);

        if (cell.Assigned)
            apply(cell.Value);
        cell.onAssigned += OnAssigned;
        unsubscribe += () => cell.onAssigned -= OnAssigned;
    }

    // An unset is first announced as an assignment of 0, which would leave the animator frozen.
    private void FollowSpeed(DataValue<float> cell)
    {
        void OnUnset() => animator.Speed = cell.Assigned ? cell.Value : 1;

        Follow(cell, speed => animator.Speed = speed);
        cell.onUnset += OnUnset;
        unsubscribe += () => cell.onUnset -= OnUnset;
    }
}
