/*
 * Checks what mute switches, music fades and parameter transitions do to the gains at the output
 * and to the decibels of mixer groups. The switches and SetCategoryMuted are static and work on no
 * particular manager, while clips, music and transitions go through the one that BootAudio boots
 * in the constructor. Tests that play music call SetUpMusic first. Time is stepped by the test, so
 * an expected level follows from speed times seconds.
 */
using static Orvane.AudioManagement.AudioManager;

namespace Orvane.Tests.Services;

public sealed class MixingTests : AudioTest
{
    public MixingTests() => BootAudio();

    [Theory]
    [InlineData(AudioCategory.Sfx, 0, 1)]
    [InlineData(AudioCategory.Music, 1, 0)]
    [InlineData(AudioCategory.All, 0, 0)]
    public void A_switch_silences_its_category_and_is_remembered(AudioCategory category, float effect, float music)
    {
        (SfxMuted, MusicMuted, AllMuted) = (
            category is AudioCategory.Sfx,
            category is AudioCategory.Music,
            category is AudioCategory.All
        );
        Assert.Equal([effect, music], GainsOfAnEffectAndMusic());

        // The second boot registers the resources again and builds a new manager, which must start
        // from the remembered switches.
        Restart();
        BootAudio();
        Assert.Equal([effect, music], GainsOfAnEffectAndMusic());
    }

    [Fact]
    public void A_category_is_silent_until_its_last_reason_goes()
    {
        var posted = new List<bool>();
        Audio.Listen<NotificationUpdateAudioMuteStatus>(Audio, status => posted.Add(status.mute));
        // Looped, so that the one voice that Gain reads is still there after the steps.
        Audio.PlayAudioClip(Pop(looped: true));

        SfxMuted = true;
        // The result tells whether the reason was new. The same reason given twice adds nothing,
        // so a single removal is enough later.
        Assert.True(SetCategoryMuted(AudioCategory.Sfx, "Advert", true));
        Assert.False(SetCategoryMuted(AudioCategory.Sfx, "Advert", true));
        SfxMuted = false;
        Step(2);
        // The switch reads false while the gain stays 0, because the switch is one reason for
        // silence and the advert is another.
        Assert.Equal((0f, false), (Gain, SfxMuted));

        SetCategoryMuted(AudioCategory.Sfx, "Advert", false);
        Step();
        Assert.Equal(1, Gain);
        // Five calls give four posts, and false is posted only when no reason is left.
        Assert.Equal([true, true, true, false], posted);
    }

    [Fact]
    public void Switches_changed_while_there_is_no_service_hold_for_the_next()
    {
        SfxMuted = true;
        // This scene acquires no audio manager, so the next assignment has none to act on. The
        // manager of the following scene must take over the switches when it starts.
        ChangeScene(_ => { });
        (SfxMuted, MusicMuted) = (false, true);
        ChangeScene(scene => scene.AcquireManager<TwoMixerAudio>());

        var master = Resources.Require<SoundMixer>("MasterMixer");
        Assert.Equal((1f, 0f), (master.FindGroup("MasterSfx")!.Gain, master.FindGroup("MasterMusic")!.Gain));
    }

    [Fact]
    public void Music_fades_in_and_a_fade_out_stops_all_that_shares_its_parameter()
    {
        SetUpMusic();
        // Rising from -40 dB at 20 dB a second, the music is at -20 dB after one second, a gain of
        // 10^(-20/20) = 0.1. Another 1.1 seconds would carry it past 0 dB, but it stops there, at
        // a gain of 1.
        Audio.PlayMusic("Theme", fromVolume: -40, fadeDeltaPerSecond: 20);
        StepSeconds(1);
        Assert.Equal(0.1, Gain, 2);
        StepSeconds(1.1);
        Assert.Equal(1, Gain);

        // At 80 dB a second, a quarter of a second takes off 20 dB, again a gain of 0.1. After
        // 1.05 seconds the fall is over, and the voice must be gone rather than left playing
        // without sound.
        Audio.StopAllMusic(80);
        StepSeconds(0.25);
        Assert.Equal(0.1, Gain, 2);
        StepSeconds(0.8);
        Assert.Equal(("", false), (Heard, Audio.IsMusicPlaying("Theme")));
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(2, null)]
    [InlineData(0, "Boss")]
    [InlineData(2, "Boss")]
    public void Stopping_all_music_reaches_what_is_still_loading_and_spares_the_excluded(int frames, string? spared)
    {
        SetUpMusic();
        foreach (var name in new[] { "Theme", "Theme", "Boss" })
            Audio.PlayMusic(name);
        // With 0 frames the clips are still loading when the stop comes, with 2 they play. The
        // three steps after the stop give a clip that arrives late the time to be heard and so to
        // fail the test.
        Step(frames);
        Audio.StopAllMusic(spared is null ? null : [spared]);
        Step(3);

        // Theme was started twice, so a stop that reached only one of the two would leave its name
        // here.
        Assert.Equal(spared ?? "", Heard);
    }

    [Fact]
    public void Before_music_is_set_up_none_plays_and_stopping_says_why_it_cannot()
    {
        Assert.False(Audio.IsMusicPlaying("Theme"));
        Assert.Equal(
            [
                "Trying to stop music: Theme but AudioManager.InitialiseMusic() has not been called yet",
                "Trying to stop all music but AudioManager.InitialiseMusic() has not been called yet",
                "Trying to fade and stop all music but AudioManager.InitialiseMusic() has not been called yet",
            ],
            new Action[]
            {
                () => Audio.StopMusic("Theme"),
                () => Audio.StopAllMusic([]),
                () => Audio.StopAllMusic(1),
            }.Select(stop => Assert.Throws<InvalidOperationException>(stop).Message)
        );
    }

