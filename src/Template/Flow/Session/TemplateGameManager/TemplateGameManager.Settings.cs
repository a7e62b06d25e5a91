namespace Template;

// The player's settings.
public abstract partial class TemplateGameManager
{
    private const string SoundEnabledKey = "GameManager_SoundEnabled";
    private const string MusicEnabledKey = "GameManager_MusicEnabled";
    private const string VolumeKey = "GameManager_Volume";
    private const string HapticEnabledKey = "GameManager_HapticEnabled";
    private const string PlayerNameKey = "GameManager_PlayerName";

    private bool soundMuted;

    /// <summary>Switching it on gives full volume, whatever <see cref="Volume"/> is.</summary>
    public virtual bool SoundEnabled
    {
        get => SaveGameManager.GetBoolean(SoundEnabledKey, true) && GameSettings.enableSound;
        set
        {
            if (!soundMuted)
                SoundListener.Volume = value ? 1 : 0;
            mainMenuPanel?.EnableMusicButton(value);
            if (value != SoundEnabled)
                SaveGameManager.SetBoolean(SoundEnabledKey, value);
        }
    }

    /// <summary>Only a record: the game plays its music by it.</summary>
    public virtual bool MusicEnabled
    {
        get => SaveGameManager.GetBoolean(MusicEnabledKey, true);
        set
        {
            if (value != MusicEnabled)
                SaveGameManager.SetBoolean(MusicEnabledKey, value);
        }
    }

    /// <remarks>While the sound is switched off the listener stays silent, whatever volume is set.</remarks>
    public virtual float Volume
    {
        get => SaveGameManager.GetFloat(VolumeKey, 1);
        set
        {
            SaveGameManager.SetFloat(VolumeKey, value);
            if (!soundMuted && SoundEnabled)
                SoundListener.Volume = value;
        }
    }

    /// <summary>Silences the game for a while, as an advert does, and leaves the player's settings alone.</summary>
    public virtual bool Muted
    {
        get => soundMuted;
        set
        {
            soundMuted = value;
            if (SoundEnabled)
                SoundListener.Volume = value ? 0 : Volume;
        }
    }

    public virtual bool HapticEnabled
    {
        get => SaveGameManager.GetBoolean(HapticEnabledKey, true);
        set
        {
            HapticFeedback.enabled = value;
            if (value == HapticEnabled)
                return;

            SaveGameManager.SetBoolean(HapticEnabledKey, value);
            HapticFeedback.SelectionVibrate();
        }
    }

    public virtual string DefaultPlayerName => "";

    /// <summary>0 means no limit.</summary>
    public virtual int MaximumPlayerNameLength => 0;

    public virtual string PlayerName
    {
        get => SaveGameManager.GetString(PlayerNameKey, DefaultPlayerName);
        set
        {
            var limit = MaximumPlayerNameLength;
            SaveGameManager.SetString(PlayerNameKey, limit > 0 && value.Length > limit ? value[..limit] : value);
            SaveGameManager.Save();
        }
    }

    // The setters are what carries a setting to the listener and the haptics.
    private void ApplyStoredSettings() =>
        (SoundEnabled, MusicEnabled, HapticEnabled) = (SoundEnabled, MusicEnabled, HapticEnabled);
}
