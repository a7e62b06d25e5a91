namespace Engine.Ui;

/// <summary>The buttons of a pointer. A touch is the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
