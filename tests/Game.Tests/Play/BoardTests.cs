/*
 * Covers the board under the ball, from wall codes and tile counts to blocks, stars, colours and
 * completion, and the LevelData grid behind a level. Most tests start a level from text rows or a
 * LevelRecord, swipe, step time and read the board or its picture. The last three edit a LevelData
 * directly and play no level.
 */
namespace Game.Tests;

public sealed class BoardTests : PlayTest
{
    /// <summary>
    /// The code is a sum of powers of two, and x and y count from 1 here: (3, 2) is the top right
    /// cell of three by two, with 19 = 16 + 2 + 1. In the fourth row the wall touches the cell
    /// diagonally and gives 0; a second wall beside the cell makes it 18.
    /// </summary>
    [Theory]
    [InlineData(".../S..", 1, 1, 76)]
    [InlineData(".../S..", 3, 2, 19)]
    [InlineData("O../S..", 1, 1, 0)]
    [InlineData("..../..#./..../S...", 2, 2, 0)]
    [InlineData("..../..#./..#./S...", 2, 2, 18)]
    [InlineData("S#./...", 1, 2, 139)]
    public void Wall_code_names_the_walled_sides_and_corners(string rows, int x, int y, int code) =>
        Assert.Equal(code, Play.Level(rows.Split('/')).Board.GetWallCode(x, y));

    /// <summary>
    /// Three by two cells less one wall leave 5 floors, and the ring round them has 5 × 4 - 6 = 14
    /// tiles. The hole O takes away one more floor and the whole ring.
    /// </summary>
    [Theory]
    [InlineData(".#./S..", 5, 1, 14)]
    [InlineData(".#O/S..", 4, 1, 0)]
    public void Open_platform_has_no_ring_and_no_floor_in_its_holes(string rows, int floor, int inner, int outer)
    {
        var board = Play.Level(rows.Split('/')).Board;
        Assert.Equal((floor, inner, outer), (board.FloorTileCount, board.IntWallTiles.Count, board.ExtWallTiles.Count));
    }

    /// <summary>
    /// Nodes and blocks are x positions. In the second row the block is pushed from 1 to 3, the
    /// track's last node, and holds the ball at 2. In the third it starts at the end and does not
    /// move; in the fourth two blocks are pushed together, to 3 and 4.
    /// </summary>
    [Theory]
    [InlineData("S....", "1 2", "1", "R", "*@B..")]
    [InlineData("S....", "1 2 3", "1", "R", "**@B.")]
    [InlineData("S....", "1 2", "2", "R", "*@B..")]
    [InlineData("S.....", "1 2 3 4", "2 1", "R", "**@BB.")]
    public void Blocks_slide_to_the_end_of_their_track(
        string row,
        string nodes,
        string blocks,
        string swipes,
        string picture
    )
    {
        Play.Level(
            new LevelRecord { Rows = [row], BlockTracks = [new() { Nodes = Cells(nodes), Blocks = Cells(blocks) }] }
        );
        Play.Swipe(swipes);
        StepSeconds(0.5);

        Assert.Equal([picture], Play.Picture);
        Assert.All(
            Play.Board.MovingBlocks,
            block => Assert.True(block.Value.Position.IsNear(Play.Board.PositionOf(block.Key, 0)))
        );

        static Int2[] Cells(string xs) => [.. xs.Split(' ').Select(x => new Int2(x[0] - '0', 0))];
    }

    [Theory]
    [InlineData("easy")]
    [InlineData("push")]
    [InlineData("holes")]
    public void Solution_completes_a_level_in_every_mirroring(string list)
    {
        var record = LevelFile.Read($"levels/{list}.json")[0];
        // Bit 0 mirrors horizontally and bit 1 vertically: 0 is plain, 1 and 2 flip one way, 3
        // flips both.
        for (var flips = 0; flips < 4; flips++)
        {
            Play.Level(record, hFlip: flips % 2 == 1, vFlip: flips > 1).Swipe(record.Solution);
            StepSeconds(2.6);
            Assert.Equal($"{record.Name} Complete", Assert.Single(Play.Session.Stops).Description);
        }
    }

    [Fact]
    public void Level_whose_walls_do_not_fit_its_grid_is_refused_by_name_and_play_goes_on()
    {
        Play.Level("S..");
        var broken = LevelBlueprints.From(new() { Name = "Lopsided", Rows = ["S."] });
        // One row of two cells gave two walls; a second row makes the grid claim four.
        broken.levelData.Rows = 2;

        Assert.Contains("Lopsided", Assert.Throws<InvalidDataException>(() => Play.Start(broken)).Message);
        Assert.Equal(["**@"], Play.Swipe("R").Picture);
    }

    [Fact]
    public void Stars_are_collected_on_the_way_and_lost_one_by_one_to_overpaint()
    {
        Play.With(controller => controller.m_UseStars = true)
            .Level(
                new LevelRecord
                {
                    Rows = ["S...", ".###", ".###"],
                    Stars = [new(0, 0), new(0, 1), new(2, 2)],
                    OverPaintAllowance = 4,
                }
            );

        // Overpaint starts at 1 and grows by the two painted cells crossed on a roll back: 3 after
        // the first L, within the allowance of 4, then 5 and 7, which cost a star each. That
        // leaves nothing for D to collect.
        Assert.Equal(2, StarsLeftAfter("R"));
        Assert.Equal(1, Play.Board.StarsCollected);
        Assert.Equal(2, StarsLeftAfter("L"));
        Assert.Equal(1, StarsLeftAfter("R"));
        Assert.Equal(0, StarsLeftAfter("L"));
        Assert.Equal(1, Play.Swipe("D").Board.StarsCollected);

        int StarsLeftAfter(string swipes)
        {
            Play.Swipe(swipes);
            StepSeconds(1);
            return Play.Board.FindAllInChildren<AnimEventDisable>().Count;
        }
    }

