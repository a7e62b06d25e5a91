namespace Orvane.AudioManagement;

/// <summary>Names a sound and says how it is played.</summary>
public class AudioClipProperties(string clipName, float spatialBlend = 1, bool looped = false)
{
    [Authored]
    public string clipName = clipName;

    [Authored]
    public bool playOnAwake = true;

    [Authored]
    public bool looped = looped;

    [Authored]
    public float volume = 1;

    /// <summary>From 0, a flat sound, to 1, a fully positional one.</summary>
    [Authored]
    public float spatialBlend = spatialBlend;

    /// <summary>Whether cancelling the sound also takes the clip off its source.</summary>
    [Authored]
    public bool releaseClipOnCancel;

    /// <summary>Left empty, it means the master mixer. The audio service fills in a missing group.</summary>
    [Authored]
    public SoundMixer? audioMixer;

    [Authored]
    public MixerGroup? audioMixerGroup;

    public AudioClipProperties()
        : this("") { }

    public string? AudioMixerKey => audioMixer?.Name;

    public override string ToString() => TypeHelper.GetDebugString(this);
}
