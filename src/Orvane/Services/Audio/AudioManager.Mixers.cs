/*
 * Loads the audio mixers and gives access to their groups and parameters. LoadAndCacheAudioMixers
 * requests each named mixer, and each arrival is wrapped in a control and stored in one table
 * under its name. Lookups and parameter changes by mixer name go through that table, so they throw
 * KeyNotFoundException until the mixer has arrived. UpdateMixerParameters passes updates on to the
 * stored controls.
 */
namespace Orvane.AudioManagement;

public partial class AudioManager
{
    public const string MasterMixerName = "MasterMixer";
    public const string MasterMixerGroupName = "Master";
    public const string MasterSfxMixerGroupName = "MasterSfx";
    public const string MasterMusicMixerGroupName = "MasterMusic";
    public const string MasterVolumeParameterKey = "MasterVolume";
    public const string MasterMusicVolumeParameterKey = "MasterMusicVolume";
    public const string MasterSfxVolumeParameterKey = "MasterSfxVolume";
    /// <summary>
    /// Written for a muted category and used as the target of music fade-outs. ApplyStoredMutes
    /// also takes a volume at or below it for a leftover mute, so changing it affects all three.
    /// </summary>
    public const float MixerMutedVolume = -80;
    public const float MixerRegularVolume = 0;

    private readonly OrderedDictionary<string, MixerParameterControl> mixerParameterControls = [];
    private bool mixersRequested;

    /// <summary>Raised once for each mixer, when it has arrived.</summary>
    public event Action<SoundMixer>? OnMixerLoaded;

    /// <summary>The mixers to load in the first asset phase.</summary>
    protected virtual IReadOnlyList<string> AudioMixerAssetNames => [MasterMixerName];

    public static string GetMasterMixerGroupName(AudioCategory category) => NamesOf(category).Group;

    public static string GetMasterMixerVolumeParameterKey(AudioCategory category) => NamesOf(category).Volume;

    public static MixerGroup GetMixerGroup(SoundMixer mixer, string mixerGroupName) =>
        mixer.FindGroup(mixerGroupName)
        ?? throw new ArgumentOutOfRangeException(nameof(mixerGroupName), $"Cannot find mixer-group {mixerGroupName}");

    public MixerGroup GetMixerGroup(string mixerName, string mixerGroupName) =>
        GetMixerGroup(GetMixer(mixerName), mixerGroupName);

    /// <exception cref="KeyNotFoundException">No mixer of that name has arrived.</exception>
    public SoundMixer GetMixer(string mixerName) => mixerParameterControls[mixerName].AudioMixer;

    public MixerGroup GetMasterMixerGroup(AudioCategory category) =>
        GetMixerGroup(MasterMixerName, GetMasterMixerGroupName(category));

    public SoundMixer GetSfxMixer(AudioClipProperties properties) =>
        properties.audioMixer.OrNull() ?? GetMixer(MasterMixerName);

    /// <summary>
    /// Without a group of its own, a sound needs its mixer, custom or master, to contain a group
    /// named MasterSfx; otherwise GetMixerGroup throws ArgumentOutOfRangeException.
    /// </summary>
    public MixerGroup GetSfxMixerGroup(AudioClipProperties properties) =>
        properties.audioMixerGroup.OrNull() ?? GetMixerGroup(GetSfxMixer(properties), MasterSfxMixerGroupName);

    /// <summary>Sets a parameter at once, ending its transition.</summary>
    public void SetMixerParameterFloat(string mixerKey, string parameter, float floatValue) =>
        mixerParameterControls[mixerKey].SetParameterValue(parameter, floatValue);

    /// <summary>Moves a parameter to a value at a steady speed.</summary>
    public void SetMixerParameterFloat(
        string mixerKey,
        string parameter,
        float floatValue,
        float transitionDeltaPerSecond,
        Action? onComplete = null
    )
    {
        // Checked before the lookup, so a negative speed is refused even for an unknown mixer;
        // zero passes.
        if (transitionDeltaPerSecond < 0)
            throw new InvalidOperationException(
                "Cannot transition audio mixer parameter with a delta speed of less than '0'. The value will not change. Mixer: "
                    + $"{mixerKey}. Parameter: {parameter}"
            );

        mixerParameterControls[mixerKey]
            .TransitionParameterFloat(parameter, floatValue, transitionDeltaPerSecond, onComplete);
    }

    /// <summary>Moves a parameter of every mixer; the completion runs once for each.</summary>
    public void SetAllMixersParameterFloat(
        string parameter,
        float floatValue,
        float transitionDeltaPerSecond,
        Action? onComplete = null
    )
    {
        // Only mixers that have arrived are reached. With none in the table, nothing moves and
        // onComplete does not run.
        foreach (var mixerKey in mixerParameterControls.Keys)
            SetMixerParameterFloat(mixerKey, parameter, floatValue, transitionDeltaPerSecond, onComplete);
    }

    private void LoadAndCacheAudioMixers(AssetManager.IHandle parentHandle)
    {
        if (mixersRequested)
            return;

        // Set before any mixer arrives, so a second call during loading requests nothing; a
        // repeated arrival would make Add throw on the duplicate name.
        mixersRequested = true;
        // Read once because the property may build a new list at each call, and Keep must compare
        // against the same list that was requested.
        var names = AudioMixerAssetNames;
        foreach (var name in names)
            assetManager.LoadAsset(
                name,
                new DefaultAsynchronousOperation<SoundMixer>(mixer => Keep(name, mixer)),
                parentHandle
            );

        // Kept under the name that it was loaded by, which is the one that callers know it by.
        void Keep(string name, SoundMixer mixer)
        {
            mixerParameterControls.Add(name, new MixerParameterControl(mixer));
            // Waits for the last arrival: with two names, the first gives a count of 1 and the
            // second 2, which applies the mutes. This comes before the event, so listeners to that
            // last mixer find them already set.
            if (mixerParameterControls.Count == names.Count)
                ApplyStoredMutes();
            OnMixerLoaded?.Invoke(mixer);
        }
    }

    private void UpdateMixerParameters()
    {
        foreach (var (_, control) in mixerParameterControls)
            control.Update();
    }
}
