/*
 * Checks how GUI elements are measured, drawn and clicked. A tree works in two phases:
 * CalculateBounds works out the rectangles from a GuiPositioning, then Render draws the elements
 * and raises their callbacks. ShowTree does both on each pass and steps one frame, so the tree has
 * been drawn before a test clicks on it. The pure layout tests only measure and step no frames.
 */
using Orvane.Gui;
using static Harness.WidgetDrawer;

namespace Orvane.Tests;

public sealed class GuiKitTests : EngineTest
{
    private static readonly Rect area = new(0, 0, 200, 100);

    /// <summary>
    /// With no content, the margins alone make up the size, so an element measures exactly width by
    /// height before its alignment applies.
    /// </summary>
    private static GuiFormat Sized(float width, float height, GuiAlignment? alignment = null) =>
        new(WidgetContent.None, new WidgetStyle { Margins = new(0, 0, width, height) }, GuiPadding.zero, alignment);

    private void ShowTree(IGuiElement root)
    {
        Show(() => root.Render(root.CalculateBounds(new GuiPositioning(area))));
        Step();
    }

    [Fact]
    public void Columns_and_rows_nest_inside_their_padding()
    {
        // The padding runs top 1, left 2, bottom 3, right 4. Children therefore start at (2, 1)
        // and are 200 - 2 - 4 = 194 wide, and the height is 1 + 20 + 30 + 3 = 54. The column gives
        // its label the full width in spite of the fixed size of 5.
        var column = new GuiElementVerticalGroup(new GuiFormat("", null, new(1, 2, 3, 4), null), null);
        GuiElementLabel.Create(column, Sized(10, 20, GuiAlignment.FixedSize(5)));
        var row = GuiElementHorizontalGroup.Create(column);
        GuiElementLabel.Create(row, Sized(80, 30, GuiAlignment.FixedWidth(50)));
        GuiElementSpacing.CreateDefault(row);
        GuiElementLabel.Create(row, Sized(10, 10));
        var positioning = new GuiPositioning(area);

        Assert.Equal(new Rect(0, 0, 200, 54), column.CalculateBounds(positioning));
        Assert.Equal([new(2, 1, 194, 20), new(2, 21, 194, 30)], column.elementBounds);
        // The fixed width of 50 and the spacing of 4 come off first, and the last label takes the
        // remaining 194 - 54 = 140.
        Assert.Equal([new(2, 21, 50, 30), new(52, 21, 4, 4), new(56, 21, 140, 10)], row.elementBounds);
        // Measuring must leave the positioning as it was, since the caller may use it again.
        Assert.Equal(area, positioning.position);
    }

    /// <summary>
    /// A limit of 0 is switched off. In the last case the minimum of 90 exceeds the maximum of 60,
    /// and the maximum wins. The 1 given for the other axis would show up in the result if the axes
    /// were mixed up.
    /// </summary>
    [Theory]
    [InlineData(120, 120, 80, 120)]
    [InlineData(0, 120, 200, 120)]
    [InlineData(0, 0, 80, 80)]
    [InlineData(90, 60, 10, 60)]
    public void Size_limits_apply_only_above_zero(float min, float max, float size, float expected)
    {
        Assert.Equal(expected, new GuiAlignment(new(min, 1), new(max, 1)).CalculateWidth(size));
        Assert.Equal(expected, new GuiAlignment(new(1, min), new(1, max)).CalculateHeight(size));
    }

    [Fact]
    public void Each_new_indent_level_shifts_by_its_own_width_and_only_a_reset_goes_back()
    {
        var positioning = new GuiPositioning(area) { indentLevel = 1 };
        Assert.Equal(new Rect(10, 0, 190, 100), positioning.position);
        // Level 1 shifted by 10 and level 2 adds 20, which makes 30. Setting the same level again
        // adds nothing, and going back to 0 changes the level but not the position.
        positioning.indentLevel = 2;
        positioning.indentLevel = 2;
        Assert.Equal(new Rect(30, 0, 170, 100), positioning.position);
        positioning.indentLevel = 0;
        Assert.Equal((new Rect(30, 0, 170, 100), 0), (positioning.position, positioning.indentLevel));

        positioning.Reset();
        Assert.Equal((area, 0), (positioning.position, positioning.indentLevel));
    }

    [Fact]
    public void Only_the_shared_formats_go_without_the_default_padding()
    {
        var positioning = new GuiPositioning(area);
        var shared = new GuiElementLabel(GuiFormat.label).CalculateBounds(positioning);
        var own = new GuiElementLabel(new GuiFormatLayout()).CalculateBounds(positioning);

        // Both labels have the same width, and the default padding adds 2 to the height of the one
        // with its own format.
        Assert.Equal(new Vector2(0, 2), own.Size - shared.Size);
    }

