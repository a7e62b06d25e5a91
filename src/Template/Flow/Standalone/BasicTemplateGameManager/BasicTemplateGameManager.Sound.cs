namespace Template;

// Silence for a while, as an advert needs it. The sound stays off while anyone holds a token for it.
public abstract partial class BasicTemplateGameManager
{
    private readonly HashSet<SoundMute> soundMuteSet = [];
    private float soundVolume;

    public bool SoundMuted => soundMuteSet.Count > 0;

    /// <summary>The listener's volume; a change waits while the sound is muted.</summary>
    public float SoundVolume
    {
        get => soundVolume;
        set
        {
            soundVolume = value;
            if (!SoundMuted)
                SoundListener.Volume = value;
        }
    }

    /// <summary>Mutes the sound until the token is disposed.</summary>
    public IDisposable MuteSound()
    {
        if (!SoundMuted)
            SoundListener.Volume = 0;

        var mute = new SoundMute(this);
        soundMuteSet.Add(mute);
        return mute;
    }

    private void Unmute(SoundMute mute)
    {
        if (soundMuteSet.Remove(mute) && !SoundMuted)
            SoundListener.Volume = soundVolume;
    }

    /// <summary>Keeps the sound muted until it is disposed; a second disposal does nothing.</summary>
    public sealed class SoundMute(BasicTemplateGameManager manager) : IDisposable
    {
        public BasicTemplateGameManager Manager { get; } = manager;

        public void Dispose() => Manager.Unmute(this);
    }
}
