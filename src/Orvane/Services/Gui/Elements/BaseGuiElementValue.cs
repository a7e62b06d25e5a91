namespace Orvane.Gui;

/// <summary>An element that edits a value.</summary>
public abstract class BaseGuiElementValue<TValue>(
    GuiFormat format,
    TValue initialValue,
    Action<TValue>? onValueChanged = null
) : BaseGuiElement(format)
{
    private TValue internalValue = initialValue;

    /// <summary>Raised with the new value, while <see cref="value"/> still reads the old one.</summary>
    public event Action<TValue>? onValueChanged = onValueChanged;

    /// <summary>True from the first change on: every rendering after it reports a change.</summary>
    public bool valueHasChanged { get; private set; }

    public TValue value
    {
        get => internalValue;
        set
        {
            if (EqualityComparer<TValue>.Default.Equals(value, internalValue))
                return;

            onValueChanged?.Invoke(value);
            internalValue = value;
            valueHasChanged = true;
        }
    }

    protected sealed override bool RenderElement(Rect position)
    {
        value = RenderValue(position);
        return valueHasChanged;
    }

    /// <summary>Draws the control and returns the value as the user has left it.</summary>
    protected abstract TValue RenderValue(Rect position);
}
