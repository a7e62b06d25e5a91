namespace Levels;

/// <summary>Makes a layout into a level by giving it a solution, stars and an overpaint allowance.</summary>
public static class Finisher
{
    /// <summary>The level, still unnamed, or null when the board cannot be solved.</summary>
    public static LevelRecord? Finish(Board board, bool endsInCoinRun = false)
    {
        if (Solver.Solve(new MoveGraph(board)) is not { } solution)
            return null;

        var play = new Playthrough(board).Play(solution);
        var route = play.Painted.Where(cell => !board.IsOnTrack(cell)).Select(board.CoordsOf).ToArray();
        return new LevelRecord
        {
            Rows = board.ToRows(),
            Stars = [route[route.Length / 3], route[route.Length * 2 / 3], route[^1]],
            Solution = solution,
            MinMoves = solution.Length,
            OverPaintAllowance = Playthrough.OpeningOverpaint + play.Overpaint + Slack(play),
            Bonus = board.Tiles.Contains(Tile.Hole),
            BonusLevel = endsInCoinRun,
            BlockTracks = board.Tracks,
        };
    }

    /// <summary>Room for a slip or two, so that a perfect finish takes care but not the one best route.</summary>
    private static int Slack(Playthrough play) => 2 + play.Overpaint / 4;
}
