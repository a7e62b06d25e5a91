/*
 * Drives the account panel through its real UI, by taps and typing, over a scripted back end that
 * keeps accounts in memory. The constructor logs in as device-1 before each test, so every test
 * begins on an anonymous account. OpenPanel returns a list that the panel's callback fills later,
 * so a test can tell when its opener was answered. Choose taps and then lets a second pass, while
 * the longer steps between attempts wait for a result notice to go.
 */
namespace Template.Tests;

public sealed class AccountPanelTests : AccountTest
{
    public AccountPanelTests() => Start();

    [Fact]
    public void A_player_creates_an_account_signs_out_fails_to_sign_in_and_then_signs_in_again()
    {
        // The list stays empty while the panel is open, so it is checked only after the sign-out
        // has closed it.
        var results = OpenPanel();
        Assert.Equal("Link an account to keep your progress safe on any device.", Read("Account panel/Notice"));
        Assert.Equal("Your e-mail is linked!", EmailFromPanel("ann@example.com", "s3cret", "Create account"));
        // Held for comparison by identity: signing out moves the device to a new account object,
        // and logging in again must bring back this one.
        var ann = Accounts.Account;
        Assert.Equal(("ann@example.com", "s3cret"), (ann.Email, ann.Password));

        // The scripted SignOut never uses its confirmation callback, so this question has to come
        // from the panel before the back end is called.
        Choose("Account panel/Sign-out button");
        Assert.Equal(
            "Sign out? This device then starts afresh with a new account. | Sign out | Cancel",
            Read("Account panel/Sign out")
        );
        Choose("Account panel/Sign out/Accept");
        Assert.False(Shows("Account panel"));
        // The back end ends a sign-out with AccountSwapped, yet the opener is told None, and only
        // once.
        Assert.Equal([LoginManager.Error.None], results);
        Assert.NotSame(ann, Accounts.Account);
        Assert.False(Accounts.EmailAccountConnected);

        OpenPanel();
        Assert.Equal("Wrong password.", EmailFromPanel("ann@example.com", "guess", "Log in"));
        // Lets the notice of the failed attempt disappear, so the next text read belongs to the
        // next attempt.
        StepSeconds(3.5);
        Assert.Equal("No account uses that e-mail.", EmailFromPanel("bob@example.com", "s3cret", "Log in"));
        StepSeconds(3.5);
        // The result is ignored because no outcome exists yet: the password is right, but the
        // device now uses another account, so the back end asks for confirmation first.
        EmailFromPanel("ann@example.com", "s3cret", "Log in");
        Assert.Equal(
            "ann@example.com belongs to another account. Switch to it? This device's progress is replaced. | Switch | Cancel",
            Read("Account panel/Confirmation")
        );
        // Accepting moves the device to Ann's account and completes with AccountSwapped, which
        // closes the panel as well.
        Choose("Account panel/Confirmation/Accept");

        Assert.Same(ann, Accounts.Account);
        Assert.False(Shows("Account panel"));
        Assert.False(Ui.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_login_key_comes_back_as_the_notice_of_each_outcome()
    {
        OpenPanel();
        Choose("Account panel/Email button");
        this.Tap("Account panel/Email/Log in");
        Rest();
        Assert.True(Shows("Account panel/Email"), "An empty field keeps the dialog open.");
        Assert.Equal(
            Colour.Red,
            UiActions.FindUi("Account panel/Email/Password/Placeholder").RequireComponent<PlainText>().Colour
        );

        Enter("Account panel/Email/Email address", "ann@example.com");
        Enter("Account panel/Email/Password", "s3cret");
        Choose("Account panel/Email/Create account");
        StepSeconds(3.5);
        // With an address linked, the same button opens the account details instead of the e-mail
        // form.
        Choose("Account panel/Email button");
        Assert.Equal(
            "E-mail account | E-mail address | ann@example.com | OK | Unlink",
            Read("Account panel/Account details")
        );
        // The back end clears the address and the password together and completes without asking
        // for confirmation.
        Choose("Account panel/Account details/Unlink");

        Assert.Equal("E-mail unlinked.", Read("Account panel/Result"));
        Assert.False(Accounts.EmailAccountConnected);
        StepSeconds(3.5);
        Assert.False(Shows("Account panel/Result"));
    }

    [Fact]
    public void The_cross_closes_the_dialog_first_and_then_the_panel_with_its_notice()
    {
        OpenPanel();
        Choose("Account panel/Close");
        Assert.False(Shows("Account panel"));
        Assert.False(Ui.SceneObject.ActiveSelf);

        var results = OpenPanel();
        Assert.True(Shows("Account panel/Notice"), "The notice comes back with a new opening.");
        Choose("Account panel/Phone button");
        Assert.False(Shows("Account panel/Notice"));
        // The first tap on the cross takes away only the phone dialog and brings back the card;
        // the next one closes the panel and answers the opener.
        Choose("Account panel/Close");
        Assert.True(Shows("Account panel/Card"));
        Assert.False(Shows("Account panel/Phone"));
        Choose("Account panel/Close");

        Assert.Equal([LoginManager.Error.None], results);
        Assert.False(Ui.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_second_request_for_the_panel_completes_at_once_and_leaves_the_first_open()
    {
        var first = OpenPanel();
        Assert.Equal(1, Preferences.GetInt(LoginManager.ShowingLoginPanelKey));
        // The second opener gets its None while the first list is still empty; the first is
        // answered only when its own panel closes.
        var second = OpenPanel();

        Assert.Empty(first);
        Assert.Equal([LoginManager.Error.None], second);
        Assert.Equal(0, Preferences.GetInt(LoginManager.ShowingLoginPanelKey));
        Assert.True(Shows("Account panel"));
        Choose("Account panel/Close");
        Assert.Equal([LoginManager.Error.None], first);
    }

    [Fact]
    public void A_phone_is_linked_by_a_code_that_a_wrong_one_does_not_spoil()
    {
        OpenPanel();
        Choose("Account panel/Phone button");
        Enter("Account panel/Phone/Phone number", "7700900123");
        Choose("Account panel/Phone/Send");
        // The field takes the number without a country code: 7700900123 is kept as +447700900123.
        Assert.Equal("+447700900123", Accounts.PhoneNumber);

        // A wrong code gives InvalidVerificationCode but leaves the pending number in the back
        // end, so the right code can still link it without a new message.
        Enter("Account panel/Phone/Code", "000000");
        Choose("Account panel/Phone/Verify");
        Assert.Equal("That code doesn't match.", Read("Account panel/Result"));
        // The label follows the time since sending: it is unchanged some 17 seconds after the tap,
        // counting the rests, and offers a new message by about 32.
        StepSeconds(15);
        Assert.Equal("Send code", Read("Account panel/Phone/Send"));
        StepSeconds(15);
        Assert.Equal("Send again", Read("Account panel/Phone/Send"));

        Enter("Account panel/Phone/Code", AccountStore.Code);
        Choose("Account panel/Phone/Verify");

        Assert.Equal("Your phone number is linked!", Read("Account panel/Result"));
        Assert.Equal(("+447700900123", false), (Accounts.PhoneAccountId, Accounts.PhoneVerificationSent));
        Assert.False(Shows("Account panel/Phone"));
    }

    [Theory]
    [InlineData(LoginManager.Error.TooManyRequests, "Too many tries. Please wait a moment.")]
    [InlineData(LoginManager.Error.CodeNotSent, "The code couldn't be sent.")]
    [InlineData(LoginManager.Error.NetworkRequestFailed, "Couldn't link the phone number.")]
    public void A_code_that_is_not_sent_says_why_and_lets_the_player_try_again(LoginManager.Error error, string notice)
    {
        // The failure serves one request only: the back end clears it as it answers, and never
        // reaches the step that starts a verification.
        Accounts.Store.NextSendFailure = error;
        OpenPanel();
        Choose("Account panel/Phone button");
        Enter("Account panel/Phone/Phone number", "7700900123");
        Choose("Account panel/Phone/Send");

        Assert.Equal(notice, Read("Account panel/Result"));
        // Send must be usable again, or the player could retry only by leaving the dialog.
        Assert.True(UiActions.FindUi("Account panel/Phone/Send").RequireComponent<Button>().IsInteractable);
    }

    [Fact]
    public void A_restart_during_a_phone_verification_opens_the_panel_at_the_code()
    {
        OpenPanel();
        Choose("Account panel/Phone button");
        Enter("Account panel/Phone/Phone number", "7700900123");
        Choose("Account panel/Phone/Send");

        Restart();
        // Neither a login nor a request for the panel follows the restart, so the panel must open
        // from what was kept of the verification.
        Start(deviceId: null);

        Assert.True(Shows("Account panel/Phone/Code"));
        Assert.False(Shows("Account panel/Notice"));
        Assert.True(UiActions.FindUi("Account panel/Phone/Verify").RequireComponent<Button>().IsInteractable);
        Choose("Account panel/Phone/Cancel");
        Assert.False(Accounts.PhoneVerificationSent);
    }
}
