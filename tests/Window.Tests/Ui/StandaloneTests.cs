namespace WindowTests;

/// <summary>The standalone line's scene and overlay, with real adverts and with simulated ones, side by side.</summary>
public abstract class StandaloneTests(string tour, string locale, string size) : WindowTest
{
    [WindowFact]
    public void The_standalone_line_runs_its_scene_and_shows_its_overlay() =>
        FollowTour(tour, locale, size, tour, ["standalone", "changelog", "banner"]);

    public sealed class InEnglish() : StandaloneTests("StandaloneScreens", "en_GB", "540x960");

    public sealed class WithSimulatedAdvertsInRussianInTheSmallestWindow()
        : StandaloneTests("SimulatedStandaloneScreens", "ru_RU", "360x640");
}
