namespace Orvane.Ui;

/// <summary>Selects by the device's platform.</summary>
public sealed class UiDataStorageNodeSelectorDevice : UiDataStorageNodeSelector
{
    public override string[] StateStringList => ["iOS", "Android", "Unknown"];

    public override string? CurrentStateString
    {
        get => DeviceHelper.IsAndroid || DeviceHelper.IsIos ? DeviceHelper.Platform : "Unknown";
        set { }
    }
}
