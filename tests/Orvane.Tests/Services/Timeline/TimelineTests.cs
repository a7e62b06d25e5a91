/*
 * Plays sequence clips through one Sequencer and checks what they do to interface elements,
 * animators and props. Clips name their targets by string id, which the director looks up in
 * References, so Element or Bound has to register a target before the clip runs. The constructor
 * supplies the director and an inactive holder that parents these elements. Time then moves by
 * Advance, by Seek, or by whole frames of an eighth of a second.
 */
using Orvane.Timeline;
using static Orvane.Timeline.CutsceneBarsPlayable;
using static Orvane.Timeline.FadeToBlackPlayableAsset;
using static Orvane.Timeline.NotificationTriggerPlayableAsset;

namespace Orvane.Tests;

public sealed class TimelineTests : FrameworkTest
{
    private readonly Sequencer director;
    private readonly SceneObject holder;

    public TimelineTests()
    {
        // An eighth of a second is exact in binary, so frame counts turn into exact times, such as
        // 4 frames into 0.5 s, and colours can be compared without a tolerance.
        FrameTime = 0.125;
        Step();
        holder = new SceneObject("Holder", new RectTransform());
        // Starting inactive lets a test tell that a clip switched the holder on, or that an
        // incomplete clip left it alone.
        holder.SetActive(false);
        director = new SceneObject("Intro").AddComponent(new Sequencer { References = { ["holder"] = holder } });
        director.SceneObject.KeepAcrossScenes();
    }

    /// <summary>
    /// Registers a new element under its id and parents it to the holder. Using an id again
    /// replaces the earlier entry in References.
    /// </summary>
    private RectTransform Element(string id, float height = 100)
    {
        var rect = new RectTransform { SizeDelta = new(100, height) };
        director.References[id] = new SceneObject(id, rect);
        rect.SetParent(holder.Transform, keepWorldPlacement: false);
        return rect;
    }

    private T Bound<T>(string id, T component)
        where T : Component => Element(id).SceneObject.AddComponent(component);

    private void Play(Sequence sequence)
    {
        director.Sequence = sequence;
        director.Play();
    }

    private void Play(SequenceClip clip, float duration) => Play(new Sequence().At(0, clip, duration));

    /// <summary>
    /// Scales from 1 to the given size in one linear second, so the final scale shows which clip
    /// ran and that it finished.
    /// </summary>
    private static AnimationClip Grow(string name, float to) =>
        new(name, Animated.Scale.From(Vector3.One).To(new Vector3(to), 1, Ease.Linear));

    /// <summary>
    /// offScreen is the share of its own height by which a bar is displaced: 1 is fully out, 0 in
    /// place. Halfway through a slide, EaseIn has covered 1 − 0.5² = 0.75 of the way, leaving 0.25
    /// when sliding in but giving 0.75 when sliding out. In the overlap row the 3 s clip starts its
    /// 2 s slide out at second 1, where the slide in alone would still give 0.5. An easing of zero
    /// puts the bars in place at once.
    /// </summary>
    [Theory]
    [InlineData(EaseType.EaseInOut, 1, true, 0, 1)]
    [InlineData(EaseType.EaseInOut, 1, true, 0.25f, 0.875f)]
    [InlineData(EaseType.EaseInOut, 1, true, 0.75f, 0.125f)]
    [InlineData(EaseType.EaseIn, 1, true, 0.5f, 0.25f)]
    [InlineData(EaseType.EaseIn, 1, true, 1.5f, 0)]
    [InlineData(EaseType.EaseIn, 1, true, 2.5f, 0.75f)]
    [InlineData(EaseType.EaseOut, 1, true, 2.5f, 0.25f)]
    [InlineData(EaseType.Linear, 2, true, 1.5f, 0.25f)]
    [InlineData(EaseType.Linear, 2, true, 1, 0)] // sliding out wins where the two overlap
    [InlineData(EaseType.Linear, 1, false, 0.5f, 0)]
    [InlineData(EaseType.Linear, 1, false, 2.5f, 0)]
    [InlineData(EaseType.Linear, 0, true, 0, 0)]
    public void Bars_slide_in_and_out(EaseType ease, float easing, bool slides, float time, float offScreen)
    {
        var (top, bottom) = (Element("top", 80), Element("bottom", 40));
        // The sideways offset of 7 has to survive, since the slide may change only the vertical
        // position.
        top.AnchoredPosition = new(7, 0);
        var bars = new CutsceneBarsPlayableAsset
        {
            barsRoot = "holder",
            easingType = ease,
            easingDuration = easing,
        };
        bars.slideIn = bars.slideOut = slides;
        Play(bars, 3);

        director.Advance(time);
        Assert.True(holder.ActiveSelf);
        Assert.Equal(
            (new Vector2(7, 80 * offScreen), -40 * offScreen),
            (top.AnchoredPosition, bottom.AnchoredPosition.Y)
        );

        // This reaches or passes the end of the 3 s clip whatever the first advance was, so the
        // holder must be hidden and the bar back at its resting height.
        director.Advance(3);
        Assert.Equal((false, 0f), (holder.ActiveSelf, top.AnchoredPosition.Y));
    }

