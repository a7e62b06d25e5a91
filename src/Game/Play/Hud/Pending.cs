/*
 * Raises levelBucketChanged from ToggleBallTracking, whatever the argument; the other methods here
 * have empty bodies, so calling them changes nothing.
 */
namespace Game;

public sealed partial class UIController
{
    public bool m_FancyUI;

    public event Action? levelBucketChanged;

    public static float HintTime { get; set; }

    public void Setup(GameManager gameManager, bool greyText) { }

    public void ToggleBallTracking(bool toggle) => levelBucketChanged?.Invoke();

    public void ShowSkinSelectionDialog() { }

    public void RefreshSkinSelect() { }

    public void RefreshSettingsButtons() { }
}

internal static class PendingSkins
{
    extension(SkinData skin)
    {
        public int NumberOfVideosWatched
        {
            // Reads 0 for every skin even after an assignment, since the setter keeps nothing.
            get => 0;
            set { }
        }
    }

    public static void Setup(this SkinUnlockController skins, GameManager gameManager, bool isCleaningBlocks) { }
}
