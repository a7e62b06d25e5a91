namespace Template;

public partial class LoginUi
{
    // The panel's e-mail, account-details and sign-out dialogs. Each hands its operation to the caller through Guard,
    // so that what the caller throws is logged and the panel stays usable, and shows the outcome as a notice.
    private sealed partial class PanelOpening
    {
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

            void SetEmailButtonsInteractable(bool interactable) =>
                SetInteractable(interactable, panel.closeButton, dialog.button, dialog.createAccountButton);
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

            void SetSignOutButtonsInteractable(bool interactable) =>
                SetInteractable(interactable, panel.closeButton, dialog.button, dialog.ignoreButton);
        }
    }
}
