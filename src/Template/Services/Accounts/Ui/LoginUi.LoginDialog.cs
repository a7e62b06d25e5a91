namespace Template;

public partial class LoginUi
{
    /// <summary>A question with two answers: the main button, and one that declines.</summary>
    public sealed class LoginDialog : NetworkMessage
    {
        [Authored]
        public Button? ignoreButton;

        [Authored]
        public RichText? ignoreButtonText;

        public void SetText(
            string message,
            string login,
            string ignore,
            IReadOnlyDictionary<string, string>? substitutionMap = null
        )
        {
            SetText(message, login, substitutionMap);
            ignoreButtonText?.Text = Localise(ignore, substitutionMap);
        }
    }
}
