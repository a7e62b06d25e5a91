/*
 * Supplies the size that the shared text refresh compares and writes: a ScaledText answers with
 * its targetFontSize, any other plain text with its FontSize.
 */
namespace Orvane.Ui;

/// <summary>The base of the populators of plain texts.</summary>
public abstract class UiEngineTextPopulatorCommon<TNodeText> : UiTextPopulatorCommon<TNodeText, PlainText>
    where TNodeText : UiDataStorageNodeTextCommon
{
    protected override float TargetSize
    {
        get => (text as ScaledText)?.targetFontSize ?? text.FontSize;
        set
        {
            (text as ScaledText)?.targetFontSize = (int)value;
            text.FontSize = value;
            text.MarkLayoutDirty();
        }
    }
}
