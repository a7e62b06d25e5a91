namespace Levels;

/// <summary>Proves that no sequence of moves leaves a cell that can no longer be painted.</summary>
public static class Traps
{
    /// <summary>A cell that some play leaves unpainted for good, or null when the level is trap-free.</summary>
    /// <remarks>
    /// From anywhere the ball can roll on into a group of positions that it cannot leave and can tour at will. So a
    /// level is trap-free exactly when each such group either paints a cell or cannot be entered without painting it.
    /// </remarks>
    public static int? FindLostCell(MoveGraph graph)
    {
        var judged = new bool[graph.Positions.Count];
        for (var position = 0; position < judged.Length; position++)
        {
            if (judged[position])
                continue;
            var ahead = graph.ReachableFrom(position);
            var behind = graph.LeadingTo(position);
            var closed = true;
            for (var other = 0; other < judged.Length; other++)
            {
                judged[other] |= ahead[other] && behind[other];
                closed &= !ahead[other] || behind[other];
            }
            if (!closed)
                continue;

            var safe = graph.PaintWithin(ahead) | CellSet.Of(graph.Board.Start);
            foreach (var cell in graph.Board.FloorCells)
                if (!safe.Contains(cell) && graph.ReachableFrom(MoveGraph.Opening, CellSet.Of(cell))[position])
                    return cell;
        }
        return null;
    }

    /// <summary>
    /// Whether every floor cell can be rolled over again and again from wherever the ball rests. A coin run needs this:
    /// the last paint may stop the ball on any cell, and the chest and the coins may land on any other.
    /// </summary>
    public static bool RoamsFreely(LevelRecord level)
    {
        var board = Board.From(level);
        var floor = board.Floor;
        return board.FloorCells.All(cell =>
        {
            board.Start = cell;
            var graph = new MoveGraph(board);
            return Enumerable
                .Range(0, graph.Positions.Count)
                .All(position => graph.PaintWithin(graph.ReachableFrom(position)) == floor);
        });
    }
}
