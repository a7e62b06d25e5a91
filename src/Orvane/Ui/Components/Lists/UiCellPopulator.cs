namespace Orvane.Ui;

/// <summary>The root of a list element: binding it to a cell binds the populators inside to that cell's components.</summary>
public sealed class UiCellPopulator : UiPopulator, IUiLocator
{
    [Authored]
    public UiDataStorageNodeCell? cellData;

    /// <summary>Each is bound to the component that shares the identifier of its present node.</summary>
    [Authored]
    public UiPopulator[] cellElementList = [];

    public override UiDataStorageNode? Node => cellData;

    public string? Id => cellData?.customIdentifier;

    public Vector2 Position => Transform.LocalPosition.XY;

    public bool Active => IsActiveAndEnabled;

    public override void Register(UiDataStorageNode? node)
    {
        cellData = (UiDataStorageNodeCell?)node;
        foreach (var populator in cellElementList ?? [])
            if (cellData?.FindNode(populator?.Node) is { } component)
                populator!.Register(component);
    }

    /// <summary>Forgets populators that are being stripped from the element.</summary>
    public void Dereference(IReadOnlySet<UiPopulator> populatorSet)
    {
        if (cellElementList is not null && Array.Exists(cellElementList, populatorSet.Contains))
            cellElementList = Array.FindAll(cellElementList, populator => !populatorSet.Contains(populator));
    }

    protected override bool Setup() => cellData is not null && cellElementList is not null;

    protected override void Refresh() { }
}
