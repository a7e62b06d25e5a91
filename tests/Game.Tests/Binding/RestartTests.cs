/*
 * Takes the game through its restart scene and checks that progress is kept, that no subscriber is
 * left dead or added, and that managers still react. Progress gathers level, coins and worn skin
 * into a tuple, so that one comparison covers all three.
 */
using Template;

namespace Game.Tests;

public sealed class RestartTests : HudTest
{
    [Fact]
    public void Each_restart_comes_back_to_the_level_reached_with_its_progress_and_no_dead_subscriber()
    {
        Launch(() =>
        {
            Preferences.SetInt("GameManager_Level", 5);
            Preferences.SetInt("Coins", 40);
        });
        Settle();
        TapOn("Skins", "Skin picker/Next", "Skin picker/Select");
        Hud.m_SkinSelectionDialog.ApplySkin();
        FinishLevel();
        var progress = Progress();
        // Makes sure that there is progress to lose: level 5 became 6 and the skin was changed.
        Assert.Equal((6, "skin_beach"), (progress.Level, progress.Skin));
        var counts = new List<int>();

        for (var restart = 0; restart < 3; restart++)
        {
            RestartThroughScene();
            GetToTheBall();
            Assert.Equal(progress, Progress());
            var survey = Subscribers.Survey();
            Assert.Empty(survey.Dead);
            counts.Add(survey.Count);
        }

        // The first restart sets the count and the other two must match it, as a growing count
        // would mean subscriptions piling up.
        Assert.Equal([counts[0], counts[0]], counts[1..]);
        FinishLevel();
        Assert.Equal(progress.Level + 1, Manager.Level);
    }

    [Fact]
    public void The_advert_manager_taken_over_through_the_restart_scene_still_answers_to_experiments()
    {
        Launch();
        RestartThroughScene();

        Initialiser.BaseExperimentManager.SetExperimentVariant("att_ver", "15.1");
        Assert.Equal(new VersionNumber("15.1"), Initialiser.AdvertManager.TransparencyTrackingVersion);
    }

    private (int Level, int Coins, string Skin) Progress() => (Manager.Level, Manager.Coins, Play.Ball.m_CurrentSkin);
}
