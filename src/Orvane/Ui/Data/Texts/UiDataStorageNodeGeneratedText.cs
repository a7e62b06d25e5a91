namespace Orvane.Ui;

/// <summary>A text that the node makes itself. Its text cell is shown only while formatting is bypassed.</summary>
public abstract class UiDataStorageNodeGeneratedText : UiDataStorageNodeRawText
{
    public override bool Assigned => true;
    public override string AssignedText => bypassFormatting ? base.AssignedText : GeneratedText;

    protected abstract string GeneratedText { get; }

    protected override string FormatText(string originalText) => base.FormatText(AssignedText);
}
