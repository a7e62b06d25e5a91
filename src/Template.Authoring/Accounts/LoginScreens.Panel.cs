/*
 * Builds the account panel of the login UI, its two notices and the dialog with an account's
 * details. AccountPanel makes a data object that owns the buttons, captions and child dialogs,
 * then lays those same instances out as a scene tree, and Build stores the result in ui.panel.
 * Each part goes through Part, which points its blueprint at the shared ui, and leaves with both
 * sceneObject and animation set. The clip players do not play on enable, so a part stays at alpha
 * 0 until its clip is sampled.
 */
using Template;
using static Authoring.Style;

namespace Authoring;

// The account panel, its notices and the account's details.
internal sealed partial class LoginScreens
{
    // Its cross stays above the sub-dialogs, which it closes first; outcomes and confirmations show above all.
    private LoginUi.Panel AccountPanel()
    {
        // The child dialogs and notices come back complete, scene objects included, which is why
        // the tree below can hold them with no further null check.
        var panel = Part(
            new LoginUi.Panel
            {
                closeButton = new Button(),
                emailButton = new Button(),
                emailButtonText = Caption(),
                phoneButton = new Button(),
                phoneButtonText = Caption(),
                facebookButton = new Button(),
                facebookButtonText = Caption(),
                signOutButton = new Button(),
                signOutButtonText = Caption(),
                notice = Notice(),
                emailDialog = EmailDialog("Email", closable: false),
                phoneDialog = PhoneDialog("Phone"),
                accountDetails = AccountDetails(),
                signOutDialog = Question("Sign out", "icons/sign-out"),
                simpleConfirmationDialog = Question("Confirmation", "icons/account"),
                information = Result(),
            }
        );
        // The column is pinned at 420 to clear the notice, which is pinned at 150 and is 240 tall,
        // so it ends at 390. As captures each row, because the panel keeps the row's scene object
        // beside its Button.
        var buttons = Element("Buttons")
            .Sized(620, 720)
            .Pinned(Anchor.Top, 0, -420)
            .InColumn(spacing: 36, align: Anchor.Top)
            .Holding(
                AccountButton("Email button", "icons/mail", Sky, panel.emailButtonText, panel.emailButton)
                    .As(out var email),
                AccountButton("Phone button", "icons/phone", Blue, panel.phoneButtonText, panel.phoneButton)
                    .As(out var phone),
                AccountButton("Facebook button", "icons/account", Blue, panel.facebookButtonText, panel.facebookButton)
                    .As(out var facebook),
                AccountButton("Sign-out button", "icons/sign-out", Pink, panel.signOutButtonText, panel.signOutButton)
                    .As(out var signOut)
            );
        (panel.emailButtonObject, panel.phoneButtonObject, panel.facebookButtonObject, panel.signOutButtonObject) = (
            email,
            phone,
            facebook,
            signOut
        );

        var card = Card(IconSplat("icons/account", Sky), 1080, panel.notice.sceneObject!, buttons);
        // Later children draw over earlier ones, so the order matters: with the close button ahead
        // of the dialogs, their touch-blocking shades would cover it. The opening clip fades the
        // whole group but scales only the card, so the shade keeps its size.
        panel.sceneObject = Element("Account panel")
            .With(new CanvasGroup { Alpha = 0 }, panel.animation = Sampled(Opening(DialogSeconds)))
            .Holding(
                Block("Shade", Shade).BlocksTouches(),
                card,
                panel.emailDialog.sceneObject!,
                panel.phoneDialog.sceneObject!,
                panel.accountDetails.sceneObject!,
                panel.signOutDialog.sceneObject!,
                Round("Close", "ui/close", Colour.White)
                    .Sized(150)
                    .CentredOn(Anchor.TopRight, -110, -130)
                    .Clickable(panel.closeButton!),
                panel.simpleConfirmationDialog.sceneObject!,
                panel.information.sceneObject!
            );
        return panel;
    }

