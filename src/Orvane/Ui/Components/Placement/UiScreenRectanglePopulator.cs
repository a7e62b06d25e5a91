namespace Orvane.Ui;

/// <summary>Tells a node which pixels its element covers, at the start and each time it is enabled again.</summary>
public sealed class UiScreenRectanglePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeScreenRectangle? screenRectangleData;

    [Authored]
    public Canvas? canvas;

    public override UiDataStorageNode? Node => screenRectangleData;
    protected override bool useObservers => true;

    public override void Register(UiDataStorageNode? node) =>
        screenRectangleData = (UiDataStorageNodeScreenRectangle?)node;

    protected override bool Setup() => screenRectangleData is not null && Transform is RectTransform;

    protected override void Refresh() =>
        screenRectangleData!.screenRectangle.Value = ((RectTransform)Transform).GetScreenRectangle(canvas);
}
