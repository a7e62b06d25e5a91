/*
 * Checks which objects hear about a press, hover, click or drag, and in what order. The tests
 * place HitArea objects under Listener and Dragger components, send simulated touches or keys, and
 * compare the words those handlers append to the shared list heard. Later tests cover what decides
 * who gets input at all: raycasters, the current event system and open overlays.
 */
namespace Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    private static readonly Rect corner = new(0, 0, 100, 100);
    private static readonly Vector2 inside = new(50);

    private readonly List<string> heard = [];

    /// <summary>
    /// The press starts at x = 50. A move of 10 still counts as a click, while 11 begins a drag,
    /// which releases the press early and costs it the click. With nothing to drag, only leaving
    /// the object loses the click, so 90 clicks and 150 does not.
    /// </summary>
    [Theory]
    [InlineData(60, false, "enter press release click")]
    [InlineData(90, false, "enter press release click")]
    [InlineData(150, false, "enter press exit release")]
    [InlineData(60, true, "enter press release click")]
    [InlineData(61, true, "enter press begin release drag end")]
    public void A_press_clicks_unless_it_leaves_or_is_dragged_away(float endX, bool inDraggable, string expected)
    {
        var parent = inDraggable ? Add(Root, corner, new Dragger(heard)) : Root;
        // The HitArea sits on a child of the listener's object, so the events have to climb from
        // the object that was hit to an ancestor with a handler.
        Add(Add(parent, corner, new Listener(heard)), new HitArea());

        Drag(inside, inside with { X = endX }, frames: 1);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void Every_enabled_handler_on_the_nearest_object_hears_even_when_one_fails_or_hides_it()
    {
        var parent = Add(Root, corner, new Listener([]) { Clicked = () => heard.Add("parent") });
        // These listeners get throwaway lists, so that only their Clicked actions can write to
        // heard. The handler that hides the parent stands before the last one, which must still be
        // called.
        Add(
            parent,
            new HitArea(),
            new Listener([]) { Clicked = () => throw new InvalidOperationException() },
            new Listener([]) { Clicked = () => parent.SceneObject.SetActive(false) },
            new Listener([]) { Clicked = () => heard.Add("disabled"), Enabled = false },
            new Listener([]) { Clicked = () => heard.Add("last") }
        );

        Click(inside);

        Assert.Equal(["last"], heard);
        TakeFault<InvalidOperationException>();
    }

    [Fact]
    public void An_object_may_be_destroyed_under_the_finger()
    {
        var doomed = Add(Add(Root, corner, new Listener(heard)), new HitArea(), new Button(), new Dragger([]));
        Press(inside);
        doomed.SceneObject.DestroyNow();
        // This moves 25 along both axes, further than the 10 a click allows, so a drag would be
        // due on the object that is gone.
        MoveTo(inside * 1.5f);
        Release();

        // The button was the nearest press handler, so the parent heard only the hover, and its
        // exit once the hit area had vanished.
        Assert.Equal(["enter", "exit"], heard);
    }

    [Fact]
    public void A_disabled_raycaster_lets_touches_through_and_a_second_event_system_waits_its_turn()
    {
        Add(Root, corner, new HitArea(), new Button { WhenClicked = () => heard.Add("beneath") });
        var cover = NewCanvas();
        Add(cover, corner, new HitArea());
        var (first, second) = (EventSystem.Current!, EventSystem.Current!.Clone());
        Click(inside);
        Assert.Empty(heard);

        cover.GetComponent<CanvasRaycaster>()!.Enabled = false;
        Click(inside);
        // A single entry also shows that the two event systems did not both deliver the click.
        Assert.Equal(["beneath"], heard);
        Assert.Same(first, EventSystem.Current);

        first.SceneObject.DestroyNow();
        Assert.Same(second, EventSystem.Current);
    }

    [Fact]
    public void An_overlay_takes_the_press_in_progress_and_all_input_until_it_closes()
    {
        Add(Root, corner, new HitArea(), new Listener(heard));
        // Even the highest sort order must not lift this canvas above the overlay.
        Root.GetComponent<Canvas>()!.SortOrder = int.MaxValue;
        Add(Root, new Image());
        Press(inside);
        var overlay = SystemOverlay.Open("Sheet");
        var close = Add(
            overlay.Transform,
            corner,
            new Image { Colour = Colour.Red },
            new Button { WhenClicked = overlay.Dispose }
        );
        Release();
        Click(new Vector2(80));
        // Opening the overlay ended the press with exit and release but no click, and the later
        // click at 80 added nothing.
        Assert.Equal("enter press exit release", string.Join(' ', heard));
        Assert.Equal<Pixel>(Colour.Red, Drawn[^1].Colour);

        heard.Clear();
        this.Tap(close.SceneObject);
        Assert.False(Modal.IsActive);
        Click(inside);
        Assert.Equal("enter press release click", string.Join(' ', heard));
    }

    [Fact]
    public void Only_the_top_overlay_hears_the_back_key()
    {
        SystemOverlay lower = SystemOverlay.Open("Lower"),
            upper = SystemOverlay.Open("Upper");
        lower.BackPressed += lower.Dispose;
        upper.BackPressed += upper.Dispose;

        PressKey(Key.Escape);
        // If both overlays had heard the key, the lower one would be closed by now as well.
        Assert.Same(lower, SystemOverlay.Top);
        PressKey(Key.Escape);
        Assert.False(Modal.IsActive);
    }

    private sealed class Listener(List<string> heard) : Component, IPressHandler, IClickHandler, IHoverHandler
    {
        /// <summary>
        /// A test may replace this action; the default records the click like the other events.
        /// </summary>
        public Action Clicked { get; init; } = () => heard.Add("click");

        public void OnClick(PointerEvent press) => Clicked();

        public void OnPress(PointerEvent press) => heard.Add("press");

        public void OnRelease(PointerEvent press) => heard.Add("release");

        public void OnPointerEnter(PointerEvent hover) => heard.Add("enter");

        public void OnPointerExit(PointerEvent hover) => heard.Add("exit");
    }

    private sealed class Dragger(List<string> heard) : Component, IDragHandler
    {
        public void OnDragBegin(PointerEvent drag) => heard.Add("begin");

        public void OnDrag(PointerEvent drag) => heard.Add("drag");

        public void OnDragEnd(PointerEvent drag) => heard.Add("end");
    }
}
