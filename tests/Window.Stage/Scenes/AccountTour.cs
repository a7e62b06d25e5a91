using System.Collections;
using Template;

namespace WindowStage;

/// <summary>
/// Opens the login scene over a back end that never becomes ready, and shows each account screen in turn. At each it
/// prints the screen's name and waits for the Enter key.
/// </summary>
internal sealed class AccountTour : Component
{
    private static LoginUi Ui => Accounts.SceneObject.FindInChildren<LoginUi>(includeInactive: true)!;
    private static TourAccounts Accounts => Stage.Find<TourAccounts>()!;

    [TestScene]
    public static IEnumerable<SceneObject> AccountScreens()
    {
        var accounts = new TourAccounts();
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
        yield return Press("Network message/OK");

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

        Accounts.email = "ann@example.com";
        yield return Press("Account panel/Email button");
        yield return Stop("details");
        yield return Press("Account panel/Account details/Okay");
        yield return Press("Account panel/Close");
        Accounts.email = null;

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

    private static IEnumerator Press(string path)
    {
        Find(path).RequireComponent<Button>().OnClick(new PointerEvent { Button = PointerButton.Left });
        yield return Wait.RealSeconds(0.6f);
    }

    private static SceneObject Find(string path)
    {
        var names = path.Split('/');
        return Stage
            .FindAll<RectTransform>()
            .Select(rect => rect.SceneObject)
            .First(found => found.Name == names[^1] && Below(found.Transform.Parent, names[..^1]));

        static bool Below(Transform? at, string[] names) =>
            names.Length == 0 || (at is not null && Below(at.Parent, at.Name == names[^1] ? names[..^1] : names));
    }

    private static IEnumerator Stop(string screen, float after = 1)
    {
        yield return Wait.RealSeconds(after);
        Console.WriteLine(screen);
        yield return Wait.Until(() => RawInput.WentDown(Key.Enter));
    }

    /// <summary>A back end that answers at once, and whose login fails once and then never ends.</summary>
    private sealed class TourAccounts : LoginManager
    {
        public string? email;
        private int logins;

        public override bool Initialised => true;
        public override string Id => "player-7f3a";
        public override IReadOnlyList<(string Label, string Value)> DebugInformation => [("Service", "tour")];
        public override bool LoggedIn => logins > 1;
        public override bool Anonymous => email is null;
        public override bool SupportsPlatformAccount => false;
        public override bool PlatformAccountConnected => false;
        public override bool SupportsEmailAccount => true;
        public override bool SupportsEmailUnlink => true;
        public override bool EmailAccountConnected => email is not null;
        public override string EmailAccountId => email ?? "";
        public override bool SupportsFacebookAccount => false;
        public override bool FacebookAccountConnected => false;
        public override bool SupportsPhoneAccount => true;
        public override bool SupportsPhoneUnlink => true;
        public override bool PhoneAccountConnected => false;
        public override string PhoneAccountId => "";
        public override bool SupportsSignOut => true;

        public override void Initialise() { }

        public override void Logout(Action onComplete) => onComplete();

        public override void ConnectPlatformAccount(
            string? authenticationCode,
            Action<Action<string?>> regenerateAuthenticationCode,
            Action<bool> onComplete
        ) => onComplete(false);

        protected override void Login()
        {
            if (++logins == 1)
                OnError("noconnection");
        }

        protected override void ConnectEmailAccount(
            bool create,
            string email,
            string password,
            ConfirmationRequest onConfirmation,
            Action<Error> onComplete
        ) =>
            onConfirmation(
                new Confirmation(
                    "switchaccountmessage",
                    "switchaccount",
                    "cancel",
                    new Dictionary<string, string> { ["email"] = email }
                ),
                confirmed => onComplete(confirmed ? Error.AccountSwapped : Error.Cancelled)
            );

        protected override void UnlinkEmailAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete) =>
            onComplete(Error.None);

        protected override void ConnectFacebookAccount(string token, Action<Error> onComplete) =>
            onComplete(Error.OperationFailed);

        protected override void ConnectPhoneAccount(
            string phone,
            Action<string> onVerify,
            ConfirmationRequest? onConfirmation,
            Action<Error, string> onComplete
        ) => onVerify("tour");

        protected override void ConnectPhoneAccount(
            string phone,
            string id,
            string code,
            ConfirmationRequest? onConfirmation,
            Action<Error, string> onComplete
        ) => onComplete(Error.InvalidVerificationCode, "");

        protected override void CancelConnectPhoneAccount() { }

        protected override void UnlinkPhoneAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete) =>
            onComplete(Error.None);

        protected override void SignOut(ConfirmationRequest onConfirmation, Action<Error> onError) =>
            onError(Error.Cancelled);
    }
}
