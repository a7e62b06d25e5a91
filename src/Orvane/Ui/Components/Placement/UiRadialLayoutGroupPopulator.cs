namespace Orvane.Ui;

/// <summary>Pairs a ring of elements with a node. The ring keeps its authored settings.</summary>
public sealed class UiRadialLayoutGroupPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeRadialLayoutGroup? radialLayoutGroupData;

    [Authored]
    public RadialLayoutGroup? radialLayoutGroup;

    public override UiDataStorageNode? Node => radialLayoutGroupData;

    public override void Register(UiDataStorageNode? node) =>
        radialLayoutGroupData = (UiDataStorageNodeRadialLayoutGroup?)node;

    protected override bool Setup() => radialLayoutGroupData is not null && radialLayoutGroup is not null;

    protected override void Refresh() { }
}
