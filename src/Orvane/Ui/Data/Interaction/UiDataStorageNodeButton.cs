namespace Orvane.Ui;

/// <summary>The state and the events of a button.</summary>
public class UiDataStorageNodeButton : UiDataStorageNode
{
    /// <summary>How a button moves when it is clicked.</summary>
    public enum Animation
    {
        None,
        LightClick,
    }
}
