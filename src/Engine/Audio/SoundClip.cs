namespace Engine.Audio;

/// <summary>A recording in memory, in mono or stereo. Its samples never change, so any thread may read them.</summary>
public sealed class SoundClip : Asset
{
    [Authored]
    private readonly Task<float[]>? rendering;

    [Authored]
    private float[]? samples;

    /// <summary>Makes a clip from samples between -1 and 1, which alternate left and right in stereo.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
        : this(name, sampleRate, channels) => this.samples = samples.ToArray();

    private SoundClip(string name, Task<float[]> rendering, int sampleRate, int channels)
        : this(name, sampleRate, channels) => this.rendering = rendering;

    private SoundClip(string name, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
    }

    [Authored]
    public int SampleRate { get; }

    [Authored]
    public int Channels { get; }

    /// <summary>The samples, which a clip that is still being rendered is waited for.</summary>
    public ReadOnlySpan<float> Samples => samples ??= rendering!.GetAwaiter().GetResult();

    /// <summary>The number of samples in each channel.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>The seconds that the clip lasts.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>
    /// Makes a clip whose samples are worked out on another thread, so that a sound made at launch, such as a
    /// synthesised one, does not hold up the frame that makes it; it is ready long before anything plays it.
    /// </summary>
    public static SoundClip Rendered(string name, Func<float[]> render, int sampleRate, int channels = 1) =>
        new(name, Task.Run(render), sampleRate, channels);

    /// <summary>Reads a WAV file of the content folder, such as "sounds/click.wav".</summary>
    /// <exception cref="ContentException">The file cannot be read, or is not uncompressed mono or stereo.</exception>
    public static SoundClip Load(string file) => WavFile.Decode(file, ContentFiles.ReadBytes(file));
}
