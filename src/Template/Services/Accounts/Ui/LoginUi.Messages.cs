using System.Collections;

namespace Template;

// The messages and dialogs that show on their own, outside the account panel.
public partial class LoginUi
{
    public bool ShowingNetworkMessage => networkMessage.Active;

    /// <summary>A message with one button; while another shows, this one completes at once and is not shown.</summary>
    public void ShowNetworkMessage(string message, string buttonText, Action? onComplete)
    {
        if (!TryShowNetworkMessage(message, buttonText, onComplete))
            onComplete.SafeInvoke();
    }

    /// <summary>Like <see cref="ShowNetworkMessage(string, string, Action?)"/>, but completes a task instead.</summary>
    public Task ShowNetworkMessage(string message, string buttonText)
    {
        var closed = new TaskCompletionSource();
        ShowNetworkMessage(message, buttonText, closed.SetResult);
        return closed.Task;
    }

    /// <summary>Shows a message with one button, unless another shows; then nothing happens.</summary>
    /// <returns>Whether the message shows, to complete once it is closed.</returns>
    public bool TryShowNetworkMessage(string message, string buttonText, Action? onComplete)
    {
        if (ShowingNetworkMessage)
            return false;

        var clicked = false;
        return ShowElement(
            networkMessage,
            onSetup: () => networkMessage.SetText(message, buttonText),
            onShown: () => OnClick(networkMessage.button, () => clicked = true),
            onProcess: () => clicked,
            onComplete: onComplete
        );
    }

    /// <summary>A question with two answers: true for the login button, false for the other.</summary>
    /// <remarks>While another question shows, this one is answered false at once.</remarks>
    public void ShowLoginDialog(
        string message,
        string loginText,
        string ignoreText,
        Action<bool> onComplete,
        IReadOnlyDictionary<string, string>? substitutionMap = null
    )
    {
        if (!loginDialog.SetActive(true))
        {
            onComplete.SafeInvoke(false);
            return;
        }

        var handle = AddHandle();
        loginDialog.SetText(message, loginText, ignoreText, substitutionMap);
        StartRoutine(LoginDialogSequence(handle, onComplete));
    }

    /// <summary>Asks for an e-mail address and a password; closing the dialog answers with neither.</summary>
    public void ShowEmailLoginDialog(string message, string loginText, string createText, EmailDialogAnswer onComplete)
    {
        var dialog = emailLoginDialog;
        var (finished, create) = (false, false);
        string? email = null,
            password = null;
        ShowElement(
            dialog,
            onSetup: () =>
            {
                dialog.SetText(message, "emailaddress", "password", loginText, createText);
                dialog.ClearFields(keepAddress: true);
            },
            onShown: () =>
            {
                dialog.button?.Clicked += Login;
                dialog.createAccountButton?.Clicked += Create;
                dialog.closeButton?.Clicked += Close;
            },
            onProcess: () => finished,
            onComplete: () => Guard(() => onComplete(create, email, password))
        );

        void Login()
        {
            if (CheckEmailPassword(dialog, out email, out password))
                Finish();
        }

        void Create()
        {
            if (!CheckEmailPassword(dialog, out email, out password))
                return;

            create = true;
            Finish();
        }

        void Close()
        {
            (email, password) = (null, null);
            Finish();
        }

        void Finish()
        {
            dialog.button?.Clicked -= Login;
            dialog.createAccountButton?.Clicked -= Create;
            dialog.closeButton?.Clicked -= Close;
            finished = true;
        }
    }

    /// <summary>Makes the phone dialog's main button send again, when the dialog shows.</summary>
    public void EnablePhoneLoginResend(string message, string resendText)
    {
        if (!phoneLoginDialog.Active)
            return;

        phoneLoginDialog.SetText(message, resendText);
        phoneLoginDialog.button?.Interactable = true;
    }

    /// <summary>Calls a callback of the caller's, logging what it throws.</summary>
    private static void Guard(Action call) => call.SafeInvoke();

    /// <summary>Runs an action on the button's next click only.</summary>
    private static void OnClick(Button? button, Action action)
    {
        if (button is null)
            return;

        button.Clicked += Once;

        void Once()
        {
            button.Clicked -= Once;
            action();
        }
    }

    /// <summary>Passes when both fields are filled in; otherwise both placeholders turn red, and stay so.</summary>
    private static bool CheckEmailPassword(EmailLoginDialog dialog, out string email, out string password)
    {
        email = dialog.emailInputField?.Text ?? "";
        password = dialog.passwordInputField?.Text ?? "";
        if (email.Length > 0 && password.Length > 0)
            return true;

        dialog.emailInputField?.Placeholder?.Colour = Missing;
        dialog.passwordInputField?.Placeholder?.Colour = Missing;
        return false;
    }

    private IEnumerator LoginDialogSequence(Handle handle, Action<bool> onComplete)
    {
        Sample(loginDialog, 0);
        yield return AnimateIn(loginDialog);
        bool? answer = null;
        void Login() => Answer(true);
        void Ignore() => Answer(false);
        void Answer(bool login)
        {
            answer = login;
            loginDialog.button?.Clicked -= Login;
            loginDialog.ignoreButton?.Clicked -= Ignore;
        }
        loginDialog.button?.Clicked += Login;
        loginDialog.ignoreButton?.Clicked += Ignore;
        yield return Wait.Until(() => answer is not null);
        yield return AnimateOut(loginDialog);
        loginDialog.SetActive(false);
        onComplete.SafeInvoke(answer!.Value);
        handle.Dispose();
    }
}
