namespace Template;

public partial class LoginUi
{
    /// <summary>Asks for an e-mail address and a password, to log in with or to create an account.</summary>
    public sealed class EmailLoginDialog : NetworkMessage
    {
        [Authored]
        public Button? closeButton,
            createAccountButton;

        [Authored]
        public RichText? createAccountButtonText,
            emailText,
            passwordText;

        [Authored]
        public InputField? emailInputField,
            passwordInputField;

        public void SetText(string message, string email, string password, string login, string ignore)
        {
            SetText(message, login);
            emailText?.Text = Localise(email);
            passwordText?.Text = Localise(password);
            createAccountButtonText?.Text = Localise(ignore);
        }

        /// <summary>Empties the password, which never waits in a hidden field, and the address unless it is kept.</summary>
        public void ClearFields(bool keepAddress)
        {
            if (!keepAddress)
                emailInputField?.Text = "";
            passwordInputField?.Text = "";
        }
    }
}
