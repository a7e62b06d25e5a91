namespace Template;

// Outline of the account manager's surface, so that its UI, its scenes and the standalone line can be built against
// it. Its flows are being written.
/// <summary>The template's player-account manager: the contract of every account back end, and the flows of its UI.</summary>
public abstract partial class LoginManager : Manager
{
    public const string LoginMangagerKey = "LoginManager";
    public const string PhoneNumberKey = "LoginManager_PhoneNumber";
    public const string PhoneIdKey = "LoginManager_PhoneId";
    public const string ShowingLoginPanelKey = "LoginManager_ShowingLoginPanel";

    [Authored]
    public LoginUi? loginUi;

    protected LoginUi Ui { get; private set; } = null!;

    public bool Ready { get; private set; }
    public virtual bool UpdateRequired { get; private set; }

    public event Action<bool>? ConnectionStateHasChanged;

    protected virtual string DeviceId => throw new NotImplementedException();

    public abstract bool Initialised { get; }
    public abstract string Id { get; }
    public abstract IReadOnlyList<(string Label, string Value)> DebugInformation { get; }
    public abstract bool LoggedIn { get; }
    public abstract bool Anonymous { get; }
    public abstract bool SupportsPlatformAccount { get; }
    public abstract bool PlatformAccountConnected { get; }
    public abstract bool SupportsEmailAccount { get; }
    public abstract bool SupportsEmailUnlink { get; }
    public abstract bool EmailAccountConnected { get; }
    public abstract string EmailAccountId { get; }
    public abstract bool SupportsFacebookAccount { get; }
    public abstract bool FacebookAccountConnected { get; }
    public abstract bool SupportsPhoneAccount { get; }
    public abstract bool SupportsPhoneUnlink { get; }
    public abstract bool PhoneAccountConnected { get; }
    public abstract string PhoneAccountId { get; }
    public abstract bool SupportsSignOut { get; }

    public abstract void Initialise();

    protected abstract void Login();

    public abstract void Logout(Action onComplete);

    protected abstract void ConnectEmailAccount(
        bool create,
        string email,
        string password,
        ConfirmationRequest onConfirmation,
        Action<Error> onComplete
    );

    protected abstract void UnlinkEmailAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete);

    protected abstract void ConnectFacebookAccount(string token, Action<Error> onComplete);

    protected abstract void ConnectPhoneAccount(
        string phone,
        Action<string> onVerify,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    );

    protected abstract void ConnectPhoneAccount(
        string phone,
        string id,
        string code,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    );

    protected abstract void CancelConnectPhoneAccount();

    protected abstract void UnlinkPhoneAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete);

    protected abstract void SignOut(ConfirmationRequest onConfirmation, Action<Error> onError);

    public abstract void ConnectPlatformAccount(
        string? authenticationCode,
        Action<Action<string?>> regenerateAuthenticationCode,
        Action<bool> onComplete
    );

    protected virtual void Restart() => throw new NotImplementedException();

    public string PhoneNumber => throw new NotImplementedException();
    public bool PhoneVerificationSent => throw new NotImplementedException();

    public bool ShowInformation
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    public void Login(string deviceId) => throw new NotImplementedException();

    public void RegisterReadyAction(Action readyAction) => throw new NotImplementedException();

    public string Localise(string key, IReadOnlyDictionary<string, string>? substitutionMap = null) =>
        throw new NotImplementedException();

    public void ForceUpdate() => UpdateRequired = true;

    public void ShowLoginPanel(Action<Error>? onComplete) => throw new NotImplementedException();

    protected void OnReady()
    {
        Ready = true;
        ConnectionStateHasChanged?.Invoke(true);
    }

    protected void OnError(string error) => throw new NotImplementedException();
}
