using System.Collections;

namespace Template;

// The stand-alone phone dialog. It closes after each step, sending or verifying, and opens again for the next.
public abstract partial class LoginManager
{
    private const string PhoneDialogMessage = "Log in with phone number to preserve your save-game progress";
    private const string PhoneLinkFailed = "An error occured while linking the account. Please try again";

    private bool showingPhoneLoginDialog;
    private bool reopenPhoneLoginDialog;
    private Routine? phoneResendTimer;

    /// <summary>Links a phone account: the dialog asks for the number, then for the code that was sent to it.</summary>
    public void ShowPhoneLoginDialog(Action<Error>? onComplete)
    {
        if (showingPhoneLoginDialog)
            return;
        if (PhoneAccountConnected)
        {
            onComplete.SafeInvoke(Error.AlreadyConnected);
            return;
        }

        showingPhoneLoginDialog = true;
        Ui.ShowPhoneLoginDialog(
            PhoneDialogMessage,
            "Send",
            "Verify",
            PhoneNumber,
            PhoneVerificationSent,
            phone => SendPhoneCode(phone, onComplete),
            code => SubmitPhoneCode(code, onComplete),
            closed => PhoneDialogClosed(closed, onComplete)
        );
    }

    private void SendPhoneCode(string phone, Action<Error>? onComplete)
    {
        PhoneNumber = phone;
        ConnectPhoneAccount(
            phone,
            id =>
            {
                PhoneId = id;
                StartPhoneResendTimer();
                ReopenPhoneLoginDialog(onComplete);
            },
            null,
            (error, description) =>
            {
                if (error is Error.None or Error.AccountSwapped)
                    return;

                var message = string.IsNullOrEmpty(description) ? PhoneLinkFailed : description;
                Ui.ShowNetworkMessage(message, "OK", () => onComplete.SafeInvoke(error));
            }
        );
    }

    private void SubmitPhoneCode(string code, Action<Error>? onComplete) =>
        ConnectPhoneAccount(
            PhoneNumber,
            PhoneId,
            code,
            null,
            (error, _) =>
            {
                switch (error)
                {
                    case Error.None or Error.AccountSwapped:
                        ForgetPhoneLink();
                        onComplete.SafeInvoke(error);
                        break;
                    case Error.InvalidVerificationCode:
                        Ui.ShowNetworkMessage(
                            "The code does not match. Please renter the code that was sent",
                            "OK",
                            () => ReopenPhoneLoginDialog(onComplete)
                        );
                        break;
                    default:
                        Ui.ShowNetworkMessage(PhoneLinkFailed, "OK", () => onComplete.SafeInvoke(error));
                        break;
                }
            }
        );

    // The dialog is still on its way out when the back end answers; it opens again once it has gone.
    private void ReopenPhoneLoginDialog(Action<Error>? onComplete)
    {
        if (showingPhoneLoginDialog)
            reopenPhoneLoginDialog = true;
        else
            ShowPhoneLoginDialog(onComplete);
    }

    private void PhoneDialogClosed(bool closed, Action<Error>? onComplete)
    {
        showingPhoneLoginDialog = false;
        if (closed)
        {
            reopenPhoneLoginDialog = false;
            ForgetPhoneLink();
            CancelConnectPhoneAccount();
            onComplete.SafeInvoke(Error.Cancelled);
        }
        else if (reopenPhoneLoginDialog)
        {
            reopenPhoneLoginDialog = false;
            ShowPhoneLoginDialog(onComplete);
        }
    }

    private void StartPhoneResendTimer()
    {
        if (phoneResendTimer is { IsDone: false })
            return;

        phoneResendTimer = StartRoutine(PhoneResendTimer());
    }

    private IEnumerator PhoneResendTimer()
    {
        yield return Wait.RealSeconds(ResendDelay);
        phoneResendTimer = null;
        Ui.EnablePhoneLoginResend(PhoneDialogMessage, "Send Again");
    }
}
