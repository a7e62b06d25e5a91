namespace Authoring;

/// <summary>The look that every screen shares: its colours, type, buttons, cards and dialogs.</summary>
public static class Style
{
    public static readonly Colour Ink = Colour.Hex("#2B2D5C");
    public static readonly Colour Sky = Colour.Hex("#6C5CE7");
    public static readonly Colour Go = Colour.Hex("#2FC46B");
    public static readonly Colour Quiet = Colour.Hex("#98A1C0");
    public static readonly Colour Gold = Colour.Hex("#FFD23F");
    public static readonly Colour Pink = Colour.Hex("#FF5CA2");
    public static readonly Colour Orange = Colour.Hex("#FF9A2E");
    public static readonly Colour Blue = Colour.Hex("#2FB4F5");
    public static readonly Colour Mist = Colour.Hex("#E9ECFA");
    public static readonly Colour Shade = Ink.WithAlpha(0.75f);

    // Unlike Touchable, it does not grey the buttons of a dialog that is on its way out.
    private static readonly AnimatedProperty<CanvasGroup, bool> catching = new(
        group => group.BlocksRaycasts,
        (group, value) => group.BlocksRaycasts = value
    );

    /// <summary>White type with a dark edge on one line, which reads on any ground.</summary>
    public static RichText Headline(string text, float size, Colour? colour = null) =>
        Label(text, size, colour).Outlined(Ink).Fitted(wraps: false);

    /// <summary>An element that shows a text.</summary>
    public static SceneObject Words(TextGraphic text) => Element("Words").With(text);

    /// <summary>An element that shows plain type, wrapped and shrunk to fit.</summary>
    public static SceneObject Words(string text, float size, Colour colour) =>
        Words(Label(text, size, colour).Fitted());

    /// <summary>A wide button with a caption.</summary>
    public static SceneObject Pill(string name, string text, Colour colour, Action action) =>
        Pill(name, Label(text, 62).Fitted(), colour).Clickable(action);

    /// <summary>The shape of a wide button, still to be made clickable.</summary>
    public static SceneObject Pill(string name, TextGraphic caption, Colour colour) =>
        Picture(name, "ui/pill", colour).Sized(620, 150).Holding(Words(caption).Stretched(new Edges(50, 34, 50, 20)));

    /// <summary>The shape of a wide button with an icon before its caption.</summary>
    public static SceneObject Pill(string name, string icon, TextGraphic caption, Colour colour) =>
        Pill(name, caption, colour)
            .Also(_ => caption.RectTransform.Stretch(new Edges(146, 34, 44, 20)))
            .Holding(Picture("Icon", icon).Sized(92).CentredOn(Anchor.Left, 88, 7));

    /// <summary>The shape of a round button, still to be made clickable.</summary>
    public static SceneObject Round(string name, string icon, Colour colour) =>
        Picture(name, "ui/round", colour).Holding(Picture("Icon", icon).Sized(100).CentredOn(Anchor.Centre, 0, 6));

    /// <summary>A cross on its parent's top-right corner.</summary>
    public static SceneObject CloseButton(Action action) =>
        Picture("Close", "ui/close").CentredOn(Anchor.TopRight, -24, -24).Clickable(action);

    /// <summary>A white card with a title in ink.</summary>
    public static SceneObject Card(string title, params SceneObject[] body) =>
        Picture("Card", "ui/card")
            .Holding(Words(title, 80, Ink).Sized(760, 130).Pinned(Anchor.Top, 0, -60))
            .Holding(body);

    /// <summary>A white card with a <see cref="Splat"/> across its top edge.</summary>
    public static SceneObject Card(SceneObject splat, float height, params SceneObject[] body) =>
        Picture("Card", "ui/card").Sized(900, height).Holding(splat.CentredOn(Anchor.Top, 0, -10)).Holding(body);

    /// <summary>A title on a splash of paint.</summary>
    public static SceneObject Splat(TextGraphic title, Colour paint, float width = 720) =>
        Picture("Splat", "ui/splat", paint)
            .Sized(width, width * 0.375f)
            .Holding(Words(title).Sized(width * 0.68f, width * 0.19f).CentredOn(Anchor.Centre, 0, width * 0.012f));

    /// <summary>A card over a shade that swallows touches, shown while an animator flag is on.</summary>
    public static SceneObject Dialog(string name, string flag, SceneObject card) =>
        Dialog(name, ShowHide(flag, DialogOpening("Open"), DialogClosing("Close")), card);

    public static SceneObject Dialog(string name, AnimatorController motion, SceneObject card) =>
        Element(name)
            .With(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }, Animator(motion))
            .Holding(Block("Shade", Shade).BlocksTouches(), card);

    public static AnimationClip DialogOpening(string name) =>
        Clip(name, Catching(true), Fading(0).To(1, 0.18f), Scaling(0.7f).To(1, 0.35f, Ease.OutBack).Of("Card"));

    public static AnimationClip DialogClosing(string name) =>
        Clip(name, Catching(false), Fading(1).To(0, 0.16f), Scaling(1).To(0.85f, 0.16f, Ease.In).Of("Card"));

    /// <summary>Says whether the object's <see cref="CanvasGroup"/> catches touches.</summary>
    public static Track<bool> Catching(bool catches) => catching.From(catches);

    /// <summary>Makes an element spring up whenever it becomes active.</summary>
    public static ClipPlayer PoppingUp() => Playing(Clip("Pop", Scaling(0.3f).To(1, 0.35f, Ease.OutBack)));

    /// <summary>Makes an element swell and shrink, to draw the eye.</summary>
    public static ClipPlayer Breathing() => Playing(Swing("Breathe", Scaling(1).To(1.06f, 0.6f, Ease.InOut)));
}
