/*
 * Plays single clips through ClipPlayer and checks wrapping, events, speed, sampling and offsets.
 * ClipTest supplies the object, its child and an ear that joins the names of the events it hears.
 * With eighth-second frames, Slide moves the child one unit a frame at normal speed, so the
 * expected positions can be counted by hand. The last test samples a clip directly, without a
 * player.
 */
namespace Engine.Tests;

public sealed class ClipPlayerTests : ClipTest
{
    [Theory]
    [InlineData(Wrap.Once, 8, "amz", false)]
    [InlineData(Wrap.Hold, 8, "amz", true)]
    [InlineData(Wrap.Loop, 6, "amzam", true)]
    [InlineData(Wrap.PingPong, 2, "amzm", true)]
    public void A_clip_wraps_and_raises_each_event_as_it_is_passed(Wrap wrap, float x, string heard, bool playing)
    {
        // The events are added out of order on purpose; they are heard by their time in the clip.
        var clip = Slide("Slide", 0, 8).Raising("z", 1).Raising("a", 0).Raising("m", 0.5f);
        clip.Wrap = wrap;
        var player = Root.AddComponent(new ClipPlayer { Clip = clip });

        // Fourteen frames are one length and six more. Loop stands at 6 after passing a and m
        // again; PingPong has turned back and stands at 16 - 14 = 2, passing only m on the way.
        Step(14);

        Assert.Equal((x, heard, playing), (X, Ear.Heard, player.IsPlaying));
    }

    [Fact]
    public void A_clip_plays_by_name_at_its_own_speed_and_backwards()
    {
        var back = Slide("Back", 0, 8).Raising("a", 0).Raising("b", 0.1f);
        var player = Root.AddComponent(new ClipPlayer { Clip = Slide("First", 100, 200), Clips = [back] });
        Step();
        (player["Back"]!.Speed, player["Back"]!.NormalisedTime) = (-2, 1);

        // An unknown name is answered with false and does not disturb the player.
        Assert.False(player.Play("Unknown"));
        Assert.True(player.Play("Back"));
        Step();
        // Play keeps the speed and time set on the state beforehand: from 8, one frame at -2 gives
        // 6.
        Assert.Equal(6, X);

        Step(3);
        // Going backwards, b at 0.1 is passed before a at 0, and the start of the clip is where
        // play ends.
        Assert.Equal((0, "ba", false), (X, Ear.Heard, player.IsPlaying));
    }

    [Fact]
    public void A_stopped_player_can_be_sampled_and_then_stays_put()
    {
        var player = Root.AddComponent<ClipPlayer>();
        player.AddClip(Slide("Slide", 0, 8).Raising("a", 0.25f), "Other name");
        var state = player["Other name"]!;
        (state.Enabled, state.NormalisedTime) = (true, 0.25f);

        // Sampling poses the child at a quarter of the way, x 2, but raises no event, although one
        // lies at exactly that time.
        player.Sample();
        Step(3);

        Assert.Equal((2, "", false), (X, Ear.Heard, player.IsPlaying));
    }

    [Fact]
    public void An_event_at_the_end_can_start_the_clip_again_and_may_throw()
    {
        var player = Root.AddComponent(new ClipPlayer { Clip = Slide("Slide", 0, 8).Raising("z", 1) });
        Ear.Reaction = () =>
        {
            // Play comes before the throw, so the restart must survive the exception.
            player.Play();
            throw new FormatException();
        };

        Step(10);

        // Eight frames reach the end and raise the event, and the two after it belong to the new
        // run.
        Assert.Equal(2, X);
        // The exception does not come out of Step; it is kept as a fault, which the test collects
        // here.
        TakeFault<FormatException>();
    }

    [Fact]
    public void Offsets_count_from_the_authored_place_however_often_they_play_and_in_clones_too()
    {
        Child.Transform.LocalPosition = new(10, 0, 0);
        var nudge = Animated.Position.From(default).To(new(4, 0, 0), 0.5f).Of("Child").AsOffset();
        Root.AddComponent(new ClipPlayer { Clip = new("Nudge", nudge, Animated.Scale.From(default).Of("Missing")) });
        // Cloned before the first frame, while the child still stands at its authored 10.
        var clone = Root.Clone();

        Step(5);
        Root.SetActive(false);
        // Reactivation plays the clip a second time. Counting from the current place instead of
        // the authored one would give 18. The track for a child that does not exist is passed
        // over.
        Root.SetActive(true);
        Step(5);

        Assert.Equal((14, 14), (X, clone.Transform.Find("Child")!.LocalPosition.X));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void A_reversed_clip_shows_the_same_poses_backwards(float time)
    {
        var move = Animated.Position.From(default).Stay(0.2f).To(Vector3.One, 0.3f, Ease.OutBack).Of("Child");
        // The movement is over after 0.5 seconds; the event at 1 stretches the clip to a full
        // second, which is why the mirrored time is 1 - time.
        var clip = new AnimationClip("Pop", move).Raising("end", 1);

        clip.Sample(Root, time);
        var forwards = X;
        clip.Reversed("Back").Sample(Root, 1 - time);

        Assert.Equal(forwards, X, 1e-4f);
    }
}
