namespace Orvane.AudioManagement;

/// <summary>Asks the audio service, if the scene has one, to play a sound.</summary>
public sealed class NotificationPlayAudioClip(
    AudioClipProperties properties,
    SceneObject? parent = null,
    float delay = 0
) : BaseNotification
{
    public readonly AudioClipProperties properties = properties;

    /// <summary>The object whose sound source plays it.</summary>
    public readonly SceneObject? parent = parent;

    /// <summary>The seconds before it starts.</summary>
    public readonly float delay = delay;
}
