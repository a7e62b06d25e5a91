using Template;

namespace Game.Tests;

// The standalone line, which the game does not run: its scene, its changelog and its banner.
public abstract partial class LookTests
{
    private static StandaloneGameManager Standalone => Stage.Find<StandaloneGameManager>()!;

    private void TourTheStandaloneLine()
    {
        Stage.Load(StandaloneScene.Name, LoadMode.Single);
        StepUntil(() => Stage.Find<StandaloneGameManager>() is { LoadingComplete: true });
        Rest();
        round.Judge("standalone");

        // A player back from an old version.
        Standalone.ChangelogVersionNumber = new VersionNumber("0.8.0");
        Standalone.ShowChangelog(null);
        Rest();
        round.Judge("changelog");
        Standalone.DebugHideTestMessage = true;

        Standalone.BannerBackgroundVisible = true;
        Rest();
        round.Judge("standalone banner");
    }
}
