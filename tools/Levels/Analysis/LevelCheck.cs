/*
 * Judges one level and describes each broken promise in words; an empty result means that it keeps
 * them all. Size and track count come first and end the check at once, so the costly graph of
 * reachable positions is built only for levels within those limits. The layout checks then search
 * that graph, while the solution checks replay the stored swipes on the same board.
 */
namespace Levels;

/// <summary>The promises that every level of the catalogue keeps, beyond being well-formed.</summary>
public static class LevelCheck
{
    private const int MaxColumns = 14;

    // The camera's distance follows the columns alone, so a taller board would leave the screen.
    private const double MaxRowsPerColumn = 1.5;

    /// <summary>Every promise that a well-formed level breaks, in words.</summary>
    public static IEnumerable<string> FindFaults(LevelRecord level)
    {
        // The row limit grows with the width: 10 columns allow 15 rows, and the full 14 allow 21.
        if (level.Width > MaxColumns || level.Height > level.Width * MaxRowsPerColumn)
            return [$"{level.Width} by {level.Height} cells do not fit the screen"];
        if (level.BlockTracks.Length > Position.MaxTracks)
            return [$"it has more than {Position.MaxTracks} tracks"];

        var graph = new MoveGraph(Board.From(level));
        return [.. LayoutFaults(level, graph), .. SolutionFaults(level, graph.Board)];
    }

    private static IEnumerable<string> LayoutFaults(LevelRecord level, MoveGraph graph)
    {
        var board = graph.Board;
        // Floor must touch all four edges: with 14 columns, some floor cell needs x = 0 and
        // another x = 13.
        var floor = board.FloorCells.Select(board.CoordsOf).ToArray();
        var (xs, ys) = (floor.Select(cell => cell.X).ToArray(), floor.Select(cell => cell.Y).ToArray());
        if (xs.Min() > 0 || ys.Min() > 0 || xs.Max() < board.Cols - 1 || ys.Max() < board.Rows - 1)
            yield return "a border row or column is empty";

        if (level.Stars.Length != 3 || level.Stars.Distinct().Count() != 3)
            yield return "it needs three stars on distinct cells";

        // Collects where this track's blocks stand in every reachable position; any cell outside
        // the track's nodes is a fault. Tracks are numbered from 1 in the message.
        foreach (var (index, track) in board.Tracks.Index())
            if (graph.Positions.SelectMany(position => board.BlocksOf(index, position)).Except(track.Nodes).Any())
                yield return $"a block can be pushed off track {index + 1}";

        if (Traps.FindLostCell(graph) is { } cell)
            yield return $"the ball can be trapped with {board.CoordsOf(cell)} unpainted";

        // The roaming test comes last because it builds a new graph for each floor cell, and the
        // cheaper conditions can settle the matter before it.
        if (level.BonusLevel && (level.Bonus || level.BlockTracks.Length > 0 || !Traps.RoamsFreely(level)))
            yield return "a coin run needs a plain floor that the ball can tour from any cell";
    }

    private static IEnumerable<string> SolutionFaults(LevelRecord level, Board board)
    {
        var play = new Playthrough(board).Play(level.Solution);
        if (!play.IsComplete)
            yield return "the solution does not finish it";
        else if (play.Moves != level.Solution.Length)
            yield return "the solution has swipes that do nothing";

        if (level.MinMoves != level.Solution.Length)
            yield return "minMoves is not the length of the solution";

        // A missing allowance counts as zero, so leaving it out passes only when nothing is
        // needed.
        var needed = play.Overpaint + Playthrough.OpeningOverpaint;
        if ((level.OverPaintAllowance ?? 0) < needed)
            yield return $"a perfect finish needs an overPaintAllowance of {needed}";
    }
}
