namespace Authoring;

/// <summary>The sounds of the ball meeting a wall: a falling tone under a puff of noise.</summary>
internal static class WallSounds
{
    private const int SampleRate = 22050;

    public static SoundClip[] Make() =>
        [
            Knock("Splat", pitch: 260, noise: 0.7f, seconds: 0.2f),
            Knock("Smack", pitch: 520, noise: 0.45f, seconds: 0.09f),
            Knock("Plop", pitch: 700, noise: 0.05f, seconds: 0.13f),
            Knock("Thud", pitch: 170, noise: 0.15f, seconds: 0.18f),
        ];

    private static SoundClip Knock(string name, float pitch, float noise, float seconds)
    {
        var (samples, random) = (new float[(int)(seconds * SampleRate)], new Random(1));
        var (turns, hiss) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            var left = 1 - (float)i / samples.Length;
            turns += pitch * (0.4f + 0.6f * left * left) / SampleRate;
            // The noise is muffled more as it dies away, which makes it sound wet.
            hiss += (2 * random.NextSingle() - 1 - hiss) * 0.6f * left;
            var loudness = MathF.Min(i / 40f, 1) * left * left * left;
            samples[i] = loudness * float.Lerp(float.SinPi(2 * turns), hiss, noise);
        }
        return new SoundClip(name, samples, SampleRate);
    }
}
