/*
 * Checks layout, scaling, drawing order, groups, clipping and the cost of an idle canvas. Tests
 * build elements with the CanvasTest helpers, step a frame so that layout and meshes are brought
 * up to date, and compare the drawn overlay with what can be touched. Elements in the ordering
 * test are told apart by their red value, which both the hits and the vertices carry.
 */
namespace Engine.Tests;

public sealed class CanvasTests : CanvasTest
{
    [Fact]
    public void Position_and_offsets_are_views_of_one_state_that_follows_the_parent_and_survives_cloning()
    {
        var parent = Add(Root, new Rect(100, 200, 200, 100));
        var child = Add(parent);
        child.Pivot = Anchor.TopLeft;
        // The edges are left 10, bottom 20, right 30 and top 40. In a parent of 200 by 100 that
        // leaves 200 - 10 - 30 = 160 by 100 - 20 - 40 = 40, starting at (110, 220).
        child.Stretch(new Edges(10, 20, 30, 40));
        Assert.Equal(new Rect(110, 220, 160, 40), child.ScreenRect(null));
        Assert.Equal(new Vector2(10, -40), child.AnchoredPosition);

        // Moving by 5 shifts both offsets and keeps the size: (10, 20) becomes (15, 25) and (-30,
        // -40) becomes (-25, -35).
        child.LocalPosition += new Vector3(5, 5, 0);
        Assert.Equal((new Vector2(15, 25), new Vector2(-25, -35)), (child.OffsetMin, child.OffsetMax));

        // The parent grows about its middle, so its left edge goes from 100 to 0. The child keeps
        // its offsets and now starts at 0 + 15, with a width of 400 - 15 - 25 = 360.
        parent.Size = new Vector2(400, 100);
        Assert.Equal(new Rect(15, 225, 360, 40), child.ScreenRect(null));
        Assert.Equal(child.ScreenRect(null), ((RectTransform)parent.Clone(Root).Children[0]).ScreenRect(null));
        // Cloned straight under Root, the child keeps its offsets and stretches with the canvas:
        // 540 - 40 = 500 by 960 - 60 = 900.
        Assert.Equal(new Rect(15, 25, 500, 900), child.Clone(Root).ScreenRect(null));
    }

    /// <summary>
    /// The window is 1 times the reference width and 0.25 times its height. Expand takes the
    /// smaller ratio and Shrink the larger. Halfway between them the ratios blend as powers, √(1 ×
    /// 0.25) = 0.5, where a plain average would give 0.625.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatch.Expand, 0, 0.25f)]
    [InlineData(ScreenMatch.Shrink, 0, 1)]
    [InlineData(ScreenMatch.WidthOrHeight, 0, 1)]
    [InlineData(ScreenMatch.WidthOrHeight, 0.5f, 0.5f)]
    public void A_scaled_canvas_follows_the_window(ScreenMatch match, float widthOrHeight, float scale)
    {
        Root.SceneObject.AddComponent(
            new CanvasScaler
            {
                Scaling = CanvasScaling.WithScreenSize,
                ScreenMatch = match,
                MatchWidthOrHeight = widthOrHeight,
            }
        );
        Host.Size = new Int2(1080, 480);
        Step();

        AssertNear(new Vector2(1080, 480) / scale, Root.Size);
        AssertNear(Screen.Rect, Root.ScreenRect(null));
    }

    [Fact]
    public void Drawing_and_touches_agree_on_the_order_of_canvases_and_elements()
    {
        // Drawing must run from 1 to 6 and touches from 6 to 1. The lifted canvas goes on top
        // because it overrides sorting. The one numbered 4 doesn't, so its SortOrder of 9 counts
        // for nothing and it stays in its place under Root.
        var lifted = Shade(Root, 6, new Canvas { OverrideSorting = true, SortOrder = 5 });
        var parent = Shade(Root, 2);
        Shade(Root, 4, new Canvas { SortOrder = 9 });
        Shade(parent, 3);
        Shade(NewCanvas(), 5);
        Shade(NewCanvas(new Canvas { SortOrder = -1 }), 1);
        Step();

        var hits = new List<UiHit>();
        EventSystem.RaycastAll(new PointerEvent { Position = Screen.Size / 2 }, hits);
        Assert.Equal([6, 5, 4, 3, 2, 1], hits.Select(hit => (int)((Pixel)hit.Graphic.Colour).R));
        Assert.Equal([1, 2, 3, 4, 5, 6], Drawn.Select(vertex => (int)vertex.Colour.R).Distinct());
        Assert.Equal(4, Host.LastFrame.Overlay.Count);

        // Turning Root off also hides the lifted canvas, although that one is sorted by itself.
        // What remains is 1 and 5, from the two separate canvases.
        Root.GetComponent<Canvas>()!.Enabled = false;
        Step();
        Assert.Equal([1, 5], Drawn.Select(vertex => (int)vertex.Colour.R).Distinct());
        Assert.False(lifted.SceneObject.IsReachable);

        static RectTransform Shade(Transform parent, byte red, params Component[] more) =>
            Add(parent, [new Image { Colour = new Pixel(red, 0, 0) }, .. more]);
    }

