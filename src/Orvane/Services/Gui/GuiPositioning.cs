namespace Orvane.Gui;

/// <summary>A rectangle that is used up as elements are placed in it, and can be indented and reset.</summary>
public sealed class GuiPositioning(Rect rectangle) : IGuiPositioning
{
    private int internalIndentLevel;

    public GuiPositioning(Vector2 position, Vector2 size)
        : this(new Rect(position, size)) { }

    public GuiPositioning(float x, float y, float width, float height)
        : this(new Rect(x, y, width, height)) { }

    public GuiPositioning(IGuiPositioning other)
        : this(other.position) { }

    public Rect initialPosition { get; } = rectangle;
    public Rect position { get; private set; } = rectangle;

    public int indentLevel
    {
        get => internalIndentLevel;
        set
        {
            // The shift is that of the new level, whatever the old one was; only Reset undoes it.
            if (value == internalIndentLevel)
                return;

            MoveHorizontal(value * GuiElementVerticalGroup.indentSpacing);
            internalIndentLevel = value;
        }
    }

    public void MoveHorizontal(float delta) => Move(delta, 0);

    public void MoveVertical(float delta) => Move(0, delta);

    public void Move(Vector2 delta) => position = new Rect(position.Min + delta, position.Size - delta);

    public void Move(float deltaX, float deltaY) => Move(new Vector2(deltaX, deltaY));

    public void Reset() => (position, internalIndentLevel) = (initialPosition, 0);
}
