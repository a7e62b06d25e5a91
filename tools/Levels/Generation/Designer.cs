namespace Levels;

/// <summary>
/// Turns a sketch into a layout by simulated annealing: it draws and erases strokes, keeping those that make the level
/// look and play better, until the ball can tour the whole floor and always find its way back.
/// </summary>
public sealed class Designer
{
    private const int StrokesPerCell = 2000;
    private const double FirstTemperature = 1.6;
    private const double LastTemperature = 0.2;
    private const double NotchCost = 5;

    // Faults are cheap at first, so that a corridor can be built before it is joined up, and prohibitive by the end.
    private const double FirstFaultCost = 0.3;
    private const double LastFaultCost = 5;

    private readonly Sketch sketch;
    private readonly Board board;
    private readonly Random random;
    private readonly MoveGraph graph;
    private readonly int[][] images;
    private readonly int[] startCandidates;

    private Designer(Sketch sketch, Random random)
    {
        this.sketch = sketch;
        this.random = random;
        board = sketch.Board;
        graph = new MoveGraph(board);
        var cells = Enumerable.Range(0, board.Tiles.Length).ToArray();
        images = Array.ConvertAll(
            cells,
            cell => Array.ConvertAll(sketch.Symmetry.Images(board.CoordsOf(cell), board), board.CellAt)
        );
        startCandidates = Array.FindAll(cells, cell => !board.IsOnTrack(cell));
    }

    /// <summary>The best faultless layout that was met, or null when there was none.</summary>
    public static Board? Design(Sketch sketch, Random random) => new Designer(sketch, random).Anneal();

    private Board? Anneal()
    {
        var strokes = StrokesPerCell * board.Tiles.Length / images[0].Length;
        var (cost, faults) = (double.PositiveInfinity, 0);
        var (best, bestCost) = (default(Tile[]), double.PositiveInfinity);
        var before = new Tile[board.Tiles.Length];
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            board.Tiles.CopyTo(before, 0);
            if (!Draw())
                continue;

            var progress = (double)stroke / strokes;
            var faultCost = FirstFaultCost * Math.Pow(LastFaultCost / FirstFaultCost, progress);
            var temperature = FirstTemperature * Math.Pow(LastTemperature / FirstTemperature, progress);
            var limit = cost + faults * faultCost - temperature * images[0].Length * Math.Log(1 - random.NextDouble());
            var (newCost, newFaults) = Judge();
            if (newCost + newFaults * faultCost > limit)
            {
                before.CopyTo(board.Tiles, 0);
                continue;
            }

            (cost, faults) = (newCost, newFaults);
            if (faults == 0 && cost < bestCost)
                (best, bestCost) = ([.. board.Tiles], cost);
        }

        if (best is null)
            return null;
        best.CopyTo(board.Tiles, 0);
        ChooseStart();
        return board;
    }

    /// <summary>Draws a random line of one kind of tile; false when that changed nothing.</summary>
    private bool Draw()
    {
        var tile = (Tile)random.Next(sketch.Style.HoleShare > 0 ? 3 : 2);
        var swipe = (Swipe)random.Next(4);
        var length = random.Next(3) == 0 ? 1 : random.Next(1, board.Cols);
        var changed = false;
        for (var cell = random.Next(board.Tiles.Length); cell != Board.Outside && length > 0; length--)
        {
            // The edge of a platform stops the ball, so a hole that looked like part of it would be unfair.
            var allowed = !sketch.Fixed[cell] && (tile != Tile.Hole || board.IsInterior(board.CoordsOf(cell)));
            if (allowed && board.Tiles[cell] != tile)
            {
                changed = true;
                foreach (var image in images[cell])
                    board.Tiles[image] = tile;
            }
            cell = board.Neighbour(cell, swipe);
        }
        return changed;
    }

    /// <summary>The layout's cost, and its faults: cells that no round trip paints and moves with no way back.</summary>
    private (double Cost, int Faults) Judge()
    {
        if (!Explore())
            return (double.MaxValue, 0);

        var home = graph.LeadingTo(MoveGraph.Opening);
        var faults = board.Tiles.AsSpan().Count(Tile.Floor) - graph.PaintWithin(home).Count;
        var oneWayMoves = 0;
        var depths = new int[home.Length];
        foreach (ref readonly var move in graph.Moves)
        {
            if (move.To != MoveGraph.Opening && depths[move.To] == 0)
                depths[move.To] = depths[move.From] + 1;
            if (home[move.From] && !home[move.To])
                faults++;
            else if (home[move.From] && !CanUndo(move) && IsOpeningLayout(graph.Positions[move.From]))
                oneWayMoves++;
        }

        var style = sketch.Style;
        var play = style.OneWayMove * oneWayMoves + style.Depth * depths[^1] + style.Fall * graph.Falls;
        return (Looks.Cost(board, style) + play + NotchCost * sketch.Notches, faults);
    }

    /// <summary>Explores from the first floor cell, which is a corner and so a place where the ball can rest.</summary>
    private bool Explore()
    {
        foreach (var cell in startCandidates)
            if (board.Tiles[cell] == Tile.Floor)
            {
                board.Start = cell;
                graph.Explore();
                return true;
            }
        return false;
    }

    private bool CanUndo(in MoveGraph.Move move)
    {
        foreach (ref readonly var back in graph.MovesFrom(move.To))
            if (back.To == move.From)
                return true;
        return false;
    }

    private bool IsOpeningLayout(Position position) => position.Blocks == graph.Positions[MoveGraph.Opening].Blocks;

    /// <summary>Starts the ball where it looks at home: in a dead end if there is one, and towards the south.</summary>
    private void ChooseStart()
    {
        Explore();
        board.Start = graph
            .Positions.Where(IsOpeningLayout)
            .Select(position => position.Ball)
            .Intersect(startCandidates)
            .MinBy(cell => (WaysOut(cell), board.CoordsOf(cell).Y, random.Next()));

        int WaysOut(int cell) => Enum.GetValues<Swipe>().Count(swipe => IsOpen(board.Neighbour(cell, swipe)));
        bool IsOpen(int cell) => cell != Board.Outside && board.Tiles[cell] != Tile.Wall;
    }
}
