namespace Orvane.Ui;

/// <summary>The base of the populators that show one of several authored states, as a selector node says.</summary>
public abstract class UiSelectorPopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeSelector? selectorData;

    public override UiDataStorageNode? Node => selectorData;

    public override void Register(UiDataStorageNode? node) => selectorData = (UiDataStorageNodeSelector?)node;

    /// <summary>Forgets objects and components that are about to be destroyed.</summary>
    /// <exception cref="NotImplementedException">This kind of selector cannot be trimmed.</exception>
    public virtual void Dereference(
        IReadOnlySet<SceneObject> dereferenceSceneObjectSet,
        IReadOnlySet<Component> componentList
    ) => throw new NotImplementedException($"{this} cannot be trimmed.");

    protected override bool Setup() => selectorData is not null;
}

/// <summary>A selector populator with a list of authored states.</summary>
public abstract class UiSelectorPopulator<TState> : UiSelectorPopulator
    where TState : SelectorState
{
    [Authored]
    public TState[] stateList = [];

    private string? previousState;
    private bool hasLooked;

    public string?[] StateNameList => Array.ConvertAll(Records, record => record.state);

    /// <summary>The authored records; none while the list is missing, which makes set-up fail.</summary>
    protected TState[] Records => stateList ?? [];

    protected UiDataStorageNodeSelector Selector => selectorData!;
    protected string StateString => Selector.CurrentStateString ?? "";

    /// <summary>The UI clock's step; 0 for a node that has been taken off its list.</summary>
    protected float DeltaTime => Selector.Manager?.DeltaTime ?? 0;

    /// <summary>The first record that has the node's present state as its name.</summary>
    protected TState? FindState()
    {
        var name = Selector.CurrentStateString;
        foreach (var record in stateList)
            if (record.state == name)
                return record;
        return null;
    }

    /// <summary>The states that the node names, between commas, if they differ from when this was last asked.</summary>
    protected string[]? AcquireChangedStates()
    {
        if (hasLooked && Selector.CurrentStateString == previousState)
            return null;

        (hasLooked, previousState) = (true, Selector.CurrentStateString);
        return StateString.Split(',');
    }

    /// <summary>The records that have a name, by it; of two with one name, the last.</summary>
    protected static Dictionary<string, TState> ByName(IEnumerable<TState> records) =>
        records
            .Where(record => !string.IsNullOrEmpty(record.state))
            .GroupBy(record => record.state!)
            .ToDictionary(named => named.Key, named => named.Last());

    /// <summary>A clone's own copy of a node that a record names, which the selector lists among its references.</summary>
    protected TNode? Rebound<TNode>(TNode? node)
        where TNode : UiDataStorageNode =>
        node is null ? null : selectorData?.referenceList.OfType<TNode>().LastOrDefault(node.Matches) ?? node;

    protected override bool Setup() =>
        base.Setup() && stateList is not null && Array.TrueForAll(stateList, record => record.HasItsLists);
}
