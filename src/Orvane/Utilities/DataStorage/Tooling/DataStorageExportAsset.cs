namespace Orvane.DataManagement;

/// <summary>The settings of a JSON export of tables, which an authoring tool carries out.</summary>
public sealed class DataStorageExportAsset : EngineAsset
{
    [Authored]
    public string tempExportPath = "";

    [Authored]
    public bool indented;

    private Action<bool>? exportAction;

    public SystemPath? exportPath => string.IsNullOrEmpty(tempExportPath) ? null : new SystemPath(tempExportPath);

    /// <summary>Sets what <see cref="Export"/> runs; it is told whether to indent.</summary>
    public void SetExportAction(Action<bool> action) => exportAction = action;

    public void Export() => (exportAction ?? throw new InvalidOperationException("No export action is set"))(indented);
}
