/*
 * Replays a level's solution and draws the board after each swipe. Print plays all swipes on a
 * single Playthrough, which changes as it goes, so Frame turns its state into strings at once. The
 * totals are read after the last swipe, and the frames are then printed side by side in strips.
 */
namespace Levels;

/// <summary>Shows a level as text, followed by the board after each swipe of its solution.</summary>
public static class LevelPrinter
{
    private const int LineWidth = 118;
    private const string Gap = "   ";

    public static void Print(LevelRecord level, TextWriter output)
    {
        var board = Board.From(level);
        var play = new Playthrough(board);
        List<string[]> frames = [Frame("start", board, play)];
        foreach (var (index, swipe) in level.Solution.Index())
            frames.Add(Frame($"{index + 1} {swipe}", board, play.Play($"{swipe}")));

        output.WriteLine($"{level.Name}: {level.Width} by {level.Height}, difficulty {Difficulty.Of(level):0}");
        output.WriteLine(
            $"Solution {level.Solution}: {play.Moves} moves, "
                + $"overpaint {play.Overpaint + Playthrough.OpeningOverpaint} of {level.OverPaintAllowance} allowed"
        );
        output.WriteLine("@ ball   . floor   * paint   # wall   O hole   B block");

        var width = Math.Max(level.Width * 2, "start".Length);
        // Ten columns give a width of 20, so 118 / (20 + 3) puts 5 frames in a strip. Chunk throws
        // on a size of 0, hence the minimum of 1.
        foreach (var strip in frames.Chunk(Math.Max(1, LineWidth / (width + Gap.Length))))
        {
            output.WriteLine();
            for (var line = 0; line <= level.Height; line++)
                output.WriteLine(string.Join(Gap, strip.Select(frame => frame[line].PadRight(width))).TrimEnd());
        }
    }

    private static string[] Frame(string caption, Board board, Playthrough play)
    {
        // ToRows puts the top row first; reversing it makes an array index equal a cell index.
        var cells = board.ToRows().Reverse().SelectMany(row => row).ToArray();
        foreach (var cell in play.Painted)
            cells[cell] = '*';
        for (var track = 0; track < board.Tracks.Length; track++)
            foreach (var block in board.BlocksOf(track, play.Position))
                cells[board.CellAt(block)] = 'B';
        // Drawn last, because the ball's cell may already carry a paint mark.
        cells[play.Position.Ball] = '@';
        return [caption, .. cells.Chunk(board.Cols).Select(row => string.Join(' ', row)).Reverse()];
    }
}
