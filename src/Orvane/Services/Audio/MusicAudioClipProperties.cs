namespace Orvane.AudioManagement;

/// <summary>Names a piece of music, and the mixer parameter that fades it.</summary>
public sealed class MusicAudioClipProperties(string clipName) : AudioClipProperties(clipName)
{
    /// <summary>The exposed parameter of the music's mixer that carries its volume.</summary>
    [Authored]
    public string exposedVolumeParameter = "";

    /// <summary>The decibels that the music fades in to.</summary>
    [Authored]
    public float regularVolumeValue;

    public MusicAudioClipProperties()
        : this("") { }
}
