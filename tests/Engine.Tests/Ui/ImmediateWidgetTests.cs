/*
 * Checks widgets that are drawn by calling them again in each pass, where a button's click is the
 * return value of its call. Show registers a drawing callback; the tests then send pointer input
 * measured from the top of the screen, step frames, and read what the callback collected or what
 * the host drew. Variables captured by the callback carry changes into later passes.
 */
using static Harness.WidgetDrawer;

namespace Engine.Tests;

public sealed class ImmediateWidgetTests : EngineTest
{
    [Theory]
    [InlineData(10, 20, "under")]
    [InlineData(70, 70, "over")]
    [InlineData(70, 20, "")] // slid off
    [InlineData(300, 20, "")] // slid on
    [InlineData(220, 220, "")] // disabled
    public void A_click_goes_to_the_topmost_button_that_it_began_and_ended_on(float from, float to, string expected)
    {
        // The buttons overlap from 50 to 100, where the later call lies on top. A slide from 70 to
        // 20 starts on one and ends on the other, so neither is clicked.
        var clicked = "";
        Show(() =>
        {
            clicked += Widgets.Button(new Rect(0, 0, 100, 40), "a") ? "under" : "";
            clicked += Widgets.Button(new Rect(50, 0, 100, 40), "b") ? "over" : "";
            Widgets.Enabled = false;
            clicked += Widgets.Button(new Rect(200, 0, 50, 40), "c") ? "disabled" : "";
        });

        Drag(FromTop(from, 10), FromTop(to, 10));
        Step(2);

        Assert.Equal(expected, clicked);
    }

    [Fact]
    public void Widgets_lie_between_the_canvases_and_a_system_overlay_which_takes_their_input()
    {
        var clicks = 0;
        var drawer = Show(() => clicks += Widgets.Button(new Rect(10, 20, 100, 40), WidgetContent.None) ? 1 : 0);
        Cover(new SceneObject("Canvas", new RectTransform()).AddComponent(new Canvas()).Transform, Colour.Red);
        // The press lands on the button before the overlay exists; opening the overlay in between
        // must cancel the click.
        Press(FromTop(50, 30));
        using var overlay = SystemOverlay.Open("Sheet");
        Cover(overlay.Transform, Colour.Green);
        Release();

        Assert.Equal(0, clicks);
        Assert.Equal(
            [Colour.Red, Widgets.Skin.Button.Background, Colour.Green],
            Host.LastFrame.Overlay.Select(call => call.Mesh.Vertices[0].Colour).ToArray<Pixel>()
        );
        // Widget rectangles count from the top and clips from the bottom: on a screen 960 high,
        // 960 - 20 - 40 = 900.
        Assert.Equal(new Rect(10, 900, 100, 40), Host.LastFrame.Overlay[1].Clip);

        drawer.SetActive(false);
        Step();
        Assert.Equal(2, Host.LastFrame.Overlay.Count);

        static void Cover(Transform canvas, Colour colour) =>
            new SceneObject("Cover", new RectTransform())
                .AddComponent(new Image { Colour = colour })
                .Transform.SetParent(canvas);
    }

    [Fact]
    public void A_text_is_meshed_again_only_when_it_changes()
    {
        var content = new WidgetContent("One", Tooltip: "A number");
        Show(() => Widgets.Label(new Rect(0, 0, 200, 40), content));
        Step();
        var mesh = Assert.Single(Host.LastFrame.Overlay).Mesh;
        var version = mesh.Version;

        MoveTo(FromTop(5, 5));
        // Hovering changes the tooltip, but the mesh's version must stay the same.
        Assert.Equal((version, "A number"), (mesh.Version, Widgets.Tooltip));

        content = "Three";
        Step();
        // Five letters at four vertices each.
        Assert.Equal(5 * 4, Host.LastFrame.Overlay[0].Mesh.Vertices.Length);
    }

    [Fact]
    public void Drawing_outside_the_pass_is_refused() =>
        Assert.Throws<InvalidOperationException>(() => Widgets.Label(Rect.Unit, "Lost"));
}
