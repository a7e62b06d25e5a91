namespace Template;

public partial class LoginUi
{
    /// <summary>
    /// Asks for a phone number, with the main button to send a code to it, and then for the code that was sent, with
    /// the verify button.
    /// </summary>
    public sealed class PhoneLoginDialog : NetworkMessage
    {
        [Authored]
        public Button? cancelButton,
            verifyButton;

        [Authored]
        public PhoneRegionDropdown? regionCodeDropdown;

        [Authored]
        public InputField? phoneInputField,
            codeInputField;

        [Authored]
        public RichText? phoneText,
            codeText,
            cancelButtonText,
            verifyButtonText;

        public void SetText(
            string message,
            string login,
            string cancel,
            string verify,
            IReadOnlyDictionary<string, string>? substitutionMap = null
        )
        {
            SetText(message, login, substitutionMap);
            phoneText?.Text = Localise("phonenumber", substitutionMap);
            codeText?.Text = Localise("verificationcode", substitutionMap);
            verifyButtonText?.Text = Localise(verify, substitutionMap);
            cancelButtonText?.Text = Localise(cancel, substitutionMap);
        }

        /// <summary>Shows a number that was entered before, and no code.</summary>
        public void Prepare(string phoneNumber)
        {
            var local = regionCodeDropdown?.ChooseRegionOf(phoneNumber) ?? phoneNumber;
            phoneInputField?.Text = local;
            codeInputField?.Text = "";
        }

        /// <summary>Lets the player send a code, or else enter the one that was sent.</summary>
        public void ShowStep(bool codeSent)
        {
            SetInteractable(button, !codeSent);
            SetInteractable(regionCodeDropdown, !codeSent);
            SetInteractable(phoneInputField, !codeSent);
            SetInteractable(codeInputField, codeSent);
            SetInteractable(verifyButton, codeSent);
            SetInteractable(cancelButton, true);
        }

        /// <summary>Holds every control still while the back end answers.</summary>
        public void Hold()
        {
            Selectable?[] controls =
            [
                button,
                regionCodeDropdown,
                phoneInputField,
                codeInputField,
                verifyButton,
                cancelButton,
            ];
            foreach (var control in controls)
                SetInteractable(control, false);
        }

        /// <summary>The full number, with the region's dialling code; false, and the field in red, when it is empty.</summary>
        public bool TryGetPhoneNumber(out string phoneNumber)
        {
            var local = phoneInputField?.Text.Replace(" ", "", StringComparison.Ordinal) ?? "";
            phoneNumber = (regionCodeDropdown?.DialCode ?? "") + local;
            return Check(phoneInputField, local);
        }

        /// <summary>The code that was entered; false, and the field in red, when it is empty.</summary>
        public bool TryGetCode(out string code)
        {
            code = codeInputField?.Text.Trim() ?? "";
            return Check(codeInputField, code);
        }

        private static bool Check(InputField? field, string text)
        {
            if (text.Length > 0)
                return true;

            field?.Placeholder?.Colour = Missing;
            return false;
        }

        private static void SetInteractable(Selectable? control, bool interactable) =>
            control?.Interactable = interactable;
    }
}
