using System.Collections;
using Authoring;
using Game;
using Template;

namespace WindowStage;

/// <summary>
/// Runs the standalone line's scene and shows its overlay: the scene once loaded, the changelog in its message, and the
/// banner with its backdrop. With simulated adverts the overlay draws a test banner in the banner's place. It stops at
/// each screen as a <see cref="TourStop"/>.
/// </summary>
internal sealed class StandaloneTour : Component
{
    [Authored]
    public bool simulated;

    private static StandaloneGameManager Manager => Stage.Find<StandaloneGameManager>()!;

    [TestScene]
    public static IEnumerable<SceneObject> StandaloneScreens() => [Build.Make("Tour").With(new StandaloneTour())];

    [TestScene]
    public static IEnumerable<SceneObject> SimulatedStandaloneScreens() =>
        [Build.Make("Tour").With(new StandaloneTour { simulated = true })];

    protected override IEnumerator OnStartRoutine()
    {
        SceneObject.KeepAcrossScenes();
        if (simulated)
            Resources.Register(
                $"{Orvane.Hierarchy.Initialiser.ManagerFolder}/{nameof(StandaloneGameManager)}",
                () =>
                    Build
                        .Make(nameof(StandaloneGameManager))
                        .With(new StandaloneGameManager { showDebugAdverts = true })
            );
        Stage.Load(StandaloneScene.Name, LoadMode.Single);
        yield return Wait.Until(() => Manager is { LoadingComplete: true });
        yield return Stop("standalone");

        // A player back from an old version.
        Manager.ChangelogVersionNumber = new VersionNumber("0.8.0");
        Manager.ShowChangelog(null);
        yield return Stop("changelog");
        Manager.DebugHideTestMessage = true;

        // A simulated banner arrives some seconds after it was asked for.
        yield return Wait.Until(() => Manager.BannerVisible || !simulated);
        Manager.BannerBackgroundVisible = true;
        yield return Stop("banner");
    }

    private static IEnumerator Stop(string screen)
    {
        yield return Wait.RealSeconds(0.8f);
        yield return TourStop.At(screen);
    }
}
