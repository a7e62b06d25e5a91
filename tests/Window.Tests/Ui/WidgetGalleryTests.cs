namespace WindowTests;

public sealed class WidgetGalleryTests : WindowTest
{
    [WindowFact]
    public void Fills_tints_and_a_fitted_camera_reach_the_window()
    {
        var window = Show("Widgets");
        window.AwaitPicture(picture => picture.Shows(Colour.Black, 54, 900), "Widgets");
        var shot = window.Capture("Widgets");
        var backdrop = shot[2, 2];

        (int Column, int Row, int Right, int Down, Colour Expected)[] probes =
        [
            (0, 0, -15, -15, Colour.Red), // the right way up
            (3, 0, 0, 0, backdrop), // hollow
            (2, 1, 35, 35, Colour.Red), // a sheet starts at the top left
            (4, 2, 15, 15, backdrop), // the last quarter of a clockwise turn from the bottom
            (4, 3, 15, -15, Colour.Green), // the first quarter of an anticlockwise one from the right
            (0, 5, 0, -39, Colour.Red), // each gradient has its own tints, from edge to edge
            (0, 5, 0, 38, Colour.Blue),
            (1, 5, -39, 0, Colour.Yellow),
            (1, 5, 38, 0, Colour.Green),
            (3, 5, 15, -15, new Colour(0.59f, 0.59f, 0.59f)), // green as a grey
            (0, 7, 37, -37, Colour.Green), // the camera keeps to its element
            (0, 7, 43, -37, backdrop),
        ];
        foreach (var (column, row, right, down, expected) in probes)
            shot.AssertShows(expected, 54 + 108 * column + right, 60 + 120 * row + down);
        Assert.Empty(window.Program.Errors);
    }
}
