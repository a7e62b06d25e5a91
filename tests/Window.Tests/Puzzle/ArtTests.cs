/*
 * Opens a stage for each picture and judges it by how much of certain colours it shows, without a
 * stored image to compare with. Variables are set before Show, which starts the program that reads
 * them.
 */
namespace WindowTests;

/// <summary>Leaves a screenshot of the map, each world and the skins in the artifacts folder.</summary>
public sealed class ArtTests : WindowTest
{
    private static readonly Colour slate = Colour.Hex("#3B4260"),
        flagGold = Colour.Hex("#FFC629");

    [WindowTheory]
    [InlineData("candy", 0, "before-coins", "#FFB9D8")]
    [InlineData("desert", 10, "first-steps", "#FFD482")]
    [InlineData("football", 20, "shapes", "#4CBF56")]
    [InlineData("forest", 30, "holes", "#A3DC6B")]
    [InlineData("snow", 40, "large", "#BFDFFA")]
    public void A_world_lies_around_its_board(string world, int level, string list, string ground)
    {
        (Variables["LEVEL"], Variables["LIST"]) = ($"{level}", list);
        // Lives outside the condition so that each picture can be compared with the one before.
        var last = 0;
        Show("World")
            .AwaitPicture(
                picture =>
                {
                    // The floor stops changing its size when the camera has come to rest.
                    (var before, last) = (last, picture.Find(slate).Count);
                    // The first picture is compared with 0 and must also exceed 10,000, so at
                    // least two pictures are needed to pass.
                    return last == before && last > 10_000 && picture.Find(Colour.Hex(ground), 0.08f).Count > 30_000;
                },
                $"world-{world}"
            );
    }

    [WindowFact]
    public void Map_flags_the_finished_levels_and_closes_on_a_click_of_the_marker_s_number()
    {
        Variables["LEVEL"] = "18";
        var window = Show("Map");
        // Capture takes a single picture and does not try again, so the map has to have arrived
        // first.
        window.Program.AwaitLine("arrived");
        Assert.True(window.Capture("map").Find(flagGold).Count > 3000);

        window.Click(270, 425);
        window.Program.AwaitLine("closed");
    }

    [WindowFact]
    public void Skins_stand_beside_their_previews_and_trails_take_the_paint_s_colour()
    {
        var (preview, paleTrail) = (Colour.Hex("#FF2E93"), Colour.Hex("#9CE8FF"));
        // Both colours must be there in the same picture.
        Show("Skins")
            .AwaitPicture(
                picture => picture.Find(preview).Count > 10_000 && picture.Find(paleTrail, 0.01f).Count > 200,
                "skins"
            );
    }
}
