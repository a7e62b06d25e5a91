using System.Collections;

namespace Template;

// The account panel: e-mail and phone links, their unlinking, and signing out. The UI calls back with what the
// player asked for, and is told which login key to show for the outcome.
public abstract partial class LoginManager
{
    private const float ResendDelay = 15;

    private Routine? panelResendTimer;
    private bool phoneCodeSubmitted;

    /// <summary>
    /// Opens the account panel, or completes at once while it is open already. That second request is taken as closed,
    /// so a restart does not bring back the first panel either.
    /// </summary>
    public void ShowLoginPanel(Action<Error>? onComplete)
    {
        if (Ui.ShowingPanel)
        {
            ShowingLoginPanel = false;
            onComplete.SafeInvoke(Error.None);
            return;
        }

        ShowingLoginPanel = true;
        Ui.ShowPanel(
            LinkEmail,
            UnlinkEmail,
            LinkPhone,
            VerifyPhone,
            AbortPhoneLink,
            UnlinkPhone,
            SignOutFromPanel,
            () =>
            {
                StopPanelResendTimer();
                ShowingLoginPanel = false;
                onComplete.SafeInvoke(Error.None);
            }
        );
    }

    private static string EmailResultKey(Error error) =>
        error switch
        {
            Error.None => "emaillinked",
            Error.Cancelled => "cancelled",
            Error.UserNotFound => "emailnotfound",
            Error.EmailAlreadyInUse => "alreadyinuse",
            Error.WrongPassword => "incorrectpassword",
            Error.TooManyRequests => "toomanyrequests",
            Error.NotReady => "notready",
            _ => "unknownerror",
        };

    private void LinkEmail(
        bool create,
        string email,
        string password,
        ConfirmationRequest onConfirmation,
        Action<string> onEmailLoginComplete,
        Action onAccountSwapped
    )
    {
        if (email.Length == 0 || password.Length == 0)
        {
            onEmailLoginComplete.SafeInvoke("invalidemailpassword");
            return;
        }

        ConnectEmailAccount(
            create,
            email,
            password,
            onConfirmation,
            error =>
            {
                if (error == Error.AccountSwapped)
                    onAccountSwapped.SafeInvoke();
                else
                    onEmailLoginComplete.SafeInvoke(EmailResultKey(error));
            }
        );
    }

    private void UnlinkEmail(ConfirmationRequest onConfirmation, Action<string> onResult) =>
        UnlinkEmailAccount(
            onConfirmation,
            error => onResult.SafeInvoke(error == Error.None ? "unlinkedemail" : "unlinkemailfailed")
        );

    private void UnlinkPhone(ConfirmationRequest onConfirmation, Action<string> onResult) =>
        UnlinkPhoneAccount(
            onConfirmation,
            error => onResult.SafeInvoke(error == Error.None ? "unlinkedphone" : "unlinkphonefailed")
        );

    private void SignOutFromPanel(ConfirmationRequest onConfirmation, Action onSignedOut, Action<string> onError) =>
        SignOut(
            onConfirmation,
            error =>
            {
                switch (error)
                {
                    case Error.AccountSwapped:
                        onSignedOut.SafeInvoke();
                        break;
                    case Error.Cancelled:
                        onError.SafeInvoke("signoutcancelled");
                        break;
                    default:
                        onError.SafeInvoke("signoutfailed");
                        break;
                }
            }
        );

    private void LinkPhone(
        string phoneNumber,
        Action onSent,
        Action onEnableSendAgain,
        ConfirmationRequest onConfirmation,
        Action onSuccess,
        Action<string> onError
    )
    {
        PhoneNumber = phoneNumber;
        ConnectPhoneAccount(
            phoneNumber,
            id =>
            {
                PhoneId = id;
                StartPanelResendTimer(onEnableSendAgain);
                onSent.SafeInvoke();
            },
            onConfirmation,
            (error, _) =>
            {
                switch (error)
                {
                    // The code is on its way; its id comes through the verification callback.
                    case Error.None:
                        break;
                    case Error.AccountSwapped:
                        ForgetPhoneLink();
                        onSuccess.SafeInvoke();
                        break;
                    case Error.TooManyRequests:
                        onError.SafeInvoke("toomanyrequests");
                        break;
                    case Error.CodeNotSent:
                        onError.SafeInvoke("phonecodenotsent");
                        break;
                    default:
                        onError.SafeInvoke("phonefailed");
                        break;
                }
            }
        );
    }

    private void VerifyPhone(
        string code,
        Action onRetry,
        ConfirmationRequest onConfirmation,
        Action onSuccess,
        Action<string> onError
    )
    {
        phoneCodeSubmitted = true;
        ConnectPhoneAccount(
            PhoneNumber,
            PhoneId,
            code,
            onConfirmation,
            (error, _) =>
            {
                switch (error)
                {
                    case Error.None or Error.AccountSwapped:
                        ForgetPhoneLink();
                        onSuccess.SafeInvoke();
                        break;
                    case Error.InvalidVerificationCode:
                        onRetry.SafeInvoke();
                        break;
                    default:
                        AbortPhoneLink();
                        onError.SafeInvoke("phonefailed");
                        break;
                }
            }
        );
    }

    private void AbortPhoneLink()
    {
        ForgetPhoneLink();
        CancelConnectPhoneAccount();
    }

    /// <summary>Clears the number and the pending code, and stops offering to send another.</summary>
    private void ForgetPhoneLink()
    {
        Preferences.Delete(PhoneIdKey);
        Preferences.Delete(PhoneNumberKey);
        StopPanelResendTimer();
        phoneResendTimer?.Stop();
        phoneResendTimer = null;
    }

    private void StartPanelResendTimer(Action onEnableSendAgain)
    {
        if (panelResendTimer is { IsDone: false })
            return;

        panelResendTimer = StartRoutine(PanelResendTimer(onEnableSendAgain));
    }

    private void StopPanelResendTimer()
    {
        panelResendTimer?.Stop();
        panelResendTimer = null;
    }

    // A code that is submitted meanwhile puts the offer to send another off by a further wait.
    private IEnumerator PanelResendTimer(Action onEnableSendAgain)
    {
        do
        {
            phoneCodeSubmitted = false;
            yield return Wait.RealSeconds(ResendDelay);
        } while (phoneCodeSubmitted);
        panelResendTimer = null;
        onEnableSendAgain.SafeInvoke();
    }
}
