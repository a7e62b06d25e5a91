namespace Orvane.Ui;

/// <summary>The root node of a loading screen's panel.</summary>
public class UiDataPanelLoadingScreen : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeAnimate mainLoadingTransition = null!;

    [Authored]
    public UiDataStorageNodeCanvas canvas = null!;

    /// <summary>For the game to fill, if the screen shows tips.</summary>
    [Authored]
    public UiDataStorageNodeText? tipText;
}
