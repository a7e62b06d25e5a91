namespace Template;

/// <summary>Asks the player to confirm a step, and answers true for confirm and false for cancel.</summary>
public delegate void ConfirmationRequest(LoginManager.Confirmation confirmation, Action<bool> onAnswer);

/// <summary>Links, or creates, an e-mail account from the panel; the result is a login key to show.</summary>
public delegate void EmailLoginRequest(
    bool create,
    string email,
    string password,
    ConfirmationRequest onConfirmation,
    Action<string> onResult,
    Action onAccountSwapped
);

/// <summary>Unlinks an account from the panel; the result is a login key to show.</summary>
public delegate void UnlinkRequest(ConfirmationRequest onConfirmation, Action<string> onResult);

/// <summary>Sends a verification code to a phone number from the panel.</summary>
public delegate void PhoneLinkRequest(
    string phoneNumber,
    Action onSent,
    Action onEnableSendAgain,
    ConfirmationRequest onConfirmation,
    Action onSuccess,
    Action<string> onError
);

/// <summary>Submits the verification code that was sent to the phone.</summary>
public delegate void PhoneVerifyRequest(
    string code,
    Action onRetry,
    ConfirmationRequest onConfirmation,
    Action onSuccess,
    Action<string> onError
);

/// <summary>Signs the player out from the panel.</summary>
public delegate void SignOutRequest(ConfirmationRequest onConfirmation, Action onSignedOut, Action<string> onError);

/// <summary>The answer of the e-mail dialog: both texts are null when the player closed it.</summary>
public delegate void EmailDialogAnswer(bool create, string? email, string? password);
