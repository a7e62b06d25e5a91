using System.Collections;

namespace Game;

// The blocks that slide along their rails when the ball pushes them.
public sealed partial class Level
{
    private readonly Dictionary<Int2, List<Renderer>> m_TrackElements = [];
    private readonly Dictionary<Int2, Transform> m_MovingBlocks = [];
    private bool m_BlockMoving;
    private float m_BlockSpeed;

    /// <summary>The block on each cell that has one.</summary>
    public IReadOnlyDictionary<Int2, Transform> MovingBlocks => m_MovingBlocks;

    private List<BlockTrack> Tracks => m_LevelData.blockTracks ??= [];

    /// <summary>Builds the blocks and their rails, on the cells that have floor.</summary>
    public void CreateMovingWallsElements()
    {
        m_TrackElements.Clear();
        m_MovingBlocks.Clear();
        foreach (var rails in Tracks)
        {
            foreach (var cell in rails.blocks)
                if (TileAt(cell) is { } tile)
                    m_MovingBlocks[cell] = Mount(LevelController.MovingBlockBlueprint, tile);
            foreach (var node in rails.track)
                if (TileAt(node.coords) is { } tile)
                    CreateRails(node, tile);
        }
    }

    public void ColorTrack(Int2 coords, Colour color)
    {
        if (m_TrackElements.TryGetValue(coords, out var pieces))
            foreach (var piece in pieces)
                piece.OwnMaterial.Colour = color;
    }

    /// <summary>Pushes the blocks of a track if it runs on that way, and returns whether the ball is blocked.</summary>
    public bool ProcessNode(int i, Int2 direction)
    {
        if (Tracks[i].GetNode() is not { } node)
            return false;
        if (!node.HasDirection(Compass.BitOf(direction)))
            return true;

        MoveBlocks(i, direction);
        return false;
    }

    public void MoveBlocks(int btIndex, Int2 direction)
    {
        m_BlockMoving = false;
        foreach (var (index, block) in RelocateBlocks(btIndex, direction).Index())
            StartRoutine(MoveBlock(block, direction, btIndex, index));
    }

    /// <summary>Moves a track's blocks one cell on the grid, and returns their objects, which have yet to follow.</summary>
    public List<Transform> RelocateBlocks(int bIndex, Int2 direction)
    {
        var cells = Tracks[bIndex].blocks;
        var blocks = cells.ConvertAll(cell => m_MovingBlocks[cell]);
        // All are lifted before any is put down, as one may move onto the cell of another.
        cells.ForEach(cell => m_MovingBlocks.Remove(cell));
        for (var i = 0; i < cells.Count; i++)
            m_MovingBlocks[cells[i] += direction] = blocks[i];
        return blocks;
    }

    /// <summary>Puts every block exactly on its cell.</summary>
    public void CheckMovingBlockPositions()
    {
        foreach (var (cell, block) in m_MovingBlocks)
            block.Position = BlockPosition(cell);
    }

    private static Transform Mount(SceneObject blueprint, PaintableTile tile)
    {
        var piece = blueprint.Clone(tile.Transform).Transform;
        (piece.LocalPosition, piece.LocalScale) = (Vector3.Zero, Vector3.One);
        return piece;
    }

    private void CreateRails(BlockTrack.Node node, PaintableTile tile)
    {
        var pieces = m_TrackElements.GetValueOrDefault(node.coords) ?? (m_TrackElements[node.coords] = []);
        if (node.showTerminal)
            Lay(LevelController.RailNodeBlueprint, 0);
        for (var side = 0; side < 4; side++)
            if (node.HasDirection(Compass.North << side))
                Lay(LevelController.RailBlueprint, 90 * side);

        void Lay(SceneObject blueprint, float yaw)
        {
            var piece = Mount(blueprint, tile);
            piece.RotateAbout(Vector3.Up, yaw);
            pieces.Add(piece.FindInChildren<Renderer>()!);
        }
    }

    private bool IsBlocked(Int2 cell, Int2 direction)
    {
        var blocked = false;
        for (var i = 0; m_HasMovingBlocks && i < Tracks.Count; i++)
        for (var b = 0; b < Tracks[i].blocks.Count; b++)
            if (Tracks[i].blocks[b] == cell)
                blocked = ProcessNode(i, direction);
        return blocked;
    }

    private IEnumerator MoveBlock(Transform block, Int2 direction, int btIndex, int bIndex)
    {
        var ball = m_LevelController.Player;
        while (!m_BlockMoving && Vector3.Dot(ball.Transform.Position - block.Position, Compass.InScene(direction)) < 0)
            yield return null;

        var (start, end) = (block.Position, BlockPosition(Tracks[btIndex].blocks[bIndex]));
        if (!m_BlockMoving)
            m_BlockSpeed = ball.MoveSpeed / (Vector3.Distance(start, end) + 1);
        m_BlockMoving = true;
        yield return Tween.Run(m_BlockSpeed, t => block.Position = Vector3.LerpClamped(start, end, t));
    }

    private Vector3 BlockPosition(Int2 cell) => Transform.TransformPoint(PositionOf(cell, LevelController.FloorHeight));
}
