/*
 * Builds the skin pickers and the announcement of an unlocked skin, wiring each card to the
 * component that runs it. Picker fills in the fields of a component that its caller made and
 * already keeps, while Unlocked makes its own. Buttons, labels and images are created before or
 * during the layout, so that the component and the card share the same objects. Pages and Dots are
 * linked by one page-snapping component.
 */
using Game;
using static Authoring.Style;

namespace Authoring;

/// <summary>The two skin pickers, and the dialog that announces a new skin.</summary>
internal static class SkinDialogs
{
    private const float PreviewSize = 480;
    private const float PreviewY = -430;

    public static SceneObject Picker(string name, string titleKey, SkinPicker picker)
    {
        var splat = Splat(Headline(titleKey, 92), Pink);
        // The splat goes to the picker's own list of painted images. It is made with Splat rather
        // than the HUD's PaintedSplat, so the HUD's list does not include it.
        picker.paintImages = [splat.RequireComponent<Image>()];
        picker.previewLook = ControlLook.None with { DisabledTint = new Colour(0.2f, 0.21f, 0.4f) };
        // Both buttons must exist before the card is laid out, because Arrow attaches these very
        // objects to the round pictures.
        picker.leftButton = new Button { WhenClicked = picker.LeftButtonPressed };
        picker.rightButton = new Button { WhenClicked = picker.RightButtonPressed };
        // The arguments are evaluated in order, and Pages hands out the snap that Dots then needs.
        // Moving Dots ahead of Pages would not compile.
        var card = Card(
            splat,
            1160,
            Picture("Stage", "ui/disc", Mist).Sized(560).CentredOn(Anchor.Top, 0, PreviewY),
            Pages(picker, out var snap),
            Arrow("Previous", "icons/left", picker.leftButton).CentredOn(Anchor.TopLeft, 90, PreviewY),
            Arrow("Next", "icons/right", picker.rightButton).CentredOn(Anchor.TopRight, -90, PreviewY),
            Dots(snap),
            Words(picker.skinName = Label("", 84, Ink).Fitted(wraps: false))
                .Sized(760, 120)
                .CentredOn(Anchor.Top, 0, -860),
            Choice(picker),
            CloseButton(picker.Hide)
        );
        return Dialog(name, "Skin_Selector", card).With(picker);
    }

    public static SceneObject Unlocked()
    {
        var splat = Splat(Headline("loc_game_new_skin", 92), Pink);
        var rays = Picture("Rays", "ui/rays", Gold).Sized(620).CentredOn(Anchor.Top, 0, PreviewY);
        // The component comes first because the card shows its label and image, and the buttons
        // call its methods.
        var dialog = new SkinUnlockedDialog
        {
            skinName = Label("", 64, Ink).Fitted(),
            skinImage = new Image { PreserveAspect = true, RaycastTarget = false },
            paintImages = [splat.RequireComponent<Image>()],
        };
        // Rays and skin share one centre, and the rays are listed first so that they lie behind.
        // At 620 against 420 they reach 100 beyond the skin on each side.
        var card = Card(
            splat,
            1160,
            rays.With(new UiSpinner { speed = -20 }),
            Element("Skin").Sized(420).CentredOn(Anchor.Top, 0, PreviewY).With(dialog.skinImage, Breathing()),
            Words(dialog.skinName).Sized(780, 170).CentredOn(Anchor.Top, 0, -830),
            Pill("Apply", Headline("loc_game_wear_it", 64), Go)
                .Clickable(dialog.ApplySkinAndHide)
                .CentredOn(Anchor.Bottom, 0, 140),
            CloseButton(dialog.Hide)
        );
        return Dialog("Skin unlocked", "Skin_Unlocked", card).With(dialog);
    }

    private static SceneObject Arrow(string name, string icon, Button button) =>
        Round(name, icon, Sky).Scaled(0.75f).Clickable(button);

    private static SceneObject Pages(SkinPicker picker, out ScrollViewPageSnap snap)
    {
        // The content starts as an empty row. The picker, the scroll view and the snap all refer
        // to this one element, so pages added to it are the ones that scroll and snap.
        var content = Element("Content").InRow();
        var view = new ScrollRect { WheelStep = 0 };
        picker.scrollViewContent = content.RectTransform;
        snap = new ScrollViewPageSnap
        {
            scrollRect = view,
            content = content.RectTransform,
            smoothing = 0.00001f,
        };
        // The window is 480 square on the same centre as the stage disc of 560, which leaves 40 of
        // the disc around it.
        return Element("Pages")
            .Sized(PreviewSize)
            .CentredOn(Anchor.Top, 0, PreviewY)
            .Scrolling(content, LayoutAxis.Horizontal, view)
            .With(snap);
    }

    private static SceneObject Dots(ScrollViewPageSnap snap)
    {
        // This dot is both the row's only child and the one given to the component, so they must
        // remain the same object.
        var dot = Picture("Dot", "ui/disc").Sized(26);
        var dots = new ScrollViewPageDots
        {
            scrollView = snap,
            dot = dot.RequireComponent<Image>(),
            activeColour = Sky,
            inactiveColour = Quiet.WithAlpha(0.4f),
        };
        return Element("Dots").Sized(760, 40).CentredOn(Anchor.Top, 0, -760).InRow(spacing: 18).With(dots).Holding(dot);
    }

    // Three layers, each hiding the last: the note that the skin is worn, the lock, and the button that applies.
    private static SceneObject Choice(SkinPicker picker)
    {
        var select = new Button { WhenClicked = picker.ApplySkin };
        var selectPill = Pill("Select", picker.buttonLabel = Headline("", 64), Go).Clickable(select);
        // Equal insets of 144 left and right keep the label centred. They are set after Pill has
        // placed the label, so that they replace its layout.
        picker.buttonLabel.RectTransform.Stretch(new Edges(144, 34, 144, 20));
        // A disabled button is tinted fully clear, which uncovers the Locked pill lying beneath
        // it. Copying the existing look changes only these two settings, so this has to come after
        // Clickable.
        select.Look = select.Look with { PressedScale = 1, DisabledTint = Colour.Clear };
        return Element("Choice")
            .Sized(620, 150)
            .CentredOn(Anchor.Bottom, 0, 140)
            .Holding(
                Words("loc_game_wearing", 60, Go).Stretched(new Edges(70, 34, 70, 24)),
                Element("Selecting")
                    .With(picker.selectButtonGroup = new CanvasGroup())
                    .Holding(Pill("Locked", "icons/lock", Label("", 64), Quiet), selectPill),
                Pill("Watch", "icons/video", picker.rvButtonLabel = Headline("", 76), Orange)
                    .With(picker.rvButtonGroup = new CanvasGroup())
                    .Clickable(picker.WatchRv)
            );
    }
}
