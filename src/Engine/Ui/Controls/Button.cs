namespace Engine.Ui;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Runs before <see cref="Clicked"/>. Set it to a component's method: a clone then calls its own copy.</summary>
    [Authored]
    public Action? WhenClicked { get; set; }

    public virtual void OnClick(PointerEvent press)
    {
        if (press.Button != PointerButton.Left || !IsInteractable)
            return;

        WhenClicked?.Invoke();
        Clicked?.Invoke();
    }
}
