namespace Levels;

/// <summary>
/// Measures how hard a level is by letting a casual player loose on it: one who takes fresh paint that is at most two
/// swipes away, and otherwise wanders.
/// </summary>
public static class Difficulty
{
    /// <summary>The measure from which a level counts as hard.</summary>
    public const int Hard = 45;

    private const int Plays = 100;
    private const int Patience = 1000;

    // A long level is tiring rather than hard, so a swipe that paints weighs less than one spent searching.
    private const double PaintingWeight = 0.25;

    public static double Of(LevelRecord level) => Of(new MoveGraph(Board.From(level)));

    /// <summary>The weighted number of swipes that the player needs on average; the same on every call.</summary>
    public static double Of(MoveGraph graph)
    {
        var random = new Random(0);
        var floor = graph.Board.Floor;
        var effort = 0.0;
        for (var play = 0; play < Plays; play++)
        {
            var unpainted = floor - CellSet.Of(graph.Board.Start);
            var (position, previous) = (MoveGraph.Opening, -1);
            for (var swipes = 0; swipes < Patience && !unpainted.IsEmpty; swipes++)
            {
                if (Choose(graph, position, previous, unpainted, random) is not { } move)
                    return double.PositiveInfinity;
                effort += (move.Paint & unpainted).IsEmpty ? 1 : PaintingWeight;
                unpainted -= move.Paint;
                (position, previous) = (move.To, position);
            }
        }
        return effort / Plays;
    }

    private static MoveGraph.Move? Choose(MoveGraph graph, int position, int previous, CellSet unpainted, Random random)
    {
        MoveGraph.Move? choice = null;
        var best = double.NegativeInfinity;
        foreach (ref readonly var move in graph.MovesFrom(position))
        {
            var appeal =
                !(move.Paint & unpainted).IsEmpty ? 3
                : OffersPaint(graph, move.To, unpainted) ? 2
                : move.To == previous ? -0.6
                : 0;
            appeal += random.NextDouble();
            if (appeal > best)
                (choice, best) = (move, appeal);
        }
        return choice;
    }

    private static bool OffersPaint(MoveGraph graph, int position, CellSet unpainted)
    {
        foreach (ref readonly var move in graph.MovesFrom(position))
            if (!(move.Paint & unpainted).IsEmpty)
                return true;
        return false;
    }
}
