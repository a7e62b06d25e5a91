using System.Collections;

namespace Template;

// Opening the account panel: its buttons, the notice beneath them, and the sub-dialogs, confirmations and outcomes
// that show over it one at a time.
public partial class LoginUi
{
    /// <summary>Opens the account panel; while it is open, a further request completes at once.</summary>
    public void ShowPanel(
        EmailLoginRequest onEmailLogin,
        UnlinkRequest onUnlinkEmail,
        PhoneLinkRequest onPhoneLink,
        PhoneVerifyRequest onPhoneVerify,
        Action onPhoneCancel,
        UnlinkRequest onUnlinkPhone,
        SignOutRequest onSignOut,
        Action onComplete
    ) =>
        new PanelOpening(this)
        {
            onEmailLogin = onEmailLogin,
            onUnlinkEmail = onUnlinkEmail,
            onPhoneLink = onPhoneLink,
            onPhoneVerify = onPhoneVerify,
            onPhoneCancel = onPhoneCancel,
            onUnlinkPhone = onUnlinkPhone,
            onSignOut = onSignOut,
        }.Show(onComplete);

    /// <summary>One opening of the account panel, with the state of its sub-dialogs and notices.</summary>
    private sealed partial class PanelOpening(LoginUi ui)
    {
        public required EmailLoginRequest onEmailLogin;
        public required UnlinkRequest onUnlinkEmail;
        public required PhoneLinkRequest onPhoneLink;
        public required PhoneVerifyRequest onPhoneVerify;
        public required Action onPhoneCancel;
        public required UnlinkRequest onUnlinkPhone;
        public required SignOutRequest onSignOut;

        private readonly Panel panel = ui.panel;
        private bool showingNotice,
            closeNotice,
            closePanel,
            showingDialog,
            closeDialog,
            showingConfirmation,
            showingResult;

        private LoginManager Manager => ui.Manager;

        public void Show(Action onComplete)
        {
            // Asked before the sequence, which would only log what a back end that cannot answer throws.
            var (email, phone, signOut) = (
                Manager.SupportsEmailAccount,
                Manager.SupportsPhoneAccount,
                Manager.SupportsSignOut
            );
            ui.ShowElement(
                panel,
                onSetup: () =>
                {
                    panel.SetText();
                    panel.emailButtonObject?.SetActive(email);
                    panel.phoneButtonObject?.SetActive(phone);
                    panel.signOutButtonObject?.SetActive(signOut);
                    panel.facebookButtonObject?.SetActive(false);
                },
                onShown: Shown,
                onProcess: () => closePanel && !showingDialog && !showingNotice && !showingResult,
                onComplete: () =>
                {
                    panel.closeButton?.Clicked -= Close;
                    panel.emailButton?.Clicked -= Email;
                    panel.phoneButton?.Clicked -= Phone;
                    panel.signOutButton?.Clicked -= SignOut;
                    onComplete.SafeInvoke();
                }
            );
        }

        private void Shown()
        {
            // A code that was sent before is taken up where the player left it.
            if (Manager.SupportsPhoneAccount && Manager.PhoneVerificationSent)
                ShowPhoneDialog(codeSent: true);
            else
                ShowNotice();
            panel.closeButton?.Clicked += Close;
            panel.emailButton?.Clicked += Email;
            panel.phoneButton?.Clicked += Phone;
            panel.signOutButton?.Clicked += SignOut;
        }

        private void ShowNotice() =>
            ui.ShowElement(
                panel.notice,
                onSetup: () =>
                {
                    showingNotice = true;
                    panel.notice.SetText("notice");
                },
                onProcess: () => closeNotice,
                onComplete: () => showingNotice = false
            );

        private void Close()
        {
            if (showingDialog)
                closeDialog = true;
            else
                ClosePanel();
        }

        // Nothing of the panel may stay behind it, holding the UI open or hiding parts of its next opening; the panel
        // waits for its notices to go.
        private void ClosePanel() => closePanel = closeNotice = closeDialog = true;

        private void Email()
        {
            if (Manager.EmailAccountConnected)
                ShowAccountDetails(
                    "emailaccount",
                    "emailaddress",
                    Manager.EmailAccountId,
                    Manager.SupportsEmailUnlink,
                    onUnlinkEmail
                );
            else
                ShowEmailDialog();
        }

        private void Phone()
        {
            if (Manager.PhoneAccountConnected)
                ShowAccountDetails(
                    "phoneaccount",
                    "phonenumber",
                    Manager.PhoneAccountId,
                    Manager.SupportsPhoneUnlink,
                    onUnlinkPhone
                );
            else
                ShowPhoneDialog(Manager.PhoneVerificationSent);
        }

        /// <summary>Shows a dialog over the panel, once the notice has gone, until <see cref="closeDialog"/>.</summary>
        private void ShowSubDialog<TDialog>(TDialog dialog, Action setup, Action shown, Action complete)
            where TDialog : Element, IAnimatedElement =>
            ui.ShowElement(
                dialog,
                onSetup: () =>
                {
                    closeNotice = true;
                    SetInteractable(false, panel.AccountButtons);
                    setup();
                },
                onReady: () => !showingNotice,
                onShown: () =>
                {
                    showingDialog = true;
                    shown();
                },
                onProcess: () => closeDialog,
                onComplete: () =>
                {
                    closeDialog = showingDialog = false;
                    SetInteractable(true, panel.AccountButtons);
                    complete();
                }
            );

        private static void SetInteractable(bool interactable, params IEnumerable<Button?> buttons)
        {
            foreach (var button in buttons)
                button?.Interactable = interactable;
        }

        /// <summary>Asks the player to confirm a step of an operation; it may show over a sub-dialog.</summary>
        private void Confirm(LoginManager.Confirmation confirmation, Action<bool> onAnswer)
        {
            var dialog = panel.simpleConfirmationDialog;
            var (answered, confirmed) = (false, false);
            showingConfirmation = true;
            ui.ShowElement(
                dialog,
                onSetup: () =>
                    dialog.SetText(
                        confirmation.Message,
                        confirmation.Confirm,
                        confirmation.Cancel,
                        confirmation.SubstitutionMap
                    ),
                onShown: () =>
                {
                    dialog.button?.Clicked += Yes;
                    dialog.ignoreButton?.Clicked += No;
                },
                onProcess: () => answered,
                onComplete: () =>
                {
                    showingConfirmation = false;
                    onAnswer.SafeInvoke(confirmed);
                }
            );

            void Yes()
            {
                confirmed = true;
                No();
            }

            void No()
            {
                dialog.button?.Clicked -= Yes;
                dialog.ignoreButton?.Clicked -= No;
                answered = true;
            }
        }

        /// <summary>Shows the outcome of an operation for a while, after any other outcome has gone.</summary>
        private void ShowResult(string key)
        {
            // An outcome may come after the panel has closed; the handle lets the routine start all the same.
            var handle = ui.AddHandle();
            ui.StartRoutine(ResultNotice(key)).Then(handle.Dispose);
        }

        private IEnumerator ResultNotice(string key)
        {
            yield return Wait.While(() => showingResult);
            showingResult = true;
            var since = Time.Real;
            ui.ShowElement(
                panel.information,
                onSetup: () => panel.information.SetText(key),
                onReady: () => !showingConfirmation,
                onProcess: () => closePanel || Time.Real - since > ui.informationDisplayDuration,
                onComplete: () => showingResult = false
            );
        }
    }
}
