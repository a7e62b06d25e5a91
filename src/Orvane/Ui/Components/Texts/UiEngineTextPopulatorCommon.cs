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

/// <summary>Shows a localised text as plain text.</summary>
public class UiTextPopulator : UiEngineTextPopulatorCommon<UiDataStorageNodeText>;

/// <summary>Shows an untranslated text as plain text.</summary>
public sealed class UiRawTextPopulator : UiEngineTextPopulatorCommon<UiDataStorageNodeRawText>;
