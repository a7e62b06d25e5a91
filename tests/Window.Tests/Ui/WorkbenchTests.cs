/*
 * Opens the Workbench scene in a window and checks, by sampling pixels, that its meshes, debug
 * shapes and button are drawn and that a click on the button changes the picture.
 */
namespace WindowTests;

public sealed class WorkbenchTests : WindowTest
{
    [WindowFact]
    public void Generated_meshes_and_debug_shapes_show_and_a_gui_button_takes_a_click()
    {
        var window = Show("Workbench");
        window.AwaitPicture(picture => picture[270, 540] is { R: > 0.5f, G: < 0.3f }, "Workbench");

        // The pixel at (270, 540) was awaited as red first, so its turning green can only follow
        // the click.
        window.Click(270, 45);
        var shot = window.AwaitPicture(picture => picture[270, 540] is { R: < 0.3f, G: > 0.5f }, "Workbench");

        (int X, int Y)[] whiteMeshes = [(90, 360), (270, 360), (450, 360), (90, 540), (510, 540)];
        Assert.All(whiteMeshes, at => Assert.True(shot[at.X, at.Y].R > 0.4f));
        shot.AssertShows(Colour.Yellow, 90, 760);
        shot.AssertShows(Colour.Blue, 240, 780);
        shot.AssertShows(Colour.White, 420, 780);
        shot.AssertShows(new WidgetSkin().Button.Background, 40, 45);
        Assert.Empty(window.Program.Errors);
    }
}
