/*
 * Plays one small level with real mouse swipes and judges its progress by how many slate pixels of
 * bare floor and green pixels of paint the screenshots hold.
 */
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

        // One cell is left, which is some two thousand pixels, and then none.
        SwipeUntil(window, 'R', picture => picture.Find(Colour.Green).Count > 2000 && picture.Find(slate).Count < 2500);
        SwipeUntil(window, 'D', picture => picture.Find(slate).Count < 500);
        // The slate count fell below 500 as the last cell was painted, so a count above 4000 again
        // means a fresh board is up.
        window.AwaitPicture(picture => picture.Find(slate).Count > 4000);
    }

    private static void SwipeUntil(GameWindow window, char swipe, Func<Screenshot, bool> isTaken) =>
        Patience.Until(
            () => window.Swipe(swipe, isTaken, nameof(SwipeTests)),
            () => $"the roll {swipe}, which {nameof(SwipeTests)}.png does not show"
        );
}
