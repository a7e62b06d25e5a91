using System.Globalization;
using System.Runtime.CompilerServices;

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
    public void Flat_faces_lit_at_their_corners_look_as_they_do_lit_at_each_pixel()
    {
        var window = Show("Facets");
        // Sun, shade and shadow on the ground and on three faces of each cube, then the same lit at each pixel.
        PressAndAwaitOnlyTheMarker(window, colours: (10, 10_000));
    }

    [WindowFact]
    public void See_through_draws_joined_into_one_look_as_they_do_drawn_one_by_one()
    {
        var window = Show("Joined");
        // Texels, tinted corners and panes in light and shade, blended over one another.
        PressAndAwaitOnlyTheMarker(window, colours: (200, 100_000));
        // The six squares were one draw and the four panes another; each is now a draw of its own, beside the marker.
        var draws = window.Program.AwaitLine("draws").Split(' ');
        Assert.Equal(
            int.Parse(draws[1], CultureInfo.InvariantCulture) + 9,
            int.Parse(draws[3], CultureInfo.InvariantCulture)
        );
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
    public void A_lightmap_darkens_a_lit_surface_where_it_is_dark_through_its_scale_and_offset()
    {
        var shot = Show("Baked").Capture();
        var (dark, white) = (new Colour(0.25f, 0.25f, 0.25f), Colour.White);

        // The tiles are 2 wide, at x = -3, 0 and 3; each is looked at half a unit either side of its middle.
        foreach (var (x, colour) in new[] { (-3.5f, dark), (-2.5f, white), (-0.5f, white), (0.5f, white) })
            shot.AssertShows(colour, X(x), Y(0));
        foreach (var x in new[] { 2.5f, 3.5f })
            shot.AssertShows(dark, X(x), Y(0));
    }

    [WindowFact]
    public void A_camera_that_keeps_its_depths_has_them_read_back_and_shown_by_a_material_and_one_that_does_not_has_none()
    {
        var window = Show("Depths");

        // Depths run from 0 at the near plane, 0.3 below the camera, to 1 at the far one, 40 below it.
        var (raised, ground) = (Grey((9 - 0.3f) / 39.7f), Grey((20 - 0.3f) / 39.7f));
        // The line comes at the end of the first frame, before the scene says that it is ready.
        Assert.Contains($"depths {raised} {ground} 255 270x960 True False", window.Program.Output);
        var shot = window.Capture();
        var shown = new[] { 0, 1.25f, 2 }.Select(north => shot[405, Y(north)].R * 255);
        Assert.Equal([raised, ground, 255], shown.Select(grey => (int)MathF.Round(grey)));

        static int Grey(float depth) => (int)MathF.Round(depth * 255);
    }

    [WindowFact]
    public void Each_camera_smooths_its_edges_or_not_on_the_screen_and_in_a_texture()
    {
        var window = Show("Edges");
        var shot = window.Capture();

        var between = Enumerable
            .Range(0, shot.Width * shot.Height)
            .Select(i => (X: i % shot.Width, Grey: shot[i % shot.Width, i / shot.Width].R))
            .Where(pixel => pixel.Grey is > 0.1f and < 0.9f)
            .ToLookup(pixel => pixel.X < shot.Width / 2);
        Assert.InRange(between[true].Count(), 100, 2000);
        Assert.Empty(between[false]);
        var counts = window
            .Program.Output.Single(line => line.StartsWith("edges ", StringComparison.Ordinal))
            .Split(' ');
        Assert.InRange(int.Parse(counts[1], CultureInfo.InvariantCulture), 20, 200);
        Assert.Equal("0", counts[2]);
        // The game reads back the picture that is shown.
        Assert.Equal($"{between[true].Count()} 0", $"{counts[3]} {counts[4]}");
    }

    [WindowFact]
    public void A_sprite_that_keeps_its_alpha_in_a_second_texture_shows_that_alpha()
    {
        var shot = Show("SplitAlpha").Capture();

        shot.AssertShows(Colour.Red, 170, 380);
        shot.AssertShows(new Colour(0.5f, 0, 0.5f), 270, 380);
        shot.AssertShows(Colour.Blue, 370, 380);
        shot.AssertShows(Colour.Red, 370, 580);
    }

    [WindowFact]
    public void Meshes_and_textures_that_are_destroyed_or_dropped_leave_the_graphics_card()
    {
        var line = StartStage("Churn", "--size", "90x160").AwaitLine("resources");
        Assert.InRange(int.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture), 2, 150);
    }

    /// <summary>
    /// Shoots a scene that holds a number of colours within a range, presses it, and checks that the red square that
    /// the scene then shows at the top left is the only change, for scenes that draw the same picture in two ways.
    /// </summary>
    private static void PressAndAwaitOnlyTheMarker(
        GameWindow window,
        (int Least, int Most) colours,
        [CallerMemberName] string name = ""
    )
    {
        var before = window.Capture(name);
        var shown = Enumerable.Range(0, 540 * 960).Select(i => before[i % 540, i / 540]).Distinct().Count();
        Assert.InRange(shown, colours.Least, colours.Most);

        window.Click(270, 480);
        var after = window.AwaitPicture(shot => shot.Shows(Colour.Red, 30, 30), name);
        Assert.All(after.Differences(before, tolerance: 2 / 255f), pixel => Assert.InRange(pixel.X + pixel.Y, 0, 120));
    }

    private static int X(float x) => (int)(270 + 60 * x);

    private static int Y(float z) => (int)(480 - 60 * z);
}
