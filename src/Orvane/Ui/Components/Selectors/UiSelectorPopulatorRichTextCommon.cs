using DisplayMode = Orvane.Ui.UiTextPopulatorCommon.DisplayMode;

namespace Orvane.Ui;

/// <summary>The base of the text selectors of rich texts, which also set the font and the case.</summary>
public abstract class UiSelectorPopulatorRichTextCommon<TNodeText> : UiSelectorPopulatorTextCommon<TNodeText, RichText>
    where TNodeText : UiDataStorageNodeTextCommon
{
    [Authored]
    public DisplayMode mode;

    private readonly TextMemo<(string Text, int Mode)> cased = UiTextPopulatorCommon.CaseMemo();

    protected override void Show(string words, Font font) =>
        (text.Text, text.Font) = (cased.For((words, (int)mode)), font);
}
