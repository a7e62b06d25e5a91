namespace Template;

/// <summary>When a sale runs: its authored days, and whether they come back each week or each year.</summary>
public sealed partial class MetaDataStorageSaleEntry : MetaDataStorageNodeSale
{
    public const int SecondsPerDay = (int)TimeSpan.SecondsPerDay;

    /// <summary>How the authored days come back. The order ranks them: the higher wins when several run at once.</summary>
    public enum Repeat
    {
        /// <summary>On the same weekdays, every week.</summary>
        Weekly = 0,

        /// <summary>On the same dates, every year.</summary>
        Annually = 1,

        /// <summary>Only on the authored days.</summary>
        None = 2,
    }

    /// <summary>The sale's campaign code.</summary>
    [Authored]
    public string code = "";

    /// <summary>The sale id of the product sold.</summary>
    [Authored]
    public string iapId = "";

    /// <summary>Epoch seconds that name the first and the last authored day by their date in UTC.</summary>
    [Authored]
    public double startDate,
        endDate;

    [Authored]
    public Repeat repeat;

    [Authored]
    public bool disabled;

    /// <summary>Kept with the sheet; the schedule does not read it.</summary>
    [Authored]
    public bool appleReview;

    public static DateTime Epoch => DateTime.UnixEpoch;

    /// <summary>Whether the entry stays among the active sales whichever entry is the best.</summary>
    public bool ForcedActive => false;

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) => $"{iapId} ({code})";
}
