/*
 * Drives the "Axes" and other stage input through a real window and compares the lines the program
 * prints with the pointer and key actions sent. Each test opens its own window with Show, acts on
 * it, then reads Program.Output or waits with AwaitLine. The pixel positions in the two fields are
 * shared by the picture checks and the clicks, so a press is tested at the spot where its colour
 * was seen.
 */
namespace WindowTests;

public sealed class InputTests : WindowTest
{
    private static readonly Int2 east = new(450, 480);
    private static readonly Int2 north = new(270, 300);

    [WindowFact]
    public void Seen_from_above_x_runs_right_and_z_up_and_a_press_hits_what_is_drawn_there()
    {
        var window = Show("Axes");

        var shot = window.Capture();
        shot.AssertShows(Colour.Red, east.X, east.Y);
        shot.AssertShows(Colour.Blue, north.X, north.Y);
        shot.AssertShows(Colour.Black, 90, 480);
        shot.AssertShows(Colour.Black, 270, 660);

        window.Click(east.X, east.Y);
        window.Click(270, 660);
        window.Drag(north, east, steps: 0);
        window.ScrollUp();
        // Scrolling comes last, so its line marks that the earlier presses and releases have been
        // printed before Output is read.
        window.Program.AwaitLine("scroll");
        Assert.Equal(
            ["press East", "release East", "press nothing", "release nothing", "press North", "release East"],
            window.Program.Output.Where(line => line.Split(' ')[0] is "press" or "release")
        );
        Assert.Contains("scroll 1", window.Program.Output);
        Assert.Empty(window.Program.Errors);
    }

    [WindowFact]
    public void A_wide_window_is_letterboxed_and_presses_still_land()
    {
        var window = Show("Axes");

        window.Resize(1000, 480);
        // The height has halved from 960 to 480, so the view is drawn at half scale about the new
        // centre (500, 240). East, once 180 pixels right of centre, is now 90 away at 590; north
        // is 90 above at 150.
        window.AwaitPicture(shot => shot.Shows(Colour.Red, 590, 240) && shot.Shows(Colour.Blue, 500, 150));
        window.Click(590, 240);

        Assert.Equal("press East", window.Program.AwaitLine("press"));
    }

    [WindowFact]
    public void Keys_and_typed_text_arrive_and_escape_does_not_close_the_window()
    {
        var window = Show("Axes");

        window.PressKey("Escape");
        window.Program.AwaitLine("KeyDown Escape");
        window.Program.AwaitLine("KeyUp Escape");
        window.Type("Hi 5");

        // The calls depend on order: successive waits must yield H, i, a space and 5, so a dropped
        // or swapped character fails at its place.
        foreach (var character in "Hi 5")
            Assert.Equal($"Typed {character}", window.Program.AwaitLine("Typed"));
    }
}
