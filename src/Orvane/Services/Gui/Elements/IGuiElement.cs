namespace Orvane.Gui;

/// <summary>A node of a GUI tree, which is first measured and then rendered.</summary>
public interface IGuiElement
{
    bool enabled { get; set; }
    GuiPadding padding { get; }
    GuiAlignment? alignment { get; }

    /// <summary>The rectangle needed at the positioning's corner. The positioning is not moved.</summary>
    Rect CalculateBounds(IGuiPositioning positioning);

    /// <returns>True when something in the element has changed since it was last rendered.</returns>
    bool Render(Rect position);
}

/// <summary>An element that holds others.</summary>
public interface IGuiElementGroup : IGuiElement
{
    void AddElement(IGuiElement element);
}

/// <summary>What the elements' factory methods share.</summary>
internal static class GuiElementGroupExtensions
{
    public static T Added<T>(this IGuiElementGroup group, T element)
        where T : IGuiElement
    {
        group.AddElement(element);
        return element;
    }
}
