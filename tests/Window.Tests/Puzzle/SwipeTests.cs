namespace WindowTests;

public sealed class SwipeTests : WindowTest
{
    private static readonly Colour slate = Colour.Hex("#3B4260");

    [WindowFact]
    public void Mouse_swipes_paint_the_floor_and_a_finished_level_leads_to_the_next()
    {
        var window = Show("Elbow");
        window.Click(270, 480);
        window.AwaitPicture(picture => picture.Find(slate).Count > 4000);

        window.Drag(new(200, 700), new(300, 700));
        // One cell is left, which is some two thousand pixels.
        window.AwaitPicture(picture => picture.Find(Colour.Green).Count > 2000 && picture.Find(slate).Count < 2500);

        // A swipe made while the ball still rolls is ignored, so it is repeated until the level gives way.
        window.AwaitPicture(picture =>
        {
            window.Drag(new(200, 700), new(200, 800));
            return picture.Find(slate).Count > 4000;
        });
    }
}
