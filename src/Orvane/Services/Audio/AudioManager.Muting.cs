namespace Orvane.AudioManagement;

public partial class AudioManager
{
    /// <summary>The reason under which the player's own switches mute a category.</summary>
    private const string muteReason = "PlayerPreferences";

    private static Dictionary<AudioCategory, MuteReasons>? internalMuteReasonsByCategory;

    /// <summary>What can be muted on its own.</summary>
    public enum AudioCategory
    {
        Sfx,
        Music,
        All,
    }

    /// <summary>The player's switch for all sound, which is remembered. Other reasons for muting do not show here.</summary>
    public static bool AllMuted
    {
        get => IsCategoryMuted(AudioCategory.All, muteReason);
        set => SetPlayerSwitch(AudioCategory.All, value);
    }

    /// <summary>The player's switch for sound effects.</summary>
    public static bool SfxMuted
    {
        get => IsCategoryMuted(AudioCategory.Sfx, muteReason);
        set => SetPlayerSwitch(AudioCategory.Sfx, value);
    }

    /// <summary>The player's switch for music.</summary>
    public static bool MusicMuted
    {
        get => IsCategoryMuted(AudioCategory.Music, muteReason);
        set => SetPlayerSwitch(AudioCategory.Music, value);
    }

    public static bool IsCategoryMuted(AudioCategory category) => ReasonsOf(category).isMuted;

    public static bool IsCategoryMuted(AudioCategory category, string reason) =>
        ReasonsOf(category).IsMutedForReason(reason);

    /// <summary>Adds or removes a reason for muting, with or without a service; false when that changes nothing.</summary>
    public static bool SetCategoryMuted(AudioCategory category, string reason, bool muted)
    {
        if (!ReasonsOf(category).SetReason(reason, muted))
            return false;

        instance.OrNull()?.UpdateMasterMixerMute(category, IsCategoryMuted(category));
        return true;
    }

    private static (string Group, string Volume, string Preference) NamesOf(AudioCategory category) =>
        category switch
        {
            AudioCategory.Sfx => (MasterSfxMixerGroupName, MasterSfxVolumeParameterKey, "muteSfxKey"),
            AudioCategory.Music => (MasterMusicMixerGroupName, MasterMusicVolumeParameterKey, "muteMusicKey"),
            AudioCategory.All => (MasterMixerGroupName, MasterVolumeParameterKey, "muteAllKey"),
            _ => throw new ArgumentException($"Invalid category={category}"),
        };

    private static MuteReasons ReasonsOf(AudioCategory category)
    {
        internalMuteReasonsByCategory ??= Enum.GetValues<AudioCategory>().ToDictionary(each => each, StoredReasons);
        return internalMuteReasonsByCategory.GetValueOrDefault(category)
            ?? throw new ArgumentException($"Invalid category={category}");
    }

    private static MuteReasons StoredReasons(AudioCategory category)
    {
        var reasons = new MuteReasons();
        reasons.SetReason(muteReason, Preferences.GetInt(NamesOf(category).Preference) != 0);
        return reasons;
    }

    private static void SetPlayerSwitch(AudioCategory category, bool muted)
    {
        // The table is read first: built from the new preference, it would see no change and leave the mixer alone.
        ReasonsOf(category);
        Preferences.SetInt(NamesOf(category).Preference, muted ? 1 : 0);
        SetCategoryMuted(category, muteReason, muted);
    }

    private void UpdateMasterMixerMute(AudioCategory category, bool muted)
    {
        if (mixerParameterControls.TryGetValue(MasterMixerName, out var master))
            master.SetParameterValue(NamesOf(category).Volume, muted ? MixerMutedVolume : MixerRegularVolume);
        Trigger(new NotificationUpdateAudioMuteStatus(category, muted));
    }

    private void ApplyStoredMutes()
    {
        if (!mixerParameterControls.TryGetValue(MasterMixerName, out var master))
            return;

        foreach (var category in Enum.GetValues<AudioCategory>())
        {
            // The mixer outlives a service, so it may still hold a mute that was lifted while there was none.
            var parameter = NamesOf(category).Volume;
            if (IsCategoryMuted(category))
                master.SetParameterValue(parameter, MixerMutedVolume);
            else if (master.AudioMixer.TryGetParameter(parameter, out var volume) && volume <= MixerMutedVolume)
                master.SetParameterValue(parameter, MixerRegularVolume);
        }
    }

    /// <summary>The reasons for which one category is muted.</summary>
    public class MuteReasons
    {
        private readonly HashSet<string> reasons = [];

        public bool isMuted => reasons.Count > 0;

        public virtual bool AddReason(string reason) => reasons.Add(reason);

        public virtual bool RemoveReason(string reason) => reasons.Remove(reason);

        /// <returns>Whether the reasons changed.</returns>
        public bool SetReason(string reason, bool muted) => muted ? AddReason(reason) : RemoveReason(reason);

        public bool IsMutedForReason(string reason) => reasons.Contains(reason);
    }
}
