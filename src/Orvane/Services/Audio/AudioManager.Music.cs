namespace Orvane.AudioManagement;

public partial class AudioManager
{
    private const string NotInitialised = " but AudioManager.InitialiseMusic() has not been called yet";
    private const string StopAllBeforeInitialise =
        "Trying to stop all music but AudioManager.InitialiseMusic() has not been called yet";
    private const string FadeAllBeforeInitialise =
        "Trying to fade and stop all music but AudioManager.InitialiseMusic() has not been called yet";

    private OrderedDictionary<string, MusicSourceInfo>? musicSourceInfos;

    /// <summary>The object that carries the sources of the music.</summary>
    public SceneObject? MusicParentObject { get; set; }

    /// <summary>Gives each piece of music a source; from now on it is played by its clip's name.</summary>
    public void InitialiseMusic(IEnumerable<MusicAudioClipProperties> allMusicAudioClipProperties)
    {
        MusicParentObject = HierarchyHelper.CreateSceneObject("Music", Transform);
        musicSourceInfos = [];
        foreach (var properties in allMusicAudioClipProperties)
        {
            var source = HierarchyHelper.CreateSceneObject(properties.clipName, MusicParentObject.Transform);
            musicSourceInfos.Add(properties.clipName, new MusicSourceInfo(source, properties, null));
        }
    }

    public void PlayMusic(string musicName, bool loop = true)
    {
        var music = MusicToPlay(musicName);
        music.clipProperties.looped = loop;

        // An earlier play that still waits for the clip would be out of the reach of StopMusic.
        if (music.audioHandle is AudioSourceHandle { IsWaitingToPlay: true })
            music.audioHandle.Cancel();
        musicSourceInfos![musicName] = music with
        {
            audioHandle = PlayAudioClip(music.clipProperties, music.sourceSceneObject),
        };
    }

    /// <summary>Plays music while its volume moves from where it is to its regular value.</summary>
    public void PlayMusic(string musicName, float fadeDeltaPerSecond, bool loop = true)
    {
        var properties = MusicToPlay(musicName).clipProperties;
        Fade(properties, properties.regularVolumeValue, fadeDeltaPerSecond);
        PlayMusic(musicName, loop);
    }

    /// <summary>Plays music while its volume moves from so many decibels to its regular value.</summary>
    public void PlayMusic(string musicName, float fromVolume, float fadeDeltaPerSecond, bool loop = true)
    {
        var properties = MusicToPlay(musicName).clipProperties;
        SetMixerParameterFloat(MixerKeyOf(properties), properties.exposedVolumeParameter, fromVolume);
        PlayMusic(musicName, fadeDeltaPerSecond, loop);
    }

    public bool IsMusicPlaying(string musicName) => musicSourceInfos?[musicName].audioHandle?.IsPlaying ?? false;

    public void StopMusic(string musicName) =>
        MusicTable("Trying to stop music: " + musicName + NotInitialised)[musicName].audioHandle?.Cancel();

    public void StopAllMusic() => StopAllMusic(excludeList: null);

    /// <summary>Stops at once all music that the list does not name.</summary>
    public virtual void StopAllMusic(IReadOnlyCollection<string>? excludeList)
    {
        foreach (var (name, music) in MusicTable(StopAllBeforeInitialise).ToList())
            if (excludeList is null ? music.IsSoundingOrAboutTo : !excludeList.Contains(name))
                music.audioHandle?.Cancel();
    }

    /// <summary>Fades out all music that the list does not name, and stops each when it is silent.</summary>
    public void StopAllMusic(float fadeDeltaPerSecond = 0, IReadOnlyCollection<string>? excludeList = null)
    {
        // A parameter has one transition at a time, so music that shares a parameter has to share the fade.
        var fades = MusicTable(FadeAllBeforeInitialise)
            .Values.Select(music => music.clipProperties)
            .Where(properties => excludeList?.Contains(properties.clipName) != true)
            .GroupBy(
                properties => (MixerKeyOf(properties), properties.exposedVolumeParameter),
                (_, all) => all.ToList()
            );
        foreach (var sharers in fades)
            Fade(
                sharers[0],
                MixerMutedVolume,
                fadeDeltaPerSecond,
                () => sharers.ForEach(each => StopMusic(each.clipName))
            );
    }

    private static string MixerKeyOf(MusicAudioClipProperties properties) =>
        properties.AudioMixerKey ?? MasterMixerName;

    private void Fade(MusicAudioClipProperties properties, float volume, float speed, Action? onComplete = null) =>
        SetMixerParameterFloat(MixerKeyOf(properties), properties.exposedVolumeParameter, volume, speed, onComplete);

    private MusicSourceInfo MusicToPlay(string musicName) =>
        MusicTable("Trying to play music: " + musicName + NotInitialised)[musicName];

    private OrderedDictionary<string, MusicSourceInfo> MusicTable(string refusal) =>
        musicSourceInfos ?? throw new InvalidOperationException(refusal);

    /// <summary>A piece of music, the object that it plays on, and its latest play.</summary>
    private readonly record struct MusicSourceInfo(
        SceneObject sourceSceneObject,
        MusicAudioClipProperties clipProperties,
        IAudioHandle? audioHandle
    )
    {
        public bool IsSoundingOrAboutTo =>
            audioHandle is { IsPlaying: true } or AudioSourceHandle { IsWaitingToPlay: true };
    }
}
