namespace Engine.Ui;

public partial class InputField
{
    private const char Mask = '•';
    private const float BlinkSeconds = 0.5f;
    private const float CaretWidthInLines = 0.07f;

    private double caretMovedAt;

    /// <summary>Shows the text. It covers its parent, which should clip it, and is moved to keep the caret in view.</summary>
    [Authored]
    public PlainText? Display { get; set; }

    /// <summary>Shows only while the field is empty.</summary>
    [Authored]
    public Graphic? Placeholder { get; set; }

    /// <summary>The blinking bar, a child of <see cref="Display"/>.</summary>
    [Authored]
    public Graphic? Caret { get; set; }

    protected override void OnLateFrame()
    {
        if (textBeforeEdit is null || Display is null)
            return;

        var box = CaretBox(Display);
        var bar = new Rect(Display.Origin + box.Min, new Vector2(box.Height * CaretWidthInLines, box.Height));
        ScrollTo(bar, Display);
        if (Caret is null)
            return;

        Caret.RectTransform.AnchorMin = Caret.RectTransform.AnchorMax = Display.RectTransform.Pivot;
        Caret.RectTransform.SetOffsets(bar.Min, bar.Max);
        Caret.Tint = Colour.White.WithAlpha((int)((Time.Real - caretMovedAt) / BlinkSeconds) % 2 == 0 ? 1 : 0);
    }

    /// <summary>Moves the text as little as brings a box into view, and never further than its end calls for.</summary>
    private static void ScrollTo(Rect bar, PlainText display)
    {
        var view = display.Rect;
        var layout = display.TextLayout;
        var end = display.Origin + layout.BoxOf(layout.CharacterCount).Min + new Vector2(bar.Width, 0);
        var shift = display.RectTransform.AnchoredPosition;
        shift.X = MathF.Max(shift.X, MathF.Min(0, view.XMax - end.X));
        shift.Y = MathF.Min(shift.Y, MathF.Max(0, view.Y - end.Y));
        shift = Vector2.Max(Vector2.Min(shift, view.Max - bar.Max), view.Min - bar.Min);
        display.RectTransform.AnchoredPosition = display.Wraps ? shift with { X = 0 } : shift with { Y = 0 };
    }

    private Rect CaretBox(PlainText display) => display.TextLayout.BoxOf(Editor.CharactersBeforeCaret);

    private void MoveCaretTo(Vector2 pointInText)
    {
        Editor.CharactersBeforeCaret = Display!.TextLayout.GapNearest(pointInText);
        Show();
    }

    private string Masked(string plain) =>
        ContentType.IsSecret() ? new string(Mask, TextEditor.CountCharacters(plain)) : plain;

    private void Show()
    {
        caretMovedAt = App.IsRunning ? Time.Real : 0;
        Placeholder?.Enabled = text.Length == 0;
        Caret?.Enabled = textBeforeEdit is not null;
        if (Display is null)
            return;

        (Display.Text, Display.Wraps) = (Masked(text), Multiline);
        if (textBeforeEdit is null)
            Display.RectTransform.AnchoredPosition = Vector2.Zero;
    }
}
