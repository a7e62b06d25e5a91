/*
 * Gives the account back ends that derive from it, such as SteamworksManager and
 * FirebaseDatabaseManager, one shared set of throwing overrides of LoginManager. It holds no state
 * and looks at no argument, so a call's outcome does not depend on what was called before. The
 * overrides are not sealed: a derived back end can replace them one at a time, and whatever it
 * leaves alone still throws.
 */
namespace Template;

/// <summary>
/// An account back end for a service that this build does not reach. Every member of the account contract throws
/// <see cref="NotImplementedException"/>, so that a scene holding one fails at its first account call instead of
/// pretending to be logged in.
/// </summary>
public abstract class PlaceholderLoginManager : LoginManager
{
    /// <summary>
    /// The exception comes from reading the property, not from constructing the object, so even a
    /// guard that checks Initialised or LoggedIn first will throw.
    /// </summary>
    public override bool Initialised => throw new NotImplementedException();
    public override string Id => throw new NotImplementedException();
    public override IReadOnlyList<(string Label, string Value)> DebugInformation => throw new NotImplementedException();
    public override bool LoggedIn => throw new NotImplementedException();
    public override bool Anonymous => throw new NotImplementedException();
    /// <summary>
    /// The Supports properties throw instead of answering false, so code that asks which account
    /// types to offer fails here and cannot simply leave one out.
    /// </summary>
    public override bool SupportsPlatformAccount => throw new NotImplementedException();
    public override bool PlatformAccountConnected => throw new NotImplementedException();
    public override bool SupportsEmailAccount => throw new NotImplementedException();
    public override bool SupportsEmailUnlink => throw new NotImplementedException();
    public override bool EmailAccountConnected => throw new NotImplementedException();
    public override string EmailAccountId => throw new NotImplementedException();
    public override bool SupportsFacebookAccount => throw new NotImplementedException();
    public override bool FacebookAccountConnected => throw new NotImplementedException();
    public override bool SupportsPhoneAccount => throw new NotImplementedException();
    public override bool SupportsPhoneUnlink => throw new NotImplementedException();
    public override bool PhoneAccountConnected => throw new NotImplementedException();
    public override string PhoneAccountId => throw new NotImplementedException();
    public override bool SupportsSignOut => throw new NotImplementedException();

    public override void Initialise() => throw new NotImplementedException();

    protected override void Login() => throw new NotImplementedException();

    /// <summary>
    /// Throws before onComplete is ever invoked, so a caller that continues its work in the
    /// callback, such as a scene waiting for the logout, never gets there.
    /// </summary>
    public override void Logout(Action onComplete) => throw new NotImplementedException();

    /// <summary>
    /// The failure reaches the caller as an exception, not as an Error passed to onComplete; the
    /// same holds for the other methods here that take callbacks.
    /// </summary>
    protected override void ConnectEmailAccount(
        bool create,
        string email,
        string password,
        ConfirmationRequest onConfirmation,
        Action<Error> onComplete
    ) => throw new NotImplementedException();

    protected override void UnlinkEmailAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete) =>
        throw new NotImplementedException();

    protected override void ConnectFacebookAccount(string token, Action<Error> onComplete) =>
        throw new NotImplementedException();

    /// <summary>
    /// Phone linking has two overloads, this one with onVerify and the next with an id and a code;
    /// overriding only one leaves the other throwing.
    /// </summary>
    protected override void ConnectPhoneAccount(
        string phone,
        Action<string> onVerify,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    ) => throw new NotImplementedException();

    protected override void ConnectPhoneAccount(
        string phone,
        string id,
        string code,
        ConfirmationRequest? onConfirmation,
        Action<Error, string> onComplete
    ) => throw new NotImplementedException();

    /// <summary>
    /// Throws even when no phone link is under way, so clean-up code cannot call it
    /// unconditionally.
    /// </summary>
    protected override void CancelConnectPhoneAccount() => throw new NotImplementedException();

    protected override void UnlinkPhoneAccount(ConfirmationRequest onConfirmation, Action<Error> onComplete) =>
        throw new NotImplementedException();

    protected override void SignOut(ConfirmationRequest onConfirmation, Action<Error> onError) =>
        throw new NotImplementedException();

    /// <summary>
    /// A null authenticationCode makes no difference, and regenerateAuthenticationCode is never
    /// called to get another.
    /// </summary>
    public override void ConnectPlatformAccount(
        string? authenticationCode,
        Action<Action<string?>> regenerateAuthenticationCode,
        Action<bool> onComplete
    ) => throw new NotImplementedException();
}
