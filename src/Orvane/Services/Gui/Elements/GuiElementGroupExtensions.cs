namespace Orvane.Gui;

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
