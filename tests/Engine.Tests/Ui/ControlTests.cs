/*
 * Drives buttons, toggles, sliders and scrollers through simulated pointer input, then checks the
 * drawn vertices, the control's state or the change events it raised. Tests build controls under
 * Root, press, move, tap or step frames, and assert on the outcome. The scrolling tests share one
 * helper that builds a view with taller or shorter content, and a small counting component shows
 * which object a cloned callback reaches.
 */
namespace Engine.Tests;

public sealed class ControlTests : CanvasTest
{
    [Fact]
    public void A_pressed_button_shrinks_and_darkens_but_its_rim_still_clicks()
    {
        var clicks = 0;
        var button = new Button
        {
            Look = new() { PressedScale = 0.5f, PressedTint = Colour.Black },
        };
        button.Clicked += () => clicks++;
        Add(Root, new Rect(0, 0, 100, 100), new Image(), button);

        // The square shrinks about its centre, so its corner goes from 0 to 25 and the pointer at
        // 2 is now outside the drawn shape. The release must still count as a click, so hit
        // testing cannot follow the pressed scale.
        Press(new Vector2(2));
        StepSeconds(0.2);
        Assert.Equal(new Vertex(new Vector2(25), Colour.Black), Drawn[0]);
        Release();
        StepSeconds(0.2);
        Assert.Equal(new Vertex(Vector2.Zero, Colour.White), Drawn[0]);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_cloned_button_calls_its_own_component_unless_a_group_disables_it()
    {
        var counter = new Counter();
        // The callback is bound to this counter instance. Cloning has to rebind it to the clone's
        // own Counter, or the first tap would raise the original's total.
        var original = Add(Root, new Image(), counter, new Button { WhenClicked = counter.Count });
        var group = new CanvasGroup();
        var clone = original.Clone(Add(Root, group));
        this.Tap(clone.SceneObject);

        group.Interactable = false;
        this.Tap(clone.SceneObject);

        Assert.Equal((0, 1), (counter.Total, clone.GetComponent<Counter>()!.Total));
        Assert.Equal(ControlState.Disabled, clone.GetComponent<Button>()!.State);
        // Leaving the disabled group must free the button at once: the state is read without a
        // frame in between.
        clone.SetParent(Root);
        Assert.NotEqual(ControlState.Disabled, clone.GetComponent<Button>()!.State);
    }

    [Fact]
    public void A_toggle_group_keeps_one_on_and_only_real_changes_are_raised()
    {
        var changes = new List<string>();
        var group = Root.SceneObject.AddComponent<ToggleGroup>();
        Toggle a = Option("a", 0, isOn: true),
            b = Option("b", 100, isOn: false);

        // The first tap raises "a False" before "b True". The second tap and the assignment after
        // it raise nothing, because the group won't let its last option go off and b is already
        // on.
        this.Tap(b.SceneObject);
        this.Tap(b.SceneObject);
        b.IsOn = true;
        a.IsOn = true;
        group.AllowSwitchOff = true;
        this.Tap(a.SceneObject);

        Assert.Equal(["a False", "b True", "b False", "a True", "a False"], changes);
        Assert.Null(group.Chosen);

        Toggle Option(string name, float x, bool isOn)
        {
            var toggle = new Toggle { Group = group, IsOn = isOn };
            toggle.Changed += on => changes.Add($"{name} {on}");
            Add(Root, new Rect(x, 0, 100, 100), new HitArea(), toggle);
            return toggle;
        }
    }

    [Theory]
    [InlineData(RectEdge.Left, new[] { 12f, 13, 20, 10 })]
    [InlineData(RectEdge.Top, new[] { 18f, 17, 10 })]
    public void A_slider_follows_the_pointer_within_its_range(RectEdge start, float[] expected)
    {
        var track = Add(Root, new Rect(0, 0, 100, 100), new HitArea());
        var slider = new Slider
        {
            Value = 15,
            Minimum = 10,
            Maximum = 20,
            WholeNumbers = true,
            Start = start,
            Fill = Add(track),
        };
        slider.Fill.Stretch();
        track.SceneObject.AddComponent(slider);
        var values = new List<float>();
        slider.Changed += values.Add;
        // Value 15 lies halfway between 10 and 20, so the fill covers half of the 100 by 100
        // track.
        Assert.Equal(5000, slider.Fill.Size.X * slider.Fill.Size.Y);

        // From the left, 22 gives 12.2 and rounds to 12; 23 also rounds to 12 and raises nothing;
        // 28 gives 13, and 400 is clamped to 20. From the top the same points give 18, 18, 17 and
        // 10, so the final -5, clamped to 10, is no change there.
        Press(new Vector2(22));
        MoveTo(new Vector2(23));
        MoveTo(new Vector2(28));
        MoveTo(new Vector2(400));
        Release();
        slider.Value = -5;

        Assert.Equal(expected, values);
    }

    [Fact]
    public void Flicked_content_coasts_along_its_free_axis_and_comes_to_rest()
    {
        var scroller = Scrolling(Root, contentHeight: 5000);
        Drag(new Vector2(50, 20), new Vector2(90, 180), frames: 8);
        var released = scroller.Content!.AnchoredPosition;
        Assert.InRange(scroller.Velocity.Y, 900, 1200);

        StepUntil(() => scroller.Velocity == Vector2.Zero);

        Assert.InRange(scroller.Content.AnchoredPosition.Y - released.Y, 300, 600);
        Assert.Equal(100, scroller.Content.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(30)]
    public void Content_follows_a_drag_as_far_however_few_frames_carry_it(int frames)
    {
        var scroller = Scrolling(Root, contentHeight: 5000);
        var start = scroller.Content!.AnchoredPosition;
        Press(new Vector2(50, 20));
        for (var i = 1; i <= frames; i++)
            MoveTo(new Vector2(50, 20 + 120f * i / frames));

        // Only the drag threshold is not scrolled.
        Assert.Equal(110, scroller.Content.AnchoredPosition.Y - start.Y, tolerance: 0.01f);
        Release();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Content_pulled_past_its_end_resists_and_springs_back(bool onOverlay)
    {
        Host.Size = new Int2(1080, 1920);
        var scroller = Scrolling(onOverlay ? SystemOverlay.Open("Sheet").Transform : Root, contentHeight: 400);
        Press(new Vector2(50, 190));
        MoveTo(new Vector2(50, 170));
        MoveTo(new Vector2(50, 70));
        // The hidden height is 400 - 200 = 200, so these bounds mean 20 to 50 units past the end,
        // well short of the pointer's travel.
        Assert.InRange(scroller.VerticalPosition, 1.1f, 1.25f);

        Release();
        StepSeconds(1);
        Assert.Equal(1, scroller.VerticalPosition, tolerance: 0.001f);

        Host.Send(InputEvent.Scroll(new Vector2(0, -9)));
        Step();
        Assert.Equal(0, scroller.VerticalPosition, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(600, 0.25f)]
    [InlineData(200, 0)]
    [InlineData(0, 0)]
    public void The_normalised_position_reads_back_and_is_never_NaN(float contentHeight, float expected)
    {
        var scroller = Scrolling(Root, contentHeight);
        scroller.NormalisedPosition = new Vector2(0.25f);
        // NaN has to be ignored, leaving the 0.25 set just before. An axis with nothing hidden
        // reads 0, which is why x is 0 throughout: the content is as wide as the view.
        scroller.VerticalPosition = float.NaN;
        Step();

        AssertNear(new Vector2(0, expected), scroller.NormalisedPosition);
        Assert.Equal(contentHeight > 200, scroller.VerticalScrollingNeeded);
    }

    /// <summary>
    /// The content's top edge meets the view's top at 200, so scrolling starts at vertical position
    /// 1. A height below 200 leaves it shorter than the view.
    /// </summary>
    private static Scroller Scrolling(Transform parent, float contentHeight)
    {
        var view = Add(parent, new Rect(0, 0, 200, 200), new HitArea());
        var content = Add(view, new Rect(0, 200 - contentHeight, 200, contentHeight));
        return view.SceneObject.AddComponent(new Scroller { Content = content, Horizontal = false });
    }

    private sealed class Counter : Component
    {
        public int Total { get; private set; }

        public void Count() => Total++;
    }
}
