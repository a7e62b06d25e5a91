/*
 * Plays a launched session through the main menu and checks what the menu shows, what its buttons
 * set off and what is kept after a second launch. Each test begins with Launch, after which Game
 * and Menu stand for the running session. Start and Fail carry it through a round and back to a
 * menu. A test that changes state directly calls Settle before it looks, so that the change has
 * reached the screen. The last test goes beneath the menu to the panel loader that menus and
 * overlays share.
 */
using static Harness.UiActions;
using static Template.BaseTemplateGameManager;
using static Template.TemplateGameManager;
using static Template.UiDataStorageNodeBounce;

namespace Template.Tests;

public sealed class MainMenuTests : SessionTest
{
    /// <summary>
    /// In these rows autoStartGame decides for the launch states and autoRestartGame for the states
    /// that follow a game. Launch with only the restart flag set therefore keeps its button, and so
    /// does NoRecord with only the start flag. LevelComplete hides the button although both flags
    /// are off.
    /// </summary>
    [Theory]
    [InlineData(MenuState.Launch, false, true, true)]
    [InlineData(MenuState.FirstLaunch, true, false, false)]
    [InlineData(MenuState.NoRecord, true, false, true)]
    [InlineData(MenuState.NewRecord, false, true, false)]
    [InlineData(MenuState.LevelComplete, false, false, false)]
    public void The_start_button_shows_unless_the_game_starts_by_itself(
        MenuState state,
        bool autoStart,
        bool autoRestart,
        bool shown
    )
    {
        Launch();
        Game.RuntimeConfiguration.gameSettings = new() { autoStartGame = autoStart, autoRestartGame = autoRestart };
        Game.LoadMainMenu(state);
        Settle();
        Assert.Equal(shown, Menu.startButtonSelector.CurrentBooleanState);
    }

    // The device says how it is held; a portrait window on a device held sideways is still sideways.
    [Theory]
    [InlineData(ScreenOrientation.Portrait, RuntimeConfiguration.BannerSetting.Top)]
    [InlineData(ScreenOrientation.LandscapeLeft, RuntimeConfiguration.BannerSetting.Default)]
    [InlineData(ScreenOrientation.LandscapeRight, RuntimeConfiguration.BannerSetting.Default)]
    public void A_device_held_sideways_keeps_the_menu_banner_in_its_default_place(
        ScreenOrientation orientation,
        RuntimeConfiguration.BannerSetting shown
    )
    {
        Launch(configuration => configuration.menuBannerSetting = RuntimeConfiguration.BannerSetting.Top);
        // The profile changes after Launch but before the menu is loaded, so it is this load that
        // has to take the new orientation into account. Top is configured in each row, so Default
        // can only come from the orientation.
        Host.Profile = new DeviceProfile { Orientation = orientation };
        Game.LoadMainMenu(MenuState.Launch);
        Settle();
        Assert.Equal(shown, Menu.bannerSelector.CurrentState);
    }

    [Fact]
    public void A_reused_menu_still_follows_the_store_and_bounces_one_button()
    {
        Launch();
        Start();
        Fail();
        // A balance of 210 gives badges of 2 for the basic store and 1 for the special one. Both
        // have something to buy, yet only the special button attracts and the basic one keeps
        // still.
        Game.StoreManager.Currency = 210;
        Game.Trigger(new NotificationStoreChange());

        Assert.Equal(
            (210d, 2d, 1d),
            (Menu.currency.number, Menu.storeBasicBadgeText.number, Menu.storeSpecialBadgeText.number)
        );
        Assert.Equal(
            (Animation.Attract, Animation.None),
            (Menu.storeSpecialBounce.animation.Value, Menu.storeBasicBounce.animation.Value)
        );

        // The accepted video pays 40, which takes the shown balance from 210 to 250 with no
        // notification raised by the test.
        Vessikit.Settings.RewardedVideoOutcome = Outcome.Accepted;
        Press(Menu.rewardButton);
        Assert.Equal(250, Menu.currency.number);
    }

    [Fact]
    public void A_full_navigation_mask_shows_every_button_and_an_empty_one_none()
    {
        Launch();
        string[] buttons =
        [
            "Tools/Settings",
            "Tools/Ranking",
            "Tools/No ads",
            "Shops/Reward",
            "Shops/Basic store",
            "Shops/Premium store",
            "Shops/Special store",
            "Shops/Environment store",
            "Shops/Combined store",
        ];
        // Finding every path under the full mask also proves the paths are spelt right. Without
        // that half, the nulls expected after ClearState could come from a wrong name.
        Menu.navigationButtonMask.SetState(UiDataStorageNodeSelectorNavigationBarBitmask.ButtonId.All);
        Settle();
        Assert.All(buttons, path => Assert.NotNull(TryFindUi(path)));

        Menu.navigationButtonMask.ClearState();
        Settle();
        Assert.All(buttons, path => Assert.Null(TryFindUi(path)));
    }

