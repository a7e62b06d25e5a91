/*
 * Plays through the ways to get a skin, by finishing a level or by watching videos, and checks
 * what the pickers show, what is worn and what the publisher hears. LaunchAt counts levels from 1
 * but Manager.Level from 0, so LaunchAt(5) gives 4. TapOn waits after each tap, so the checks see
 * the picker at rest.
 */
using static Harness.UiActions;

namespace Game.Tests;

public sealed class SkinTests : HudTest
{
    private static SkinPicker LevelPicker => Hud.m_SkinSelectionDialog;
    private SkinUnlockController Skins => Manager.SkinUnlockController;

    [Fact]
    public void Skin_earned_at_a_level_is_worn_from_its_dialog_which_ends_the_level_once()
    {
        LaunchAt(5);
        Solve();
        StepSeconds(4);
        // The level is not counted while the skin dialog is open.
        Assert.Equal(4, Manager.Level);

        this.Tap("Skin unlocked/Apply");
        // Hides the dialog a second time after Apply has been tapped. The level must still count
        // once and be reported once.
        Hud.FindInChildren<SkinUnlockedDialog>()!.Hide();
        Settle();
        Assert.Equal((5, 1), (Manager.Level, CountEvents("level passed")));

        Launch(kill: true);
        Settle();
        TapOn("Skins");
        Assert.Equal(1, Skins.GetActiveSkinIndex());
        Assert.Equal(Skins.GetSkinByIndex(1).Name, LevelPicker.skinName.Text);
        // The select button is faded out because the skin shown is the one already worn.
        Assert.Equal(0, LevelPicker.selectButtonGroup.Alpha);
    }

    [Theory]
    [InlineData(5, "LEVEL 5", 0)]
    [InlineData(6, "SELECT", 1)]
    public void Level_skin_can_be_worn_only_once_its_level_is_finished(int level, string label, int worn)
    {
        LaunchAt(level);
        TapOn("Skins", "Skin picker/Next", "Skin picker/Select");
        // Applies the skin directly as well, so a locked skin must be refused even without the
        // button.
        LevelPicker.ApplySkin();

        Assert.Equal(label, LevelPicker.buttonLabel.Text);
        Assert.Equal(worn, Skins.GetActiveSkinIndex());
    }

    [Fact]
    public void Dragging_the_page_refreshes_the_buttons()
    {
        LaunchAt(1);
        TapOn("Skins");
        Assert.False(LevelPicker.leftButton.Interactable);

        var pages = FindUi("Skin picker/Pages").ScreenRect;
        // Drags from the centre to a fifth of the width, which is to the left and brings in the
        // next page.
        Drag(pages.Centre, pages.PointAt(new(0.2f, 0.5f)));
        Settle();

        Assert.Equal(Skins.GetSkinByIndex(1).Name, LevelPicker.skinName.Text);
        Assert.True(LevelPicker.leftButton.Interactable);
    }

    /// <summary>
    /// The event names are matched exactly, capitals included, so "SKin" has to stay as it is.
    /// </summary>
    [Theory]
    [InlineData(false, "SKin Unlock Ad Cancelled", 0)]
    [InlineData(true, "Skin Unlock Ad Watched Full Video", 1)]
    public void A_skin_video_counts_only_when_watched_to_its_end_and_the_publisher_hears_which(
        bool watched,
        string reported,
        int views
    )
    {
        LaunchAt(1);
        var skin = Skins.GetRvSkinByIndex(0);

        Manager.ShowSkinUnlockVideo(skin);
        Settle();
        if (watched)
            WatchVideoToItsEnd();
        else
            TapOn("Rewarded video/Close");

        Assert.Equal((views, 1), (skin.NumberOfVideosWatched, CountEvents(reported)));
    }

    [Fact]
    public void Video_skin_is_worn_after_all_its_videos_and_survives_a_kill()
    {
        LaunchAt(1);
        Hud.RefreshSkinSelect();
        var (picker, skin) = (Hud.m_SkinSelectionDialogRvs, Skins.GetRvSkinByIndex(0));
        // The first video is closed early and must not count, so the loop below starts from 0
        // watched.
        TapOn("Video skins", "Video skin picker/Watch", "Rewarded video/Close");
        for (var watched = 0; watched < skin.NumberOfRvsToUnlock; watched++)
        {
            picker.ApplySkin();
            // Applying the skin too soon must change nothing, at every count short of the full
            // number.
            Assert.NotSame(skin, Skins.GetActiveSkin());
            Assert.Equal($"{watched}/{skin.NumberOfRvsToUnlock}", picker.rvButtonLabel.Text);
            TapOn("Video skin picker/Watch");
            WatchVideoToItsEnd();
        }
        TapOn("Video skin picker/Select");

        Launch(kill: true);
        // Compared by id, as the skin object was taken before the kill and the new launch need not
        // hold the same one.
        Assert.Equal(skin.SkinId, Skins.GetActiveSkin()?.SkinId);
    }
}