    [Fact]
    public void Groups_multiply_alpha_and_an_invisible_one_still_blocks()
    {
        CanvasGroup outer = new() { Alpha = 0.5f },
            inner = new() { Alpha = 0.5f };
        var element = Add(Add(Root, outer), inner, new Image()).SceneObject;
        Step();
        // 0.5 × 0.5 × 255 = 63.75, which rounds to 64.
        Assert.Equal(64, Drawn[0].Colour.A);

        outer.Alpha = 0;
        Step();
        Assert.Empty(Drawn);
        Assert.True(element.IsReachable);

        outer.BlocksRaycasts = false;
        Assert.False(element.IsReachable);

        // The inner group now leaves out both the outer alpha of 0 and its refusal of touches, so
        // its own 0.5 is all that counts: 127.5 rounds to 128.
        inner.IgnoreParentGroups = true;
        Step();
        Assert.Equal(128, Drawn[0].Colour.A);
        Assert.True(element.IsReachable);
    }

    [Fact]
    public void Nested_clips_cut_drawing_and_touches()
    {
        var outer = Add(Root, new Rect(0, 0, 100, 100), new RectClip());
        // The inner clip spans 50 to 150 and the outer one 0 to 100, so 50 to 100 is left on both
        // axes.
        var inner = Add(outer, new Rect(50, 50, 100, 100), new RectClip());
        // This image spans 0 to 300 on the screen, so the touches at 25 and 125 do land on it and
        // are turned away by the clips alone.
        Add(inner, new Rect(-50, -50, 300, 300), new Image());
        // At 110 to 140 this element lies wholly outside the outer clip, so it must add no second
        // call to the overlay.
        Add(inner, new Rect(60, 60, 30, 30), new RawImage { Texture = new PixelTexture(1, 1) });
        Step();

        Assert.Equal(new Rect(50, 50, 50, 50), Assert.Single(Host.LastFrame.Overlay).Clip);
        Assert.NotNull(UiActions.UiAt(new Vector2(75)));
        Assert.Null(UiActions.UiAt(new Vector2(25)));
        Assert.Null(UiActions.UiAt(new Vector2(125)));
    }

    [Theory]
    [InlineData(CanvasMode.Camera)]
    [InlineData(CanvasMode.World)]
    public void A_canvas_in_space_is_drawn_and_touched_through_its_camera(CanvasMode mode)
    {
        var camera = new SceneObject().AddComponent<Camera>();
        camera.Transform.Position = new Vector3(-150, 20, -150);
        camera.Transform.LookAt(Vector3.Zero);
        var canvas = NewCanvas(new Canvas { Mode = mode, Camera = camera });
        var element = Add(canvas, new Rect(10, 10, 30, 30), new Image()).SceneObject;
        Step();

        Assert.Empty(Host.LastFrame.Overlay);
        Assert.Single(Host.LastFrame.Passes[0].Transparent);
        Assert.True(element.IsReachable);
        // A point 2 pixels past the element's corner must miss, which ties the touch area to the
        // rect seen through the camera.
        Assert.Null(UiActions.UiAt(element.ScreenRect.Max + new Vector2(2)));
        // In camera mode the canvas fills the view, so places on it match screen pixels. In world
        // mode they depend on where the camera stands, so no fixed rect is expected.
        if (mode == CanvasMode.Camera)
            AssertNear(new Rect(10, 10, 30, 30), element.ScreenRect, tolerance: 0.1f);
    }

    [Fact]
    public void An_unchanged_screen_rebuilds_nothing_and_allocates_nothing()
    {
        var watched = new Watched();
        var column = new VerticalLayoutGroup();
        var content = Add(null, column, new ContentSizeFitter { Vertical = SizeFit.Preferred });
        var view = Add(Root, new RectClip(), new CanvasGroup(), new Scroller { Content = content });
        content.SetParent(view, keepWorldPlacement: false);
        Add(content, watched, new Button(), new LayoutElement { PreferredWidth = 50, PreferredHeight = 300 });
        Add(Root, new Image(), new Canvas { OverrideSorting = true });
        Root.SceneObject.AddComponent(new CanvasScaler { Scaling = CanvasScaling.WithScreenSize });
        // The first frames build layout and meshes and may allocate, so they are run before the
        // counts are taken.
        Step(5);
        var before = (watched.Work, Host.LastFrame.Overlay[0].Mesh.Version, GC.GetAllocatedBytesForCurrentThread());

        // The setters run in every frame but must see that nothing changes. A FillAmount of 2 was
        // not set before the count, so it has to come to the value already held.
        for (var frame = 0; frame < 10; frame++)
        {
            (watched.Colour, watched.Sprite, watched.FillAmount, column.Spacing) = (Colour.White, null, 2, 0);
            Step();
        }
        var after = (watched.Work, Host.LastFrame.Overlay[0].Mesh.Version, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(before, after);

        watched.Colour = Colour.Red;
        Step();
        // One more unit of work means that a new colour rebuilds the mesh without measuring the
        // layout again.
        Assert.Equal(before.Work + 1, watched.Work);
        Assert.Equal<Pixel>(Colour.Red, Drawn[0].Colour);
    }

    /// <summary>
    /// Measuring and mesh building share one counter, so either of them shows up as work in the
    /// idle frames. Measure doesn't call its base; the element's preferred size comes from the
    /// LayoutElement beside it.
    /// </summary>
    private sealed class Watched : Image
    {
        public int Work { get; private set; }

        public override void Measure(LayoutAxis axis) => Work++;

        protected override void UpdateMesh()
        {
            Work++;
            base.UpdateMesh();
        }
    }
}
