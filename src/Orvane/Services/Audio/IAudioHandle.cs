namespace Orvane.AudioManagement;

/// <summary>A sound that can be played, watched and stopped.</summary>
public interface IAudioHandle : IHandle
{
    /// <summary>The sound was cancelled, or its source has gone.</summary>
    event Action<IAudioHandle>? onCancel;

    /// <summary>The sound played to its end.</summary>
    event Action<IAudioHandle>? onComplete;

    bool IsPlaying { get; }

    /// <summary>Plays from the start after some seconds, which count from the clip's arrival if it is still to come.</summary>
    void Play(float delay = 0);
}
