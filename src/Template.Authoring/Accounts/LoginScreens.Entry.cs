using Template;
using static Authoring.Style;

namespace Authoring;

// The dialogs that the player types into.
internal sealed partial class LoginScreens
{
    private const float FieldType = 50;

    /// <summary>A box to type into, on a pale plate.</summary>
    private static SceneObject Field(string name, InputField field, string placeholder) =>
        Picture(name, "ui/plate", Mist).Sized(760, 120).Editable(field, FieldType, Ink, placeholder);

    /// <summary>The label above a field.</summary>
    private static SceneObject FieldLabel(RichText text) => Words(text.Aligned(Anchor.Left)).Sized(740, 64);

    private LoginUi.EmailLoginDialog EmailDialog(string name, bool closable)
    {
        var dialog = Part(
            new LoginUi.EmailLoginDialog
            {
                text = Prose(),
                buttonText = Caption(),
                button = new Button(),
                createAccountButtonText = Caption(),
                createAccountButton = new Button(),
                closeButton = closable ? new Button() : null,
                emailText = Prose(44),
                passwordText = Prose(44),
                emailInputField = new InputField { ContentType = ContentType.EmailAddress, HidesMobileInput = true },
                passwordInputField = new InputField { ContentType = ContentType.Password, HidesMobileInput = true },
            }
        );
        var card = Card(
            IconSplat("icons/mail", Sky),
            1240,
            Words(dialog.text!).Sized(760, 180).Pinned(Anchor.Top, 0, -150),
            FieldLabel(dialog.emailText!).Pinned(Anchor.Top, 0, -350),
            Field("Email address", dialog.emailInputField!, "name@example.com").Pinned(Anchor.Top, 0, -420),
            FieldLabel(dialog.passwordText!).Pinned(Anchor.Top, 0, -570),
            Field("Password", dialog.passwordInputField!, "••••••").Pinned(Anchor.Top, 0, -640),
            Answer("Log in", dialog.buttonText!, Go, dialog.button!).Pinned(Anchor.Top, 0, -810),
            Answer("Create account", dialog.createAccountButtonText!, Sky, dialog.createAccountButton!)
                .Pinned(Anchor.Top, 0, -1000)
        );
        if (dialog.closeButton is { } close)
            card.Holding(Picture("Close", "ui/close").CentredOn(Anchor.TopRight, -24, -24).Clickable(close));
        dialog.sceneObject = Sheet(name, card, out var animation);
        dialog.animation = animation;
        return dialog;
    }

    private LoginUi.PhoneLoginDialog PhoneDialog(string name)
    {
        var dialog = Part(
            new LoginUi.PhoneLoginDialog
            {
                text = Prose(),
                buttonText = Caption(),
                button = new Button(),
                verifyButtonText = Caption(),
                verifyButton = new Button(),
                cancelButtonText = Caption(),
                cancelButton = new Button(),
                phoneText = Prose(44),
                codeText = Prose(44),
                regionCodeDropdown = new PhoneRegionDropdown
                {
                    Options = regions,
                    Value = Array.IndexOf(regions, "GB +44"),
                },
                phoneInputField = new InputField { ContentType = ContentType.IntegerNumber, HidesMobileInput = true },
                codeInputField = new InputField
                {
                    ContentType = ContentType.IntegerNumber,
                    CharacterLimit = 6,
                    HidesMobileInput = true,
                },
            }
        );
        var number = Element("Number")
            .Sized(760, 120)
            .Holding(
                Picture("Region", "ui/plate", Mist)
                    .Sized(250, 120)
                    .Pinned(Anchor.Left)
                    .Choosing(dialog.regionCodeDropdown!, 42, Ink),
                Picture("Phone number", "ui/plate", Mist)
                    .Sized(490, 120)
                    .Pinned(Anchor.Right)
                    .Editable(dialog.phoneInputField!, FieldType, Ink, "7700 900123")
            );
        var card = Card(
            IconSplat("icons/phone", Blue),
            1420,
            Words(dialog.text!).Sized(760, 180).Pinned(Anchor.Top, 0, -150),
            FieldLabel(dialog.phoneText!).Pinned(Anchor.Top, 0, -350),
            number.Pinned(Anchor.Top, 0, -420),
            Answer("Send", dialog.buttonText!, Go, dialog.button!).Pinned(Anchor.Top, 0, -570),
            FieldLabel(dialog.codeText!).Pinned(Anchor.Top, 0, -760),
            Field("Code", dialog.codeInputField!, "123456").Pinned(Anchor.Top, 0, -830),
            Answer("Verify", dialog.verifyButtonText!, Go, dialog.verifyButton!).Pinned(Anchor.Top, 0, -980),
            Answer("Cancel", dialog.cancelButtonText!, Quiet, dialog.cancelButton!).CentredOn(Anchor.Bottom, 0, 120)
        );
        dialog.sceneObject = Sheet(name, card, out var animation);
        dialog.animation = animation;
        return dialog;
    }
}
