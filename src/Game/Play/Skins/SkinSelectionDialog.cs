namespace Game;

/// <summary>The picker of the skins that are earned by finishing levels.</summary>
public sealed class SkinSelectionDialog : SkinPicker
{
    protected override IReadOnlyList<SkinData> Skins => skinUnlockController.GetAllSkins();
    protected override int ActiveSkinPage => skinUnlockController.GetActiveSkinIndex();

    protected override bool NeedsVideos(SkinData skin) => skin is { UnlockedByRv: true, Unlocked: false };

    protected override bool IsLevelReached(SkinData skin) => skinUnlockController.GetIsSkinUnlocked(skin);
}
