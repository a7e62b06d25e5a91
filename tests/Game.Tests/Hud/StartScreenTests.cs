/*
 * Checks what the player meets around the start screen, from purchases and settings to the
 * cross-promotion, congratulations, links, level groups and translations. A test launches the
 * game, acts through named UI elements or HUD methods, lets the motion settle and then reads the
 * HUD or the host. Launching twice in one test is how persistence is shown, so the stored state
 * must survive in between.
 */
using static Harness.UiActions;

namespace Game.Tests;

public sealed class StartScreenTests : HudTest
{
    [Fact]
    public void Buying_no_adverts_removes_the_banner_and_the_button_for_good()
    {
        LaunchAt(1);
        // Cancelling first proves that opening the popup neither buys anything nor hides the
        // banner.
        TapOn("No adverts", "No-adverts popup/Cancel");
        Assert.True(Vessikit.IsBannerShown);

        TapOn("No adverts", "Buy", "Purchase/Confirm");
        Assert.False(Vessikit.IsBannerShown);
        Assert.Null(TryFindUi("No adverts"));

        Launch(kill: true);
        Assert.Null(TryFindUi("No adverts"));
    }

    [Fact]
    public void Vibration_stays_off_after_a_restart()
    {
        LaunchAt(1);
        // The tap toggles, so the test relies on vibration being on at the first launch.
        TapOn("Vibration");

        Launch();

        Assert.False(HapticFeedback.enabled);
        Assert.False(Hud.m_HapticToggle.IsOn);
    }

    [Fact]
    public void Later_dismissals_wait_for_the_interstitial_and_ignore_more_taps()
    {
        LaunchAt(1);
        FinishLevel();
        Host.Advance(TimeSpan.FromMinutes(5));
        Settle();

        TapOn("Dismiss");
        // Calling the handler directly stands for a further tap while the interstitial is still
        // open; the ball must stay locked until Continue.
        Hud.OnDismissCrossPromo();
        Settle();
        Assert.False(Play.Ball.IsReady);

        TapOn("Interstitial/Continue");
        Assert.True(Play.Ball.IsReady);
        Assert.Equal(0, Hud.m_CrossPromoGroup.Alpha);
    }

    [Fact]
    public void First_level_shows_no_hint_of_its_own()
    {
        LaunchAt(1);
        GetToTheBall();
        Play.Swipe("L");
        Settle();
        Assert.Equal(0, Hud.m_FTUEAnimator.GetComponent<CanvasGroup>()!.Alpha);
        Assert.False(Hud.m_FTUEAnimator.GetBool("Show"));
    }

    /// <summary>
    /// Level 99 is no hundredth, 200 has a text, and 5000 is a hundredth without one; null means no
    /// popup and two empty labels.
    /// </summary>
    [Theory]
    [InlineData(99, null, null)]
    [InlineData(200, "Well done!", "You have reached level 200.")]
    [InlineData(5000, null, null)]
    public void Every_hundredth_level_that_has_a_text_is_congratulated(int level, string? title, string? message)
    {
        LaunchAt(level);
        GetToTheBall();
        Settle();

        Assert.Equal(title is not null, FindUi("Congratulations/Continue").IsReachable);
        Assert.Equal(title ?? "", Hud.m_LevelCongratulationsTitle.Text);
        Assert.Equal(message ?? "", Hud.m_LevelCongratulationsMessage.Text);
    }

    [Fact]
    public void A_picker_covers_the_cross_promotion_tile()
    {
        Launch();
        Settle();
        Assert.True(FindUi("Cross-promotion/Tile").IsReachable);

        Hud.ShowSkinSelectionDialog();
        Settle();

        Assert.False(FindUi("Cross-promotion/Tile").IsReachable);
    }

    [Theory]
    [InlineData("https://example.com/", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void Only_a_web_link_in_a_text_opens(string link, int opened)
    {
        Launch();
        var words = Build.Label($"<link=\"{link}\">terms</link>", 80);
        Build
            .Overlay("Notice", 5000)
            .Holding(Build.Element("Link").With(words, new HyperLinkOpener()).BlocksTouches())
            .Clone();
        Settle();

        this.Tap("Notice/Link");

        Assert.Equal(opened, Host.OpenedLinks.Count);
    }

    [Fact]
    public void Groups_show_their_number_and_a_pip_for_each_finished_level()
    {
        Launch(() => GameManager.PossibleTestPlayerCohort = GameManager.PossibleTestCohort.BonusCoinLevels);
        FinishLevel();
        FinishLevel();

        // Two levels of a group of five are done, so the group is still 1, the next is 2, and the
        // first two pips are lit.
        Assert.Equal(("1", "2"), (Hud.m_CurrentLevelText.Text, Hud.m_NextLevelText.Text));
        Assert.Equal(
            [true, true, false, false, false],
            Hud.m_PipsPanel.FindAllInChildren<Animator>().Select(pip => pip.GetBool("on"))
        );
    }

    [Theory]
    [InlineData("de-DE", "LEVEL 1")]
    [InlineData("ru-RU", "УРОВЕНЬ 1")]
    [InlineData("zh-CN", "第 1 关")]
    public void No_text_is_left_as_a_key(string locale, string title)
    {
        Host.Profile = Host.Profile with { Locale = locale };
        // The restart comes after the new profile so that the launch picks up its locale.
        Restart();
        Launch();

        Assert.Equal(title, Hud.m_FancyLevelDisplayText.Text);
        // Inactive texts are searched too, since a panel not yet opened may hold a raw key.
        Assert.DoesNotContain(
            Hud.FindAllInChildren<TextGraphic>(includeInactive: true),
            text => text.Text.StartsWith("loc_", StringComparison.Ordinal)
        );
    }
}
