namespace WindowTests;

public sealed class SwipeTests : WindowTest
{
    private static readonly Colour slate = Colour.Hex("#3B4260");

    [WindowFact]
    public void Mouse_swipes_paint_the_floor_and_a_finished_level_leads_to_the_next()
    {
        var window = Show("Elbow");
        window.AwaitPicture(picture => picture.Find(slate).Count > 2000);

        window.Drag(new(200, 700), new(300, 700));
        var painted = window.AwaitPicture(picture => picture.Find(Colour.Green).Count > 2000);
        Assert.InRange(painted.Find(slate).Count, 1, 2000);

        window.Drag(new(200, 700), new(200, 800));
        window.AwaitPicture(picture => picture.Find(slate).Count > 4000);
    }
}
