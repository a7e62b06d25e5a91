namespace Orvane.Google;

/// <summary>Names the online spreadsheet that an authoring tool fills tables from.</summary>
public sealed class GoogleSheetsDataStorageAsset : EngineAsset
{
    [Authored, GoogleSheetsUrl(gid: false)]
    public string sheetId = "";

    [Authored, GoogleSheetsUrl(gid: true)]
    public string masterSheetGid = "";

    [Authored]
    public bool allowFetch;

    public bool busy;

    public event Action<EngineObject?>? FetchSheetCalled;

    /// <summary>Asks whichever tool is listening to fetch the sheet.</summary>
    public void FetchSheet(EngineObject? editor) => FetchSheetCalled?.Invoke(editor);
}

/// <summary>Marks a text that is taken from a spreadsheet's URL.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class GoogleSheetsUrlAttribute(bool gid) : InspectorAttribute
{
    /// <summary>Whether the URL names one tab of the spreadsheet.</summary>
    public bool Gid { get; } = gid;
}
