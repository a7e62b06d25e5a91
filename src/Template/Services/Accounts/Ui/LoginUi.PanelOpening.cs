using System.Collections;

namespace Template;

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

        public void Show(Action onComplete) =>
            ui.ShowElement(
                panel,
                onSetup: () =>
                {
                    panel.SetText();
                    panel.emailButtonObject?.SetActive(Manager.SupportsEmailAccount);
                    panel.phoneButtonObject?.SetActive(Manager.SupportsPhoneAccount);
                    panel.signOutButtonObject?.SetActive(Manager.SupportsSignOut);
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
                    SetAccountButtonsInteractable(false);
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
                    SetAccountButtonsInteractable(true);
                    complete();
                }
            );

        private void SetAccountButtonsInteractable(bool interactable)
        {
            foreach (var button in panel.AccountButtons)
                button?.Interactable = interactable;
        }

        private void ShowEmailDialog()
        {
            var dialog = panel.emailDialog;
            ShowSubDialog(
                dialog,
                setup: () =>
                {
                    dialog.SetText("emailmessage", "emailaddress", "password", "emaillogin", "emailcreate");
                    dialog.ClearFields(keepAddress: false);
                },
                shown: () =>
                {
                    dialog.button?.Clicked += Login;
                    dialog.createAccountButton?.Clicked += Create;
                },
                complete: () =>
                {
                    dialog.button?.Clicked -= Login;
                    dialog.createAccountButton?.Clicked -= Create;
                }
            );

            void Login() => Submit(create: false);
            void Create() => Submit(create: true);

            void Submit(bool create)
            {
                if (!CheckEmailPassword(dialog, out var email, out var password))
                    return;

                SetEmailButtonsInteractable(false);
                Guard(() =>
                    onEmailLogin(
                        create,
                        email,
                        password,
                        Confirm,
                        key =>
                        {
                            ShowResult(key);
                            Finish();
                        },
                        () =>
                        {
                            Finish();
                            ClosePanel();
                        }
                    )
                );
            }

            void Finish()
            {
                SetEmailButtonsInteractable(true);
                closeDialog = true;
            }

            void SetEmailButtonsInteractable(bool interactable)
            {
                panel.closeButton?.Interactable = interactable;
                dialog.button?.Interactable = interactable;
                dialog.createAccountButton?.Interactable = interactable;
            }
        }

        private void ShowAccountDetails(string message, string type, string id, bool unlinkable, UnlinkRequest unlink)
        {
            var details = panel.accountDetails;
            ShowSubDialog(
                details,
                setup: () =>
                {
                    details.unlinkButtonObject?.SetActive(unlinkable);
                    details.SetText(message, type, id);
                },
                shown: () =>
                {
                    details.button?.Clicked += Okay;
                    details.unlinkButton?.Clicked += Unlink;
                },
                complete: () =>
                {
                    details.button?.Clicked -= Okay;
                    details.unlinkButton?.Clicked -= Unlink;
                }
            );

            void Okay() => closeDialog = true;

            // The dialog closes while the operation runs; its outcome comes as a notice.
            void Unlink()
            {
                Guard(() => unlink(Confirm, ShowResult));
                closeDialog = true;
            }
        }

        private void SignOut()
        {
            var dialog = panel.signOutDialog;
            ShowSubDialog(
                dialog,
                setup: () => dialog.SetText("signoutmessage", "signout", "cancel"),
                shown: () =>
                {
                    dialog.button?.Clicked += Confirmed;
                    dialog.ignoreButton?.Clicked += Cancelled;
                },
                complete: () =>
                {
                    dialog.button?.Clicked -= Confirmed;
                    dialog.ignoreButton?.Clicked -= Cancelled;
                    SetSignOutButtonsInteractable(true);
                }
            );

            void Cancelled() => closeDialog = true;

            void Confirmed()
            {
                SetSignOutButtonsInteractable(false);
                Guard(() =>
                    onSignOut(
                        Confirm,
                        ClosePanel,
                        key =>
                        {
                            closeDialog = true;
                            ShowResult(key);
                        }
                    )
                );
            }

            void SetSignOutButtonsInteractable(bool interactable)
            {
                panel.closeButton?.Interactable = interactable;
                dialog.button?.Interactable = interactable;
                dialog.ignoreButton?.Interactable = interactable;
            }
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
