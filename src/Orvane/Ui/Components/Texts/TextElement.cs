using System.Diagnostics.CodeAnalysis;

namespace Orvane.Ui;

/// <summary>
/// A plain text that, given a font group, takes the font that suits its rectangle and the largest size at which all of
/// it shows. Layouts go on seeing the authored font and size.
/// </summary>
public sealed class TextElement : PlainText
{
    [Authored]
    public FontGroup? bestFitFontGroup;

    private TextLayout? cachedTextGeneratorForBestFit;
    private Font? initialFont;
    private float initialFontSize;

    [AllowNull]
    public override string Text
    {
        set
        {
            if (Text == (value ?? ""))
                return;

            base.Text = value;
            Refit();
        }
    }

    private FontGroup? Group => bestFitFontGroup is { fontsBySize.Length: > 0 } ? bestFitFontGroup : null;

    public override TextSettings SettingsFor(Vector2 size) =>
        Group is null ? base.SettingsFor(size) : base.SettingsFor(size) with { BestFit = null };

    protected override TextSettings MeasuringSettings(float width) =>
        Group is null || initialFont is null
            ? base.MeasuringSettings(width)
            : base.MeasuringSettings(width) with
            {
                Font = initialFont,
                Size = initialFontSize,
            };

    protected override void OnEnable()
    {
        base.OnEnable();
        if (initialFont is null)
            (initialFont, initialFontSize) = (Font, FontSize);
        Refit();
    }

    protected override void OnDisable()
    {
        cachedTextGeneratorForBestFit = null;
        base.OnDisable();
    }

    protected override void OnRectChanged()
    {
        base.OnRectChanged();
        Refit();
    }

    protected override void OnCanvasChanged()
    {
        base.OnCanvasChanged();
        Refit();
    }

    private void Refit()
    {
        if (initialFont is null || Group is not { } group)
            return;

        if (!Rect.IsEmpty && ChooseFont(group) is var font && LargestFittingSize(font) is >= 1 and var size)
            (Font, FontSize) = (font, size);
        else
            Font = group.GetBestFontForSize((int)FontSize);
    }

    // The first font that is too large is the smallest that will be drawn reduced, which looks better than enlarged.
    private Font ChooseFont(FontGroup group)
    {
        foreach (var font in group.fontsBySize)
            if (!Fits(font, font.NativeSize))
                return font;
        return group.largestFont;
    }

    /// <summary>One less than the minimum when no size fits.</summary>
    private int LargestFittingSize(Font font)
    {
        var (min, max) = ((int)MinSize, (int)MaxSize);
        while (min <= max)
        {
            var middle = (min + max) / 2;
            if (Fits(font, middle))
                min = middle + 1;
            else
                max = middle - 1;
        }
        return min - 1;
    }

    private bool Fits(Font font, int size) =>
        (cachedTextGeneratorForBestFit ??= new TextLayout(Text.Length)).Fill(
            Text,
            SettingsFor(Rect.Size) with
            {
                Font = font,
                Size = size,
            }
        );
}
