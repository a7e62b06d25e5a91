namespace Orvane.Ui;

/// <summary>A date in the short form of the current culture.</summary>
public sealed class UiDataStorageNodeShortDate : UiDataStorageNodeRawText
{
    private readonly TextMemo<DateTime> dateText = new(static date => date.ToShortDateString());
    private DateTime dateTime;

    public override bool Assigned => true;
    public override string AssignedText => FormatText("");

    public string DateText => dateText.For(dateTime);

    public void SetDate(double epochSeconds) => dateTime = DateTime.UnixEpoch.AddSeconds(epochSeconds);

    public void SetDate(DateTime date) => dateTime = date;

    protected override string FormatText(string originalText) => base.FormatText(DateText);
}
