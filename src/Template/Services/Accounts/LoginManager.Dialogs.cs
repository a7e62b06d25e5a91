namespace Template;

// The stand-alone e-mail and social-network dialogs, which a game opens where it wants the player to keep their
// progress.
public abstract partial class LoginManager
{
    /// <summary>Links an e-mail account, asking again after a wrong address or password.</summary>
    public void ShowEmailLoginDialog(Action<Error>? onComplete)
    {
        if (EmailAccountConnected)
        {
            onComplete.SafeInvoke(Error.EmailAlreadyInUse);
            return;
        }

        Ui.ShowEmailLoginDialog(
            "Log in with email and password to preserve your save-game progress",
            "Login",
            "Create Account",
            (create, email, password) =>
            {
                if (string.IsNullOrEmpty(email) || string.IsNullOrEmpty(password))
                    onComplete.SafeInvoke(Error.Cancelled);
                else
                    ConnectEmailAccount(create, email, password, Confirm, error => EmailLinked(error, onComplete));
            }
        );
    }

    /// <summary>Links the social-network account that the social-network manager is logged in to, or logs it in.</summary>
    public void ShowFacebookLoginDialog(Action<Error>? onComplete)
    {
        if (FacebookAccountConnected)
        {
            onComplete.SafeInvoke(Error.AlreadyConnected);
            return;
        }

        // Without a social-network manager nothing can be linked, which is no success.
        if (FacebookManager is not { } facebook)
        {
            onComplete.SafeInvoke(Error.NotReady);
            return;
        }
        if (facebook.LoggedIn)
        {
            ConnectFacebook(facebook, onComplete);
            return;
        }

        Ui.ShowLoginDialog(
            "loginwithfacebook",
            "facebooklogin",
            "cancel",
            login =>
            {
                if (!login)
                    onComplete.SafeInvoke(Error.Cancelled);
                else
                    facebook.Login(
                        FacebookManager.LoginOption.Profile,
                        success =>
                        {
                            if (success)
                                ConnectFacebook(facebook, onComplete);
                            else
                                onComplete.SafeInvoke(Error.Cancelled);
                        }
                    );
            }
        );
    }

    private void Confirm(Confirmation confirmation, Action<bool> onAnswer) =>
        Ui.ShowLoginDialog(
            confirmation.Message,
            confirmation.Confirm,
            confirmation.Cancel,
            onAnswer,
            confirmation.SubstitutionMap
        );

    private void EmailLinked(Error error, Action<Error>? onComplete)
    {
        switch (error)
        {
            case Error.UserNotFound:
                Ui.ShowNetworkMessage("Email address not found.", "OK", () => ShowEmailLoginDialog(onComplete));
                break;
            case Error.WrongPassword:
                Ui.ShowNetworkMessage("Incorrect password.", "OK", () => ShowEmailLoginDialog(onComplete));
                break;
            case Error.EmailAlreadyInUse:
                Ui.ShowLoginDialog(
                    "emailcreateinuse",
                    "emaillogin",
                    "cancel",
                    login =>
                    {
                        if (login)
                            ShowEmailLoginDialog(onComplete);
                        else
                            onComplete.SafeInvoke(Error.Cancelled);
                    }
                );
                break;
            case Error.TooManyRequests:
                Ui.ShowNetworkMessage(
                    "Too many requests. Please try again later",
                    "OK",
                    () => onComplete.SafeInvoke(Error.TooManyRequests)
                );
                break;
            // The back end has moved the device to the existing account, and says what follows.
            case Error.AccountSwapped:
                break;
            default:
                onComplete.SafeInvoke(error);
                break;
        }
    }

    private void ConnectFacebook(FacebookManager facebook, Action<Error>? onComplete) =>
        ConnectFacebookAccount(
            facebook.AccessToken,
            error =>
            {
                if (error != Error.AccountSwapped)
                    onComplete.SafeInvoke(error);
            }
        );
}
