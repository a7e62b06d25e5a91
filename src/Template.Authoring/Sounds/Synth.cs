namespace Authoring;

/// <summary>Makes a short sound out of notes that strike and die away. The same notes always give the same samples.</summary>
/// <example><c>new Synth().Note(Timbre.Noise, 2400, 0.15f, glideTo: 500).Note(Timbre.Pure, 180, 0.1f).ToClip("splat")</c></example>
public sealed class Synth
{
    private const int SampleRate = 44100;

    // A note falls to e^-5 of its loudness, under a hundredth, in the course of its length.
    private const float Decay = 5;

    private readonly List<Struck> notes = [];

    /// <summary>The pitch in hertz of the note some semitones above middle C.</summary>
    public static float Pitch(int semitones) => 440 * MathF.Pow(2, (semitones - 9) / 12f);

    /// <summary>Adds a note to what is there.</summary>
    /// <param name="timbre">What it sounds like.</param>
    /// <param name="hertz">Its pitch at the start.</param>
    /// <param name="seconds">How long it takes to die away.</param>
    /// <param name="glideTo">Its pitch at the end, if that differs.</param>
    /// <param name="volume">Its loudness beside the other notes.</param>
    /// <param name="at">The seconds into the sound at which it strikes.</param>
    /// <param name="attack">The seconds in which it swells; a few thousandths keep it from clicking.</param>
    public Synth Note(
        Timbre timbre,
        float hertz,
        float seconds,
        float? glideTo = null,
        float volume = 1,
        float at = 0,
        float attack = 0.003f
    )
    {
        notes.Add(new Struck(timbre, hertz, seconds, glideTo ?? hertz, volume, at, attack));
        return this;
    }

    /// <summary>Adds notes at even intervals, each given in semitones above middle C.</summary>
    public Synth Tune(Timbre timbre, ReadOnlySpan<int> semitones, float interval, float ring, float at = 0)
    {
        for (var i = 0; i < semitones.Length; i++)
            Note(timbre, Pitch(semitones[i]), ring, at: at + i * interval);
        return this;
    }

    /// <summary>The finished sound, scaled so that its loudest sample is <paramref name="peak"/>.</summary>
    /// <remarks>Its samples are worked out on another thread, since the sounds are made with the scenes at launch.</remarks>
    public SoundClip ToClip(string name, float peak = 0.7f)
    {
        Struck[] score = [.. notes];
        return SoundClip.Rendered(name, () => Render(score, peak), SampleRate);
    }

    private static float[] Render(Struck[] score, float peak)
    {
        var length = score.Select(note => note.First + note.Count).DefaultIfEmpty().Max();
        var samples = new float[length];
        var noise = new Random(0);
        foreach (var note in score)
            note.AddTo(samples, noise);

        var scale = Scalar.DivideOrZero(peak, samples.Select(MathF.Abs).DefaultIfEmpty().Max());
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= scale;
        return samples;
    }

    /// <summary>A note as <see cref="Note"/> took it down, to be rendered with the others.</summary>
    private readonly record struct Struck(
        Timbre Timbre,
        float Hertz,
        float Seconds,
        float GlideTo,
        float Volume,
        float At,
        float Attack
    )
    {
        public int First => (int)(At * SampleRate);
        public int Count => (int)(Seconds * SampleRate);

        public void AddTo(float[] samples, Random noise)
        {
            var (first, count, phase, band) = (First, Count, 0f, new BandFilter());
            for (var i = 0; i < count; i++)
            {
                var progress = (float)i / count;
                var step = Hertz * MathF.Pow(GlideTo / Hertz, progress) / SampleRate;
                phase = (phase + step) % 1;
                var swell = MathF.Min((i + 1) / (Attack * SampleRate + 1), 1);
                var envelope = swell * MathF.Exp(-Decay * progress) * (1 - MathF.Pow(progress, 8));
                var wave = Timbre switch
                {
                    Timbre.Reed => Harmonic(1) + Harmonic(3) / 3 + Harmonic(5) / 5,
                    Timbre.Bell => Harmonic(1) + envelope * (Harmonic(2) / 3 + Harmonic(4) / 2),
                    Timbre.Noise => band.Pass(2 * noise.NextSingle() - 1, step),
                    _ => Harmonic(1),
                };
                samples[first + i] += wave * envelope * Volume;
            }

            float Harmonic(int number) => float.SinPi(2 * number * phase);
        }
    }

    /// <summary>A resonator that keeps what lies near a pitch, at about the loudness of a sine whatever the pitch.</summary>
    private struct BandFilter
    {
        private float low;
        private float band;

        public float Pass(float input, float cyclesPerSample)
        {
            // Above a sixth of the sample rate this kind of filter runs away.
            var tuning = 2 * float.SinPi(MathF.Min(cyclesPerSample, 1 / 6f));
            low += tuning * band;
            band += tuning * (input - low - band);
            return band * MathF.Sqrt(2 / tuning);
        }
    }
}
