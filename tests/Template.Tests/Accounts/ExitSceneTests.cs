/*
 * Checks that the exit scene quits only when the logout and the loading have both finished, in
 * either order. A scripted account manager answers the logout at once or keeps its callback for
 * the test to call; without it, the logout throws and the scene never quits.
 */
namespace Template.Tests;

public sealed class ExitSceneTests : FrameworkTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_exit_scene_shows_the_splash_and_quits_once_both_the_logout_and_its_loading_have_completed(
        bool logoutFirst
    )
    {
        TestCatalogue.Register();
        UseBlueprint(new ScriptedAccountManager { answersAtOnce = logoutFirst });
        var exit = BeginBoot(new TemplateExitInitialiser());
        var account = (ScriptedAccountManager)exit.SteamworksManager;
        Assert.Equal(logoutFirst, account.LoggedOut is null);
        Assert.False(App.QuitRequested);
        Assert.NotNull(Stage.Find<LogoSplash>());

        // Stops when loading ends or the app quits. With the logout already answered that is the
        // quit itself; otherwise the kept callback is still awaited.
        StepUntil(() => !exit.SceneManager.Busy || App.QuitRequested);
        Assert.Equal(logoutFirst, App.QuitRequested);
        // Does nothing when the logout was answered at once, as no callback was kept.
        account.LoggedOut?.Invoke();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void The_exit_scene_of_this_build_stops_at_its_logout()
    {
        TestCatalogue.Register();
        var exit = BeginBoot(new TemplateExitInitialiser());
        TakeFault<NotImplementedException>();

        Step(30);
        Assert.False(App.QuitRequested || exit.IsDestroyed);
    }

    /// <summary>Logs out at once, or when the test says so.</summary>
    private sealed class ScriptedAccountManager : SteamworksManager
    {
        [Authored]
        public bool answersAtOnce;

        public Action? LoggedOut { get; private set; }

        public override void Logout(Action onComplete)
        {
            if (answersAtOnce)
                onComplete();
            else
                LoggedOut = onComplete;
        }
    }
}
