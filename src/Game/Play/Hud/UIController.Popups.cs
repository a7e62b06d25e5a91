/*
 * Opens the HUD's dialogs and fills its title and congratulation texts. Bonus and boss titles
 * share ShowTitle, which translates a key and hands it to the popup with the current level's paint
 * colour. Congratulate reads m_CurrentLevel and plays a banner only on milestones that have a
 * text. The new-levels dialog is remembered in the preferences, so it outlasts the scene.
 */
namespace Game;

// Titles, congratulations and the ways into the dialogs.
public sealed partial class UIController
{
    private const string NewLevelsShownKey = "NewLevelDialog1";
    private const int MilestoneLevels = 100;

    [Authored]
    public TextGraphic m_LevelCongratulationsTitle = null!,
        m_LevelCongratulationsMessage = null!;

    [Authored]
    public Animator m_CongratulationsAnimator = null!;

    [Authored]
    public SkinSelectionDialog m_SkinSelectionDialog = null!;

    [Authored]
    public SkinSelectionDialogRvs m_SkinSelectionDialogRvs = null!;

    [Authored]
    public NewLevelsDialog m_NewLevelsDialog = null!;

    public void ShowBonusLevelPopupup() => ShowTitle("loc_game_title_bonus_level");

    public void ShowBossLevelPopup() => ShowTitle("loc_game_title_boss_level");

    public void DismissLevelMessage() => m_CongratulationsAnimator.SetTrigger("Congratulations_Disappear");

    /// <summary>Shows the dialog, unless it has ever been shown before.</summary>
    public void ShowNewLevelsDialog()
    {
        // The key's presence decides, not its value, so storing 0 would suppress the dialog as
        // well.
        if (Preferences.HasKey(NewLevelsShownKey))
            return;

        m_NewLevelsDialog.Show();
        Preferences.SetInt(NewLevelsShownKey, 1);
    }

    /// <summary>
    /// Needs the level controller's skinUnlockController to be set already.
    /// </summary>
    public void ShowSkinSelectionDialog() => m_SkinSelectionDialog.Show(Controller.skinUnlockController!);

    public void ShowVideoSkinSelectionDialog() => m_SkinSelectionDialogRvs.Show(Controller.skinUnlockController!);

    public void RefreshSkinSelect() => m_SkinSelectionDialogRvs.RefreshButtons();

    public void ShowUnlockedSkin(Colour paintColor) =>
        FindInChildren<SkinUnlockedDialog>()!.Show(Controller.m_GameManager!, paintColor);

    private void ShowTitle(string key) =>
        FindInChildren<LevelTitlePopup>()!.Show(Translate(key), LevelController.CurrentLevel.PaintColor);

    private void Congratulate()
    {
        // Zero needs its own test because 0 % 100 is 0 too. Level 200 passes, while 250 leaves 50
        // and stops here.
        if (m_CurrentLevel <= 0 || m_CurrentLevel % MilestoneLevels != 0)
            return;

        var key = $"loc_game_congrats_{m_CurrentLevel}";
        var text = Translate(key);
        // Translate returns the key itself when there is no converter, and a raw key must not
        // reach the banner.
        if (text == key)
            return;

        // Splits at the first line break only: "A\nB\nC" gives the title "A" and the message
        // "B\nC".
        var lines = text.Split('\n', 2);
        m_LevelCongratulationsTitle.Text = lines[0];
        // A text of one line empties the message, so an earlier milestone's message cannot linger.
        m_LevelCongratulationsMessage.Text = lines is [_, var message] ? message : "";
        m_CongratulationsAnimator.SetTrigger("Congratulations");
    }
}
