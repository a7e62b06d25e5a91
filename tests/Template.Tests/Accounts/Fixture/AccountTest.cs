using Authoring;

namespace Template.Tests;

/// <summary>Boots a scene with the scripted account back end and its real UI, and works the UI by pointer and keys.</summary>
public abstract class AccountTest : FrameworkTest
{
    protected ScriptedLoginManager Accounts { get; private set; } = null!;

    protected LoginUi Ui => Accounts.SceneObject.FindInChildren<LoginUi>(includeInactive: true)!;

    /// <summary>Boots, and logs in with a device id unless told not to.</summary>
    protected void Start(string? deviceId = "device-1")
    {
        TestCatalogue.Register();
        Accounts = Boot<ScriptedLoginManager>();
        if (deviceId is not null)
            Accounts.Login(deviceId);
        Rest();
    }

    /// <summary>Lets every transition that has begun come to its end.</summary>
    protected void Rest() => StepSeconds(1);

    protected void Choose(string path)
    {
        this.Tap(path);
        Rest();
    }

    /// <summary>Taps a field and types into it.</summary>
    protected void Enter(string path, string text)
    {
        this.Tap(path);
        TypeText(text);
    }

    protected static bool Shows(string path) => UiActions.TryFindUi(path) is not null;

    /// <summary>The texts that an element shows, in order.</summary>
    protected static string Read(string path) =>
        string.Join(
            " | ",
            UiActions.FindUi(path).FindAllInChildren<RichText>().Select(text => text.Text).Where(text => text != "")
        );

    /// <summary>Opens the account panel, and gives what it completes with.</summary>
    protected List<LoginManager.Error> OpenPanel()
    {
        List<LoginManager.Error> results = [];
        Accounts.ShowLoginPanel(results.Add);
        Rest();
        return results;
    }

    /// <summary>Links or logs in by the panel's e-mail dialog, and gives the notice of the outcome.</summary>
    protected string EmailFromPanel(string email, string password, string button)
    {
        Choose("Account panel/Email button");
        Enter("Account panel/Email/Email address", email);
        Enter("Account panel/Email/Password", password);
        this.Tap($"Account panel/Email/{button}");
        Rest();
        return Shows("Account panel/Result") ? Read("Account panel/Result") : "";
    }
}