    [Fact]
    public void Recolouring_touches_either_the_painted_floor_or_the_bare_and_counts_nothing()
    {
        Play.Level("S.#.").Swipe("R");
        Play.Controller.DebugPaintColorHex = "00FF00";
        Play.Controller.DebugFloorColor = "0000FF";
        Play.Controller.DebugFloorColor = "nonsense";

        Assert.Equal((Colour.Green, Colour.Blue), (ColourAt(0), ColourAt(3)));
        Assert.Equal(["*@#."], Play.Picture);
        // Both counts are as the swipe left them, so recolouring does not pass for painting.
        Assert.Equal((2, 1), (Play.Board.TilesPainted, Play.Board.OverPaint));
    }

    /// <summary>
    /// The start already counts as 1 overpaint, so an allowance of 1 is just met and 0 is exceeded
    /// at once. The wait of 1.6 seconds is a second less than in the solution test above.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Better_flow_gilds_a_perfect_level_and_stops_a_second_sooner(int allowance, bool gilded)
    {
        Play.With(controller => controller.m_betterflow = controller.m_cleaningblocks = true)
            .Level(new LevelRecord { Rows = ["S...."], OverPaintAllowance = allowance })
            .Swipe("R");
        StepSeconds(1.6);

        Assert.Equal(gilded ? Materials.Gold : Play.Board.PaintColor, ColourAt(4));
        Assert.Single(Play.Session.Stops);
    }

    [Fact]
    public void New_grid_is_made_bare_only_while_its_walls_do_not_fit_and_a_second_star_on_a_cell_takes_it_away()
    {
        var grid = new LevelData();
        Assert.Equal((5, 5, Int2.Zero), (grid.Cols, grid.Rows, grid.Start));
        Assert.True(grid is { Tiles: null, stars: null, invisFloors: null, blockTracks: null });

        grid.InitialiseTilesArray();
        var tiles = grid.Tiles!;
        Assert.Equal((25, 0, 0), (tiles.Count(wall => !wall), grid.stars!.Count, grid.invisFloors!.Count));
        // The repeated (1, 1) removes the star placed first, so (2, 2) is left.
        foreach (var cell in (Int2[])[new(1, 1), new(2, 2), new(1, 1)])
            grid.AddStar(cell);
        grid.InitialiseTilesArray();
        Assert.Equal([new Int2(2, 2)], grid.stars);
        Assert.Same(tiles, grid.Tiles);

        // 4 × 5 = 20 no longer matches the 25 walls held, so a new array is made and the stars are
        // cleared.
        grid.Cols = 4;
        grid.InitialiseTilesArray();
        Assert.Equal((20, 0), (grid.Tiles!.Length, grid.stars.Count));
    }

    /// <summary>
    /// Column x goes to cols - 1 - x, so the start moves from 1 to 3 in five columns and to 2 in
    /// four. One width has a middle column and the other has none.
    /// </summary>
    [Theory]
    [InlineData("#.#..", "..#.#")]
    [InlineData("##.#", "#.##")]
    public void Mirror_swaps_columns_about_the_middle_and_twice_restores_the_grid(string row, string mirrored)
    {
        var cols = row.Length;
        var grid = new LevelData
        {
            Cols = cols,
            Rows = 1,
            Tiles = [.. row.Select(cell => cell == '#')],
            Start = new(1, 0),
            stars = [new(0, 0), new(cols - 1, 0)],
        };
        grid.HFlip();
        Assert.Equal((mirrored, cols - 2), (Row(), grid.Start.X));
        Assert.Equal([new(cols - 1, 0), new(0, 0)], grid.stars);

        grid.HFlip();
        Assert.Equal((row, 1), (Row(), grid.Start.X));
        Assert.Equal([new(0, 0), new(cols - 1, 0)], grid.stars);

        string Row() => string.Concat(grid.Tiles!.Select(wall => wall ? '#' : '.'));
    }

    [Fact]
    public void Editing_a_track_keeps_its_exits_and_terminals_in_step()
    {
        var grid = new LevelData();
        foreach (var x in (int[])[0, 1, 2])
            grid.PlaceTrack(new(x, 0));
        grid.PlaceBlock(new(2, 0));
        var rails = Assert.Single(grid.blockTracks!);
        // 2 is an exit to the right, 8 one to the left and 10 both; a terminal shows where there
        // is a single exit.
        Assert.Equal(
            [(2, true), (10, false), (8, true)],
            rails.track.Select(node => (node.directions, node.showTerminal))
        );
        Assert.Same(rails.track[2], rails.GetNode());

        // Placing track on a cell that has it takes it away, so the same calls undo the rails.
        foreach (var x in (int[])[0, 1, 2])
            grid.PlaceTrack(new(x, 0));
        grid.PlaceBlock(new(2, 0));
        Assert.Empty(grid.blockTracks!);
    }

    private Colour ColourAt(int x) => Play.Board.TileAt(new(x, 0))!.m_Floor.SharedMaterial.Colour;
}
