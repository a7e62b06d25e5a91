/*
 * Checks how button populators turn touches, drags and the back key into the actions of a node,
 * and how they give graphics a disabled look. The constructor makes each action of the node add a
 * word to one list, so a test plays its input and then compares a single sentence such as "down up
 * press". Many tests end with a plain click, or with waiting after enabling the button again, to
 * show that an interrupted press leaves nothing behind.
 */
using static Building.Build;
using BackMode = Orvane.Ui.UiDataStorageNodeButton.BackButtonMode;
using Changes = Orvane.Ui.UiInteractablePopulator.ImageChangeFlags;

namespace Orvane.Tests;

public sealed class ButtonPopulatorTests : PanelTest
{
    /// <summary>
    /// Where shown elements have their middle. Drags are recorded as the distance from this point,
    /// so "drag20" means 20 to the right of it.
    /// </summary>
    private static readonly Vector2 centre = new(270, 480);

    private readonly List<string> seen = [];
    private readonly UiDataStorageNodeDraggableButton node;
    private SceneObject face = null!;

    public ButtonPopulatorTests()
    {
        node = new();
        node.pressedDownAction += () => seen.Add("down");
        node.pressedUpAction += () => seen.Add("up");
        node.pressedAction += () => seen.Add("press");
        node.heldAction += () => seen.Add("held");
        node.dragAction += drag => seen.Add($"drag{drag.Position.X - centre.X}");
    }

    private string Seen => string.Join(' ', seen);

    /// <summary>
    /// A swipe must be both far and quick: 11 within 0.1 seconds is dropped, while 9 in the same
    /// time or 11 after 0.3 seconds still presses. Moving 200 reaches the edge of the 400 wide
    /// button and loses the press at any speed. With a hold time of 0.5, letting go at 0.4 presses,
    /// and at 1.5 the hold has replaced the press.
    /// </summary>
    [Theory]
    [InlineData(0, 11, 0.1, "down up")]
    [InlineData(0, 9, 0.1, "down up press")]
    [InlineData(0, 11, 0.3, "down up press")]
    [InlineData(0, 200, 0.3, "down up")]
    [InlineData(0.5f, 0, 0.4, "down up press")]
    [InlineData(0.5f, 0, 1.5, "down held up")]
    public void A_touch_is_a_press_unless_it_swipes_leaves_or_holds(float hold, float dx, double time, string expected)
    {
        ShowButton(new() { preventAccidentalSwipeTouch = true, holdDownDuration = hold });
        Press(centre);
        StepSeconds(time);
        MoveTo(centre + new Vector2(dx, 0));
        Release();
        StepSeconds(1);
        // An ordinary click must work in full after each case, so neither the swipe nor the hold
        // may leave state behind.
        Click(centre);
        Assert.Equal($"{expected} down up press", Seen);
    }

    /// <summary>
    /// Once taken back, the press gives no hold and no release.
    /// </summary>
    [Theory]
    [InlineData(true, "down")]
    [InlineData(false, "down held up")]
    public void A_second_finger_can_take_a_press_back(bool cancels, string expected)
    {
        ShowButton(new() { multiTouchCancelsButtonInteraction = cancels, holdDownDuration = 0.5f });
        Press(centre);
        Host.Send(InputEvent.ExtraTouchDown());
        Step();
        // The second finger is lifted before the hold time runs out, so a cancelled press must
        // stay cancelled even when one finger is left.
        Host.Send(InputEvent.ExtraTouchUp());
        StepSeconds(1);
        Release();
        Click(centre);
        Assert.Equal($"{expected} down up press", Seen);
    }

    [Theory]
    [InlineData("node")]
    [InlineData("group")]
    [InlineData("object")]
    public void A_press_that_is_disabled_midway_is_neither_reported_nor_held_later(string disabled)
    {
        ShowButton(new() { holdDownDuration = 0.5f });
        var group = face.AddComponent<CanvasGroup>();
        // Three ways for a button to stop responding: its node's flag, the canvas group around it,
        // and its object being inactive.
        Action<bool> enable = disabled switch
        {
            "node" => on => node.pressEnabled.Value = on,
            "group" => on => group.Interactable = on,
            _ => face.SetActive,
        };
        Press(centre);
        enable(false);
        Release();
        Click(centre);
        enable(true);
        // Waits twice the hold time after enabling again. A timer that had merely been paused
        // would report "held" here.
        StepSeconds(1);
        Assert.Equal("down", Seen);
    }

