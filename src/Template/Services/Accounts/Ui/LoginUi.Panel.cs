namespace Template;

public partial class LoginUi
{
    /// <summary>The account panel: a button for each kind of account and one to sign out, with their dialogs.</summary>
    public sealed class Panel : Element, IAnimatedElement
    {
        [Authored]
        public Button? closeButton;

        [Authored]
        public ClipPlayer? animation;

        [Authored]
        public float animationDuration = 0.2f;

        [Authored]
        public SceneObject? emailButtonObject;

        [Authored]
        public Button? emailButton;

        [Authored]
        public RichText? emailButtonText;

        [Authored]
        public SceneObject? phoneButtonObject;

        [Authored]
        public Button? phoneButton;

        [Authored]
        public RichText? phoneButtonText;

        [Authored]
        public SceneObject? facebookButtonObject;

        [Authored]
        public Button? facebookButton;

        [Authored]
        public RichText? facebookButtonText;

        [Authored]
        public SceneObject? signOutButtonObject;

        [Authored]
        public Button? signOutButton;

        [Authored]
        public RichText? signOutButtonText;

        [Authored]
        public Notice notice = new();

        [Authored]
        public EmailLoginDialog emailDialog = new();

        [Authored]
        public PhoneLoginDialog phoneDialog = new();

        [Authored]
        public LoginDialog simpleConfirmationDialog = new();

        /// <summary>The notice of an operation's outcome.</summary>
        [Authored]
        public Notice information = new();

        [Authored]
        public AccountDetails accountDetails = new();

        [Authored]
        public LoginDialog signOutDialog = new();

        public ClipPlayer? Animation => animation;
        public float AnimationDuration => animationDuration;

        /// <summary>The buttons that open the sub-dialogs, which are held while one shows.</summary>
        public IEnumerable<Button?> AccountButtons => [emailButton, phoneButton, facebookButton, signOutButton];

        public void SetText(IReadOnlyDictionary<string, string>? substitutionMap = null)
        {
            emailButtonText?.Text = Localise("email", substitutionMap);
            phoneButtonText?.Text = Localise("phone", substitutionMap);
            facebookButtonText?.Text = Localise("facebook", substitutionMap);
            signOutButtonText?.Text = Localise("signout", substitutionMap);
        }

        protected override void Activate()
        {
            Element[] parts =
            [
                notice,
                emailDialog,
                phoneDialog,
                simpleConfirmationDialog,
                information,
                accountDetails,
                signOutDialog,
            ];
            foreach (var part in parts)
                part.SetActive(false);
        }
    }
}
