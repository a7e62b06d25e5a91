namespace Game;

/// <summary>A run of rails and the blocks that slide along it together.</summary>
public sealed class BlockTrack
{
    public List<Node> track = [];

    /// <summary>Where the blocks stand now; pushes change it.</summary>
    public List<Int2> blocks = [];

    /// <summary>The node under the first block, whose exits decide every push.</summary>
    public Node? GetNode() => blocks.Count > 0 && HasTrack(blocks[0]) is >= 0 and var index ? track[index] : null;

    /// <summary>The index of the node on a cell, or -1.</summary>
    public int HasTrack(Int2 coords) => track.FindIndex(node => node.coords == coords);

    /// <summary>A track never bends a roll, so this is the cell that it was given.</summary>
    public Int2 GetTargetCoords(Int2 startCoords, Int2 direction) => startCoords;

    /// <summary>One cell of a track.</summary>
    public sealed class Node
    {
        public Int2 coords;

        /// <summary>The exits, as <see cref="Compass"/> bits.</summary>
        public int directions;
        public bool showTerminal;

        public void AddDirection(int dir) => directions |= dir;

        public void RemoveDirection(int dir)
        {
            if (HasDirection(dir))
                directions &= ~dir;
        }

        public bool HasDirection(int dir) => (directions & dir) == dir;
    }
}
