/*
 * Runs the login scene with a scripted account back end and checks when it hands over to the game
 * scene. LoadLoginScene registers both scenes, loads the login and returns the live back end,
 * whose flags then decide the outcome. With a delayed answer, the game scene may appear only after
 * AnswerLogin; with a required update, it must not appear and a notice is shown instead.
 */
using Authoring;

namespace Template.Tests;

public sealed class LoginSceneTests : EngineTest
{
    private const string TemplateScene = "Template";

    [Fact]
    public void The_game_scene_is_loaded_only_once_the_account_manager_is_ready()
    {
        var accounts = LoadLoginScene(new ScriptedLoginManager { answersLater = true });
        StepSeconds(2);
        Assert.Null(Stage.FindScene(TemplateScene));
        // The single entry shows that two seconds of waiting led to one login, not to repeated
        // attempts.
        Assert.Equal([DeviceHelper.DeviceId], accounts.Logins);

        accounts.AnswerLogin();
        StepUntil(() => Stage.FindScene(TemplateScene) is not null);

        Assert.Null(Stage.Find<LogoSplash>());
    }

    [Fact]
    public void A_game_that_must_be_updated_stays_at_the_login_with_the_notice()
    {
        var accounts = LoadLoginScene(new ScriptedLoginManager { requiresUpdate = true });
        StepSeconds(2);

        Assert.True(accounts.Ready && accounts.UpdateRequired);
        Assert.Null(Stage.FindScene(TemplateScene));
        // The texts are joined in child order, so this covers both the message and the label of
        // its button.
        Assert.Equal(
            "Huetrail needs an update before you can play. | Update",
            string.Join(
                " | ",
                UiActions.FindUi("Network message").FindAllInChildren<RichText>().Select(text => text.Text)
            )
        );
    }

    /// <summary>
    /// Flags must be set on the back end before it is passed in, because the scene already runs two
    /// steps here.
    /// </summary>
    private ScriptedLoginManager LoadLoginScene(ScriptedLoginManager backEnd)
    {
        TestCatalogue.Register();
        FrameworkTest.RegisterScene(TemplateScene, new TestInitialiser());
        Stage.Register(
            "Login",
            () =>
            {
                var root = SceneObject.Blueprint("Login");
                var service = SceneObject.Blueprint("Account service");
                service.AddComponent(backEnd);
                service.Transform.SetParent(root.Transform);
                root.AddComponent(new LoginInitialiser { loginManager = backEnd });
                return [root];
            }
        );
        Stage.Load("Login", LoadMode.Single);
        Step(2);
        return Stage.Find<ScriptedLoginManager>()!;
    }
}
