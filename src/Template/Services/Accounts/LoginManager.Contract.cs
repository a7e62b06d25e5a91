namespace Template;

// What every account back end implements. The flows of this class call these, and rely on the order in which their
// callbacks come: see each flow.
public abstract partial class LoginManager
{
    public abstract bool Initialised { get; }

    /// <summary>The player's account id.</summary>
    public abstract string Id { get; }

    /// <summary>Labels and values that the debug overlay lists.</summary>
    public abstract IReadOnlyList<(string Label, string Value)> DebugInformation { get; }
    public abstract bool LoggedIn { get; }

    /// <summary>Logged in without a linked credential.</summary>
    public abstract bool Anonymous { get; }
    public abstract bool SupportsPlatformAccount { get; }
    public abstract bool PlatformAccountConnected { get; }

    /// <summary>Shows the panel's e-mail button.</summary>
    public abstract bool SupportsEmailAccount { get; }

    /// <summary>Shows the unlink button on the details of a linked e-mail account.</summary>
    public abstract bool SupportsEmailUnlink { get; }
    public abstract bool EmailAccountConnected { get; }

    /// <summary>The linked address.</summary>
    public abstract string EmailAccountId { get; }
    public abstract bool SupportsFacebookAccount { get; }
    public abstract bool FacebookAccountConnected { get; }

    /// <summary>Shows the panel's phone button.</summary>
    public abstract bool SupportsPhoneAccount { get; }
    public abstract bool SupportsPhoneUnlink { get; }
    public abstract bool PhoneAccountConnected { get; }

    /// <summary>The linked number.</summary>
    public abstract string PhoneAccountId { get; }

    /// <summary>Shows the panel's sign-out button.</summary>
    public abstract bool SupportsSignOut { get; }

    /// <summary>Prepares the service, before the first login; no completion is awaited.</summary>
    public abstract void Initialise();

    /// <summary>
    /// Logs in with <see cref="DeviceId"/>, and ends in <see cref="OnReady"/> or <see cref="OnError"/>. It is also the
    /// retry of <see cref="OnError"/>.
    /// </summary>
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

    /// <summary>Sends a verification code, and gives its id to <paramref name="onVerify"/> once it is sent.</summary>
    protected abstract void ConnectPhoneAccount(
        string phone,
        Action<string> onVerify,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    );

    /// <summary>Submits the code that was sent; the description of a failure may be empty.</summary>
    protected abstract void ConnectPhoneAccount(
        string phone,
        string id,
        string code,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    );

    /// <summary>Forgets the verification that is under way.</summary>
    protected abstract void CancelConnectPhoneAccount();

    protected abstract void UnlinkPhoneAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete);

    /// <summary>Signs out; <see cref="Error.AccountSwapped"/> says that the device goes on with a fresh account.</summary>
    protected abstract void SignOut(ConfirmationRequest onConfirmation, Action<Error> onError);

    public abstract void ConnectPlatformAccount(
        string? authenticationCode,
        Action<Action<string?>> regenerateAuthenticationCode,
        Action<bool> onComplete
    );
}
