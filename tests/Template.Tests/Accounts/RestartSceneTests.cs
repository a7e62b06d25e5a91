/*
 * Loads the restart scene with and without an account manager and checks whether it moves on to
 * the template scene. Each case registers both scenes, lets the transition finish and then looks
 * for the template's initialiser. Where the scene goes on, the advert and save-game managers must
 * be the same ones the restart scene held.
 */
namespace Template.Tests;

public sealed class RestartSceneTests : FrameworkTest
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_restart_scene_goes_on_to_the_template_scene_unless_its_account_manager_requires_an_update(
        bool? updateRequired,
        bool goesOn
    )
    {
        var template = new TestInitialiser
        {
            Acquire = scene =>
            {
                scene.AcquireManager<TemplateAdvertManager>();
                scene.AcquireManager<TemplateSaveGameManager>();
            },
        };
        RegisterScene("Template", template);
        // A null case puts no account manager in the scene at all, which must not block the
        // transition, just as false must not.
        var account = updateRequired is { } outdated ? new AccountManager { outdated = outdated } : null;
        var initialiser = new RestartInitialiser { loginManager = account };
        RegisterScene(
            BaseTemplateInitialiser.RestartSceneName,
            account is null ? [initialiser] : [initialiser, account]
        );

        Stage.Load(BaseTemplateInitialiser.RestartSceneName, LoadMode.Single);
        Step();
        var restart = Stage.Find<RestartInitialiser>()!;
        // Read before the transition, so that there is something to compare with what the next
        // scene acquires.
        var held = (restart.GetManager<TemplateAdvertManager>(), restart.TemplateSaveGameManager);
        StepUntil(() => !restart.SceneManager.Busy);
        Step(60);

        var arrived = Stage.Find<TestInitialiser>();
        // The pattern is false both for a missing initialiser and for one that has not finished
        // loading.
        Assert.Equal(goesOn, arrived is { HasLoaded: true });
        if (goesOn)
            Assert.Equal(
                held,
                (arrived!.GetManager<TemplateAdvertManager>(), arrived.GetManager<TemplateSaveGameManager>())
            );
    }

    /// <summary>An account back end that answers only whether an update is required.</summary>
    private sealed class AccountManager : FirebaseDatabaseManager
    {
        [Authored]
        public bool outdated;

        public override bool UpdateRequired => outdated;
    }
}
