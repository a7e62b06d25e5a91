/*
 * Checks requests, displays and the banner once the advert manager is ready, which the constructor
 * sees to with BootReady. A test asks the manager for something and then answers as the network
 * through Network.Request or Network.Display, wrapped in Report. Heard collects the callbacks and
 * events in order. Several tests end with another request or display, to prove that the previous
 * one left nothing blocked.
 */
using static Orvane.Tests.ScriptedNetwork;

namespace Orvane.Tests;

public sealed class AdvertDisplayTests : AdvertTest
{
    public AdvertDisplayTests() => BootReady();

    /// <summary>
    /// A banner is requested only from Absent; in the other four states there is already one or one
    /// is on its way. OfferWall is refused even though it is absent, as the network does not serve
    /// it.
    /// </summary>
    [Theory]
    [InlineData(AdType.Banner, AdState.Absent, true)]
    [InlineData(AdType.Banner, AdState.Requested, false)]
    [InlineData(AdType.Banner, AdState.Loaded, false)]
    [InlineData(AdType.Banner, AdState.Displaying, false)]
    [InlineData(AdType.Banner, AdState.Hidden, false)]
    [InlineData(AdType.OfferWall, AdState.Absent, false)]
    public void Only_what_the_network_serves_and_lacks_is_requested(AdType type, AdState state, bool requested)
    {
        Network.States[type] = state;

        Assert.Equal(requested, Adverts.RequestAdvert(type, null, null));
        // A refused request must not be counted as pending either.
        Assert.Equal(requested ? 1 : 0, Adverts.RequestCount);
    }

    [Fact]
    public void A_failed_request_can_be_made_again()
    {
        Adverts.RequestAdvert(AdType.Interstitial, Note("loaded"), Heard.Add);
        // The failure has to end the pending request, or the second RequestAdvert would be refused
        // and "loaded" never heard.
        Report(() => Network.Request.CallFailed("no fill"));
        Adverts.RequestAdvert(AdType.Interstitial, Note("loaded"), Heard.Add);
        Report(Network.Request.CallComplete);

        Assert.Equal(["no fill", "loaded"], Heard);
        Assert.Equal(0, Adverts.RequestCount);
        Assert.True(Adverts.HasAdvert(AdType.Interstitial));
    }

    /// <summary>
    /// A rewarded video counts as watched only if the reward came before the close; without it the
    /// same close is "cancelled" and no completion event follows. An interstitial has no reward, so
    /// its close is enough. An error passes on its message alone.
    /// </summary>
    [Theory]
    [InlineData(AdType.VideoReward, "reward", "5 coins, watched, completed", 1)]
    [InlineData(AdType.VideoReward, "close", "cancelled", 0)]
    [InlineData(AdType.VideoReward, "error", "broken", 0)]
    [InlineData(AdType.Interstitial, "close", "watched, completed", 0)]
    public void A_display_holds_the_screen_until_its_end_is_reported(AdType type, string end, string heard, int videos)
    {
        Adverts.AdvertVisiblityHasChanged += visible => Heard.Add(visible ? "shown" : "hidden");
        Adverts.AdvertHasCompleted += _ => Heard.Add("completed");
        Assert.True(Display(type));
        // While one display is open, both full-screen types are refused, but it does not count as
        // a conflict for a banner.
        Assert.False(
            Display(AdType.Interstitial)
                || Display(AdType.VideoReward)
                || Adverts.DisplayingConflictingAdvert(AdType.Banner)
        );

        Report(() =>
        {
            Network.Display.CallShown();
            Network.Display.CallHidden();
            // The reward comes before CallComplete, because the close decides between watched and
            // cancelled by what has been reported so far.
            if (end == "reward")
                Network.Display.CallRewardGiven("coins", 5);
            if (end == "error")
                Network.Display.CallError("broken");
            else
                Network.Display.CallComplete();
        });

        Assert.Equal($"shown, hidden, {heard}", string.Join(", ", Heard));
        Assert.Equal(videos, Adverts.DailyVideoRewardCount.GetValueOrDefault(0));
        // Whichever way the display ended, the screen must be free again.
        Assert.True(Display(AdType.Interstitial));
    }

    [Fact]
    public void A_change_of_scene_voids_the_old_callbacks_and_leaves_nothing_blocked()
    {
        // Leaves three callbacks open across the scene change: a display, a request and a wait for
        // the cap to lift.
        Display(AdType.VideoReward);
        Adverts.RequestAdvert(AdType.Interstitial, Note("loaded"), Heard.Add);
        Adverts.AdvertCapped(AdType.Interstitial, "Skip", Note("uncapped"));
        GC.Collect();

        ChangeScene();
        // Joins the three late reports into one delegate that runs them in order. They answer the
        // old scene's calls, so none may be heard or disturb the new scene's request count.
        Report(Network.Display.CallWatched + (Action)Network.Request.CallComplete + Network.ReportUncapped);

        Assert.Empty(Heard);
        Assert.Equal(0, Adverts.RequestCount);
        Assert.True(Display(AdType.Interstitial));
    }

    [Fact]
    public void What_the_network_reports_after_the_shutdown_is_dropped()
    {
        Display(AdType.Interstitial);
        ChangeScene(_ => { });

        Report(() => Network.ReportBannerHeight(10));
        // The open display's caller would have noted its end in Heard, so an empty list shows that
        // the report was dropped.
        Report(Network.Display.CallComplete);

        Assert.Empty(Heard);
    }

    [Fact]
    public void A_banner_that_arrives_while_hidden_stays_hidden_until_it_is_wanted()
    {
        Adverts.BannerAdvertHasToggled += shown => Heard.Add(shown ? "shown" : "hidden");
        Adverts.RequestAdvert(AdType.Banner, null, null);
        // The banner is hidden between the request and its arrival. The second call changes
        // nothing, so "hidden" is heard only once.
        Adverts.HideBannerAdvert(true);
        Adverts.HideBannerAdvert(true);

        Report(Network.Request.CallComplete);
        // The loaded banner goes to Hidden and not to Displaying; it is shown only when hiding is
        // switched off.
        Assert.Equal(AdState.Hidden, Network.States[AdType.Banner]);

        Adverts.HideBannerAdvert(false);
        Assert.Equal(AdState.Displaying, Network.States[AdType.Banner]);
        Assert.Equal(["hidden", "shown"], Heard);
    }

    [Fact]
    public void Signals_are_passed_on_only_when_they_change_something()
    {
        Adverts.AdvertHasBecomeAvailable += (type, available) => Heard.Add($"{type} {available}");
        Adverts.BannerHeightHasChanged += height => Heard.Add($"{height}");

        Report(() =>
        {
            // The banner starts unavailable, so the first false is no change and the repeated true
            // is dropped, which leaves True and then False.
            Array.ForEach(
                [false, true, true, false],
                available => Network.ReportAvailability(AdType.Banner, available)
            );
            // The height is already 90 after the start, so only the first 120 is announced.
            Array.ForEach([90f, 120f, 120f], Network.ReportBannerHeight);
        });

        Assert.Equal(["Banner True", "Banner False", "120"], Heard);
    }

    [Fact]
    public void A_callback_that_throws_does_not_reach_the_network()
    {
        var request = new PlatformRequestAction(Note("loaded"), message => throw new IOException(message));

        // The callback's exception must not leave CallFailed, or the test would stop here. It is
        // reported as a fault instead, and the request can still complete afterwards.
        request.CallFailed("no fill");
        request.CallComplete();

        Assert.Equal("no fill", TakeFault<IOException>().Message);
        Assert.Equal(["loaded"], Heard);
    }
}
