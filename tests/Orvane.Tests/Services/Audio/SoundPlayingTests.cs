/*
 * Follows sounds from the call that starts them to their end. An uncached clip arrives some frames
 * after the call, so the number of frames stepped decides whether a sound is still waiting or
 * already playing when something happens to it. Watched logs how sounds end in one list, and Heard
 * shows what reaches the output.
 */
namespace Orvane.Tests.Services;

public sealed class SoundPlayingTests : AudioTest
{
    private readonly List<string> ends = [];

    public SoundPlayingTests() => BootAudio();

    [Fact]
    public void A_sound_waits_out_its_delay_plays_at_its_volume_and_can_be_replayed_from_its_completion()
    {
        var pop = Pop();
        pop.volume = 0.5f;
        var sound = Watched(Audio.PlayAudioClip(pop, delay: 0.3f));
        // Added after the handlers of Watched, so the list already counts this completion: it
        // holds 1 entry after the first play, which starts the replay, and 2 after the second,
        // which does not.
        sound.onComplete += ended =>
        {
            if (ends.Count == 1)
                ended.Play();
        };

        StepSeconds(0.2);
        Assert.Equal("", Heard);
        StepSeconds(0.2);
        Assert.Equal(0.5f, Gain);
        StepSeconds(2);
        Assert.Equal(["complete", "complete"], ends);
    }

    [Fact]
    public void A_notification_plays_on_its_parent_or_on_a_new_object_also_in_the_next_scene()
    {
        ChangeScene();
        var parent = new SceneObject("Button");
        Audio.Trigger(new NotificationPlayAudioClip(Pop(), parent));
        Audio.Trigger(new NotificationPlayAudioClip(new("Boss")));
        Step(2);

        Assert.Equal("Pop Boss", Heard);
        Assert.Equal("MasterSfx", parent.RequireComponent<SoundSource>().Output!.Name);
        // A notification without a parent gets an object named after its clip, placed below this
        // root.
        var loose = HierarchyHelper.AcquireRootSceneObject(Stage.ActiveScene, "Game Objects");
        Assert.Equal("Boss", loose.FindInChildren<SoundSource>()!.SceneObject.Name);
    }

    [Fact]
    public void A_sound_cancelled_before_its_clip_arrives_stays_silent_until_played_again()
    {
        var sound = Watched(Audio.PlayAudioClip(Pop()));
        sound.Cancel();
        Step(5);
        // The clip has had time to arrive, yet nothing was started. The cancel is reported all the
        // same.
        Assert.Empty(Host.Sound.Started);
        Assert.Equal(["cancel"], ends);

        sound.Play();
        Step(2);
        Assert.Equal("Pop", Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_stops_the_sound_and_releases_its_clip_on_request(bool release)
    {
        var (pop, parent) = (Pop(), new SceneObject());
        pop.releaseClipOnCancel = release;
        var sound = Watched(Audio.PlayAudioClip(pop, parent));
        Step(2);
        sound.Cancel();
        Step(2);

        Assert.Equal(["cancel"], ends);
        Assert.Equal(("", release), (Heard, parent.RequireComponent<SoundSource>().Clip is null));
    }

    /// <summary>
    /// A sound has begun once its clip has arrived, so with 0 frames or a missing clip the loss of
    /// the object reports nothing. Joining the logged ends would also expose a cancel reported
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("Pop", 2, "cancel")]
    [InlineData("Pop", 0, "")]
    [InlineData("Missing", 2, "")]
    public void Losing_its_object_cancels_only_a_sound_that_had_begun(string clip, int frames, string end)
    {
        var parent = new SceneObject();
        Watched(Audio.PlayAudioClip(new(clip), parent));
        Step(frames);
        parent.DestroyNow();
        Step(3);

        Assert.Equal(("", end), (Heard, string.Concat(ends)));
    }

    [Fact]
    public void A_clip_from_a_cache_plays_inside_the_call()
    {
        using var cache = AssetCache.Create(Initialiser);
        Assert.Throws<KeyNotFoundException>(() => Audio.PlayAudioClip(cache, Pop()));
        var names = new AssetNameGathering();
        names.Add("Pop");
        cache.LoadAssets(names, new Outcomes<DeferredDictionary<string, EngineObject>>());
        Step();

        // Checked with no step in between, since a clip that the cache holds needs no frame to
        // arrive.
        Assert.True(Audio.PlayAudioClip(cache, Pop()).IsPlaying);
    }

    [Fact]
    public void A_pool_lends_its_idle_sounds_even_before_their_clip_has_arrived()
    {
        // Two sounds are pooled. Both are lent by the time of the third request, which gets null.
        // After a second both half-second clips have ended, and the first sound is lent again.
        Audio.CacheClip(Pop(), 2);
        var first = Audio.PlayCachedClip("Pop");
        Step(2);
        Assert.Equal("Pop", Heard);

        Assert.NotSame(first, Audio.PlayCachedClip("Pop"));
        Assert.Null(Audio.PlayCachedClip("Pop"));
        StepSeconds(1);
        Assert.Same(first, Audio.PlayCachedClip("Pop"));
    }

    /// <summary>
    /// Subscribes after the sound was requested, so it would miss an end raised inside that call.
    /// </summary>
    private IAudioHandle Watched(IAudioHandle sound)
    {
        sound.onCancel += _ => ends.Add("cancel");
        sound.onComplete += _ => ends.Add("complete");
        return sound;
    }
}
