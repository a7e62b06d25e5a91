namespace Engine.Audio;

/// <summary>Plays one clip at a time, on real time, whether or not the machine can make a sound.</summary>
public sealed class SoundSource : Component
{
    private static readonly Roster<SoundSource> playing = new();
    private static readonly List<Voice> voices = [];

    // An output outlives a run of the application, so the numbers never start again.
    private static long lastVoiceId;

    private long voiceId;
    private float delayLeft;
    private bool hasJustBegun;

    static SoundSource() => RunState.OnReset(playing.Clear);

    /// <summary>The clip to play. Changing it stops the source.</summary>
    [Authored]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    [Authored]
    public bool PlaysOnEnable { get; set; }

    [Authored]
    public bool Loops { get; set; }

    /// <summary>The loudness, from 0 to 1.</summary>
    [Authored]
    public float Volume { get; set; } = 1;

    /// <summary>How fast, and so how high, the clip plays.</summary>
    [Authored]
    public float Pitch { get; set; } = 1;

    /// <summary>From 0, heard alike everywhere, to 1, heard from where its object is.</summary>
    [Authored]
    public float SpatialBlend { get; set; }

    /// <summary>The distance from the listener beyond which a positional sound grows fainter.</summary>
    [Authored]
    public float FullVolumeDistance { get; set; } = 1;

    /// <summary>The mixer group that the sound passes through, if any.</summary>
    [Authored]
    public MixerGroup? Output { get; set; }

    /// <summary>True from <see cref="Play"/>, through its delay, until the clip ends or is stopped.</summary>
    public bool IsPlaying => playing.Contains(this);

    /// <summary>The seconds into the clip.</summary>
    public float Position { get; private set; }

    private float Rate => MathF.Max(Pitch, 0);

    /// <summary>Plays the clip from its start. Nothing happens without a clip, or while inactive or disabled.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (voiceId, delayLeft, Position, hasJustBegun) = (++lastVoiceId, MathF.Max(delay, 0), 0, true);
        playing.Add(this);
    }

    public void Stop()
    {
        playing.Remove(this);
        Position = 0;
    }

    /// <summary>Moves every playing source on by a frame, and tells the output what is now to be heard.</summary>
    internal static void StepAll(ISoundOutput output)
    {
        voices.Clear();
        var listener = SoundListener.Current;
        foreach (var source in playing)
            if (source.Advance(Time.RealDelta) && listener is not null)
                voices.Add(source.HeardBy(listener.Transform));
        output.Present(voices);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    /// <returns>Whether the clip is sounding.</returns>
    private bool Advance(float seconds)
    {
        // The frame in which a sound is asked for was spent before it began.
        if (hasJustBegun)
            hasJustBegun = false;
        else if (delayLeft > 0)
            delayLeft -= seconds;
        else
            Position += seconds * Rate;

        if (Loops)
            Position = Scalar.Repeat(Position, Clip!.Length);
        else if (Position >= Clip!.Length && delayLeft <= 0)
            Stop();
        return IsPlaying && delayLeft <= 0;
    }

    private Voice HeardBy(Transform ears)
    {
        var offset = ears.InverseTransformDirection(Transform.Position - ears.Position);
        var falloff = offset.Length() <= FullVolumeDistance ? 1 : FullVolumeDistance / offset.Length();
        var gain = Scalar.Clamp01(Volume) * Scalar.LerpClamped(1, falloff, SpatialBlend) * (Output?.Gain ?? 1);
        return new Voice(
            voiceId,
            Clip!,
            Position,
            gain * SoundListener.Volume,
            offset.Normalised.X * Scalar.Clamp01(SpatialBlend),
            Rate,
            Loops
        );
    }
}
