/*
 * Walks through the account screens in a fixed order and has a LookRound judge each one once it
 * has settled. The constructor sets the locale, restarts and starts without a device id, so the
 * test itself decides when to log in. Judge gathers faults instead of stopping at the first, and
 * AssertKept fails at the end if there were any. The nested classes only supply a locale, and the
 * inherited test runs once for each of them.
 */
namespace Template.Tests;

/// <summary>
/// Every account screen, over a back end that answers late, judged by <see cref="LookOracle"/> in one language at every
/// size. Each language is a class of its own, so that they can run apart.
/// </summary>
public abstract class AccountLookTests : AccountTest
{
    private readonly LookRound round;

    protected AccountLookTests(string locale)
    {
        // The locale has to be set before the restart, so that what starts afterwards already uses
        // it. The round comes last because it is given the running test.
        Host.Profile = Host.Profile with { Locale = locale };
        Restart();
        Start(deviceId: null);
        round = new LookRound(this, locale, PanelKeys.KeyOf);
    }

    [Fact]
    public void Every_account_screen_keeps_the_promise_of_the_look_at_every_size()
    {
        // The back end is cut off before the first login, so that the attempt fails and the
        // offline screen has a reason to show.
        Accounts.unreachable = true;
        Accounts.Login("device-1");
        Rest();
        Ui.statusAnimator!.SetBool(LoginUi.DisconnectedParameter, true);
        Rest();
        round.Judge("offline");
        // Both the animator's flag and the back end are put right before the message is closed, so
        // that the next login can succeed.
        Ui.statusAnimator!.SetBool(LoginUi.DisconnectedParameter, false);
        Accounts.unreachable = false;
        Choose("Network message/OK");
        Accounts.Login("device-1");
        Rest();
        // Ann's account belongs to another device. Logging in with her address from this one
        // therefore asks for confirmation instead of going straight through.
        var ann = Accounts.Store.ForDevice("another device");
        (ann.Email, ann.Password) = ("ann@example.com", "s3cret");

        OpenPanel();
        round.Judge("account panel");
        Choose("Account panel/Email button");
        Enter("Account panel/Email/Email address", "ann@example.com");
        Enter("Account panel/Email/Password", "s3cret");
        Rest();
        round.Judge("e-mail");
        Choose("Account panel/Email/Log in");
        round.Judge("confirmation");
        Choose("Account panel/Confirmation/Decline");
        round.Judge("result");
        // The result is given 3.5 seconds to pass, not closed by a press.
        StepSeconds(3.5);

        Choose("Account panel/Phone button");
        Enter("Account panel/Phone/Phone number", "7700900123");
        Rest();
        round.Judge("phone");
        Choose("Account panel/Phone/Send");
        round.Judge("phone code");
        Choose("Account panel/Phone/Cancel");

        Choose("Account panel/Sign-out button");
        round.Judge("sign out");
        Choose("Account panel/Sign out/Decline");

        // With an address on the account, the same button opens the account details instead of the
        // e-mail form. It is cleared again below, so that the later dialogs meet an account
        // without one.
        Accounts.Account.Email = "bob@example.com";
        Choose("Account panel/Email button");
        round.Judge("account details");
        Choose("Account panel/Account details/Okay");
        Choose("Account panel/Close");
        Accounts.Account.Email = null;

        // These dialogs are opened by direct calls, because they are separate screens from the
        // forms inside the account panel.
        Accounts.ShowEmailLoginDialog(null);
        Rest();
        round.Judge("e-mail dialog");
        Choose("Email dialog/Close");
        Accounts.ShowPhoneLoginDialog(null);
        Rest();
        round.Judge("phone dialog");
        Choose("Phone dialog/Cancel");
        Ui.ShowLoginDialog("emailcreateinuse", "emaillogin", "cancel", _ => { });
        Rest();
        round.Judge("question");
        Choose("Login dialog/Decline");

        Accounts.ShowInformation = true;
        Rest();
        round.Judge("debug");
        Accounts.ShowInformation = false;
        // The update screen comes last, as nothing here closes it again.
        Accounts.ForceUpdate();
        Rest();
        round.Judge("update");

        round.AssertKept();
    }

    /// <summary>
    /// Another language needs only another class like this one; the abstract base is not run by
    /// itself.
    /// </summary>
    public sealed class InEnglish() : AccountLookTests("en-GB");

    public sealed class InGerman() : AccountLookTests("de-DE");

    public sealed class InSpanish() : AccountLookTests("es-ES");

    public sealed class InFrench() : AccountLookTests("fr-FR");

    public sealed class InPortuguese() : AccountLookTests("pt-BR");

    public sealed class InRussian() : AccountLookTests("ru-RU");

    public sealed class InJapanese() : AccountLookTests("ja-JP");

    public sealed class InChinese() : AccountLookTests("zh-CN");
}
