namespace Template.Tests;

/// <summary>
/// An account back end over an <see cref="AccountStore"/>, that answers as a working one must. Without a network it
/// fails to log in and refuses every request.
/// </summary>
public sealed class ScriptedLoginManager : LoginManager
{
    /// <summary>The store's clock, which the service reports at each login.</summary>
    public const double ServerStartSeconds = 1_900_000_000;

    /// <summary>The service asks for a newer version at login.</summary>
    [Authored]
    public bool requiresUpdate;

    /// <summary>A login waits for <see cref="AnswerLogin"/> before it is ready.</summary>
    [Authored]
    public bool answersLater;

    /// <summary>The service cannot be reached, whatever the device says of its network.</summary>
    [Authored]
    public bool unreachable;

    private string? pendingPhone;
    private AccountStore.Account? account;

    public AccountStore Store { get; } = new();

    /// <summary>A social-network account is linked, though this service cannot link one itself.</summary>
    public bool FacebookLinked { get; set; }

    /// <summary>The device ids of every login, the retries included.</summary>
    public List<string> Logins { get; } = [];

    public AccountStore.Account Account => account ?? throw new InvalidOperationException("Not logged in");

    public override bool Initialised => true;
    public override string Id => account?.Id ?? "";
    public override IReadOnlyList<(string Label, string Value)> DebugInformation =>
        [("Accounts", $"{Store.Accounts.Count}")];
    public override bool LoggedIn => account is not null;
    public override bool Anonymous => account is { Email: null, Phone: null };
    public override bool SupportsPlatformAccount => false;
    public override bool PlatformAccountConnected => false;
    public override bool SupportsEmailAccount => true;
    public override bool SupportsEmailUnlink => true;
    public override bool EmailAccountConnected => account?.Email is not null;
    public override string EmailAccountId => account?.Email ?? "";
    public override bool SupportsFacebookAccount => false;
    public override bool FacebookAccountConnected => FacebookLinked;
    public override bool SupportsPhoneAccount => true;
    public override bool SupportsPhoneUnlink => true;
    public override bool PhoneAccountConnected => account?.Phone is not null;
    public override string PhoneAccountId => account?.Phone ?? "";
    public override bool SupportsSignOut => true;

    private bool Offline => unreachable || ThisDevice.Reachability == NetworkReachability.NotReachable;

    public override void Initialise() { }

    /// <summary>Ends a login that <see cref="answersLater"/> held.</summary>
    public void AnswerLogin() => OnReady();

    /// <summary>A reading of the server's clock, as a response would carry.</summary>
    public void ReadServerClock(double serverEpochSeconds) => UpdateServerEpochSeconds(serverEpochSeconds);

    public IChannel OpenChannel() => new Channel(this);

    public override void Logout(Action onComplete)
    {
        account = null;
        onComplete();
    }

    public override void ConnectPlatformAccount(
        string? authenticationCode,
        Action<Action<string?>> regenerateAuthenticationCode,
        Action<bool> onComplete
    ) => onComplete(false);

    protected override void Login()
    {
        Logins.Add(DeviceId);
        if (Offline)
        {
            OnError("noconnection");
            return;
        }
        account = Store.ForDevice(DeviceId);
        UpdateServerEpochSeconds(ServerStartSeconds);
        if (requiresUpdate)
            ForceUpdate();
        if (!answersLater)
            OnReady();
    }

    protected override void ConnectEmailAccount(
        bool create,
        string email,
        string password,
        ConfirmationRequest onConfirmation,
        Action<Error> onComplete
    )
    {
        if (Offline)
            onComplete(Error.NetworkRequestFailed);
        else if (create)
            onComplete(Create(email, password));
        else if (Store.WithEmail(email) is not { } existing)
            onComplete(Error.UserNotFound);
        else if (existing.Password != password)
            onComplete(Error.WrongPassword);
        else if (existing == account)
            onComplete(Error.None);
        else
            onConfirmation(
                new Confirmation(
                    "switchaccountmessage",
                    "switchaccount",
                    "cancel",
                    new Dictionary<string, string> { ["email"] = email }
                ),
                confirmed =>
                {
                    if (confirmed)
                        account = Store.MoveDevice(DeviceId, existing);
                    onComplete(confirmed ? Error.AccountSwapped : Error.Cancelled);
                }
            );
    }

    protected override void UnlinkEmailAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete)
    {
        Account.Email = Account.Password = null;
        onComplete(Error.None);
    }

    protected override void ConnectFacebookAccount(string token, Action<Error> onComplete) =>
        onComplete(Error.OperationFailed);

    protected override void ConnectPhoneAccount(
        string phone,
        Action<string> onVerify,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    )
    {
        if (Store.NextSendFailure is { } failure)
        {
            Store.NextSendFailure = null;
            onComplete(failure, "");
            return;
        }
        pendingPhone = phone;
        onVerify($"verification of {phone}");
        onComplete(Error.None, "");
    }

    protected override void ConnectPhoneAccount(
        string phone,
        string id,
        string code,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    )
    {
        if (pendingPhone != phone || id != $"verification of {phone}")
        {
            onComplete(Error.OperationFailed, "");
            return;
        }
        if (code != AccountStore.Code)
        {
            onComplete(Error.InvalidVerificationCode, "");
            return;
        }
        Account.Phone = phone;
        pendingPhone = null;
        onComplete(Error.None, "");
    }

    protected override void CancelConnectPhoneAccount() => pendingPhone = null;

    protected override void UnlinkPhoneAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete)
    {
        Account.Phone = null;
        onComplete(Error.None);
    }

    // Signing out leaves the old account to its e-mail address and starts the device on a fresh one.
    protected override void SignOut(ConfirmationRequest onConfirmation, Action<Error> onError)
    {
        if (Offline)
        {
            onError(Error.NetworkRequestFailed);
            return;
        }
        account = Store.MoveDevice(DeviceId, Store.NewAccount());
        onError(Error.AccountSwapped);
    }

    private Error Create(string email, string password)
    {
        if (Store.WithEmail(email) is not null)
            return Error.EmailAlreadyInUse;

        (Account.Email, Account.Password) = (email, password);
        return Error.None;
    }

    /// <summary>A part of the back end that exchanges data with the server.</summary>
    public interface IChannel : IDisposable
    {
        /// <summary>What the owner has told it, in order.</summary>
        List<string> Heard { get; }

        /// <summary>Begins a request, which runs until the result is disposed.</summary>
        IDisposable Send();
    }

    private sealed class Channel : SynchronisedSubsystem, IChannel
    {
        public Channel(ScriptedLoginManager owner)
            : base(owner) => Initialise();

        public List<string> Heard { get; } = [];

        public IDisposable Send() => StartTransmission();

        public override void OnSynchronised() => Heard.Add("synchronised");

        public override void OnUpdate() { }

        public override void OnPause(bool paused) => Heard.Add(paused ? "paused" : "resumed");
    }
}
