/*
 * Plays through the account dialogs as a user would, pressing buttons and filling fields by their
 * path in the interface, and compares what is shown with the state of Accounts and its store.
 * Dialogs report their outcome through a callback, which most tests collect in results. Start
 * prepares the session, with or without a login, and Rest or StepSeconds gives the interface time
 * to settle before the next press. Connection loss is simulated by setting Host.Reachability.
 */
using static Harness.UiActions;
using static Template.LoginManager;

namespace Template.Tests;

public sealed class AccountDialogTests : AccountTest
{
    /// <summary>
    /// The order of the entries is the order of completion, and an empty list means that no dialog
    /// has reported an outcome.
    /// </summary>
    private readonly List<Error> results = [];

    [Fact]
    public void Offline_the_indicator_shows_the_loss_and_the_login_offers_a_retry_until_it_succeeds()
    {
        Host.Reachability = NetworkReachability.NotReachable;
        // Without a device id no login is made at the start, so the explicit Login below is the
        // first attempt counted.
        Start(deviceId: null);
        Accounts.Login("device-1");
        Assert.Equal("No connection. Check your network and try again. | Retry", Read("Network message"));
        Rest();
        Assert.Equal((true, true), Indicator());

        // The button of this message means retry. Still offline, the second attempt fails as well
        // and the message has to return.
        Choose("Network message/OK");
        StepSeconds(2);
        Assert.Equal(2, Accounts.Logins.Count);
        Assert.True(Shows("Network message"));

        Host.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        // The indicator clears by itself once there is a connection, but the login waits for the
        // press: the total of 3 leaves no room for an automatic attempt.
        Rest();
        Assert.Equal((false, false), Indicator());
        Choose("Network message/OK");

        Assert.Equal((3, true), (Accounts.Logins.Count, Accounts.Ready));
        Assert.False(Ui.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Offline_every_account_operation_fails_with_a_notice()
    {
        // The session has to be started while still online, so that there is an account whose
        // operations can then fail.
        Start();
        Host.Reachability = NetworkReachability.NotReachable;
        OpenPanel();

        Assert.Equal("Something went wrong. Please try again.", EmailFromPanel("ann@example.com", "s3cret", "Log in"));
        Assert.Equal((true, true), Indicator());
        StepSeconds(3.5);
        Choose("Account panel/Sign-out button");
        // Signing out asks for confirmation first, so the failure can only appear after Accept.
        Choose("Account panel/Sign out/Accept");
        Assert.Equal("Couldn't sign out.", Read("Account panel/Result"));
    }

    [Fact]
    public void The_email_dialog_asks_again_after_a_wrong_password_and_confirms_a_switch_with_the_address()
    {
        // The address belongs to the account of device-1 while the session runs as device-2, so
        // the right password leads to the question about switching.
        Start("device-2");
        var ann = Accounts.Store.ForDevice("device-1");
        (ann.Email, ann.Password) = ("ann@example.com", "s3cret");

        Accounts.ShowEmailLoginDialog(results.Add);
        Rest();
        Enter("Email dialog/Email address", "ann@example.com");
        Enter("Email dialog/Password", "guess");
        Choose("Email dialog/Log in");
        Assert.Equal("Wrong password. | OK", Read("Network message"));
        Choose("Network message/OK");
        // The dialog comes back with the address kept and the password cleared, so only the
        // password is entered again.
        Assert.Equal(
            ("ann@example.com", ""),
            (
                FindUi("Email dialog/Email address").RequireComponent<InputField>().Text,
                FindUi("Email dialog/Password").RequireComponent<InputField>().Text
            )
        );

        Enter("Email dialog/Password", "s3cret");
        Choose("Email dialog/Log in");
        Assert.Equal(
            "ann@example.com belongs to another account. Switch to it? This device's progress is replaced. | Switch | Cancel",
            Read("Login dialog")
        );
        Choose("Login dialog/Accept");

        // After the switch the session uses the very account object from the store. The callback
        // is not called in this case, so a caller cannot count on it after an accepted switch.
        Assert.Same(ann, Accounts.Account);
        Assert.Empty(results);
    }

    [Fact]
    public void Closing_the_email_dialog_cancels_without_asking_the_service()
    {
        Start();
        Accounts.ShowEmailLoginDialog(results.Add);
        Rest();
        Choose("Email dialog/Close");

        Assert.Equal([Error.Cancelled], results);
        // No account has gained an address, so closing the dialog did not attempt to link one.
        Assert.DoesNotContain(Accounts.Store.Accounts, account => account.Email is not null);
    }

    [Fact]
    public void The_phone_dialog_reopens_for_the_code_and_completes_when_linked()
    {
        Start();
        Accounts.ShowPhoneLoginDialog(results.Add);
        // A repeated request while the dialog is pending must not produce another result: results
        // ends with a single entry.
        Accounts.ShowPhoneLoginDialog(results.Add);
        Rest();
        Enter("Phone dialog/Phone number", "7700900123");
        Choose("Phone dialog/Send");
        // Once the code has been sent, verifying becomes possible and sending is locked.
        Assert.True(UiActions.FindUi("Phone dialog/Verify").RequireComponent<Button>().IsInteractable);
        Assert.False(UiActions.FindUi("Phone dialog/Send").RequireComponent<Button>().IsInteractable);

        Enter("Phone dialog/Code", "000000");
        Choose("Phone dialog/Verify");
        Assert.Equal("That code doesn't match. Please enter the code we sent. | OK", Read("Network message"));
        Choose("Network message/OK");
        // After this wait the send button offers another code, and the dialog is still open after
        // the wrong one.
        StepSeconds(15);
        Assert.Equal("Send again", Read("Phone dialog/Send"));
        Enter("Phone dialog/Code", AccountStore.Code);
        Choose("Phone dialog/Verify");

        Assert.Equal([Error.None], results);
        // The number was typed without a country code, and the linked id has +44 in front of it.
        Assert.Equal("+447700900123", Accounts.PhoneAccountId);
        Assert.False(Shows("Phone dialog"));
    }

    [Fact]
    public void Cancelling_the_phone_dialog_gives_up_the_code_and_completes()
    {
        Start();
        Accounts.ShowPhoneLoginDialog(results.Add);
        Rest();
        Enter("Phone dialog/Phone number", "7700900123");
        Choose("Phone dialog/Send");
        Choose("Phone dialog/Cancel");

        // Cancelling after the code was sent also clears the pending verification and the number,
        // so the next attempt starts afresh.
        Assert.Equal([Error.Cancelled], results);
        Assert.Equal((false, ""), (Accounts.PhoneVerificationSent, Accounts.PhoneNumber));
    }

    /// <summary>
    /// No step is taken between the calls and the assertion, so each result has to be delivered
    /// within the call itself. Facebook gives NotReady until it is linked and AlreadyConnected
    /// afterwards; an address in place gives EmailAlreadyInUse, and a phone number
    /// AlreadyConnected.
    /// </summary>
    [Fact]
    public void A_dialog_that_has_nothing_to_do_completes_at_once()
    {
        Start();
        (Accounts.Account.Email, Accounts.Account.Phone) = ("ann@example.com", "+447700900123");

        Accounts.ShowFacebookLoginDialog(results.Add);
        Accounts.ShowEmailLoginDialog(results.Add);
        Accounts.ShowPhoneLoginDialog(results.Add);

        Accounts.FacebookLinked = true;
        Accounts.ShowFacebookLoginDialog(results.Add);

        Assert.Equal(
            [Error.NotReady, Error.EmailAlreadyInUse, Error.AlreadyConnected, Error.AlreadyConnected],
            results
        );
        Assert.False(Ui.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_question_is_answered_no_at_once_and_a_second_message_is_not_shown()
    {
        Start();
        List<string> heard = [];
        Ui.ShowLoginDialog("emailcreateinuse", "emaillogin", "cancel", login => heard.Add($"first {login}"));
        Ui.ShowLoginDialog("loginwithfacebook", "facebooklogin", "cancel", login => heard.Add($"second {login}"));
        Ui.ShowNetworkMessage("ok", "ok", () => heard.Add("first message"));
        Ui.ShowNetworkMessage("ok", "ok", () => heard.Add("second message"));
        Rest();
        // The first question and the first message are still open here. The later ones did not
        // replace them, but their callbacks did run, so no requester is left waiting.
        Assert.Equal(["second False", "second message"], heard);

        Choose("Network message/OK");
        Choose("Login dialog/Accept");

        Assert.Equal(["second False", "second message", "first message", "first True"], heard);
    }

    [Fact]
    public void A_required_update_holds_the_game_and_each_press_opens_the_store_once()
    {
        Start();
        Accounts.ForceUpdate();
        Rest();
        Assert.Equal("Huetrail needs an update before you can play. | Update", Read("Network message"));

        // The update message stays after a press, which allows the second one. The waits give a
        // repeated opening time to show up, and exactly two links prove that each press opened the
        // store once.
        Choose("Network message/OK");
        StepSeconds(2);
        Choose("Network message/OK");
        StepSeconds(2);

        Assert.Equal(
            Enumerable.Repeat("https://play.google.com/store/apps/details?id=com.orvane.huetrail", 2),
            Host.OpenedLinks.Select(link => link.ToString())
        );
        Assert.True(Shows("Network message") && Accounts.UpdateRequired);
    }

    [Fact]
    public void A_login_error_and_the_update_notice_wait_their_turns_for_the_message()
    {
        Host.Reachability = NetworkReachability.NotReachable;
        Start(deviceId: null);
        // This message occupies the display, so the two that follow have to wait for it. It has no
        // callback, which is allowed.
        Ui.ShowNetworkMessage("ok", "ok", null);
        Accounts.Login("device-1");
        Accounts.ForceUpdate();
        StepSeconds(2);
        // While they wait, the login is not repeated and the store is not opened.
        Assert.Equal((1, 0), (Accounts.Logins.Count, Host.OpenedLinks.Count));

        Choose("Network message/OK");
        Assert.Equal("No connection. Check your network and try again. | Retry", Read("Network message"));
        // This press answers the retry, which raises the logins to 2. It must not count for the
        // update notice that appears next, so no link has been opened.
        Choose("Network message/OK");

        Assert.Equal("Huetrail needs an update before you can play. | Update", Read("Network message"));
        Assert.Equal((2, 0), (Accounts.Logins.Count, Host.OpenedLinks.Count));
    }

    [Fact]
    public void The_debug_overlay_reads_the_back_end_every_second()
    {
        Start();
        Accounts.ShowInformation = true;
        // The overlay is given a function rather than a text, so that it can ask for the current
        // fields again.
        Ui.information.AddFieldList(() => Accounts.DebugInformation);
        Step();
        Assert.Equal("Logged In | True | ID | player-1", Read("Debug information"));

        Accounts.Store.NewAccount();
        // Slightly more than a second passes, enough for the next reading to pick up the new
        // account.
        StepSeconds(1.1);
        Assert.Equal("Logged In | True | ID | player-1 | Accounts | 2", Read("Debug information"));

        Accounts.ShowInformation = false;
        Step();
        // With the overlay off and nothing else to show, the whole interface is deactivated.
        Assert.False(Ui.SceneObject.ActiveSelf);
    }

    /// <summary>The indicator's flag, and whether it shows the lost signal.</summary>
    private (bool Flag, bool Lost) Indicator() =>
        (Ui.statusAnimator!.GetBool(LoginUi.DisconnectedParameter), Shows("Connection/Offline"));
}
