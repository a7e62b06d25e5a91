namespace Game;

/// <summary>The catalogue of skins, which knows the one that is worn and when the others unlock.</summary>
public sealed class SkinUnlockController : Component
{
    public const string DefaultSkinId = "skin_ruzovudar";
    public const string ActiveSkinKey = "active_skin";

    /// <summary>Every skin as authored; from <see cref="Setup"/> on, those that the level picker offers.</summary>
    [Authored]
    public SkinData[] skins = [];

    private GameManager? gameManager;
    private SkinData? activeSkin;

    /// <summary>The skins that are earned by watching videos.</summary>
    public List<SkinData> rvSkins { get; private set; } = [];

    public bool cleaningBlocks { get; private set; }

    public bool unlockAllSkins => gameManager is { unlockAllSkins: true };

    /// <summary>Setting it saves it at once.</summary>
    public string ActiveSkinId
    {
        get => Preferences.GetString(ActiveSkinKey, DefaultSkinId);
        set
        {
            Preferences.SetString(ActiveSkinKey, value);
            Preferences.Save();
        }
    }

    private int LevelReached =>
        (gameManager?.Level ?? 0) * (GameManager.BossOrBonusEnabled ? LevelController.NUM_SUB_LEVELS : 1);

    /// <summary>How many levels must be finished to earn the skin.</summary>
    public static int UnlockLevelOf(SkinData skin) =>
        GameManager.newSkinsAbTest ? skin.AbTestUnlockLevel : skin.UnlockLevel;

    public void Setup(GameManager gameManager, bool isCleaningBlocks)
    {
        (this.gameManager, cleaningBlocks) = (gameManager, isCleaningBlocks);
        rvSkins = GetAllRvSkins();
        foreach (var skin in skins)
            skin.Name = UIController.Translate($"loc_game_{skin.SkinId}");
        activeSkin = Array.Find(skins, skin => skin.SkinId == ActiveSkinId);
        skins = GetAllSkins();
    }

    public SkinData[] GetAllSkins() =>
        Array.FindAll(
            skins,
            skin => unlockAllSkins || !(GameManager.newSkinsAbTest ? skin.UnlockedByRv : skin.AbTestOnly)
        );

    public List<SkinData> GetAllRvSkins() => [.. skins.Where(skin => skin.UnlockedByRv)];

    public SkinData[] GetAvailableSkins() =>
        Array.FindAll(skins, skin => unlockAllSkins || LevelReached >= skin.UnlockLevel);

    public bool GetIsSkinUnlocked(int index) => GetIsSkinUnlocked(skins[index]);

    /// <summary>Whether the player has reached the skin's level.</summary>
    public bool GetIsSkinUnlocked(SkinData skinData) => unlockAllSkins || LevelReached >= UnlockLevelOf(skinData);

    /// <summary>Whether a video skin is earned. Unlock-all mode earns it for good.</summary>
    public bool GetIsRvSkinUnlocked(int index)
    {
        var skin = rvSkins[index];
        if (unlockAllSkins)
            skin.NumberOfVideosWatched = skin.NumberOfRvsToUnlock;
        return skin.Unlocked;
    }

    /// <summary>The skin that unlocks on finishing the level of that number, if any does.</summary>
    public SkinData? GetNewUnlockedSkinAtLevel(int level) => Array.Find(skins, skin => UnlockLevelOf(skin) == level);

    public SkinData? GetActiveSkin() => activeSkin;

    public int GetActiveSkinIndex() => Array.IndexOf(skins, activeSkin);

    public int GetActiveRvSkinIndex() => activeSkin is null ? -1 : rvSkins.IndexOf(activeSkin);

    public SkinData GetSkinByIndex(int index) => skins[index];

    public SkinData GetRvSkinByIndex(int index) => rvSkins[index];

    /// <summary>Puts the skin on the ball, now and after the next launch.</summary>
    public void ApplySkin(SkinData skin)
    {
        activeSkin = skin;
        ActiveSkinId = skin.SkinId;
        LevelController.instance.ApplySkin(skin);
    }

    public void ShowSkinRv(SkinData skinData) => gameManager?.ShowSkinUnlockVideo(skinData);
}
