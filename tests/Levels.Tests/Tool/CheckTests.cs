/*
 * Tests the checks that a level must pass before it ships. Small levels drawn as text each break
 * one promise, and LevelCheck must report it; pairs of layouts show which ones the catalogue takes
 * for the same. The last test generates thousands of tiny boards and compares the trap finder with
 * an exhaustive search, so a change to Traps is measured against a plain definition of fairness.
 */
using CsCheck;

namespace Levels.Tests;

public sealed class CheckTests
{
    /// <summary>
    /// A loop of ten floor cells round a wall of two, with the start at the bottom left. The swipes
    /// URDL go round it, and the last one rolls back onto the start.
    /// </summary>
    private static readonly LevelRecord Ring = Level("..../.##./S...");

    /// <summary>
    /// Each case pairs a part of the expected message with a level. Those made from Ring change a
    /// few members only: URD leaves the bottom row unpainted, the second U of UURDL meets the wall
    /// at once, and the last U of URDLU comes when all is painted.
    /// </summary>
    public static TheoryData<string, LevelRecord> BrokenPromises =>
        new()
        {
            { "do not fit", Level("S..............") },
            { "do not fit", Level("../../../S.") },
            { "border row or column", Level("####/..../.##./S...") },
            { "three stars", Ring with { Stars = [new(1, 0), new(1, 0), new(2, 0)] } },
            { "does not finish", Ring with { Solution = "URD", MinMoves = 3 } },
            { "do nothing", Ring with { Solution = "UURDL", MinMoves = 5 } },
            { "do nothing", Ring with { Solution = "URDLU", MinMoves = 5 } },
            { "minMoves", Ring with { MinMoves = 3 } },
            { "overPaintAllowance of 1", Ring with { OverPaintAllowance = 0 } },
            { "overPaintAllowance of 3", Ring with { Solution = "UDURDL", MinMoves = 6, OverPaintAllowance = 2 } },
            // Solvable, but going up first strands the ball on the top row.
            { "trapped with (2, 0)", Level("...../#.###/#S.##") },
            // Solvable, but pushing the block before painting behind it buries that cell.
            { "trapped with (3, 0)", Level("..../.##./SB++") },
            { "pushed off track", Level("......./.#####./SBB+...") },
            // Fair as a level, but there is no way back into the stem for a chest or a coin.
            { "coin run", Level("...../##.##/##S##") with { BonusLevel = true } },
        };

    /// <summary>
    /// Other faults may be reported beside the expected one, as a single match is enough.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenPromises))]
    public void A_broken_promise_is_reported(string fault, LevelRecord level) =>
        Assert.Contains(LevelCheck.FindFaults(level), found => found.Contains(fault, StringComparison.Ordinal));

    /// <summary>
    /// The turned cases swap the 4 by 3 grid for a 3 by 4 one. The last case moves one wall cell,
    /// which makes it a different layout.
    /// </summary>
    [Theory]
    [InlineData("S.../.#.#/.###", true)]
    [InlineData("...S/#.#./###.", true)]
    [InlineData(".###/.#.#/...S", true)]
    [InlineData("###./#.#./S...", true)]
    [InlineData("S../.##/..#/.##", true)]
    [InlineData("##./#../##./..S", true)]
    [InlineData("S.../.##./.###", false)]
    public void A_layout_is_recognised_mirrored_turned_and_with_another_start(string rows, bool same)
    {
        var lists = new Dictionary<string, LevelRecord[]> { ["list"] = [Level("S.../.#.#/.###"), Level(rows)] };

        var faults = new LevelCatalogue(lists).FindFaults();

        Assert.Equal(same, faults.Any(fault => fault.Contains("has the layout of", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_proof_of_fairness_agrees_with_trying_every_play()
    {
        // About a quarter of the cells are walls on a plain board. On a holed one, a fifth are
        // walls and a tenth are holes.
        var plain = Gen.Char["...#"].Array[16];
        var holed = Gen.Char[".......##O"].Array[16];
        Gen.Select(Gen.OneOf(plain, holed), Gen.Int[0, 15], Gen.Bool)
            .Sample(
                (cells, start, pushing) =>
                {
                    // The block and its free track cell lie side by side in the second row. Boards
                    // with holes get none, and a start at 5 would overwrite the block.
                    if (pushing && !cells.Contains('O') && start != 5)
                        (cells[5], cells[6]) = ('B', '+');
                    // The start is set last, so there is exactly one. At 6 it replaces the free
                    // track cell, and the block is left alone on its track.
                    cells[start] = 'S';
                    var rows = cells.Chunk(4).Select(row => new string(row));
                    var graph = new MoveGraph(new Drawing("Sample", [.. rows]).ToBoard());
                    return Traps.FindLostCell(graph) is null == EveryPlayCanBeFinished(graph);
                },
                iter: 5000,
                threads: 1
            );
    }

    /// <summary>
    /// Fair means that from each state that some play reaches, some further play paints the whole
    /// floor. Trying them all is affordable only because the boards have 16 cells.
    /// </summary>
    private static bool EveryPlayCanBeFinished(MoveGraph graph)
    {
        var floor = graph.Board.Floor;
        return Futures((MoveGraph.Opening, CellSet.Of(graph.Board.Start)))
            .All(state => Futures(state).Any(future => future.Painted == floor));

        // Yields the given state first and then all that can be reached from it, so a finished
        // state counts as its own future. States are told apart by position and paint together,
        // and skipping those already seen ends the search even where the ball can go in circles.
        IEnumerable<(int Position, CellSet Painted)> Futures((int Position, CellSet Painted) from)
        {
            var seen = new HashSet<(int, CellSet)> { from };
            for (var pending = new Stack<(int Position, CellSet Painted)>([from]); pending.TryPop(out var state); )
            {
                yield return state;
                foreach (var move in graph.MovesFrom(state.Position).ToArray())
                    if (seen.Add((move.To, state.Painted | move.Paint)))
                        pending.Push((move.To, state.Painted | move.Paint));
            }
        }
    }

    /// <summary>
    /// Rows are parted by slashes, and the whole string is also the drawing's name. Where Finish
    /// returns null, a bare record with only rows and tracks is built, so that unfinishable layouts
    /// can be checked too.
    /// </summary>
    private static LevelRecord Level(string rows)
    {
        var board = new Drawing(rows, rows.Split('/')).ToBoard();
        return Finisher.Finish(board) ?? new LevelRecord { Rows = board.ToRows(), BlockTracks = board.Tracks };
    }
}
