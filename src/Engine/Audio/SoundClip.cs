namespace Engine.Audio;

/// <summary>A recording in memory, in mono or stereo. Its samples never change, so any thread may read them.</summary>
public sealed class SoundClip : Asset
{
    [Authored]
    private readonly float[] samples;

    /// <summary>Makes a clip from samples between -1 and 1, which alternate left and right in stereo.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
        this.samples = samples.ToArray();
    }

    [Authored]
    public int SampleRate { get; }

    [Authored]
    public int Channels { get; }

    public ReadOnlySpan<float> Samples => samples;

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount => samples.Length / Channels;

    /// <summary>The seconds that the clip lasts.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Reads a WAV file of the content folder, such as "sounds/click.wav".</summary>
    /// <exception cref="ContentException">The file cannot be read, or is not uncompressed mono or stereo.</exception>
    public static SoundClip Load(string file) => WavFile.Decode(file, ContentFiles.ReadBytes(file));
}
