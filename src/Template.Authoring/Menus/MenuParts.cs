using Template;
using static Authoring.Style;

namespace Authoring;

/// <summary>The pieces that several of the template's panels are made of.</summary>
internal static class MenuParts
{
    public const int MenuOrder = 100,
        OfferOrder = 200;

    public static SceneObject Caption(string key, float size = 62) => Translated(key, Headline("", size));

    public static SceneObject Figure(UiDataStorageNodeRawText node, float size, Colour? colour = null) =>
        Readout(node, Headline("", size, colour));

    /// <summary>A wide button that holds a caption.</summary>
    public static SceneObject WideButton(
        string name,
        UiDataStorageNodeButton node,
        Colour colour,
        SceneObject caption
    ) =>
        Picture(name, "ui/pill", colour)
            .Sized(620, 150)
            .Holding(caption.Stretched(new Edges(50, 34, 50, 20)))
            .PressedFor(node);

    /// <summary>A wide button with an icon before its caption.</summary>
    public static SceneObject WideButton(
        string name,
        UiDataStorageNodeButton node,
        Colour colour,
        string icon,
        SceneObject caption
    ) =>
        WideButton(name, node, colour, caption)
            .Also(_ => caption.Stretched(new Edges(146, 34, 44, 20)))
            .Holding(Picture("Icon", icon).Sized(92).CentredOn(Anchor.Left, 88, 7));

    /// <summary>A splash of paint behind a title, which is added to it as <see cref="Heading"/>.</summary>
    public static SceneObject TitleSplat(Colour paint) => Picture("Splat", "ui/splat", paint).Sized(720, 270);

    public static SceneObject Heading(SceneObject words) => words.Sized(490, 136).CentredOn(Anchor.Centre, 0, 8);

    /// <summary>A card as tall as the rows that it is given, with a splat across its top edge.</summary>
    public static SceneObject Sheet(SceneObject splat) =>
        Picture("Card", "ui/card")
            .Sized(900, 0)
            .InColumn(spacing: 20, padding: 70)
            .Hugging(width: false)
            .Holding(splat.CentredOn(Anchor.Top, 0, -10).OutsideLayout(), Element("Headroom").Sized(1, 50));

    /// <summary>A card over a shade that swallows touches, brought in and out by a transition.</summary>
    public static SceneObject Popup(string name, UiDataStorageNodeAnimate transition, SceneObject card) =>
        Element(name)
            .With(new CanvasGroup())
            .MovedBy(transition, DialogOpening("Open"))
            .Holding(Block("Shade", Shade).BlocksTouches(), card);

    /// <summary>An amount of the game's currency.</summary>
    public static SceneObject Purse(string name, UiDataStorageNodeRawText amount) =>
        Picture(name, "ui/tag", Ink.WithAlpha(0.45f))
            .Sized(290, 90)
            .Holding(
                Picture("Coin", "ui/coin").Sized(104).CentredOn(Anchor.Left, 20),
                Figure(amount, 60).Stretched(new Edges(84, 6, 20, 6))
            );

    /// <summary>A line that gives the best score.</summary>
    public static SceneObject Best(UiDataStorageNodeNumberText highScore, RichText text)
    {
        highScore.identifier = "score";
        return Readout(new UiDataStorageNodeText { substitutionList = [highScore] }, text, "loc_template_best");
    }

    /// <summary>A motion that also runs while a menu holds the game's time still.</summary>
    public static ClipPlayer Unpaused(ClipPlayer motion)
    {
        motion.UsesUnscaledTime = true;
        return motion;
    }

    extension(SceneObject target)
    {
        /// <summary>Holds a count on its corner, which shows once a selector has been switched on.</summary>
        public SceneObject Badged(UiDataStorageNodeSelectorToggle shown, UiDataStorageNodeNumberText count)
        {
            shown.state = UiDataStorageNodeSelectorToggle.State.Off;
            var badge = Picture("Badge", "ui/disc", Pink).Sized(68).CentredOn(Anchor.TopRight, -18, -14);
            return target.While(shown, badge.Holding(Figure(count, 42).Stretched(6)));
        }

        /// <summary>Wraps the element in one of its size that bounces, so that its own scale stays free for presses.</summary>
        public SceneObject Bouncing(UiDataStorageNodeBounce node) =>
            Element($"{target.Name} bounce")
                .Sized(target.RectTransform.SizeDelta.X, target.RectTransform.SizeDelta.Y)
                .Bound(new UiBouncePopulator(), node)
                .Holding(target);
    }
}
