namespace Orvane.Ui;

/// <summary>The parameters of an element that an animator drives.</summary>
public sealed class UiDataStorageNodeAnimator : UiDataStorageNode
{
    /// <summary>The name of a trigger to fire.</summary>
    [Authored]
    public readonly StringValue triggerValue = new();

    [Authored]
    public readonly StringBoolPairValue stringBoolValue = new();

    [Authored]
    public readonly StringFloatPairValue stringFloatValue = new();

    [Authored]
    public readonly StringIntPairValue stringIntValue = new();

    [Authored]
    public readonly FloatValue animatorSpeedValue = new();

    /// <summary>The layer whose state is watched for <see cref="stateComplete"/>.</summary>
    [Authored]
    public readonly IntegerValue layerToCheckValue = new();

    public event Action? stateComplete;

    public void StateComplete() => stateComplete?.Invoke();
}
