namespace Orvane.Ui;

/// <summary>The nodes that make up one list element. They are cloned and removed with it.</summary>
public class UiDataStorageNodeCell : UiDataStorageNode
{
    [Authored]
    public UiDataStorageNode[] components = [];

    public UiDataStorageNodeButton? FirstButton => FirstComponent<UiDataStorageNodeButton>();
    public UiDataStorageNodeText? FirstText => FirstComponent<UiDataStorageNodeText>();
    public UiDataStorageNodeImage? FirstImage => FirstComponent<UiDataStorageNodeImage>();

    public T? FirstComponent<T>()
        where T : UiDataStorageNode => FindNodes<T>().FirstOrDefault();

    /// <summary>The component that shares its identifier with another node, usually the template's component.</summary>
    public T? FindNode<T>(T? matching)
        where T : UiDataStorageNode => matching is null ? null : FindNodes(matching).FirstOrDefault();

    /// <summary>The components of a type; when a node is given, only those that share its identifier.</summary>
    public IEnumerable<T> FindNodes<T>(T? matching = null)
        where T : UiDataStorageNode =>
        components.OfType<T>().Where(component => matching is null || component.Matches(matching));

    public override void OnAddNode(ref ReferenceMap referenceMap)
    {
        base.OnAddNode(ref referenceMap);
        for (var i = 0; i < components.Length; i++)
        {
            var template = components[i];
            components[i] = DataStorageAsset!.AddNode(ref referenceMap, template.GetType(), template, customIdentifier);
            referenceMap.AddMapping(template, components[i]);
        }
        foreach (var clone in referenceMap.RemappedNodes)
            clone.RemapReferences(referenceMap);
    }

    public override void OnRemoveNode()
    {
        base.OnRemoveNode();
        foreach (var component in components)
            DataStorageAsset!.RemoveNode(component.GetType(), component);
    }
}
