/*
 * Checks the banner and rewarded-video behaviour of a standalone game whose debug adverts are
 * switched on. The constructor boots the game before each test; the tests then step simulated time
 * and compare panel state, callbacks and recorded analytics.
 */
using Template;
using static Template.BaseTemplateGameManager;

namespace Game.Tests;

public sealed class StandaloneSimulationTests : StandaloneTest
{
    /// <summary>
    /// The blueprint is registered inside Launch, before the scene loads, because the manager is
    /// cloned from it on acquisition.
    /// </summary>
    public StandaloneSimulationTests() =>
        Launch(() => UseBlueprint(new Game.StandaloneGameManager { showDebugAdverts = true }));

    private UiDataPanelOverlay Overlay =>
        (
            (BasicTemplateGameManager.OverlayPanel)Game.UiManager.GetPanelByName(BasicTemplateGameManager.OverlayScene)!
        ).PanelData;

    [Fact]
    public void A_banner_that_arrives_while_hidden_stays_hidden_and_each_change_is_told_once()
    {
        List<bool> changes = [];
        Game.BannerVisibilityHasChanged += changes.Add;
        Game.BannerVisible = false;
        Assert.True(Overlay.debugBannerEnable.enabledSelf.Value);

        StepSeconds(16);
        Assert.False(Game.BannerVisible);
        Game.BannerVisible = true;
        Game.BannerVisible = true;
        Assert.True(Overlay.bannerEnable.enabledSelf.Value);
        Game.BannerVisible = false;

        // Four assignments give two events: the first hide and the repeated show change nothing,
        // so neither is reported.
        Assert.Equal([true, false], changes);
        Assert.False(Overlay.bannerEnable.enabledSelf.Value);
    }

    [Fact]
    public void A_simulated_video_says_what_it_is_and_closes_early_on_the_back_key()
    {
        var busy = (BusyPanel)Game.UiManager.GetPanelByName(BusyScene)!;
        Game.RegisterVideoRewardButton("skins");
        StepSeconds(27);
        // Take also empties the record, so the check at the end covers only what is logged after
        // this point.
        Assert.Single(Analytics.Take("RV_Delayed"));

        List<string> outcomes = [];
        Assert.True(Watch("skins", outcomes));
        Assert.Equal("VideoReward<br><size=75%>\"skins\"", busy.PanelData.messageText.text.Value);
        Assert.False(Game.CanShowVideoReward("skins"));
        StepSeconds(1.6);
        // By 1.6 seconds the first video has ended by itself, with the busy panel hidden and full
        // volume back.
        Assert.Equal((false, 1f), (busy.Visible, SoundListener.Volume));

        Host.Send(InputEvent.KeyDown(Key.A));
        Step();
        Assert.True(Watch("", outcomes));
        Assert.Equal("VideoReward<br><size=75%>default placement", busy.PanelData.messageText.text.Value);
        Host.Send(InputEvent.KeyDown(Key.Escape));
        Step(2);

        Assert.Equal(["watched", "cancelled"], outcomes);
        Assert.Empty(Analytics.Take("RV_Delayed"));
    }

    /// <summary>
    /// Both callbacks append to the caller's list, so one list shows the order of outcomes across
    /// several videos.
    /// </summary>
    private bool Watch(string placement, List<string> outcomes) =>
        Game.ShowVideoReward(
            AdvertServedReason.Skin,
            () => outcomes.Add("watched"),
            () => outcomes.Add("cancelled"),
            null,
            placement
        );
}