    [Fact]
    public void A_change_of_value_is_reported_up_at_once_and_at_every_rendering_after()
    {
        var heard = new List<string>();
        var root = new GuiElementVerticalGroup(() => heard.Add("group"));
        // Declared ahead of its creation because the callback reads it. The callback runs only on
        // a change, when the variable has been set.
        GuiElementToggle toggle = null!;
        toggle = GuiElementToggle.Create(
            GuiElementHorizontalGroup.Create(root),
            "Sound",
            false,
            on => heard.Add($"{toggle.value} to {on}")
        );
        ShowTree(root);

        Click(FromTop(10, 10));
        // The callback runs while the toggle still holds its old value, hence False to True.
        Assert.Equal(["False to True", "group"], heard);
        Step(3);
        Assert.Equal(["False to True", "group", "group", "group", "group"], heard);
        Assert.True(toggle.valueHasChanged);

        toggle.value = false;
        // The second assignment changes nothing, so the two give one report.
        toggle.value = false;
        Step();
        Assert.Equal(["True to False", "group"], heard[5..]);
    }

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 0)]
    public void A_button_reacts_by_its_own_enabled_flag(bool groupEnabled, bool buttonEnabled, int expected)
    {
        var presses = 0;
        // The group's action fails the test, because a press must not be passed up as a change in
        // the way that a toggle's is.
        var root = new GuiElementVerticalGroup(GuiFormat.box, () => Assert.Fail("A press is no change."))
        {
            enabled = groupEnabled,
        };
        GuiElementButton.Create(root, "Go", () => presses++).enabled = buttonEnabled;
        ShowTree(root);

        Click(FromTop(100, 10));

        Assert.Equal(expected, presses);
    }

    [Fact]
    public void A_subscriber_that_throws_leaves_the_flag_to_the_next_pass()
    {
        var (atStart, after) = (new List<bool>(), new List<bool>());
        var root = new GuiElementVerticalGroup(null);
        GuiElementButton.Create(root, "Go", () => throw new FormatException());
        Show(() =>
        {
            atStart.Add(Widgets.Enabled);
            // Differs from the enabled flag of the button, so a pass that does not put the
            // caller's value back can be told from one that does.
            Widgets.Enabled = false;
            Faults.Guard(() => root.Render(root.CalculateBounds(new GuiPositioning(area))));
            after.Add(Widgets.Enabled);
        });
        Step();

        Click(FromTop(10, 10));
        Step();

        TakeFault<FormatException>();
        Assert.All(atStart, Assert.True);
        // Exactly one pass ends with the flag at true: the one where the press threw before false
        // was put back. The check above shows that the next pass starts at true regardless.
        Assert.Single(after, enabled => enabled);
    }

    [Fact]
    public void A_group_may_be_emptied_by_its_own_button_but_not_rendered_unmeasured()
    {
        var root = new GuiElementVerticalGroup(GuiFormat.box, null);
        // Reset empties the group while it is being rendered, with the label after the button
        // still to come.
        GuiElementButton.Create(root, "Clear", root.Reset);
        GuiElementLabel.Create(root, "Below");
        ShowTree(root);

        Click(FromTop(10, 10));
        Step();
        Assert.Empty(Host.LastFrame.Overlay);

        GuiElementLabel.Create(root, "New");
        // The new label has not been measured yet, and the message must name the call that was
        // left out.
        Assert.Contains("CalculateBounds", Assert.Throws<InvalidOperationException>(() => root.Render(area)).Message);
    }

    [Fact]
    public void Messages_fill_the_screen_or_stand_on_their_point()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent(
            new Camera { Orthographic = true, OrthographicSize = 8 }
        );
        Show(() =>
        {
            GuiHelper.RenderGuiFullscreenMessage("Paused", 40);
            GuiHelper.RenderGuiMessageAboveObject("Here", new Vector3(1, 2, 5));
        });
        Step();

        var calls = Host.LastFrame.Overlay;
        // The first two calls belong to the full-screen message, one clipped to the screen and one
        // centred on it. The third is the message above the object, whose bottom edge must sit
        // where the camera shows the point (1, 2, 5).
        Assert.Equal(Screen.Rect, calls[0].Clip);
        Assert.InRange(Vector2.Distance(Screen.Rect.Centre, calls[1].Mesh.Bounds.Centre.AsVector2()), 0, 10);
        Assert.InRange(Vector2.Distance(new(330, 600), calls[2].Clip!.Value.PointAt(Anchor.Bottom)), 0, 0.01f);
    }
}
