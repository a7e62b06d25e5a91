/*
 * Runs the level tool in process through Commands.Run and judges it by its exit code and by what
 * it writes to two string writers, one for output and one for errors. The levels come either from
 * a file written into DataFolder or from the shipped folder, and each test builds its argument
 * list and passes it to Run.
 */
namespace Levels.Tests;

public sealed class CommandsTests : EngineTest
{
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    [Theory]
    [InlineData("'rows': ['S..', '..']", "row 2 has 2 cells")]
    [InlineData("'rows': ['S..'], 'solution': 'L'", "the solution does not finish it")]
    public void Check_fails_and_says_where(string members, string reason)
    {
        // The cases use single quotes to stay readable, and the replacement turns the whole text
        // into JSON, so no case may hold an apostrophe of its own.
        File.WriteAllText(Path.Combine(DataFolder, "odd.json"), $"[{{'name': 'Odd', {members}}}]".Replace('\'', '"'));

        Assert.Equal(1, Run("check", "--folder", DataFolder));
        Assert.Contains($"odd.json: level \"Odd\": {reason}", error.ToString());
    }

    [Fact]
    public void Print_shows_the_solution_swipe_by_swipe()
    {
        Assert.Equal(0, Run("print", "round the corner", "--folder", Shipped.Folder));
        Assert.EndsWith(
            """
            start      1 U        2 R        3 D
            . . . .    @ . . .    * * * @    * * * *
            . # # .    * # # .    * # # .    * # # *
            . # # .    * # # .    * # # .    * # # *
            @ # # .    * # # .    * # # .    * # # @
            """,
            output.ToString().TrimEnd()
        );

        Assert.Equal(1, Run("print", "Nowhere", "--folder", Shipped.Folder));
        Assert.Contains("no level is named \"Nowhere\"", error.ToString());
    }

    [Fact]
    public void Sheet_grows_with_the_lists_that_it_shows()
    {
        var path = Path.Combine(DataFolder, "sheet.png");

        // Both calls write the same path, which works because each height is read before the next
        // sheet replaces the file.
        Assert.True(HeightOf("tutorial", "shapes") > HeightOf("tutorial"));

        int HeightOf(params string[] lists)
        {
            Assert.Equal(0, Run(["sheet", path, .. lists, "--folder", Shipped.Folder]));
            return SkiaSharp.SKBitmap.DecodeBounds(path).Height;
        }
    }

    private int Run(params string[] args) => Commands.Run(args, output, error);
}
