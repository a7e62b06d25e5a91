namespace Game;

/// <summary>The picker of the skins that are earned by watching rewarded videos.</summary>
public sealed class SkinSelectionDialogRvs : SkinPicker
{
    protected override IReadOnlyList<SkinData> Skins => skinUnlockController.rvSkins;
    protected override int ActiveSkinPage => skinUnlockController.GetActiveRvSkinIndex();

    protected override bool NeedsVideos(SkinData skin) => !skin.Unlocked && !skinUnlockController.unlockAllSkins;

    protected override bool IsLevelReached(SkinData skin) => true;
}
