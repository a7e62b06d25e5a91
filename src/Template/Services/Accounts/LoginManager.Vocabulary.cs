namespace Template;

public abstract partial class LoginManager
{
    /// <summary>The outcome of an account operation.</summary>
    public enum Error
    {
        None = 0,
        Unknown = 1,
        Cancelled = 2,
        UserNotFound = 3,
        EmailAlreadyInUse = 4,
        WrongPassword = 5,
        TooManyRequests = 6,
        CredentialAlreadyInUse = 7,
        NetworkRequestFailed = 8,
        AlreadyConnecting = 9,
        AlreadyConnected = 10,
        InvalidVerificationCode = 11,

        /// <summary>The device now uses another account; callers take it as the operation's success.</summary>
        AccountSwapped = 12,
        OperationFailed = 13,
        CodeNotSent = 14,
        NotReady = 15,
    }

    /// <summary>The ways in which a back end can ask the player to confirm a step.</summary>
    public enum DialogType
    {
        Simple = 0,
    }

    /// <summary>A step that the player must confirm, in login localisation keys.</summary>
    public sealed class Confirmation(
        string message,
        string confirm,
        string cancel,
        IReadOnlyDictionary<string, string>? substitutionMap = null
    )
    {
        public DialogType Type { get; } = DialogType.Simple;
        public string Message { get; } = message;
        public string Confirm { get; } = confirm;
        public string Cancel { get; } = cancel;
        public IReadOnlyDictionary<string, string>? SubstitutionMap { get; } = substitutionMap;
    }
}
