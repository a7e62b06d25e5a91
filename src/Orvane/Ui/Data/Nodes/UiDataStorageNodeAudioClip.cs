namespace Orvane.Ui;

/// <summary>A sound that other nodes play.</summary>
public sealed class UiDataStorageNodeAudioClip : UiDataStorageNode
{
    [Authored]
    public AudioClipProperties audioClipProperties = new("");

    /// <summary>Asks for the sound on a manager's bus, flat, as the UI has no place in the world.</summary>
    public void Play(UiManager manager)
    {
        audioClipProperties.spatialBlend = 0;
        manager.Trigger(new NotificationPlayAudioClip(audioClipProperties, parent: null, delay: 0));
    }
}
