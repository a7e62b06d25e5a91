namespace Engine.Ui;

/// <summary>One side of a rectangle.</summary>
public enum RectEdge
{
    Left,
    Right,
    Top,
    Bottom,
}
