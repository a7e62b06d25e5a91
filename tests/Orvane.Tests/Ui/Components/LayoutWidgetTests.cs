/*
 * Checks the layout widgets by showing small trees and measuring the rectangles that result. The
 * scaled widgets multiply their authored numbers by the size of a reference rectangle over a
 * target size, while others follow the screen's orientation, their children or a running
 * animation. Layout is settled when Show returns, but a later change needs a step before it can be
 * measured. The last test adds data nodes, whose values reach the components through populators.
 */
using static Building.Build;

namespace Orvane.Tests;

public sealed class LayoutWidgetTests : PanelTest
{
    /// <summary>
    /// The reference is 540 by 300 and the authored height 200. Width against 1080 gives 540 / 1080
    /// = 0.5, so 100; Height against 100 gives 300 / 100 = 3, so 600. Unscaled ignores the target,
    /// and a target of 0 leaves the height at 200 instead of dividing by it.
    /// </summary>
    [Theory]
    [InlineData(ScaleMode.Width, 1080, 100)]
    [InlineData(ScaleMode.Height, 100, 600)]
    [InlineData(ScaleMode.Unscaled, 1080, 200)]
    [InlineData(ScaleMode.Width, 0, 200)]
    public void A_scaled_element_follows_its_reference(ScaleMode mode, float target, float height)
    {
        var element = new ScaledLayoutElement
        {
            referenceTransform = Reference(),
            mode = mode,
            targetSize = target,
            PreferredHeight = 200,
        };
        Show(Box(element));
        Assert.Equal(new Vector2(0, height), element.RectTransform.Size);
    }

