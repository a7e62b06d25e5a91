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
