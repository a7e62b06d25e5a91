namespace WindowTests;

public sealed class PortraitTests : WindowTest
{
    [WindowFact]
    public void Blueprints_rendered_into_textures_show_upright_on_a_clear_ground()
    {
        var window = Show("Portraits");
        var shot = window.AwaitPicture(picture => picture.Shows(Colour.Yellow, 270, 680), "Portraits");

        shot.AssertShows(Colour.Blue, 115, 225);
        shot.AssertShows(Colour.Red, 125, 235);
        shot.AssertShows(Colour.Red, 465, 375);
        Assert.InRange(shot.Find(Colour.White).Count, 1000, 8000);

        // The cube stands on an edge, so its tip is there and the corners of its square are not.
        shot.AssertShows(Colour.Yellow, 400, 680);
        shot.AssertShows(Colour.Grey, 360, 590);
        Assert.Empty(window.Program.Errors);
    }
}