    // Its parts have just been made, by the panel's initialiser.
    private static SceneObject AccountButton(
        string name,
        string icon,
        Colour colour,
        RichText? caption,
        Button? button
    ) => Pill(name, icon, caption!, colour).Clickable(button!);

    /// <summary>The line that invites the player to link an account.</summary>
    private LoginUi.Notice Notice()
    {
        // The duration given to the notice and the length of its clip both come from NoticeSeconds
        // and have to stay equal.
        var notice = Part(new LoginUi.Notice { text = Prose(56), animationDuration = NoticeSeconds });
        notice.sceneObject = Element("Notice")
            .With(new CanvasGroup { Alpha = 0 })
            .Sized(760, 240)
            .Pinned(Anchor.Top, 0, -150)
            .Holding(Words(notice.text!));
        // The notice rises 30 units into its resting place while it fades in.
        notice.animation = Sampled(
            Clip("Show", Fading(0).To(1, NoticeSeconds), Shifting(0, -30).To(Vector2.Zero, NoticeSeconds, Ease.Out))
        );
        // The player is added here because the scene object was made before it; Result makes the
        // player first and passes it in with the canvas group.
        notice.sceneObject.AddComponent(notice.animation);
        return notice;
    }

    /// <summary>The outcome of an operation, on a tag near the bottom of the screen.</summary>
    private LoginUi.Notice Result()
    {
        var result = Part(new LoginUi.Notice { text = Label("", 52).Fitted(), animationDuration = NoticeSeconds });
        // Ease.OutBack carries the tag slightly past its place before it settles, after a rise of
        // 80 units.
        result.animation = Sampled(
            Clip("Show", Fading(0).To(1, NoticeSeconds), Shifting(0, -80).To(Vector2.Zero, NoticeSeconds, Ease.OutBack))
        );
        // With BlocksRaycasts off, the tag lets touches through to the panel, although it is the
        // panel's topmost child. The edges leave the words 900 - 80 = 820 by 170 - 40 = 130.
        result.sceneObject = Picture("Result", "ui/tag", Ink.WithAlpha(0.92f))
            .Sized(900, 170)
            .CentredOn(Anchor.Bottom, 0, 260)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, result.animation)
            .Holding(Words(result.text!).Stretched(new Edges(40, 20, 40, 20)));
        return result;
    }

    private LoginUi.AccountDetails AccountDetails()
    {
        var details = Part(
            new LoginUi.AccountDetails
            {
                text = Label("", 72, Ink).Fitted(wraps: false),
                buttonText = Caption(),
                button = new Button(),
                unlinkButtonText = Caption(),
                unlinkButton = new Button(),
                accountType = Label("", 46, Quiet).Fitted(),
                accountId = Label("", 60, Ink).Fitted(wraps: false),
            }
        );
        // The offsets all count from the card's top, so the rows do not move each other: the text
        // fills 150 to 260, the type 290 to 360 and the id 370 to 470, with the first button at
        // 520. A taller row needs the offsets below it changed by hand.
        var card = Card(
            IconSplat("icons/account", Sky),
            980,
            Words(details.text!).Sized(760, 110).Pinned(Anchor.Top, 0, -150),
            Words(details.accountType!).Sized(760, 70).Pinned(Anchor.Top, 0, -290),
            Words(details.accountId!).Sized(760, 100).Pinned(Anchor.Top, 0, -370),
            Answer("Okay", details.buttonText!, Go, details.button!).Pinned(Anchor.Top, 0, -520),
            Answer("Unlink", details.unlinkButtonText!, Pink, details.unlinkButton!)
                .Pinned(Anchor.Top, 0, -710)
                .As(out var unlink)
        );
        // Only the unlink row is kept as an object of its own; the Okay row is reachable through
        // its Button alone.
        details.unlinkButtonObject = unlink;
        // Sheet adds the shade and hands back the player it made. AccountPanel reads sceneObject
        // straight after this method returns, so it must be set here.
        details.sceneObject = Sheet("Account details", card, out var animation);
        details.animation = animation;
        return details;
    }
}
