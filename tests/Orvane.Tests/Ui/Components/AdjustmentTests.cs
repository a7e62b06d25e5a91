/*
 * Checks components that shift, resize or retime interface objects according to the device's
 * orientation. A UiAdjustSceneController on the shown page governs the adjusters, and Turn changes
 * the host's profile and steps a frame so that the change takes effect. ShowForced fixes the
 * adjustment type, which frees most tests from setting a platform or notch; one test leaves it
 * unforced to check that detection.
 */
using static Building.Build;
using static Engine.Device.ScreenOrientation;

namespace Orvane.Tests;

public sealed class AdjustmentTests : PanelTest
{
    private readonly SceneObject bar = Element("Bar").Sized(100);

    /// <summary>
    /// The bar starts as a 100 square centred on its anchor, with its lower corner at (-50, -50).
    /// Adding 30 to the height grows it evenly, so the bottom drops by 15 to -65. The edge delta
    /// (1, 2, 8, 4) moves left by 1, right by 2, top by 8 and bottom by 4: the sides go to -49 and
    /// 52, hence a width of 101.
    /// </summary>
    [Theory]
    [InlineData("anchored", -40, -30, 100, 100, 0)]
    [InlineData("local", -40, -30, 100, 100, 5)]
    [InlineData("height", -50, -65, 100, 130, 0)]
    [InlineData("edges", -49, -46, 101, 104, 0)]
    public void An_adjustment_applies_once_in_its_own_orientation_only(
        string kind,
        float x,
        float y,
        float width,
        float height,
        float z
    )
    {
        // The None entry must be passed over, the second applies, and the third must be ignored
        // although its orientation matches too. Either stray 999 would throw the result far off.
        UiAdjustVector3.AdjustInfoVector3[] moves =
        [
            new()
            {
                screenOrientation = LandscapeLeft,
                adjustType = UiAdjustDisplayType.None,
                adjustDelta = new(999),
            },
            new() { screenOrientation = LandscapeLeft, adjustDelta = new(10, 20, 5) },
            new() { screenOrientation = LandscapeLeft, adjustDelta = new(999) },
        ];
        UiAdjustComponent adjuster = kind switch
        {
            "anchored" => new UiAdjustAnchoredPosition { adjustInfos = moves },
            "local" => new UiAdjustLocalPosition { adjustInfos = moves },
            "height" => new UiAdjustRectHeight
            {
                adjustInfos = [new() { screenOrientation = LandscapeLeft, adjustDelta = 30 }],
            },
            _ => new UiAdjustUiAnchor
            {
                adjustInfos = [new() { screenOrientation = LandscapeLeft, adjustDelta = new(1, 2, 8, 4) }],
            },
        };
        // The page shows a clone, so the adjuster's settings have to survive cloning, and
        // measurements are taken from the copy, not from bar.
        ShowForced(bar.With(adjuster).CloneAsBlueprint().As(out var copy));
        (Rect, float) Place() =>
            (new(copy.RectTransform.OffsetMin, copy.RectTransform.Size), copy.Transform.LocalPosition.Z);
        var (authored, adjusted) = ((new Rect(-50, -50, 100, 100), 0f), (new Rect(x, y, width, height), z));

        // LandscapeLeft comes round twice to show that the delta is applied to the authored
        // placement and does not pile up: the anchored x is -40 both times, never -30.
        foreach (var orientation in new[] { Portrait, LandscapeLeft, LandscapeRight, LandscapeLeft })
        {
            Turn(orientation);
            Assert.Equal(orientation == LandscapeLeft ? adjusted : authored, Place());
        }
    }