    [Fact]
    public void A_replaced_transition_never_completes_and_one_begun_by_a_completion_is_kept()
    {
        var (score, reached) = (Audio.GetMixer("Score").Master, new List<float>());
        FadeTo(-80, () => Assert.Fail("The replaced transition completed."));
        FadeTo(-10, () => FadeTo(-5, () => reached.Add(-5)));
        StepUntil(() => score.Decibels == -10);
        StepSeconds(1);
        // One comparison checks two things: the inner action ran once, and the level now stands at
        // the same -5. From -10 to -5 at 40 dB a second takes 0.125 seconds, well within the
        // second stepped.
        Assert.Equal([score.Decibels], reached);

        // The completion sets -3 outright. If the finished transition still wrote its own target
        // afterwards, the level would end at -20.
        FadeTo(-20, () => Audio.SetMixerParameterFloat("Score", "MasterVolume", -3));
        StepSeconds(1);
        Assert.Equal(-3, score.Decibels);

        void FadeTo(float volume, Action then) =>
            Audio.SetMixerParameterFloat("Score", "MasterVolume", volume, 40, then);
    }

    [Fact]
    public void A_completion_that_sets_another_parameter_ends_its_transition_in_the_same_frame()
    {
        var master = Audio.GetMixer(MasterMixerName);
        // At 1000 dB a second this transition ends almost at once, while the music transition
        // begun below takes seconds. Its completion sets the music level outright, which must end
        // that slower transition: were it still advanced, the level would finish below -3.
        Audio.SetMixerParameterFloat(
            MasterMixerName,
            MasterSfxVolumeParameterKey,
            -10,
            1000,
            () => Audio.SetMixerParameterFloat(MasterMixerName, MasterMusicVolumeParameterKey, -3)
        );
        Audio.SetMixerParameterFloat(MasterMixerName, MasterMusicVolumeParameterKey, -80, 10);

        StepSeconds(1);

        Assert.Equal((-10f, -3f), (master.FindGroup("MasterSfx")!.Decibels, master.FindGroup("MasterMusic")!.Decibels));
    }

    [Fact]
    public void Frames_while_fades_run_allocate_nothing()
    {
        var (sfx, score) = (Audio.GetMixer(MasterMixerName).FindGroup("MasterSfx")!, Audio.GetMixer("Score").Master);
        Audio.SetMixerParameterFloat(MasterMixerName, MasterSfxVolumeParameterKey, -80, 1);
        Audio.SetMixerParameterFloat(MasterMixerName, MasterMusicVolumeParameterKey, -80, 1);
        Audio.SetMixerParameterFloat("Score", "MasterVolume", -80, 1);
        // Ten frames let the work of starting the transitions pass before allocations are counted.
        // At 1 dB a second towards -80 the fades outlast the test, and the 60 frames measured make
        // one second, hence the 1 dB expected below.
        Step(10);
        var (sfxBefore, scoreBefore) = (sfx.Decibels, score.Decibels);

        Assert.Equal(0, AllocatedBy(() => Step(60)));
        Assert.Equal(sfxBefore - 1, sfx.Decibels, 3);
        Assert.Equal(scoreBefore - 1, score.Decibels, 3);
    }

    [Fact]
    public void A_transition_of_all_mixers_completes_once_for_each_and_bad_ones_are_refused()
    {
        var completions = 0;
        // Both mixers have a MasterVolume, so the action runs twice. The refused calls below are
        // made while this transition runs and must not disturb it: Score still reaches -6.
        Audio.SetAllMixersParameterFloat("MasterVolume", -6, 60, () => completions++);
        Assert.Equal(
            "Cannot transition audio mixer parameter with a delta speed of less than '0'. The value will not change. "
                + "Mixer: Score. Parameter: MasterVolume",
            Assert
                .Throws<InvalidOperationException>(() => Audio.SetMixerParameterFloat("Score", "MasterVolume", 0, -1))
                .Message
        );
        Assert.Throws<ArgumentException>(() => Audio.SetMixerParameterFloat("Score", "Echo", 0, 1));
        Assert.Equal(
            "Trying to set float on parameter: 'Echo' on mixer: 'Score' but the parameter doesn't exist / isn't exposed",
            Assert.Throws<ArgumentException>(() => Audio.SetMixerParameterFloat("Score", "Echo", 0)).Message
        );
        StepSeconds(1);

        Assert.Equal((2, -6f), (completions, Audio.GetMixer("Score").Master.Decibels));
    }

    /// <summary>
    /// Needs BootAudio to have run. Both tracks are tied to the same parameter of Score, so a fade
    /// of that parameter moves them together.
    /// </summary>
    private void SetUpMusic()
    {
        var score = Audio.GetMixer("Score");
        Audio.InitialiseMusic([Music("Theme"), Music("Boss")]);

        MusicAudioClipProperties Music(string name) =>
            new(name)
            {
                audioMixer = score,
                audioMixerGroup = score.Master,
                exposedVolumeParameter = "MasterVolume",
            };
    }

    private float[] GainsOfAnEffectAndMusic()
    {
        SetUpMusic();
        Audio.PlayAudioClip(Pop());
        Audio.PlayMusic("Theme");
        Step(2);
        // The effect is started before the music, and the expected gains are written in that
        // order.
        return [.. Host.Sound.Voices.Select(voice => voice.Gain)];
    }
}
