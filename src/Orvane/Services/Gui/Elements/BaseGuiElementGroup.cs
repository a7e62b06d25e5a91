namespace Orvane.Gui;

/// <summary>Lays out other elements and renders each where it was last measured, over a box if it has a style.</summary>
public abstract class BaseGuiElementGroup(GuiFormat format, Action? onElementsChanged)
    : BaseGuiElement(format),
        IGuiElementGroup
{
    private readonly List<IGuiElement> elements = [];

    /// <summary>Raised after a rendering in which any element below reported a change.</summary>
    public event Action? onElementsChanged = onElementsChanged;

    public int numElements => elements.Count;
    public Rect[] elementBounds { get; private set; } = [];
    public Rect bounds { get; private set; }

    public virtual void AddElement(IGuiElement element) => elements.Add(element);

    /// <summary>Removes every element.</summary>
    public void Reset() => elements.Clear();

    public override Rect CalculateBounds(IGuiPositioning positioning)
    {
        var outer = positioning.position;
        var inner = new GuiPositioning(outer.Min, outer.Size - padding.bottomRight);
        inner.Move(padding.topLeft);

        elementBounds = new Rect[numElements];
        var used = new Rect(outer.Min, padding.topLeft);
        for (var i = 0; i < numElements; i++)
        {
            elementBounds[i] = UpdatePositioning(inner, elements[i]);
            used = used.Union(elementBounds[i]);
        }
        return bounds = new Rect(used.Min, used.Size + padding.bottomRight);
    }

    /// <summary>Gives an element its rectangle and moves the positioning past it.</summary>
    protected abstract Rect UpdatePositioning(IGuiPositioning positioning, IGuiElement element);

    protected override bool RenderElement(Rect position)
    {
        if (numElements == 0)
            return false;
        if (numElements > elementBounds.Length)
            throw new InvalidOperationException("The group has gained elements since CalculateBounds last ran.");

        if (style is not null)
            Widgets.Box(bounds, label, style);

        // A subscriber may change the group while it is being rendered.
        var hasChanged = false;
        for (var i = 0; i < Math.Min(numElements, elementBounds.Length); i++)
            hasChanged |= elements[i].Render(elementBounds[i]);

        if (hasChanged)
            onElementsChanged?.Invoke();
        return hasChanged;
    }
}
