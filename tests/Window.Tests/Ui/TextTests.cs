/*
 * Checks drawn text through the pixels of real windows, and the on-screen keyboard through the
 * lines that its program prints. The drawing tests count or locate colours instead of comparing
 * whole pictures, so their limits are ranges.
 */
namespace WindowTests;

public sealed class TextTests : WindowTest
{
    [WindowTheory]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    public void Outlined_type_is_sharp_at_any_window_size(int width, int height)
    {
        var shot = Show("Specimen", "--size", $"{width}x{height}").Capture($"Specimen-{width}");

        // A line across the title meets only its letters, their outline and the paper, but for a pixel at each edge.
        Colour[] solids = [Colour.White, Colour.Hex("#E83E8C"), Colour.Hex("#8FD3F4")];
        // Each pixel becomes the index of the solid it matches, or -1 for a blend; 0 is the white
        // of the letters.
        var line = Enumerable
            .Range(0, width)
            .Select(x => Array.FindIndex(solids, solid => shot.Shows(solid, x, height * 108 / 1920, 0.1f)))
            .ToList();
        // Counts entries into white: 2, -1, 1, -1, 0, 0, -1 holds one stroke.
        var strokes = line.Zip(line.Skip(1)).Count(pair => pair.First != 0 && pair.Second == 0);
        Assert.InRange(strokes, 9, 14);
        // Ten strokes allow 10 to 50 blended pixels at either width, so blur that grows with the
        // window fails.
        Assert.InRange(line.Count(solid => solid < 0), strokes, 5 * strokes);
    }

    [WindowFact]
    public void A_text_in_the_world_shows_the_shapes_of_its_letters_rather_than_their_boxes()
    {
        var shot = Show("Ring").Capture();

        var letter = shot.Find(Colour.White);
        var (left, right) = (letter.Min(point => point.X), letter.Max(point => point.X));
        var (top, bottom) = (letter.Min(point => point.Y), letter.Max(point => point.Y));
        Assert.InRange(bottom - top, 100, 500);
        // The letter is hollow in the middle, where a filled box would be white.
        shot.AssertShows(Colour.Blue, (left + right) / 2, (top + bottom) / 2);
        Assert.InRange(letter.Count, 0.2 * (right - left) * (bottom - top), 0.7 * (right - left) * (bottom - top));
    }

    [WindowFact]
    public void The_on_screen_keyboard_takes_real_keys_and_clicks_on_its_own()
    {
        var window = Show("Keyboard");

        Open();
        window.Type(" One!");
        window.PressKey("BackSpace");
        window.Click(35, 627);
        window.Capture("Keyboard");
        window.PressKey("Return");
        // "Player" gains " One!", loses the "!", and gets "1" from the click.
        Assert.Equal("Done Player One1", window.Program.AwaitLine("Done"));

        Open();
        window.Type("x");
        window.PressKey("Escape");
        Assert.Equal("Cancelled Player", window.Program.AwaitLine("Cancelled"));
        Assert.Empty(window.Program.Errors);

        void Open()
        {
            window.Click(270, 100);
            window.Program.AwaitLine("opened");
            // The printed line alone does not show that the keyboard is on the screen yet.
            window.AwaitPicture(shot => shot.Shows(Colour.Hex("#2B3350"), 3, 503), "Keyboard");
        }
    }
}
