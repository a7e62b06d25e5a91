using System.Diagnostics.CodeAnalysis;

namespace Orvane.Ui;

public abstract partial class UiDataStorageNode
{
    /// <summary>The clones that one act of cloning has made, by their templates.</summary>
    public sealed class ReferenceMap
    {
        private readonly OrderedDictionary<UiDataStorageNode, UiDataStorageNode> map = [];

        /// <summary>The clones, in the order that they were added.</summary>
        public IEnumerable<UiDataStorageNode> RemappedNodes => map.Values;

        public void AddMapping(UiDataStorageNode originalNode, UiDataStorageNode remapNode) =>
            map.Add(originalNode, remapNode);

        /// <summary>The clone of a node, or the node itself if it has none.</summary>
        [return: NotNullIfNotNull(nameof(originalNode))]
        public TNode? Remap<TNode>(TNode? originalNode)
            where TNode : UiDataStorageNode
        {
            TryRemap(ref originalNode);
            return originalNode;
        }

        /// <summary>Replaces a reference by its clone, if it has one.</summary>
        public bool TryRemap<TNode>([NotNullIfNotNull(nameof(originalNode))] ref TNode? originalNode)
            where TNode : UiDataStorageNode
        {
            if (originalNode is null || !map.TryGetValue(originalNode, out var clone))
                return false;

            originalNode = (TNode)clone;
            return true;
        }

        /// <summary>Replaces each entry by its clone, if it has one.</summary>
        public void RemapAll<TNode>(TNode[] nodes)
            where TNode : UiDataStorageNode
        {
            for (var i = 0; i < nodes.Length; i++)
                nodes[i] = Remap(nodes[i]);
        }
    }
}
