/*
 * Synthesises four short impact sounds from notes of noise and pure tone, most of them gliding in
 * pitch.
 */
namespace Authoring;

/// <summary>The sounds of the ball meeting a wall.</summary>
internal static class WallSounds
{
    /// <summary>
    /// Each call builds new clips, in the order Splat, Smack, Plop, Thud; Plop alone rises in
    /// pitch.
    /// </summary>
    public static SoundClip[] Make() =>
        [
            new Synth()
                .Note(Timbre.Noise, 2400, 0.18f, glideTo: 500)
                .Note(Timbre.Pure, 220, 0.12f, glideTo: 110)
                .ToClip("Splat"),
            new Synth().Note(Timbre.Noise, 3200, 0.06f).Note(Timbre.Pure, 480, 0.08f, glideTo: 240).ToClip("Smack"),
            new Synth().Note(Timbre.Pure, 320, 0.12f, glideTo: 760).ToClip("Plop"),
            new Synth()
                .Note(Timbre.Pure, 170, 0.16f, glideTo: 70)
                .Note(Timbre.Noise, 600, 0.05f, volume: 0.3f)
                .ToClip("Thud"),
        ];
}
