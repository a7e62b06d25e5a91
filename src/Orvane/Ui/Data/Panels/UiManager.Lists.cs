using ReferenceMap = Orvane.Ui.UiDataStorageNode.ReferenceMap;

namespace Orvane.Ui;

// An element is filed under a type: the one named, or else its own. It must be removed under the same type.
public abstract partial class UiManager
{
    /// <summary>Appends a clone of a list's template to the list.</summary>
    /// <param name="referenceMap">Collects the clones that are made, by their templates.</param>
    /// <param name="elementType">The type to file the clone under.</param>
    /// <param name="panel">The panel whose own asset takes the clone.</param>
    /// <param name="list">The list.</param>
    /// <param name="customIdentifier">Tells this clone from the others.</param>
    /// <param name="disabled">Whether the element starts hidden.</param>
    public UiDataStorageNode CloneListElement(
        ref ReferenceMap referenceMap,
        Type elementType,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
    {
        var clone = panel.Data.UiAsset.AddNode(ref referenceMap, elementType, list.element, customIdentifier);
        referenceMap.AddMapping(list.element, clone);
        list.AddNode(clone, disabled);
        clone.RemapReferences(referenceMap);
        return clone;
    }

    public UiDataStorageNode CloneListElement(
        Type elementType,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
    {
        var referenceMap = new ReferenceMap();
        return CloneListElement(ref referenceMap, elementType, panel, list, customIdentifier, disabled);
    }

    public UiDataStorageNode CloneListElement(
        ref ReferenceMap referenceMap,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    ) => CloneListElement(ref referenceMap, list.element.GetType(), panel, list, customIdentifier, disabled);

    public UiDataStorageNode CloneListElement(
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    ) => CloneListElement(list.element.GetType(), panel, list, customIdentifier, disabled);

    public TElement CloneListElement<TElement>(
        ref ReferenceMap referenceMap,
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
        where TElement : UiDataStorageNode =>
        (TElement)CloneListElement(ref referenceMap, typeof(TElement), panel, list, customIdentifier, disabled);

    public TElement CloneListElement<TElement>(
        Panel panel,
        UiDataStorageNodeList list,
        string? customIdentifier = null,
        bool disabled = false
    )
        where TElement : UiDataStorageNode =>
        (TElement)CloneListElement(typeof(TElement), panel, list, customIdentifier, disabled);

    /// <summary>Takes an element out of its list and out of the panel's asset, which destroys it.</summary>
    public void RemoveListElement(Type elementType, Panel panel, UiDataStorageNodeList list, UiDataStorageNode node)
    {
        list.RemoveNode(node);
        panel.Data.UiAsset.RemoveNode(elementType, node);
    }

    public void RemoveListElement(Panel panel, UiDataStorageNodeList list, UiDataStorageNode node) =>
        RemoveListElement(node.GetType(), panel, list, node);

    public void RemoveListElement<TElement>(Panel panel, UiDataStorageNodeList list, TElement node)
        where TElement : UiDataStorageNode => RemoveListElement(typeof(TElement), panel, list, node);
}
