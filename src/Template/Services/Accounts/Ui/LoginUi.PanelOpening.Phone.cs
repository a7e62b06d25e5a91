namespace Template;

public partial class LoginUi
{
    // The panel's phone dialog: a number to send a code to, then the code. Closing it with the panel's cross keeps a
    // code that was sent, for the next opening; its own cancel button gives the link up.
    private sealed partial class PanelOpening
    {
        private void ShowPhoneDialog(bool codeSent)
        {
            var dialog = panel.phoneDialog;
            var resendable = false;
            ShowSubDialog(
                dialog,
                setup: () =>
                {
                    dialog.SetText("phonemessage", "phonesend", "cancel", "phoneverify");
                    dialog.Prepare(Manager.PhoneNumber);
                    ShowStep();
                },
                shown: () =>
                {
                    dialog.button?.Clicked += Send;
                    dialog.verifyButton?.Clicked += Verify;
                    dialog.cancelButton?.Clicked += Cancel;
                },
                complete: () =>
                {
                    panel.closeButton?.Interactable = true;
                    dialog.button?.Clicked -= Send;
                    dialog.verifyButton?.Clicked -= Verify;
                    dialog.cancelButton?.Clicked -= Cancel;
                }
            );

            void ShowStep()
            {
                panel.closeButton?.Interactable = true;
                dialog.ShowStep(codeSent);
                dialog.button?.Interactable = !codeSent || resendable;
            }

            void Hold()
            {
                panel.closeButton?.Interactable = false;
                dialog.Hold();
            }

            void Send()
            {
                if (!dialog.TryGetPhoneNumber(out var number))
                    return;

                Hold();
                resendable = false;
                Guard(() => onPhoneLink(number, Sent, EnableSendAgain, Confirm, Linked, Failed));
            }

            void Verify()
            {
                if (!dialog.TryGetCode(out var code))
                    return;

                Hold();
                Guard(() => onPhoneVerify(code, Retry, Confirm, Linked, Failed));
            }

            void Cancel()
            {
                Guard(onPhoneCancel);
                closeDialog = true;
            }

            void Sent()
            {
                codeSent = true;
                ShowStep();
            }

            void EnableSendAgain()
            {
                resendable = true;
                dialog.buttonText?.Text = ui.Localise("phonesendagain");
                ShowStep();
            }

            void Retry()
            {
                ShowResult("phonewrongcode");
                dialog.codeInputField?.Text = "";
                ShowStep();
            }

            void Linked()
            {
                ShowResult("phonelinked");
                closeDialog = true;
            }

            // A failure may have given up the code that was sent.
            void Failed(string key)
            {
                ShowResult(key);
                codeSent = Manager.PhoneVerificationSent;
                ShowStep();
            }
        }
    }
}
