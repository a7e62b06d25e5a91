/*
 * Plays sources through headless frames and reads the resulting voices from Host.Sound, then tests
 * the voice renderer and the WAV reader without a source. The constructor makes one listener and
 * one source, which a test sets up and plays, stepping before it looks at the voices. The WAV
 * tests build their bytes with Wav and pass them to Load, which goes through a real file in the
 * data folder.
 */
namespace Engine.Tests;

public sealed class SoundTests : EngineTest
{
    private readonly SoundSource source;
    private readonly SoundListener listener;

    public SoundTests()
    {
        // Eight samples at 8 Hz last one second, so at pitch 1 the clip spans 1 / 0.125 = 8
        // frames.
        FrameTime = 0.125;
        listener = new SceneObject().AddComponent<SoundListener>();
        source = new SceneObject().AddComponent(new SoundSource { Clip = new SoundClip("Second", new float[8], 8) });
    }

    /// <summary>
    /// A delay of 0.25 gives two silent frames, and pitch 2 halves the eight sounding ones to four.
    /// A disabled listener silences the source but does not stop its progress. Time.Scale is 0 in
    /// each case, so playback must not depend on it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, "########")]
    [InlineData(0.25f, 2, true, "..####")]
    [InlineData(0, 1, false, "........")]
    public void A_source_plays_through_its_delay_and_ends_by_itself(float delay, float pitch, bool heard, string frames)
    {
        (source.Pitch, listener.Enabled, Time.Scale) = (pitch, heard, 0);
        source.Play(delay);
        Assert.True(source.IsPlaying);

        var seen = "";
        // The limit of 20 frames turns a source that fails to end into a failed comparison instead
        // of an endless loop.
        for (Step(); source.IsPlaying && seen.Length < 20; Step())
            seen += Host.Sound.Voices.Count > 0 ? '#' : '.';

        Assert.Equal(frames, seen);
        Assert.Empty(Host.Sound.Voices);
    }

    [Fact]
    public void A_loop_is_silent_through_a_pause_and_ends_with_its_object()
    {
        source.Loops = true;
        source.Play();
        Step(11);
        App.SetPaused(true);
        Step(3);
        Assert.Empty(Host.Sound.Voices);

        App.SetPaused(false);
        Step();
        // Twelve unpaused steps, the first at position 0, come to 11 * 0.125 = 1.375, which wraps
        // to 0.375. Had the three paused steps counted, it would be 0.75.
        Assert.Equal(0.375f, Assert.Single(Host.Sound.Voices).Position);

        source.SceneObject.Destroy();
        Step(2);
        Assert.Empty(Host.Sound.Voices);
    }

    /// <summary>
    /// The levels add up in decibels and scale the volume of 0.5: -20 and -20 give 0.5 * 0.01 =
    /// 0.005. A level of -80 is full silence, since a plain sum of -60 would leave 0.0005, well
    /// outside the tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(-20, 0, 0.05f)]
    [InlineData(-20, -20, 0.005f)]
    [InlineData(-80, 20, 0)]
    public void Every_group_on_the_way_out_attenuates_in_decibels(float master, float own, float gain)
    {
        var main = new SoundMixer("Main", "MainVolume");
        var music = new SoundMixer("Music") { Output = main.AddGroup("Music") };
        (source.Output, source.Volume) = (music.AddGroup("Theme", "ThemeVolume"), 0.5f);
        source.Play();
        Step();

        Assert.True(main.TrySetParameter("MainVolume", master) && music.TrySetParameter("ThemeVolume", own));
        // A mixer answers only for its own parameters, not for those of a mixer that feeds into
        // it.
        Assert.False(main.TrySetParameter("ThemeVolume", 0) || main.TryGetParameter("ThemeVolume", out _));
        Step();

        Assert.Equal(gain, Host.Sound.Voices[0].Gain, 1e-6f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0.25f, -1)]
    public void Only_a_positional_sound_depends_on_where_it_is(float blend, float gain, float pan)
    {
        (source.SpatialBlend, source.Transform.Position) = (blend, new(-4, 0, 0));
        source.Play();
        Step();
        Assert.Equal((gain, pan), (Host.Sound.Voices[0].Gain, Host.Sound.Voices[0].Pan));
    }

    [Fact]
    public void Voices_are_resampled_panned_and_summed_and_one_that_stops_fades_out()
    {
        // At half the renderer's rate the ramp gives 0, 0.25, 0.5, 0.25, 0 on the left only, and
        // the looping hum adds a steady 0.25 left and 0.5 right.
        var ramp = new Voice(1, new SoundClip("Ramp", [0, 0.5f], 500), 0, Gain: 1, Pan: -1, Pitch: 1, Loops: false);
        var hum = new Voice(2, new SoundClip("Hum", [0.5f, 1], 1000, channels: 2), 0, 0.5f, 0, 1, Loops: true);
        var renderer = new VoiceRenderer(1000);
        var (first, second, tail) = (new float[4], new float[6], new float[80]);

        renderer.Present([ramp, hum]);
        renderer.Render(first);
        // Voices presented again under the same ids carry on where they were. A restart would make
        // the fifth value 0.25 instead of 0.75.
        renderer.Present([ramp, hum]);
        renderer.Render(second);
        renderer.Present([]);
        renderer.Render(tail);

        Assert.Equal<float>([0.25f, 0.5f, 0.5f, 0.5f, 0.75f, 0.5f, 0.5f, 0.5f, 0.25f, 0.5f], [.. first, .. second]);
        // The first right-hand value lies just under the hum's 0.5, so a dropped voice fades
        // instead of being cut off.
        Assert.InRange(tail[1], 0.4f, 0.49f);
        Assert.Equal(0, tail[^1]);
    }

    [Theory]
    [InlineData(1, 8, "00C0")]
    [InlineData(1, 16, "00800040")]
    [InlineData(1, 24, "000080000040")]
    [InlineData(3, 32, "000080BF0000003F")]
    public void A_wav_file_is_read_whatever_its_sample_size(byte encoding, byte bits, string data)
    {
        var clip = Load(Wav(encoding, bits, data));
        Assert.Equal(("beep", 8000, 2), (clip.Name, clip.SampleRate, clip.Channels));
        Assert.Equal([-1, 0.5f], clip.Samples.ToArray());
    }

    [Fact]
    public void A_cut_or_compressed_wav_file_is_an_error_that_names_it()
    {
        var whole = Wav(1, 16, "00800040");
        // Takes each shorter prefix, from the empty file to one that lacks its last byte.
        foreach (var broken in Enumerable.Range(0, whole.Length).Select(cut => whole[..cut]).Append(Wav(85, 16, "")))
            Assert.Equal("beep.wav", Assert.Throws<ContentException>(() => Load(broken)).File);
    }

    /// <summary>
    /// Puts a one-byte chunk and its padding before the format, so the reader has to skip chunks it
    /// does not know. Two hex digits make a byte, hence the halved length.
    /// </summary>
    private static byte[] Wav(byte encoding, byte bits, string data) =>
        [
            .. "RIFF\0\0\0\0WAVEnote\u0001\0\0\0?\0fmt "u8,
            .. Convert.FromHexString($"10000000{encoding:X2}000200401F0000000000000000{bits:X2}00"),
            .. "data"u8,
            .. Convert.FromHexString($"{data.Length / 2:X2}000000{data}"),
        ];

    private SoundClip Load(byte[] file)
    {
        ContentFiles.Root = DataFolder;
        File.WriteAllBytes(ContentFiles.PathOf("beep.wav"), file);
        return SoundClip.Load("beep.wav");
    }
}
