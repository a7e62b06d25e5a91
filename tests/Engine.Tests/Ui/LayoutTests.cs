/*
 * Checks how layout groups, fitters and layout elements turn sizes into rectangles. The tests
 * build a small tree under Root, run frames with Step or call Canvases.UpdateAll directly, and
 * compare the rectangles that come out. The priority test needs no frame, since it reads the
 * combined sizes from LayoutSizes.Of. Restless is a group that disturbs its partner while it is
 * being measured.
 */
namespace Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// Padding and spacing take 30 of the width. At 160 the remaining 130 lies halfway between the
    /// minimums (60) and the preferred widths (200), so the children get 20 + 80 / 2 = 60 and 40 +
    /// 60 / 2 = 70. At 330 the 100 left over is split 1:3. At 50 the minimums hold and the row
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 40)]
    [InlineData(160, 60, 70)]
    [InlineData(230, 100, 100)]
    [InlineData(330, 125, 175)]
    public void A_row_gives_minimum_then_preferred_then_flexible_room(float width, float first, float second)
    {
        var row = Add(
            Root,
            new Rect(0, 0, width, 50),
            new HorizontalLayoutGroup { Spacing = 10, Padding = new Edges(10) }
        );
        var a = Add(
            row,
            new LayoutElement
            {
                MinWidth = 20,
                PreferredWidth = 100,
                FlexibleWidth = 1,
                FlexibleHeight = 1,
            }
        );
        var b = Add(
            row,
            new LayoutElement
            {
                MinWidth = 40,
                PreferredWidth = 100,
                FlexibleWidth = 3,
                PreferredHeight = 10,
            }
        );
        Step();

        AssertNear(new Rect(10, 10, first, 30), a.ScreenRect(null));
        AssertNear(new Rect(20 + first, 30, second, 10), b.ScreenRect(null));
    }

    [Fact]
    public void The_highest_priority_that_sets_a_size_decides_it()
    {
        var element = Add(
            Root,
            new LayoutElement
            {
                MinWidth = 10,
                PreferredWidth = 300,
                FlexibleWidth = 2,
            },
            new LayoutElement { MinWidth = 20 },
            new LayoutElement { PreferredWidth = 50, LayoutPriority = 2 },
            new LayoutElement
            {
                PreferredWidth = 70,
                LayoutPriority = 3,
                Enabled = false,
            }
        );

        // The minimums have equal priority, so the larger one wins; 50 beats 300 by priority, and
        // the disabled 70 does not count.
        Assert.Equal(new LayoutSizes(20, 50, 2), LayoutSizes.Of(element, LayoutAxis.Horizontal));
    }

    [Fact]
    public void Heights_follow_from_final_widths_through_nested_groups_within_one_frame()
    {
        var column = Add(
            Root,
            new Rect(0, 0, 320, 0),
            new VerticalLayoutGroup { ExpandsChildWidth = true },
            new ContentSizeFitter { Vertical = SizeFit.Preferred }
        );
        var grid = Add(column, new GridLayoutGroup { Spacing = new Vector2(10), ChildAlignment = Anchor.Top });
        var cells = Enumerable.Range(0, 4).Select(_ => Add(grid)).ToList();
        Add(grid, new LayoutElement { IgnoreLayout = true });
        Step();
        // Three cells of 100 with two gaps of 10 fill 320 exactly, so the fourth starts a second
        // row. The column grows to 210 about its middle, from -105 to 105.
        AssertNear(new Rect(0, -105, 100, 100), cells[3].ScreenRect(null));

        cells[0].SceneObject.SetActive(false);
        Step();
        AssertNear(new Rect(220, -50, 100, 100), cells[3].ScreenRect(null));

        column.SetSize(LayoutAxis.Horizontal, 200);
        cells[3].MoveToFirstSibling();
        Canvases.UpdateAll();
        // The column, now 200 wide, spans 60 to 260 and has room for one cell a row. Three rows
        // make it 320 high, with the first centred at the top.
        AssertNear(new Rect(110, 60, 100, 100), cells[3].ScreenRect(null));

        cells[1].SceneObject.DestroyNow();
        Step();
        Assert.Equal(210, column.Size.Y);
    }

    [Theory]
    [InlineData(AspectFit.InsideParent, 300, 150)]
    [InlineData(AspectFit.AroundParent, 800, 400)]
    [InlineData(AspectFit.HeightFromWidth, 100, 50)]
    [InlineData(AspectFit.WidthFromHeight, 200, 100)]
    public void An_aspect_fitter_keeps_its_ratio_when_the_parent_changes(AspectFit fit, float width, float height)
    {
        var parent = Add(Root);
        var fitted = Add(parent, new AspectRatioFitter { Fit = fit, AspectRatio = 2 });
        Step();
        parent.Size = new Vector2(300, 400);
        Step();

        AssertNear(new Vector2(width, height), fitted.Size);
    }

    [Fact]
    public void Dirtying_during_a_rebuild_neither_throws_nor_loops()
    {
        Restless first = new(),
            second = new();
        (first.Other, second.Other) = (second, first);
        Add(Root, first);
        Add(Root, second);
        Step(2);

        Assert.InRange(first.Spacing, 1, 100);
    }

    private sealed class Restless : VerticalLayoutGroup
    {
        public Restless? Other { get; set; }

        public override void Measure(LayoutAxis axis)
        {
            // Spacing counts the measurements, which lets the test put a bound on them.
            Spacing++;
            Other!.MarkLayoutDirty();
            Canvases.UpdateAll();
            base.Measure(axis);
        }
    }
}
