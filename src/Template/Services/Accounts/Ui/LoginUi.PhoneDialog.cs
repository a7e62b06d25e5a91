namespace Template;

// The stand-alone phone dialog. It takes one step, sending a code or verifying one, and closes; the account manager
// opens it again for the next.
public partial class LoginUi
{
    /// <summary>Asks for a number to send a code to, or, once one was sent, for the code.</summary>
    /// <param name="onComplete">True when the player closed the dialog, false when it closed after a step.</param>
    public void ShowPhoneLoginDialog(
        string message,
        string sendText,
        string verifyText,
        string phoneNumber,
        bool alreadySent,
        Action<string> onSend,
        Action<string> onVerify,
        Action<bool> onComplete
    )
    {
        var dialog = phoneLoginDialog;
        var (finished, closed) = (false, false);
        ShowElement(
            dialog,
            onSetup: () =>
            {
                dialog.SetText(message, sendText, "cancel", verifyText);
                dialog.Prepare(phoneNumber);
                dialog.ShowStep(alreadySent);
            },
            onShown: () =>
            {
                dialog.button?.Clicked += Send;
                dialog.verifyButton?.Clicked += Verify;
                dialog.cancelButton?.Clicked += Cancel;
            },
            onProcess: () => finished,
            onComplete: () => onComplete.SafeInvoke(closed)
        );

        void Send()
        {
            if (!dialog.TryGetPhoneNumber(out var number))
                return;

            Finish();
            onSend.SafeInvoke(number);
        }

        void Verify()
        {
            if (!dialog.TryGetCode(out var code))
                return;

            Finish();
            onVerify.SafeInvoke(code);
        }

        void Cancel()
        {
            closed = true;
            Finish();
        }

        void Finish()
        {
            dialog.Hold();
            dialog.button?.Clicked -= Send;
            dialog.verifyButton?.Clicked -= Verify;
            dialog.cancelButton?.Clicked -= Cancel;
            finished = true;
        }
    }
}
