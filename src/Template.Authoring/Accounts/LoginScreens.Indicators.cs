using Template;
using static Authoring.Style;

namespace Authoring;

// What the UI shows beside its dialogs: whether the device has a network, and the back end's debug values.
internal sealed partial class LoginScreens
{
    private const float SwitchSeconds = 0.25f;

    /// <summary>A badge that turns from green to pink, and loses its signal, while the device has no network.</summary>
    private SceneObject ConnectionIndicator()
    {
        var lost = Clip(
            LoginUi.DisconnectedParameter,
            Colouring(Go).To(Pink, SwitchSeconds),
            Showing(true).Then(false, SwitchSeconds / 2).Of("Online"),
            Showing(false).Then(true, SwitchSeconds / 2).Of("Offline")
        );
        var animator = Animator(ShowHide(LoginUi.DisconnectedParameter, lost));
        animator.KeepsStateWhileInactive = true;
        ui.statusAnimator = animator;
        return Picture("Connection", "ui/disc", Go)
            .Sized(120)
            .CentredOn(Anchor.TopLeft, 110, -130)
            .With(animator)
            .Holding(
                Picture("Online", "icons/signal").Sized(78).CentredOn(Anchor.Centre, 0, 4),
                Picture("Offline", "icons/no-signal").Sized(78).CentredOn(Anchor.Centre, 0, 4).Inactive()
            );
    }

    /// <summary>The back end's values, under their untranslated labels, in a column that grows with them.</summary>
    private SceneObject DebugOverlay()
    {
        var field = new LoginUiInformationField
        {
            title = Label("", 34, Gold).Aligned(Anchor.Left).Fitted(wraps: false),
            body = Label("", 34).Aligned(Anchor.Right).Fitted(wraps: false),
        };
        var template = Element("Field")
            .Preferring(height: 56)
            .Flexible(width: 1)
            .With(field)
            .Holding(
                Element("Title").With(field.title).Stretched(new Edges(0, 0, 300, 0)),
                Element("Body").With(field.body).Stretched(new Edges(220, 0, 0, 0))
            );
        ui.information = Part(new LoginUi.Information { field = field });
        ui.information.sceneObject = Picture("Debug information", "ui/plate", Ink.WithAlpha(0.85f))
            .Pinned(Anchor.TopLeft, 40, -220)
            .Sized(640, 0)
            .InColumn(spacing: 6, padding: 28, sizesChildren: true)
            .Hugging(width: false)
            .Holding(template);
        return ui.information.sceneObject;
    }
}
