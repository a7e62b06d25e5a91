namespace Orvane.Ui;

/// <summary>Plays the UI's short sounds, flat, on as many sources of its own as have ever been needed at once.</summary>
public sealed class UiSoundManager : Manager
{
    [Authored]
    public List<ButtonSoundData> buttonSoundList = [];

    [Authored]
    public MixerGroup? outputAudioMixerGroup;

    private readonly Dictionary<ButtonSound, SoundClip?> buttonClipMap = [];
    private readonly OrderedDictionary<SoundSource, Sound> audioSourceMap = [];
    private SoundListener? privateAudioListener;

    /// <summary>The kinds of sound that a button can make.</summary>
    public enum ButtonSound
    {
        None,
        Click,
        Tap,
        Open,
        Close,
    }

    /// <summary>A sound that was asked for. It may be kept after it has ended, and then affects nothing.</summary>
    public interface ISound
    {
        bool Playing { get; }
        float Volume { get; set; }

        void Stop();
    }

    /// <summary>Multiplies the volume of every sound, those that are playing included.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            foreach (var sound in audioSourceMap.Values)
                sound.ApplyVolume();
        }
    } = 1;

    /// <summary>Whether new sounds are played. This mutes; it leaves the component's own switch alone.</summary>
    public new bool Enabled { get; set; } = true;

    public ISound Play(ButtonSound buttonSound, float volume = 1) =>
        Play(buttonClipMap.GetValueOrDefault(buttonSound), volume);

    public ISound Play(SoundClip? audioClip, float volume = 1)
    {
        if (!Enabled || !audioClip.IsAlive())
            return new Sound(this, null);

        if (SoundListener.Current is null)
            privateAudioListener = SceneObject.AddComponent<SoundListener>();

        var source = TakeSource();
        (source.Output, source.Clip) = (outputAudioMixerGroup, audioClip);
        var sound = audioSourceMap[source] = new Sound(this, source) { Volume = volume };
        source.Play();
        return sound;
    }

    public void StopAll()
    {
        foreach (var sound in audioSourceMap.Values)
            sound.Stop();
    }

    public void SetButtonSound(ButtonSound buttonSound, SoundClip? audioClip) => buttonClipMap[buttonSound] = audioClip;

    public void SetOutputAudioMixerGroup(MixerGroup? audioMixerGroup)
    {
        outputAudioMixerGroup = audioMixerGroup;
        foreach (var source in audioSourceMap.Keys)
            source.Output = audioMixerGroup;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        foreach (var entry in buttonSoundList.Where(entry => entry.clip.IsAlive()))
            SetButtonSound(entry.sound, entry.clip);
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnShutdown()
    {
        StopAll();
        foreach (var source in audioSourceMap.Keys)
            source.Destroy();
        audioSourceMap.Clear();
        ClearListener();
        Stage.SceneLoaded -= OnSceneLoaded;
        base.OnShutdown();
    }

    // The new scene may bring a listener of its own.
    private void OnSceneLoaded(Scene scene, LoadMode mode) => ClearListener();

    private void ClearListener()
    {
        privateAudioListener.OrNull()?.DestroyNow();
        privateAudioListener = null;
    }

    private SoundSource TakeSource()
    {
        foreach (var (source, lastSound) in audioSourceMap)
        {
            if (source.IsPlaying)
                continue;

            lastSound.Stop();
            return source;
        }
        return SceneObject.AddComponent(new SoundSource { SpatialBlend = 0, PlaysOnEnable = false });
    }

    /// <summary>The clip of one kind of sound.</summary>
    public sealed record ButtonSoundData(ButtonSound sound, SoundClip? clip);

    private sealed class Sound(UiSoundManager manager, SoundSource? source) : ISound
    {
        public bool Playing => source is { IsPlaying: true };

        public float Volume
        {
            get;
            set
            {
                field = value;
                ApplyVolume();
            }
        } = 1;

        public void Stop()
        {
            source?.Stop();
            source = null;
        }

        public void ApplyVolume() => source?.Volume = Volume * manager.Volume;
    }
}
