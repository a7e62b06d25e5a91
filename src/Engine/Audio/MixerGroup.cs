namespace Engine.Audio;

/// <summary>A stage of a mixer that makes all the sound passing through it louder or softer.</summary>
public sealed class MixerGroup : Asset
{
    /// <summary>The decibels at and below which nothing gets through.</summary>
    public const float Silence = -80;

    internal MixerGroup(SoundMixer mixer, string name, MixerGroup? parent) =>
        (Mixer, Name, Parent) = (mixer, name, parent);

    [Authored]
    public SoundMixer Mixer { get; }

    /// <summary>The group of the same mixer that this one feeds; null for the master group.</summary>
    [Authored]
    public MixerGroup? Parent { get; }

    [Authored]
    public float Decibels { get; set; }

    /// <summary>What a sound's amplitude is multiplied by on the whole way from here to the output.</summary>
    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20) * ((Parent ?? Mixer.Output)?.Gain ?? 1);
}
