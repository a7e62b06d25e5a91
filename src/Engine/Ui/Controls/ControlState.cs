namespace Engine.Ui;

/// <summary>The looks that a control takes on.</summary>
public enum ControlState
{
    Normal,

    /// <summary>The pointer is over it.</summary>
    Highlighted,
    Pressed,

    /// <summary>It has the focus.</summary>
    Selected,
    Disabled,
}
