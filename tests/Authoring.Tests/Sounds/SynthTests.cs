/*
 * Renders notes to samples and measures them, with no engine running. Loudness is judged from the
 * absolute levels, and pitch by counting how often the wave rises through zero.
 */
namespace Authoring.Tests;

public sealed class SynthTests
{
    [Theory]
    [InlineData(Timbre.Pure, 440)]
    [InlineData(Timbre.Reed, 440)]
    [InlineData(Timbre.Bell, 440)]
    [InlineData(Timbre.Noise, 20000)]
    public void A_note_strikes_on_time_and_dies_away_without_a_click(Timbre timbre, float hertz)
    {
        var clip = new Synth().Note(timbre, hertz, 0.25f, at: 0.25f).ToClip("note", peak: 0.5f);
        var levels = clip.Samples.ToArray().Select(MathF.Abs).ToArray();

        Assert.Equal(0.5f, clip.Length);
        Assert.Equal(0.5f, levels.Max(), 1e-5f);
        // The note begins halfway, at 0.25 of 0.5 seconds. One sample past the middle is included,
        // so the strike itself must start near silence.
        Assert.InRange(levels[..(levels.Length / 2 + 1)].Max(), 0, 0.01f);
        Assert.InRange(levels[^20..].Max(), 0, 0.001f);
    }

    [Theory]
    [InlineData(null, 440)]
    [InlineData(880f, 635)]
    public void A_note_has_its_pitch_and_glides_evenly_in_octaves(float? glideTo, int cycles)
    {
        var samples = new Synth().Note(Timbre.Pure, Synth.Pitch(9), 1, glideTo).ToClip("note").Samples.ToArray();
        // Each cycle rises through zero once, so one second gives the frequency. An even glide in
        // octaves from 440 to 880 makes 440 / ln 2, about 635 cycles; a glide even in hertz would
        // make 660.
        var rises = samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0);
        Assert.InRange(rises, cycles - 1, cycles + 1);
    }
}
