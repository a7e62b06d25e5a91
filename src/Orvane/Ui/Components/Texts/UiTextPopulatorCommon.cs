using System.Globalization;

namespace Orvane.Ui;

/// <summary>The base of the populators that copy a text node into a text.</summary>
public abstract class UiTextPopulatorCommon : UiPopulator
{
    [Authored]
    public DisplayMode mode;

    private readonly TextMemo<(string Text, int Mode)> cased = CaseMemo();

    /// <summary>The case in which a text is shown.</summary>
    public enum DisplayMode
    {
        AsIs,
        UpperCase,
        LowerCase,
    }

    internal static TextMemo<(string Text, int Mode)> CaseMemo() =>
        new(static source =>
            (DisplayMode)source.Mode switch
            {
                DisplayMode.AsIs => source.Text,
                DisplayMode.UpperCase => source.Text.ToUpper(CultureInfo.CurrentCulture),
                DisplayMode.LowerCase => source.Text.ToLower(CultureInfo.CurrentCulture),
                var other => throw new InvalidOperationException($"Unsupported display mode: {other}"),
            }
        );

    protected string ModeFormat(string text) => cased.For((text, (int)mode));
}

/// <summary>Copies a node's words, colour, font, style and size into a text of either family.</summary>
public abstract class UiTextPopulatorCommon<TNodeText, TText> : UiTextPopulatorCommon
    where TNodeText : UiDataStorageNodeTextCommon
    where TText : TextGraphic
{
    [Authored]
    public TNodeText? textData;

    [Authored]
    public TText text = null!;

    private NodeText textValue = null!;
    private ColourValue colourValue = null!;
    private ElementValue<Font?> fontValue = null!;
    private ElementValue<FontStyle> fontStyle = null!;
    private FloatValue fontSize = null!;
    private FloatValue fontScale = null!;

    public override UiDataStorageNode? Node => textData;

    /// <summary>The size that the text has before any scaling of its own.</summary>
    protected abstract float TargetSize { get; set; }

    public override void Register(UiDataStorageNode? node) => textData = (TNodeText?)node;

    protected override bool Setup()
    {
        if (text is null || textData is null)
            return false;

        var isRich = text is RichText;
        textValue = new(textData, text.Text);
        colourValue = new(textData.colour, text.Colour);
        fontValue = new(isRich ? textData.richFont : textData.font, text.Font);
        fontStyle = new(isRich ? textData.richFontStyle : textData.fontStyle, text.FontStyle);
        fontSize = new(textData.fontSize, TargetSize);
        fontScale = new(textData.fontScale, 1);
        return true;
    }

    protected override void Refresh()
    {
        text.Colour = colourValue.Value;
        text.Font = fontValue.Value ?? fontValue.Default!;
        text.FontStyle = fontStyle.Value;
        if (MathF.Truncate(fontSize.Value * fontScale.Value) is var size && size != TargetSize)
            TargetSize = size;
        SetText(ModeFormat(textValue.Value));
    }

    /// <summary>Shows the finished words; it is called in every frame.</summary>
    protected virtual void SetText(string newText) => text.Text = newText;

    protected override void Shutdown() => textValue.Dispose();
}
