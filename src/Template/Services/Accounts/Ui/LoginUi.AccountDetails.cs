namespace Template;

public partial class LoginUi
{
    /// <summary>The account that is linked, with a button to unlink it where the back end allows.</summary>
    public sealed class AccountDetails : NetworkMessage
    {
        [Authored]
        public SceneObject? unlinkButtonObject;

        [Authored]
        public Button? unlinkButton;

        [Authored]
        public RichText? unlinkButtonText,
            accountType,
            accountId;

        /// <summary>The id is shown as it stands, untranslated.</summary>
        public void SetText(
            string message,
            string type,
            string id,
            IReadOnlyDictionary<string, string>? substitutionMap = null
        )
        {
            SetText(message, "okay", substitutionMap);
            unlinkButtonText?.Text = Localise("unlink", substitutionMap);
            accountType?.Text = Localise(type, substitutionMap);
            accountId?.Text = id;
        }
    }
}