    [Theory]
    [InlineData(DevicePlatform.Android, 80, 0.25f, 0.5f)]
    [InlineData(DevicePlatform.Ios, 0, 0.25f, 0.5f)]
    [InlineData(DevicePlatform.Ios, 80, 1, 0.25f)]
    public void Unless_forced_only_the_notched_phone_is_adjusted_or_restored(
        DevicePlatform platform,
        float notch,
        float atStart,
        float turned
    )
    {
        Host.Profile = new() { Platform = platform, UnsafeMargins = new(0, 0, 0, notch) };
        var scaler = new CanvasScaler { MatchWidthOrHeight = 0.25f };
        var adjuster = new UiAdjustCanvasScalerWidthHeightMatch { adjustInfos = [new() { adjustDelta = 1 }] };
        Show(bar.With(new Canvas(), scaler, adjuster, new UiAdjustSceneController()));
        Assert.Equal(atStart, scaler.MatchWidthOrHeight);

        // A value set by hand separates restoring from leaving alone: an adjusted scaler goes back
        // to its authored 0.25, while an untouched one keeps 0.5.
        scaler.MatchWidthOrHeight = 0.5f;
        Turn(PortraitUpsideDown);
        Assert.Equal(turned, scaler.MatchWidthOrHeight);
    }

    [Fact]
    public void A_transition_shows_through_the_clip_of_the_orientation_and_stays_where_it_stands()
    {
        var player = new ClipPlayer { Clip = Clip("Tall", Scaling(2).To(3, 1)), PlaysOnEnable = false };
        var wide = Clip("Wide", Scaling(5).To(6, 1));
        bar.With(
            player,
            new UiAdjustAnimation { adjustInfos = [new() { screenOrientation = LandscapeRight, adjustDelta = wide }] }
        );
        ShowForced(
            bar.Bound(new UiAnimatePopulatorSingleClip { cachedAnimation = player }, new UiDataStorageNodeAnimate())
        );

        // Half a second would bring a running clip to 5.5 or 2.5. The exact starting scales show
        // that the clip was swapped and sampled, but not played.
        foreach (var (orientation, scale) in new[] { (LandscapeRight, 5f), (Portrait, 2f) })
        {
            Turn(orientation);
            StepSeconds(0.5);
            Assert.Equal(scale, bar.Transform.LocalScale.X);
        }
    }

    [Fact]
    public void Adjusters_without_their_targets_do_nothing_and_do_not_stop_the_others()
    {
        var solid = Make("Solid")
            .With(
                new UiAdjustLocalPosition { adjustInfos = [new() { adjustDelta = new(9) }] },
                new UiAdjustAnimation(),
                new UiAdjustCanvasScalerWidthHeightMatch()
            );
        bar.With(new UiAdjustRectHeight { adjustInfos = [new() { adjustDelta = 30 }] });
        // The bar is placed after the object whose adjusters have nothing to work on, so its
        // height of 100 + 30 shows that they did not interrupt the pass.
        ShowForced(solid, bar);

        Assert.Equal((Vector3.Zero, 130), (solid.Transform.LocalPosition, bar.RectTransform.Size.Y));
    }

    [Fact]
    public void Adjusters_under_a_root_that_is_inactive_when_the_scene_starts_are_left_alone()
    {
        var hidden = Make("Hidden")
            .Inactive()
            .Holding(
                bar.With(
                    new UiAdjustRectHeight
                    {
                        adjustInfos = [new() { screenOrientation = LandscapeLeft, adjustDelta = 30 }],
                    }
                )
            );
        var controller = new UiAdjustSceneController { forceAdjustType = UiAdjustDisplayType.iPhoneX };
        // The hidden object is registered as a scene root of its own beside the panel, not beneath
        // the controller's page.
        Stage.Register(
            "Adjusted",
            () => [.. Panel(PanelCanvas("Adjusted").Holding(Element("Page").With(controller))), hidden]
        );
        Open("Adjusted");

        // Activating the root after the scene has opened does not enrol its adjuster: the matching
        // turn leaves the height at 100 instead of 130.
        hidden.SetActive(true);
        Turn(LandscapeLeft);
        Assert.Equal(100, bar.RectTransform.Size.Y);
    }

    private void ShowForced(params SceneObject[] elements) =>
        Show(
            Element("Page")
                .With(new UiAdjustSceneController { forceAdjustType = UiAdjustDisplayType.iPhoneX })
                .Holding(elements)
        );

    /// <summary>
    /// Only the orientation is replaced, so a platform or notch set earlier in the test stays in
    /// force.
    /// </summary>
    private void Turn(ScreenOrientation orientation)
    {
        Host.Profile = Host.Profile with { Orientation = orientation };
        Step();
    }
}