    /// <summary>
    /// The two-way fades spend half the clip on each direction and are smoothed: progress 0.125 is
    /// a quarter of the first half, and 3 × 0.25² − 2 × 0.25³ = 0.15625. Likewise 0.875 is three
    /// quarters of the second half, giving 0.84375. The custom curve climbs to 2, so 0.75 yields
    /// 1.5, which is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(FadeType.FadeToBlack, 0.25f, 0.25f)]
    [InlineData(FadeType.FadeFromBlack, 0.25f, 0.75f)]
    [InlineData(FadeType.FadeToFrom, 0.125f, 0.15625f)]
    [InlineData(FadeType.FadeFromTo, 0.875f, 0.84375f)]
    [InlineData(FadeType.Custom, 0.25f, 0.5f)]
    [InlineData(FadeType.Custom, 0.75f, 1)]
    public void A_fade_follows_its_curve_and_then_hides(FadeType type, float progress, float alpha)
    {
        var image = Bound("veil", new Image());
        var fade = new FadeToBlackPlayableAsset
        {
            fadeUi = "veil",
            fadeType = type,
            fadeCurve = Curve.Linear(0, 0, 1, 2),
        };
        (fade.sourceColor, fade.resetColor) = (Colour.Clear, Colour.Red);
        Play(fade, 2);

        director.Advance(2 * progress);
        Assert.True(holder.ActiveSelf);
        Assert.Equal(alpha, image.Colour.A, 1e-4f);

        // Running past the end must do two things: hide the holder and leave the image in
        // resetColor, not in the last faded colour.
        StepSeconds(2);
        Assert.Equal((false, Colour.Red), (holder.ActiveSelf, image.Colour));
    }

    [Fact]
    public void A_text_is_typed_read_and_faded_away()
    {
        var label = Bound("line", new PlainText { Colour = Colour.Red });
        var line = new FadeTypewritePlayableAsset { textUi = "line", parameters = new(0.1f, 1, 1, 1, 0.5f) };
        line.SetLocalisedText("Hello");
        Play(line, 4);

        // Alpha peaks at 0.5 here. After 4 frames, 0.5 s, the one-second fade in is half done, so
        // 0.25. After 16 frames, 2 s, the text is still at its peak, and after 22 frames, 2.75 s,
        // a quarter of the fade out remains, so 0.125.
        Step(4);
        Assert.Equal(("Hel", Colour.Red.WithAlpha(0.25f)), (label.Text, label.Colour));
        Step(12);
        Assert.Equal(("Hello", 0.5f), (label.Text, label.Colour.A));
        Step(6);
        Assert.Equal(0.125f, label.Colour.A);
    }

    [Fact]
    public void A_text_without_fades_switches_at_once_and_scrubbing_away_hides_it()
    {
        var label = Bound("line", new PlainText());
        var line = new FadeTypewritePlayableAsset
        {
            textUi = "line",
            localisedText = "Hi",
            parameters = new(-1, 0, 1, 0, 1),
        };
        director.Sequence = new Sequence().At(1, line, 2);

        // The clip starts at second 1 and shows its text for one second, so 2.5 is inside the clip
        // but past the showing. Going back to 1.5 must reveal the text again, and 0 lies before
        // the clip.
        float[] times = [1, 2.5f, 1.5f, 0];
        Assert.Equal([1f, 0, 1, 0], Array.ConvertAll(times, AlphaAt));

        float AlphaAt(float time)
        {
            director.Seek(time);
            return label.Colour.A;
        }
    }