    /// <summary>
    /// The handler hides the button during the click itself, before the populator passes it on.
    /// Showing it again before the step gives a kept-back press the chance to appear, and none may.
    /// </summary>
    [Fact]
    public void A_click_is_dropped_when_the_button_is_hidden_before_it_is_reported()
    {
        ShowButton();
        face.GetComponent<Button>()!.Clicked += () => face.SetActive(false);
        Click(centre);
        face.SetActive(true);
        Step();
        Assert.Equal("down", Seen);
    }

    /// <summary>
    /// BackOnly answers the key and ignores touches, None does the reverse, and Back takes both.
    /// Under a cover the key does nothing, although the button can still be touched beside it.
    /// </summary>
    [Theory]
    [InlineData(BackMode.None, false, "", "down up press")]
    [InlineData(BackMode.Back, false, "down up press", "down up press")]
    [InlineData(BackMode.BackOnly, false, "down up press", "")]
    [InlineData(BackMode.Back, true, "", "down up press")]
    public void The_back_key_presses_an_uncovered_button(BackMode mode, bool covered, string byKey, string byTouch)
    {
        node.backButtonMode = mode;
        ShowButton();
        if (covered)
            Show(Element("Cover").Sized(20).PressedFor(Complaining()));

        // Were the key to press the cover instead, "cover" would show up in the list and fail the
        // comparison.
        PressKey(Key.Escape);
        Assert.Equal(byKey, Seen);
        seen.Clear();
        // 50 from the middle is outside the cover, which reaches 10, and inside the button, which
        // reaches 200.
        Click(centre + new Vector2(50, 0));
        Assert.Equal(byTouch, Seen);

        UiDataStorageNodeButton Complaining()
        {
            var cover = new UiDataStorageNodeButton();
            cover.pressedDownAction += () => seen.Add("cover");
            return cover;
        }
    }

    [Fact]
    public void One_back_key_closes_one_of_two_stacked_panels()
    {
        node.backButtonMode = BackMode.Back;
        var close = new UiDataStorageNodeButton { backButtonMode = BackMode.Back };
        ShowButton();
        // The upper panel closes itself when pressed, which uncovers the button below for the
        // second key press.
        close.pressedAction += Show(Element("Close").Sized(400).PressedFor(close)).Close;

        PressKey(Key.Escape);
        Assert.DoesNotContain("press", seen);
        PressKey(Key.Escape);
        Assert.Contains("press", seen);
    }

    /// <summary>
    /// The 40 long drag is spread over two frames, hence reports at 20 and 40, and its release
    /// still counts as a press. With presses disabled not even "down" is heard.
    /// </summary>
    [Theory]
    [InlineData(true, "down drag20 drag40 up press")]
    [InlineData(false, "")]
    public void Drags_are_reported_while_presses_are_enabled(bool enabled, string expected)
    {
        node.pressEnabled.Value = enabled;
        ShowButton(new UiButtonDraggablePopulator());
        Drag(centre, centre + new Vector2(40, 0), frames: 2);
        Step(2);
        Assert.Equal(expected, Seen);
    }

    [Fact]
    public void The_click_animation_dips_the_button_and_never_leaves_it_shrunk()
    {
        // A dip and a spring back, as a game would author its light click.
        Resources.Register(
            UiButtonPopulator.ClipPath(UiDataStorageNodeButton.Animation.LightClick),
            () =>
                new AnimationClip(
                    "Light click",
                    Animated
                        .Scale.From(Vector3.One)
                        .To(new Vector3(0.92f, 0.92f, 1), 0.06f, Ease.Out)
                        .To(Vector3.One, 0.16f, Ease.OutBack)
                )
        );
        node.animation.Value = UiDataStorageNodeButton.Animation.LightClick;
        ShowButton();
        Click(centre);
        Step(2);
        // Two frames in, the scale is near the bottom of the dip at 0.92.
        Assert.InRange(face.Transform.LocalScale.X, 0.9f, 0.95f);
        StepSeconds(0.5);
        Assert.Equal(Vector3.One, face.Transform.LocalScale);

        Click(centre);
        // Hidden in the middle of the animation, the button must be back at full size at once,
        // with no step in between; otherwise it would reappear shrunk.
        face.SetActive(false);
        Assert.Equal(Vector3.One, face.Transform.LocalScale);
    }

