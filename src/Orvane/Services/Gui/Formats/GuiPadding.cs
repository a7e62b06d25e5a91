namespace Orvane.Gui;

/// <summary>The room that an element keeps round its content.</summary>
public readonly record struct GuiPadding(float top, float left, float bottom, float right)
{
    public static GuiPadding zero => default;

    public Vector2 topLeft => new(left, top);
    public Vector2 bottomRight => new(right, bottom);
    public Vector2 size => topLeft + bottomRight;

    public Vector2 CalculatePaddedSize(Vector2 size) => size + this.size;
}
