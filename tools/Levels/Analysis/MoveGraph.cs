using System.Runtime.InteropServices;

namespace Levels;

/// <summary>Every position that play can reach on a board, and the moves between them that avoid the holes.</summary>
public sealed class MoveGraph
{
    /// <summary>The index of the position that the level opens in.</summary>
    public const int Opening = 0;

    private readonly List<Position> positions = [];
    private readonly Dictionary<Position, int> indices = [];
    private readonly List<Move> moves = [];
    private readonly List<int> firstMoves = [];

    public MoveGraph(Board board)
    {
        Board = board;
        Explore();
    }

    public Board Board { get; }

    /// <summary>The positions, by the number of moves it takes to reach them.</summary>
    public IReadOnlyList<Position> Positions => positions;

    public ReadOnlySpan<Move> Moves => CollectionsMarshal.AsSpan(moves);

    /// <summary>How many swipes, over all positions, end in a hole.</summary>
    public int Falls { get; private set; }

    public ReadOnlySpan<Move> MovesFrom(int position) => Moves[firstMoves[position]..firstMoves[position + 1]];

    /// <summary>Explores afresh after the board was changed.</summary>
    public void Explore()
    {
        positions.Clear();
        indices.Clear();
        moves.Clear();
        firstMoves.Clear();
        Falls = 0;

        IndexOf(Board.Opening);
        for (var from = 0; from < positions.Count; from++)
        {
            firstMoves.Add(moves.Count);
            for (var swipe = Swipe.U; swipe <= Swipe.L; swipe++)
                Roll(from, swipe);
        }
        firstMoves.Add(moves.Count);
    }

    /// <summary>Marks the positions that can be reached from one without painting any of the avoided cells.</summary>
    public bool[] ReachableFrom(int position, CellSet avoided = default)
    {
        var reached = new bool[positions.Count];
        var pending = new Stack<int>([position]);
        reached[position] = true;
        while (pending.TryPop(out var from))
            foreach (ref readonly var move in MovesFrom(from))
                if (!reached[move.To] && (move.Paint & avoided).IsEmpty)
                {
                    reached[move.To] = true;
                    pending.Push(move.To);
                }
        return reached;
    }

    /// <summary>Marks the positions from which the ball can get to one.</summary>
    public bool[] LeadingTo(int position)
    {
        var leads = new bool[positions.Count];
        leads[position] = true;
        for (var grew = true; grew; )
        {
            grew = false;
            foreach (ref readonly var move in Moves)
                if (leads[move.To] && !leads[move.From])
                    grew = leads[move.From] = true;
        }
        return leads;
    }

    /// <summary>The cells painted by the moves that stay among the marked positions.</summary>
    public CellSet PaintWithin(bool[] marked)
    {
        var paint = default(CellSet);
        foreach (ref readonly var move in Moves)
            if (marked[move.From] && marked[move.To])
                paint |= move.Paint;
        return paint;
    }

    private void Roll(int from, Swipe swipe)
    {
        var position = positions[from];
        var paint = default(CellSet);
        while (Board.TryAdvance(ref position, swipe))
            paint |= CellSet.Of(position.Ball);

        if (Board.Tiles[position.Ball] == Tile.Hole)
            Falls++;
        else if (!paint.IsEmpty)
            moves.Add(new Move(from, IndexOf(position), swipe, paint));
    }

    private int IndexOf(Position position)
    {
        ref var index = ref CollectionsMarshal.GetValueRefOrAddDefault(indices, position, out var known);
        if (!known)
        {
            index = positions.Count;
            positions.Add(position);
        }
        return index;
    }

    /// <summary>One roll between two positions, and the cells that it paints.</summary>
    public readonly record struct Move(int From, int To, Swipe Swipe, CellSet Paint);
}
