namespace Orvane.AudioManagement;

/// <summary>The reasons for muting a category have changed.</summary>
public sealed class NotificationUpdateAudioMuteStatus(AudioManager.AudioCategory updatedAudioCategory, bool updatedMute)
    : BaseNotification
{
    public readonly AudioManager.AudioCategory audioCategory = updatedAudioCategory;

    /// <summary>Whether any reason remains.</summary>
    public readonly bool mute = updatedMute;
}
