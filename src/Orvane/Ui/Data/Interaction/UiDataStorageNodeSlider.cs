namespace Orvane.Ui;

/// <summary>A value that the player slides between two limits.</summary>
public sealed class UiDataStorageNodeSlider : UiDataStorageNode
{
    [Authored]
    public BooleanValue pressEnabled = new();

    [Authored]
    public FloatValue maximumValue = new();

    [Authored]
    public FloatValue minimumValue = new();

    [Authored]
    public FloatValue value = new();

    public event Action<float>? valueChangedAction;

    public void OnSliderChanged(float newValue)
    {
        value.Value = newValue;
        valueChangedAction?.Invoke(newValue);
    }
}
