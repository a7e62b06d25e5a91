/*
 * Checks the events of play itself: how parameters are written, which are left out, and how
 * milestones, intervals, links and amounts are named. Most tests call a Log method and compare the
 * lines that Analytics.Take returns, which also removes them from the record. The launch events
 * are already gone by then, as the base class has taken them.
 */
using static Template.TemplateAnalyticsManager;

namespace Template.Tests;

public sealed class GameAnalyticsTests : AnalyticsTest
{
    [Fact]
    public void Events_leave_out_what_is_not_given()
    {
        // Null and empty parts are dropped before numbering, so "b" becomes part 1 rather than
        // part 3.
        Manager.LogDesignEvent("a", null, "", "b");
        // Levels are padded to four digits, 7 becoming 0007, while a longer number such as 12345
        // is kept whole.
        Manager.LogProgressionStartGame(7);
        Manager.LogProgressionStopGame(completed: false, 12345, 3, "");
        Manager.LogParameterEvent("One", "text");
        Manager.LogParameterEvent("Two", "x", 1, "y", 2.5f);
        // Names and values must come in pairs. The odd call throws and leaves no line in the
        // record.
        Assert.Throws<InvalidOperationException>(() => Manager.LogParameterEvent("Odd", "x", 1, "y"));
        Manager.LogContinue(ContinueState.Claimed, ContinueReason.Score);
        Assert.Throws<NotImplementedException>(() => Manager.LogPromotion((PromotionState)9, "", ""));
        Manager.LogPaused(null);
        // A missing name is written as "unknown" here, unlike the optional parts above, which
        // disappear.
        Manager.LogRequestAccepted(DayOfWeek.Monday, null);

        Assert.Equal(
            [
                "Design 0=a 1=b",
                "Progression First=game Level=0007 Status=Start",
                "Progression First=game Level=12345 Score=3 Status=Fail",
                "One _=text",
                "Two x=1 y=2.5",
                "Continue_Claimed Continue_Reason=Score Session_Count=1",
                "Game_Background Session_Count=1",
                "Design 0=RequestAccepted 1=Monday 2=unknown",
            ],
            Analytics.Take()
        );
    }

    [Fact]
    public void A_game_carries_its_own_data_and_the_plain_experiment_values()
    {
        // All three experiments are reported as events, but only the plain short value, B2, is
        // added to later game events. The value with a hyphen and the one of eleven characters are
        // not.
        Manager.LogExperiment("plain", "B2");
        Manager.LogExperiment("hyphen", "a-b");
        Manager.LogExperiment("long", "abcdefghijk");
        Assert.Equal(
            ["plain_B2", "hyphen_a-b", "long_abcdefghijk"],
            Analytics.Take().Select(line => line.Split(' ')[0])
        );

        // No start was logged, so the session's game count is still 0. The entry from the
        // dictionary appears as Score=99 beside the event's own parameters.
        Manager.LogMinigameCompleted(
            5,
            2,
            1.5f,
            "Snow",
            -1,
            TemplateGameManager.StopGameReason.LevelComplete,
            "Painted",
            new Dictionary<string, object?> { ["Score"] = 99 }
        );

        Assert.Equal(
            [
                "MiniGame_Completed Env_Level=Snow Level=2 Score=99 Session_Count=1 Session_Game_Count=0 State=LevelComplete Time_Taken=1.5 Win_Reason=Painted plain=B2",
            ],
            Analytics.Take()
        );
    }

    [Fact]
    public void Milestones_count_on_across_a_restart_and_from_nothing_over_an_unreadable_table()
    {
        // The table is damaged after the launch, so it is read only when the first milestone is
        // counted. That raises a fault, which is taken below, and counting starts from nothing.
        Preferences.SetString("Analytics_LevelTypeCount", "{broken");
        Assert.Equal(["level_boss_x1", "achievement_x1", "achievement_x2"], Complete(3));
        TakeFault<Exception>();

        LaunchAfter(61);

        // Three before the relaunch and three after make six, so the fifth is passed now. The
        // first milestones are not reported again.
        Assert.Equal(["level_boss_x5", "achievement_x5"], Complete(3));

        IEnumerable<string> Complete(int times)
        {
            for (var i = 0; i < times; i++)
            {
                Manager.LogLevelComplete("boss");
                Manager.LogAchievementClaimed();
            }
            // Splitting at spaces and equals signs leaves the event name first, the parameter name
            // second and the milestone third.
            return Analytics.Take().Select(line => line.Split(' ', '=')[2]);
        }
    }

    /// <summary>
    /// Epic is logged at 0 and 30 seconds with Unlock at 20 in between. A shared timer would give
    /// 10 instead of 30.
    /// </summary>
    [Fact]
    public void Each_upgrade_type_has_its_own_interval()
    {
        Manager.LogUpgradeInterval(UpgradeType.Epic, "Gems");
        Pass(20);
        Manager.LogUpgradeInterval(UpgradeType.Unlock, "Gems");
        Pass(10);
        Manager.LogUpgradeInterval(UpgradeType.Epic, "Gems");

        Assert.Equal("Design 0=UpgradeInterval 1=Gems Value=30", Analytics.Take()[^1]);
    }

    [Fact]
    public void A_deep_link_is_reported_once()
    {
        var link = $"{Services.RuntimeConfiguration.DeepLinkScheme}://open/level";

        Manager.OnDeepLink(link);

        Assert.Equal(
            [$"Deep_Link First=True Session_Count=1 URL={link}", $"Design 0=DeepLink 1={link} 2=True"],
            Analytics.Take()
        );
    }

    /// <summary>
    /// The link's entries for URL and Session_Count lose to the real values, and its 101-character
    /// source is cut to 100.
    /// </summary>
    [Fact]
    public void A_referrer_link_cannot_replace_the_fixed_keys_or_run_long()
    {
        var entries = new Dictionary<string, string>
        {
            ["URL"] = "forged",
            ["Session_Count"] = "0",
            ["source"] = new('x', 101),
        };

        Manager.LogInstallReferrer(new InstallReferrer.Result("real", 7) { ParameterMap = entries });

        Assert.Equal(
            [
                $"InstallReferrer ClickTime=7 InstallTime=0 InstantExperienceLaunched=False Session_Count=1 URL=real source={new string('x', 100)}",
            ],
            Analytics.Take()
        );
    }

    /// <summary>
    /// A larger unit is used only once the amount exceeds it, so exactly 60 stays in seconds and
    /// 3600 in minutes. Fractions are cut towards zero: -150 becomes -2 minutes and -1h. The
    /// numeric names go up in tens, hundreds, thousands and millions.
    /// </summary>
    [Theory]
    [InlineData(9.9, "9seconds", "9")]
    [InlineData(60, "60seconds", "6da")]
    [InlineData(-150, "-2minutes", "-1h")]
    [InlineData(3600, "60minutes", "3k")]
    [InlineData(86400, "24hours", "86k")]
    [InlineData(604800, "7days", "604k")]
    [InlineData(2e6, "3weeks", "2M")]
    public void Amounts_have_coarse_names(double value, string asDuration, string asNumber) =>
        Assert.Equal((asDuration, asNumber), (GetDurationId(value), GetNumericId(value)));
}
