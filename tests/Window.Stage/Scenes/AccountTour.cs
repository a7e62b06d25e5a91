using System.Collections;
using Template;
using Template.Tests;

namespace WindowStage;

/// <summary>
/// Opens the login scene over a scripted back end that never becomes ready, and shows each account screen in turn,
/// stopping at each as a <see cref="TourStop"/>.
/// </summary>
internal sealed class AccountTour : Component
{
    private static LoginUi Ui => Accounts.SceneObject.FindInChildren<LoginUi>(includeInactive: true)!;
    private static ScriptedLoginManager Accounts => Stage.Find<ScriptedLoginManager>()!;

    [TestScene]
    public static IEnumerable<SceneObject> AccountScreens()
    {
        var accounts = new ScriptedLoginManager { answersLater = true, unreachable = true };
        return
        [
            Make("Login")
                .With(new LoginInitialiser { loginManager = accounts })
                .Holding(Make("Accounts").With(accounts)),
            Make("Tour").With(new AccountTour()),
        ];
    }

    protected override IEnumerator OnStartRoutine()
    {
        yield return Wait.Until(() => Stage.Find<LoginUi>() is not null);

        Ui.statusAnimator!.SetBool(LoginUi.DisconnectedParameter, true);
        yield return Stop("offline");
        Ui.statusAnimator!.SetBool(LoginUi.DisconnectedParameter, false);
        Accounts.unreachable = false;
        yield return Press("Network message/OK");
        var ann = Accounts.Store.ForDevice("another device");
        (ann.Email, ann.Password) = ("ann@example.com", "s3cret");

        Accounts.ShowLoginPanel(null);
        yield return Stop("panel");
        yield return Press("Account panel/Email button");
        Ui.panel.emailDialog.emailInputField!.Text = "ann@example.com";
        Ui.panel.emailDialog.passwordInputField!.Text = "s3cret";
        yield return Stop("email");
        yield return Press("Account panel/Email/Log in");
        yield return Stop("confirmation");
        yield return Press("Account panel/Confirmation/Decline");
        yield return Stop("result", after: 0.4f);
        yield return Wait.RealSeconds(3.5f);

        yield return Press("Account panel/Phone button");
        Ui.panel.phoneDialog.phoneInputField!.Text = "7700900123";
        yield return Stop("phone");
        yield return Press("Account panel/Phone/Send");
        Ui.panel.phoneDialog.codeInputField!.Text = "123456";
        yield return Stop("phone-code");
        yield return Press("Account panel/Phone/Cancel");

        yield return Press("Account panel/Sign-out button");
        yield return Stop("sign-out");
        yield return Press("Account panel/Sign out/Decline");

        Accounts.Account.Email = "bob@example.com";
        yield return Press("Account panel/Email button");
        yield return Stop("details");
        yield return Press("Account panel/Account details/Okay");
        yield return Press("Account panel/Close");
        Accounts.Account.Email = null;

        Accounts.ShowEmailLoginDialog(null);
        yield return Stop("email-dialog");
        yield return Press("Email dialog/Close");
        Accounts.ShowPhoneLoginDialog(null);
        yield return Stop("phone-dialog");
        yield return Press("Phone dialog/Cancel");
        Ui.ShowLoginDialog("emailcreateinuse", "emaillogin", "cancel", _ => { });
        yield return Stop("question");
        yield return Press("Login dialog/Decline");

        Accounts.ShowInformation = true;
        yield return Stop("debug");
        Accounts.ShowInformation = false;
        Accounts.ForceUpdate();
        yield return Stop("update");
    }

    /// <summary>
    /// Clicks a button once it is shown and the parts around it are still. A part opens over frames of game time, which
    /// a busy machine draws slowly, so a fixed wait can come before it; and a panel's buttons take no click while a
    /// dialog over it is still on its way in or out.
    /// </summary>
    private static IEnumerator Press(string path)
    {
        var giveUp = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        yield return Wait.Until(() => (Find(path) is not null && IsStill()) || DateTime.UtcNow > giveUp);
        var button = Find(path) ?? throw new InvalidOperationException($"Nothing showed {path}.");
        button.RequireComponent<Button>().OnClick(new PointerEvent { Button = PointerButton.Left });
        yield return Wait.RealSeconds(0.6f);
    }

    private static SceneObject? Find(string path)
    {
        var names = path.Split('/');
        return Stage
            .FindAll<RectTransform>()
            .Select(rect => rect.SceneObject)
            .FirstOrDefault(found => found.Name == names[^1] && Below(found.Transform.Parent, names[..^1]));

        static bool Below(Transform? at, string[] names) =>
            names.Length == 0 || (at is not null && Below(at.Parent, at.Name == names[^1] ? names[..^1] : names));
    }

    /// <summary>
    /// Names a screen once every part on it is still. A part comes in and goes over frames, and a frame as long as its
    /// whole motion moves it not at all, so on a busy machine no span of time is sure to see it done.
    /// </summary>
    private static IEnumerator Stop(string screen, float after = 1)
    {
        yield return Wait.RealSeconds(after);
        yield return Wait.Until(IsStill);
        yield return TourStop.At(screen);
    }

    // Each part is posed by sampling its show clip, whose end is the part wholly shown; one on its way in, waiting for
    // its turn or on its way out stands short of it.
    private static bool IsStill() =>
        Stage
            .FindAll<ClipPlayer>()
            .All(player =>
                player.PlaysOnEnable
                || player.Clip is not { } clip
                || player[clip.Name] is not { Enabled: true } state
                || state.NormalisedTime >= 1
            );
}
