using Authoring;
using Game;
using Template;

namespace Game.Tests;

/// <summary>Boots the standalone line in its own scene, on the game's content and the publisher's stand-in.</summary>
public abstract class StandaloneTest : FrameworkTest
{
    protected GameStandaloneInitialiser Standalone { get; private set; } = null!;
    protected StandaloneGameManager Game => (StandaloneGameManager)Standalone.GameManager;
    protected RecordingAnalytics Analytics { get; private set; } = null!;

    /// <summary>Runs until the line has finished loading. A second launch is a restart on the same data.</summary>
    /// <param name="prepare">Changes the content or the stored values beforehand.</param>
    protected void Launch(Action? prepare = null)
    {
        if (Standalone is not null)
            Restart();

        Catalogue.Register();
        Analytics = new RecordingAnalytics().Registered();
        prepare?.Invoke();
        Stage.Load(StandaloneScene.Name, LoadMode.Single);
        Step();
        Standalone = Stage.Find<GameStandaloneInitialiser>()!;
        StepUntil(() => Game.LoadingComplete);
    }

    /// <summary>Sets experiment variables, given as "id=value id=value".</summary>
    protected void Tune(string variables)
    {
        foreach (
            var pair in variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(each => each.Split('='))
        )
            Game.ExperimentManager.SetExperimentVariant(pair[0], pair[1]);
    }

    /// <summary>The texts that an element shows, in order.</summary>
    protected static string Read(string path) =>
        string.Join(
            " | ",
            UiActions.FindUi(path).FindAllInChildren<RichText>().Select(text => text.Text).Where(text => text != "")
        );

    /// <summary>Lets loads and the publisher's answers arrive.</summary>
    protected void Settle() => Step(10);
}
