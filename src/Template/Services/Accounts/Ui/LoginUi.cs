namespace Template;

// Outline of the account UI's surface, so that the account manager can be built against it. Its elements and
// sequences are being written.
/// <summary>The account UI: the account panel and its dialogs, messages, a connection indicator and a debug overlay.</summary>
public partial class LoginUi : UiBlueprint
{
    public LoginManager Manager { get; private set; } = null!;

    public bool ShowingInformation => throw new NotImplementedException();

    public void Initialise(LoginManager loginManager) => Manager = loginManager;

    public override string Localise(string key, IReadOnlyDictionary<string, string>? substitutionMap = null) =>
        Manager.Localise(key, substitutionMap);

    public void ShowInformation() => throw new NotImplementedException();

    public void HideInformation() => throw new NotImplementedException();

    public void ShowPanel(
        EmailLoginRequest onEmailLogin,
        UnlinkRequest onUnlinkEmail,
        PhoneLinkRequest onPhoneLink,
        PhoneVerifyRequest onPhoneVerify,
        Action onPhoneCancel,
        UnlinkRequest onUnlinkPhone,
        SignOutRequest onSignOut,
        Action onComplete
    ) => throw new NotImplementedException();

    public void ShowNetworkMessage(string message, string buttonText, Action? onComplete) =>
        throw new NotImplementedException();

    public Task ShowNetworkMessage(string message, string buttonText) => throw new NotImplementedException();

    public void ShowLoginDialog(
        string message,
        string loginText,
        string ignoreText,
        Action<bool> onComplete,
        IReadOnlyDictionary<string, string>? substitutionMap = null
    ) => throw new NotImplementedException();

    public void ShowEmailLoginDialog(
        string message,
        string loginText,
        string createText,
        EmailDialogAnswer onComplete
    ) => throw new NotImplementedException();

    public void ShowPhoneLoginDialog(
        string message,
        string sendText,
        string verifyText,
        string phoneNumber,
        bool alreadySent,
        Action<string> onSend,
        Action<string> onVerify,
        Action<bool> onComplete
    ) => throw new NotImplementedException();

    public void EnablePhoneLoginResend(string message, string resendText) => throw new NotImplementedException();
}