    /// <summary>
    /// Flags decide when there are any: Colour tints, and Material swaps even where
    /// allowImageChanges is false. Without flags, allowImageChanges turns both on or off.
    /// </summary>
    [Theory]
    [InlineData(true, (Changes)0, true, true)]
    [InlineData(true, Changes.Colour, true, false)]
    [InlineData(false, Changes.Material, false, true)]
    [InlineData(false, (Changes)0, false, false)]
    public void Graphics_take_the_disabled_look_and_then_their_own_again(
        bool allow,
        Changes flags,
        bool tints,
        bool swaps
    )
    {
        Material grey = new(),
            greyText = new();
        var (icon, label) = (new OrvaneImage { alpha = 0.5f }, Label<OrvaneRichText>("Buy", 40));
        // The second entry of the image list has no image and must be passed over. The face's own
        // image is in neither list, yet it is expected to change with the rest.
        var populator = new UiButtonPopulator
        {
            allowImageChanges = allow,
            imageChangeFlags = flags,
            orvaneImageChangeList = [new() { image = icon }, new()],
            textChangeList = [new() { text = label }],
        };
        face = Block("Face", Colour.White).Holding(Element("Icon").With(icon), Element("Label").With(label));
        Graphic[] graphics = [face.GetComponent<Image>()!, icon, label];
        (Colour, Material)[] Looks() => Array.ConvertAll(graphics, graphic => (graphic.Colour, graphic.Material));
        // Taken before the panel is shown, so it holds the looks as authored, including the icon's
        // alpha of 0.5.
        var authored = Looks();
        Show(face.PressedFor(node, populator));

        (node.disabledColour.Value, node.pressEnabled.Value) = (Colour.Black, false);
        (node.disabledMaterial.Value, node.disabledTextMaterial.Value) = (grey, greyText);
        Step();
        Assert.All(graphics, graphic => Assert.Equal(tints, graphic.Colour.R == 0));
        // Texts take the text material and images the other one, which is why the label is
        // compared with greyText.
        Assert.All(graphics, graphic => Assert.Equal(swaps, graphic.Material == (graphic == label ? greyText : grey)));

        // An unassigned flag counts as enabled. The disabled colour and materials stay set on the
        // node, so the old looks must come from what the populator remembered.
        node.pressEnabled.Unset();
        Step();
        Assert.Equal(authored, Looks());
    }

    [Theory]
    [InlineData("images")]
    [InlineData("framework images")]
    [InlineData("texts")]
    public void A_missing_list_of_further_graphics_lists_none_and_the_button_takes_its_look_all_the_same(string missing)
    {
        // One list at a time is null and the others are empty, so each has to be tolerated by
        // itself.
        var populator = new UiButtonPopulator
        {
            imageChangeFlags = Changes.Colour,
            imageChangeList = missing == "images" ? null! : [],
            orvaneImageChangeList = missing == "framework images" ? null! : [],
            textChangeList = missing == "texts" ? null! : [],
        };
        Show(face = Block("Face", Colour.White).PressedFor(node, populator));

        (node.disabledColour.Value, node.pressEnabled.Value) = (Colour.Black, false);
        Step();
        Assert.Equal(Colour.Black, face.GetComponent<Image>()!.Colour);
    }

    [Fact]
    public void An_anti_button_hears_only_of_presses_outside_it()
    {
        var outside = new UiDataStorageNodeAntiButton();
        outside.pressedDownAction += () => seen.Add("down");
        outside.pressedUpAction += () => seen.Add("up");
        var bubble = Block("Bubble", Colour.White).Sized(400).BlocksTouches().With(new AntiButton(), out var anti);
        Show(bubble.Bound(new UiAntiButtonPopulator { antiButton = anti }, outside));
        // The first click lands inside the bubble and must add nothing; the second, near the
        // corner of the screen, accounts for the whole "down up".
        Click(centre);
        Click(Vector2.One);
        Assert.Equal("down up", Seen);
    }

    /// <summary>
    /// The size of 400 puts the edges 200 from the centre, and the swipe and cover cases count on
    /// that distance.
    /// </summary>
    private void ShowButton(UiButtonPopulator? populator = null) =>
        Show(face = Element("Face").Sized(400).PressedFor(node, populator));
}