    [Fact]
    public void Scaled_padding_rounds_to_even_and_scaled_type_rounds_down()
    {
        var group = new ScaledOrvaneLayoutGroup
        {
            referenceTransform = Reference(),
            scaleMode = ScaleMode.Width,
            targetSize = 1080,
            unscaledPadding = new Edges(15, 0, 25, 0),
            unscaledSpacing = 9,
        };
        var plain = new ScaledText
        {
            referenceTransform = Reference(),
            mode = ScaleMode.Width,
            targetSize = 1080,
            targetFontSize = 33,
        };
        var rich = new ScaledRichText
        {
            referenceTransform = Reference(),
            mode = ScaleMode.Width,
            targetSize = 1080,
            BestFit = true,
            MinSize = 15,
            MaxSize = 25,
        };
        Show(Element("Group").With(group).Holding(Element("Plain").With(plain), Element("Rich").With(rich)));
        // The scale is 0.5. Padding becomes 7.5 and 12.5, which go to the even neighbours 8 and
        // 12, while spacing keeps its fraction.
        Assert.Equal((new Edges(8, 0, 12, 0), 4.5f), (group.Padding, group.Spacing));
        // The plain font size goes from 16.5 to 16. The limits of the rich text go from 7.5 to 8
        // and from 12.5 to 12, so they follow the same half-to-even rule as the padding.
        Assert.Equal((16, 8, 12), (plain.FontSize, rich.MinSize, rich.MaxSize));
    }

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(600, 600, false)]
    [InlineData(960, 540, true)]
    public void Widgets_take_the_settings_for_the_way_the_screen_is_turned(int width, int height, bool landscape)
    {
        Host.Size = new Int2(width, height);
        var group = new OrvaneLayoutGroup { mode = OrvaneLayoutGroup.Mode.VerticalUnrotated };
        var grid = new OrvaneGridLayoutGroup
        {
            mode = OrvaneGridLayoutGroup.Mode.Orientation,
            landscapeCellSize = new(70),
        };
        var fitter = new OrvaneAspectRatioFitter
        {
            mode = OrvaneAspectRatioFitter.Mode.Orientation,
            landscapeAspectRatio = 2,
        };
        Show(
            Element("Group")
                .With(group)
                .Holding(
                    Element("Grid").With(grid).Preferring(50, 50),
                    Element("Fitted").With(fitter).Preferring(50, 50)
                )
        );

        var step = fitter.RectTransform.AnchoredPosition - grid.RectTransform.AnchoredPosition;
        // A square screen counts as upright. Upright, the second child sits 50 below the first and
        // the cell size and ratio are the widgets' defaults, 100 and 1; in landscape the children
        // share one row and the landscape settings apply.
        Assert.Equal(landscape ? (0, 70, 2) : (-50, 100, 1), (step.Y, grid.CellSize.X, fitter.AspectRatio));
    }

    [Fact]
    public void A_box_takes_its_largest_child_and_notices_every_kind_of_change()
    {
        var box = new EncapsulatingLayoutElement { maximumWidth = 250 };
        var (small, large) = (Element("Small").Preferring(100, 80), Element("Large").Preferring(300, 40));
        Show(Box(box).Holding(small, large, Element("Ignored").Preferring(900, 900).OutsideLayout()));
        // Width and height may come from different children: Large wants 300, capped to 250, and
        // Small gives the 80. The child outside the layout does not count.
        AssertSize(250, 80);
        large.SetActive(false);
        AssertSize(100, 80);
        small.Preferring(120, 20);
        AssertSize(120, 20);
        large.SetActive(true);
        small.Destroy();
        AssertSize(250, 40);
        // A preferred width set on the box itself is not held to maximumWidth, so 400 stands
        // against the limit of 250.
        box.PreferredWidth = 400;
        AssertSize(400, 40);

        void AssertSize(float width, float height)
        {
            Step(2);
            Assert.Equal(new Vector2(width, height), box.RectTransform.Size);
        }
    }

    [Fact]
    public void A_box_wraps_a_text_at_its_own_limit()
    {
        var box = new EncapsulatingLayoutElement { maximumWidth = 200 };
        var text = new OrvaneRichText { Text = "Paint every last tile of the maze", Margins = new Edges(10) };
        Show(Box(box).Holding(Element("Text").With(text)));
        Assert.InRange(text.TextLayout.LineCount, 3, 5);
        // The margins of 10 on each side count towards the limit, so the text has 180 to wrap in,
        // and they add 20 to the height of its lines.
        Assert.Equal(new Vector2(200, text.TextLayout.Size.Y + 20), box.RectTransform.Size);
    }

    [Fact]
    public void A_smooth_box_eases_to_a_new_size_on_unscaled_time()
    {
        var box = new EncapsulatingLayoutElement { smoothResizeDuration = 0.5f };
        var child = Element("Child").Preferring(100, 100);
        Show(Box(box).Holding(child));
        // Outlasts the half second of easing, so the box is at rest before time is frozen and the
        // child changes.
        StepSeconds(0.6);
        Time.Scale = 0;
        child.Preferring(200, 100);
        Step(3);
        // Three frames are too few to finish the resize, so the width must lie strictly between
        // 100 and 200 even though the time scale is 0.
        Assert.InRange(box.RectTransform.Size.X, 101, 190);
        StepSeconds(0.5);
        Assert.Equal(200, box.RectTransform.Size.X);
    }

    [Fact]
    public void A_resizable_element_opens_from_the_start_and_closes_from_where_it_is()
    {
        var drawer = new ResizableLayoutElement { PreferredHeight = 100, moveSpeed = 1 };
        List<string> heard = [];
        drawer.SetDeltaTimeFunction(() => 0.25f);
        drawer.ElementIsResizing += share => heard.Add($"{share * 100}");
        drawer.ElementHasResized += share => heard.Add($"at {share}");
        Show(Box(drawer));

        drawer.Expand();
        Step(2);
        Assert.Equal((50, -1), (drawer.RectTransform.Size.Y, drawer.PreferredWidth));
        drawer.Contract();
        Step();
        drawer.Expand();
        Step(6);
        drawer.Expand();
        Step();
        // Each frame moves the share by 0.25. Contracting at 50 goes on to 25, but expanding from
        // there restarts at 0 and reports 25 again, where carrying on would report 50. Arrivals
        // are heard as "at", the first of them on showing, and expanding an element that is
        // already open reports nothing.
        Assert.Equal(["at 0", "25", "50", "25", "25", "50", "75", "at 1"], heard);
    }

    [Fact]
    public void Pixels_and_points_keep_their_size_on_a_scaled_canvas()
    {
        Host.Profile = new DeviceProfile { Dpi = 480 };
        PixelLayoutElement[] elements = [new() { MinWidth = 100 }, new PointLayoutElement { MinWidth = 100 }];
        Show(Element("Both").Holding(elements.Select(Box)));
        Assert.Equal(100, elements[0].MinWidth);
        foreach (var element in elements)
            element.canvas = element.Canvas;
        // Until a canvas is assigned the width reads as authored. With it, 100 pixels take 200
        // canvas units, and 100 points take three times as many, since 480 dots per inch is 3
        // pixels to a point at 160.
        Assert.Equal([200, 600], elements.Select(element => element.MinWidth));
    }

    [Fact]
    public void Layout_nodes_drive_their_components_and_a_scale_is_applied_only_once()
    {
        var (sizes, gathering, shape) = (
            new UiDataStorageNodeLayoutElement(),
            new UiDataStorageNodeLayoutGroup(),
            new UiDataStorageNodeAspectRatioFitter()
        );
        var element = new ScaledLayoutElement
        {
            referenceTransform = Reference(),
            mode = ScaleMode.Width,
            targetSize = 1080,
            PreferredWidth = 200,
        };
        var (row, fitter) = (new HorizontalLayoutGroup { ControlsChildHeight = false }, new AspectRatioFitter());
        var child = Element("Child")
            .With(element, fitter)
            .Bound(new UiLayoutElementPopulator { layoutElement = element }, sizes)
            .Bound(new UiAspectRatioFitterPopulator { aspectRatioFitter = fitter }, shape);
        Show(
            Element("Row").With(row).Bound(new UiLayoutGroupPopulator { layoutGroup = row }, gathering).Holding(child)
        );
        Assert.Equal(100, element.RectTransform.Size.X);

        (sizes.preferredWidth.Value, gathering.childAlignment.Value) = (600, Anchor.TopRight);
        (shape.aspectMode.Value, shape.aspectRatio.Value) = (AspectFit.HeightFromWidth, 3);
        Step();
        // The node's 600 is scaled like an authored width, to 300; the ratio of 3 then gives the
        // height of 100, and the right edge meets that of the 540 wide screen.
        Assert.Equal(
            (new Vector2(300, 100), 540),
            (element.RectTransform.Size, element.RectTransform.ScreenRect(null).XMax)
        );
        sizes.preferredWidth.Unset();
        Assert.Equal(0, element.PreferredWidth);
        child.SetActive(false);
        child.SetActive(true);
        // Unsetting leaves the type's default of 0 until the next refresh restores the authored
        // width. It must read 100, as at the start; were the scaled 100 stored back as if
        // authored, it would read 50.
        Assert.Equal(100, element.PreferredWidth);
    }

    /// <summary>
    /// Serves only to be measured: the tests hand it to a widget without showing it.
    /// </summary>
    private static RectTransform Reference() => Element("Reference").Sized(540, 300).RectTransform;

    /// <summary>
    /// The 10 is a starting size that hugging replaces with what the layout element asks for.
    /// </summary>
    private static SceneObject Box(LayoutElement element) => Element("Box").Sized(10).With(element).Hugging();
}
