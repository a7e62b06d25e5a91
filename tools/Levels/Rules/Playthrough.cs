namespace Levels;

/// <summary>A level being played on paper, painting and counting overpaint as the game does.</summary>
public sealed class Playthrough(Board board)
{
    /// <summary>The game places the ball twice at a level's start, which paints the start cell twice.</summary>
    public const int OpeningOverpaint = 1;

    private readonly int floorCount = board.FloorCells.Count();
    private readonly List<int> painted = [board.Start];
    private Position position = board.Opening;

    public Position Position => position;

    /// <summary>The painted cells, in the order they were first reached.</summary>
    public IReadOnlyList<int> Painted => painted;

    /// <summary>Repaints by rolling; the game's count is <see cref="OpeningOverpaint"/> higher.</summary>
    public int Overpaint { get; private set; }

    /// <summary>The swipes that moved the ball.</summary>
    public int Moves { get; private set; }

    public bool IsComplete => painted.Count == floorCount;

    public bool HasFallen => board.Tiles[position.Ball] == Tile.Hole;

    public Playthrough Play(string swipes)
    {
        foreach (var letter in swipes)
            Roll(Enum.Parse<Swipe>([letter]));
        return this;
    }

    private void Roll(Swipe swipe)
    {
        var from = position;
        var onOldPaint = false;
        while (!IsComplete && board.TryAdvance(ref position, swipe))
        {
            // Counted on leaving, because the cell that a move ends on is never overpaint.
            if (onOldPaint)
                Overpaint++;
            onOldPaint = painted.Contains(position.Ball);
            if (!onOldPaint && !HasFallen)
                painted.Add(position.Ball);
        }
        if (position != from)
            Moves++;
    }
}