    [Fact]
    public void A_cutscene_drives_animators_destroys_props_and_tells_the_scene()
    {
        // The holder is kept across scenes before Boot() is called, as the constructor already did
        // for the director, because both are used afterwards.
        holder.KeepAcrossScenes();
        director.References["scene"] = Boot();
        var (bus, heard) = (Get<NotificationManager>(), new List<string>());
        bus.Listen<NotificationTimelineStart>(Initialiser, start => heard.Add($"{start.timelineId} starts"));
        bus.Listen<NotificationTimelineEnd>(Initialiser, end => heard.Add($"{end.timelineId} ends"));

        holder.SetActive(true);
        var door = Bound("door", new Animator { Controller = new(new AnimationClip("Shut"), Grow("Open", 3)) });
        var flag = Bound("flag", new ClipPlayer { Clips = [Grow("Raise", 5)] });
        var prop = Element("prop");
        // The door starts inactive so that the assertion after the first frame proves the state
        // clip activated it. The id "nobody" is never registered: it must be skipped without
        // keeping the door or the prop, listed after it, from being handled.
        door.SceneObject.SetActive(false);
        Play(
            new Sequence()
                .At(0, new NotificationTriggerPlayableAsset { initialiser = "scene" })
                .At(
                    0,
                    new SetAnimatorStatePlayableAsset
                    {
                        animatorStates = [new("nobody", 0, "Open", false), new("door", 0, "Open", true)],
                    }
                )
                .At(0.5f, new LegacyAnimationPlayableAsset { legacyAnimation = "flag", animationName = "Raise" })
                .At(1, new DestroyObjectsPlayableAsset { objectsToDestroy = [new("nobody"), new("prop")] })
                .At(1, new AnimatorEnablePlayableAsset { animatorBehaviour = "door", toEnable = true })
                .At(
                    2,
                    new NotificationTriggerPlayableAsset
                    {
                        initialiser = "scene",
                        notification = NotificationType.TimelineEnd,
                    }
                )
        );

        Step();
        Assert.Equal(["Intro starts"], heard);
        // One frame is only 0.125 s, yet the scale is already 3, the end of the one-second Open
        // clip. The animator is left disabled until the enabling clip at second 1.
        Assert.Equal((true, false, 3f), (door.SceneObject.ActiveSelf, door.Enabled, door.Transform.LocalScale.X));
        // The flag's clip starts at 0.5 s and the prop is destroyed at 1 s, so neither has
        // happened yet.
        Assert.Equal((false, true), (flag.IsPlaying, prop.IsAlive()));

        StepUntil(() => !director.IsPlaying);
        Assert.Equal(["Intro starts", "Intro ends"], heard);
        Assert.Equal((true, false, 5f), (door.Enabled, prop.IsAlive(), flag.Transform.LocalScale.X));
    }

    [Fact]
    public void Clips_that_lack_what_they_need_do_nothing_but_a_seek_away_hides_the_text()
    {
        var label = Bound("line", new PlainText { Text = "Kept" });
        // Each clip misses something: the bars have a root but no registered top or bottom, the
        // typewriter has no text, and the others lack a target id.
        SequenceClip[] clips =
        [
            new CutsceneBarsPlayableAsset { barsRoot = "holder" },
            new FadeTypewritePlayableAsset { textUi = "line" },
            new FadeToBlackPlayableAsset(),
            new AnimatorEnablePlayableAsset(),
            new LegacyAnimationPlayableAsset { animationName = "Raise" },
            new NotificationTriggerPlayableAsset(),
        ];
        // At returns the sequence, so folding over the array places all the clips side by side
        // from second 1 to 2.
        director.Sequence = clips.Aggregate(new Sequence(), (sequence, clip) => sequence.At(1, clip, 1));

        director.Seek(1.5f);
        Assert.False(holder.ActiveSelf);
        Assert.Equal(("Kept", 1f), (label.Text, label.Colour.A));
        // Leaving the clip backwards hides the label through its alpha only; its text stays as it
        // was.
        director.Seek(0);
        Assert.Equal(("Kept", 0f), (label.Text, label.Colour.A));
    }
}