    [Fact]
    public void An_extra_life_is_offered_once_for_its_game()
    {
        Launch();
        Tune("i_xtrlfe_cnt=2");
        Vessikit.Settings.RewardedVideoOutcome = Outcome.Accepted;
        // There is no extra life before a game has been played. Failing one makes it available,
        // and taking it uses it up, so the property reads false, then true, then false.
        Assert.False(Game.ExtraLifeAvailable);
        Start();
        Fail();
        Assert.True(Menu.extraLifeSelector.CurrentBooleanState);

        Press(Menu.extraLifeButton);
        Assert.EndsWith("extra life", Game.Take());
        Assert.False(Game.ExtraLifeAvailable);
    }

    [Fact]
    public void Settings_persist_and_their_pause_ends_with_the_menu()
    {
        Launch();
        Press(Menu.settingsButton);
        // The second press does not end the pause that came with the settings; Start does, and the
        // time scale is 1 again.
        Press(Menu.settingsButton);
        Assert.True(Game.PausedInactive);
        Press(Menu.soundButton);
        Press(Menu.hapticButton);
        // Turning sound off also disables the music button and shows music as off, although the
        // music button itself was never pressed.
        Assert.Equal(
            (false, false),
            (Menu.musicButton.pressEnabled.Value, Menu.musicEnabledSelector.CurrentBooleanState)
        );
        Game.PlayerName = "Alexandra";
        Start();
        Assert.Equal((State.Started, 1f), (Game.GameState, Time.Scale));

        // The second launch must restore the choices by itself. Volume 0.5 and Muted false would
        // be audible, so a listener volume of 0 shows that the sound setting still overrules them.
        // The name comes back cut to its first five letters.
        Launch();
        Game.Volume = 0.5f;
        Game.Muted = false;
        Assert.Equal((0f, false, "Alexa"), (SoundListener.Volume, HapticFeedback.enabled, Menu.nameText.AssignedText));
    }

    [Fact]
    public void The_busy_overlay_takes_touches_only_while_a_purchase_is_open()
    {
        Launch();
        var centre = Screen.Size / 2;
        Assert.NotEqual("Shade", UiAt(centre)?.Name);
        Game.Busy = true;
        Settle();
        Assert.Equal("Shade", UiAt(centre)?.Name);

        // The test never clears Busy itself: completing the purchase does, and the shade no longer
        // takes the touch at the centre. The bought button also leaves the navigation mask.
        Vessikit.Settings.PurchaseOutcome = Outcome.Accepted;
        Press(Menu.noAdsButton);
        Assert.True(Game.NoAdsMode);
        Assert.DoesNotContain("NoAds", Menu.navigationButtonMask.CurrentStateString);
        Assert.NotEqual("Shade", UiAt(centre)?.Name);
    }

    [Fact]
    public void A_second_load_of_a_panel_on_its_way_shares_it()
    {
        Launch();
        const string name = "Another overlay";
        Stage.Register(
            name,
            () => Building.Build.Panel(Building.Build.PanelCanvas(name), Building.Build.UiData(new UiDataPanelBusy()))
        );
        List<object> arrivals = [];
        var arrive = new DefaultAsynchronousOperation<BusyPanel>(arrivals.Add);
        // Nothing settles between these three calls, so the panel is still loading when the second
        // and third arrive. The load joins the pending one, while the request for another panel
        // type is refused at once.
        Game.TemplateUiManager.Preload<BusyPanel>(name);
        Game.TemplateUiManager.Load(name, Game, arrive, finaliseAction: () => arrivals.Add("finalised"));
        var clash = Assert.Throws<InvalidOperationException>(() => Game.TemplateUiManager.Preload<BonusPanel>(name));
        Settle();

        Assert.Equal(
            "Panel was previously loaded as a: BusyPanel: but is now being loaded as a: BonusPanel",
            clash.Message
        );
        // The order matters here: the panel is handed over before the finalise action runs. A
        // single scene of that name shows that the two requests did not load it twice.
        Assert.Equal([Game.UiManager.GetPanelByName(name), "finalised"], arrivals);
        Assert.Single(Stage.Scenes, scene => scene.Name == name);
        Assert.True(IsOpen(name));
    }
}
