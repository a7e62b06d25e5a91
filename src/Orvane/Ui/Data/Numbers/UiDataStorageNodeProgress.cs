namespace Orvane.Ui;

/// <summary>How far something has come, from 0 to 1.</summary>
public class UiDataStorageNodeProgress : UiDataStorageNode
{
    [Authored]
    public float defaultValue;

    [Authored]
    public FloatValue progressValue = new();

    public virtual float Progress
    {
        get => progressValue.Assigned ? progressValue.Value : defaultValue;
        set => progressValue.Value = value;
    }
}
