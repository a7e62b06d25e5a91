using System.Globalization;

namespace WindowTests;

public sealed class RendererTests : WindowTest
{
    [WindowFact]
    public void Shadows_fall_away_from_the_sun_and_follow_what_moves()
    {
        var window = Show("Shadows");
        var before = window.Capture();
        Assert.Equal([true, true, false], [IsShaded(before, 2, 3), IsShaded(before, -2, -1), IsShaded(before, -2, 3)]);

        window.Click(10, 10);
        var after = window.AwaitPicture(shot => IsShaded(shot, -2, 3));
        Assert.Equal([true, false], [IsShaded(after, 2, 3), IsShaded(after, -2, -1)]);

        // The ground casts shadows too, but none on itself.
        Assert.DoesNotContain(Enumerable.Range(0, 200), step => IsShaded(after, step / 25f - 4, -6));

        static bool IsShaded(Screenshot shot, float x, float z) => shot[X(x), Y(z)].R < 0.9f;
    }

    [WindowFact]
    public void Surfaces_are_blended_textured_tinted_and_smooth_edged()
    {
        var shot = Show("Surfaces").Capture();

        shot.AssertShows(new Colour(0.75f, 0.25f, 0.25f), X(-3), Y(4));
        shot.AssertShows(new Colour(1, 0.5f, 0.5f), X(0), Y(4));
        Assert.Equal(
            [Colour.Blue, Colour.Red, Colour.Blue, Colour.Red],
            new[] { 2.25f, 2.75f, 3.25f, 3.75f }.Select(x => shot[X(x), Y(4)])
        );
        shot.AssertShows(new Colour(0.42f, 1, 0.42f), X(-3), Y(0));
        shot.AssertShows(Colour.White, X(0), Y(0));
        shot.AssertShows(Colour.Yellow, X(3), Y(0));
        Assert.Contains(shot.Find(new Colour(0.75f, 0.75f, 0.75f)), edge => edge.Y > Y(-2));
        Assert.Equal([Colour.Yellow, Colour.Blue], new[] { -3.25f, -4.75f }.Select(z => shot[X(3), Y(z)]));
    }

    [WindowTheory]
    [InlineData(540, 0)]
    [InlineData(1000, 230)]
    public void Render_textures_and_the_clipped_overlay_are_upright_on_screen_and_in_captures(int width, int bar)
    {
        var window = Show("Targets", "--size", $"{width}x960");
        var shot = window.Capture();

        shot.AssertShows(Colour.Red, bar + X(1), Y(1));
        shot.AssertShows(Colour.Green, bar + X(1), Y(-1));
        shot.AssertShows(Colour.Green, bar + X(-1), Y(1));
        var overlay = shot.Find(Colour.Blue);
        Assert.Equal((new Int2(bar + 20, 900), new Int2(bar + 79, 939)), (overlay[0], overlay[^1]));
        Assert.Contains($"captured {Colour.Red} {Colour.Green} {Colour.Blue} 540", window.Program.Output);
    }

    [WindowFact]
    public void Meshes_and_textures_that_are_destroyed_or_dropped_leave_the_graphics_card()
    {
        var line = StartStage("Churn", "--size", "90x160").AwaitLine("resources");
        Assert.InRange(int.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture), 2, 150);
    }

    private static int X(float x) => (int)(270 + 60 * x);

    private static int Y(float z) => (int)(480 - 60 * z);
}
