namespace Engine.Ui;

/// <summary>Furnishes an input field with the elements that show its text, its placeholder and its caret.</summary>
public static class InputFieldParts
{
    private const float PlaceholderOpacity = 0.4f;

    /// <summary>Makes the parts beneath the box that the field is about to be added to, inside a padding.</summary>
    public static void AddParts(
        this InputField field,
        RectTransform box,
        string placeholder,
        float size,
        Colour ink,
        Edges padding
    )
    {
        var view = box.AddElement("View", new RectClip()).RectTransform;
        view.Stretch(padding);
        field.Placeholder = view.AddElement("Placeholder", Line(placeholder, ink.WithAlpha(PlaceholderOpacity)));
        field.Display = view.AddElement("Text", Line("", ink));
        field.Caret = field.Display.Transform.AddElement(
            "Caret",
            new Image
            {
                Colour = ink,
                RaycastTarget = false,
                Enabled = false,
            }
        );

        PlainText Line(string text, Colour colour) =>
            new()
            {
                Text = text,
                FontSize = size,
                Colour = colour,
                Alignment = field.Multiline ? Anchor.TopLeft : Anchor.Left,
                Wraps = field.Multiline,
                RaycastTarget = false,
            };
    }
}
