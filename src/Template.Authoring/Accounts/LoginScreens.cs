using Template;
using static Authoring.Style;

namespace Authoring;

/// <summary>
/// The account UI: the account panel with its dialogs, the messages and dialogs that show on their own, the connection
/// indicator and the debug overlay. Code shows and hides each part by sampling its show clip.
/// </summary>
internal sealed partial class LoginScreens
{
    // Above the logo splash, which the login scene shows for as long as it lasts.
    private const int SortOrder = 1100;
    private const float DialogSeconds = 0.2f,
        NoticeSeconds = 0.3f;

    // csharpier-ignore
    private static readonly string[] regions =
    [
        "BR +55", "CN +86", "DE +49", "ES +34", "FR +33", "GB +44", "JP +81", "MX +52", "PT +351", "RU +7", "US +1",
    ];

    private readonly LoginUi ui = new();

    public static void Register() => Resources.Register(LoginUi.BlueprintPath, () => new LoginScreens().Build());

    private SceneObject Build()
    {
        ui.panel = AccountPanel();
        ui.emailLoginDialog = EmailDialog("Email dialog", closable: true);
        ui.phoneLoginDialog = PhoneDialog("Phone dialog");
        ui.loginDialog = Question("Login dialog", "icons/account");
        ui.networkMessage = NetworkMessage();
        return Overlay("Account UI", SortOrder)
            .With(ui)
            .Holding(
                UiInput(),
                ui.panel.sceneObject!,
                ui.emailLoginDialog.sceneObject!,
                ui.phoneLoginDialog.sceneObject!,
                ui.loginDialog.sceneObject!,
                ui.networkMessage.sceneObject!,
                ConnectionIndicator(),
                DebugOverlay()
            );
    }

    /// <summary>Makes a part of the UI translate through it.</summary>
    private T Part<T>(T element)
        where T : UiBlueprint.Element
    {
        element.blueprint = ui;
        return element;
    }

    private static RichText Prose(float size = 54) => Label("", size, Ink).Fitted();

    private static RichText Caption() => Headline("", 64);

    /// <summary>A splash of paint with an icon on it, across the top of a card.</summary>
    private static SceneObject IconSplat(string icon, Colour paint) =>
        Picture("Splat", "ui/splat", paint)
            .Sized(560, 210)
            .Holding(Picture("Icon", icon).Sized(130).CentredOn(Anchor.Centre, 0, 6));

    private static SceneObject Answer(string name, RichText caption, Colour colour, Button button) =>
        Pill(name, caption, colour).Clickable(button);

    /// <summary>A dialog's card over a shade, faded and sprung in by its show clip.</summary>
    private static SceneObject Sheet(string name, SceneObject card, out ClipPlayer animation) =>
        Element(name)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, animation = Sampled(Opening(DialogSeconds)))
            .Holding(Block("Shade", Shade).BlocksTouches(), card);

    /// <summary>The clip that the code samples forwards to show a part and backwards to hide it.</summary>
    private static AnimationClip Opening(float seconds) =>
        Clip(
            "Show",
            Catching(true),
            Fading(0).To(1, seconds * 0.8f),
            Scaling(0.7f).To(1, seconds, Ease.OutBack).Of("Card")
        );

    private static ClipPlayer Sampled(AnimationClip clip) => new() { Clip = clip, PlaysOnEnable = false };

    private LoginUi.NetworkMessage NetworkMessage()
    {
        var message = Part(
            new LoginUi.NetworkMessage
            {
                text = Prose(),
                buttonText = Caption(),
                button = new Button(),
            }
        );
        var card = Card(
            IconSplat("icons/alert", Orange),
            720,
            Words(message.text!).Sized(760, 280).Pinned(Anchor.Top, 0, -150),
            Answer("OK", message.buttonText!, Go, message.button!).CentredOn(Anchor.Bottom, 0, 120)
        );
        message.sceneObject = Sheet("Network message", card, out var animation);
        message.animation = animation;
        return message;
    }

    /// <summary>A question with a button to accept and one to decline.</summary>
    private LoginUi.LoginDialog Question(string name, string icon)
    {
        var dialog = Part(
            new LoginUi.LoginDialog
            {
                text = Prose(),
                buttonText = Caption(),
                button = new Button(),
                ignoreButtonText = Caption(),
                ignoreButton = new Button(),
            }
        );
        var card = Card(
            IconSplat(icon, Sky),
            900,
            Words(dialog.text!).Sized(760, 300).Pinned(Anchor.Top, 0, -150),
            Answer("Accept", dialog.buttonText!, Go, dialog.button!).CentredOn(Anchor.Bottom, 0, 300),
            Answer("Decline", dialog.ignoreButtonText!, Quiet, dialog.ignoreButton!).CentredOn(Anchor.Bottom, 0, 120)
        );
        dialog.sceneObject = Sheet(name, card, out var animation);
        dialog.animation = animation;
        return dialog;
    }
}
