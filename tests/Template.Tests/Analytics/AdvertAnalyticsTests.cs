/*
 * Checks which analytics events adverts produce, from request to reward, and how milestones,
 * revenue and calls from other threads are handled. Tests call the manager's Log methods, or the
 * advert manager's own callbacks, and compare the recorded lines in order. Events strips the
 * common parameters and empties the record, so each call sees only what came after the previous
 * one. Pass moves the clock without running frames.
 */
using static Orvane.Analytics.AnalyticsManager;
using static Template.BaseTemplateGameManager;

namespace Template.Tests;

public sealed class AdvertAnalyticsTests : AnalyticsTest
{
    private const AdType Video = AdType.VideoReward;

    /// <summary>
    /// The failed first request does not end the timing. The second request leaves the start alone,
    /// so loading is reported at 2000 milliseconds, counted from the first.
    /// </summary>
    [Fact]
    public void A_video_is_timed_from_its_first_request_to_its_end()
    {
        Manager.LogAdvertRequested(Video);
        // The extra half millisecond shows that times are reported as whole milliseconds: 1000
        // here and 2000 after the next second.
        Pass(1.0005);
        Manager.LogAdvertRequestFailed(Video, "no fill");
        Manager.LogAdvertRequested(Video);
        Pass(1);
        Manager.LogAdvertLoaded(Video);
        Manager.LogAdvertStarted(Video, AdvertServedReason.Skip, "hud");
        Manager.LogAdvertRewardGiven(Video, "coins", 5, "hud");
        Manager.LogAdvertServed(Video, AdvertServedReason.Skip, placement: "hud");
        // Serving the advert ended its timing, so this load has no request to refer to: it carries
        // a warning in place of a time.
        Manager.LogAdvertLoaded(Video);

        // One call can feed several kinds of event, and their order is part of the check. The
        // first served video reports three milestones at once: RV, RV_x1 and RV_24.
        Assert.Equal(
            [
                "ov_ad_rewarded_requested",
                "advert VideoReward Requested none",
                "ov_ad_rewarded_request_failed message=no fill time_taken=1000 warning=Advert request failed",
                "Debug Value=RV request error: no fill",
                "ov_ad_rewarded_requested",
                "advert VideoReward Requested none",
                "ov_ad_rewarded_loaded time_taken=2000",
                "Design 0=RV_Loaded 1=2000",
                "advert VideoReward Loaded none",
                "ov_ad_rewarded_started placement=hud time_taken=2000",
                "advert VideoReward Started none hud",
                "advert VideoReward Reward none hud",
                "ov_ad_rewarded_reward amount=5 reward=coins",
                "advert VideoReward Shown none hud",
                "ads_enabled parameter=1",
                "ov_ad_rewarded_shown placement=hud time_taken=2000",
                "ov_full_screen_ad_served",
                "Design 0=RV 1=Skip 2=hud",
                "Monetisation First=RV",
                "Monetisation First=RV_x1",
                "Monetisation First=RV_24",
                "ov_ad_rewarded_loaded warning=Advert was not requested",
                "advert VideoReward Loaded none",
            ],
            Events()
        );
    }

    /// <summary>
    /// The last column lists the first word of each line after the opening advert line. No row
    /// contains Monetisation, which the watched video above does produce. A banner that was shown
    /// gives ads_enabled, but neither a full-screen event nor a milestone.
    /// </summary>
    [Theory]
    [InlineData(
        Video,
        AdvertServedStatus.Cancelled,
        AdvertUnavailableReason.None,
        "ov_ad_rewarded_closed ov_full_screen_ad_served"
    )]
    [InlineData(
        Video,
        AdvertServedStatus.Error,
        AdvertUnavailableReason.None,
        "ov_ad_rewarded_failed ov_full_screen_ad_served Debug"
    )]
    [InlineData(
        AdType.Interstitial,
        AdvertServedStatus.Default,
        AdvertUnavailableReason.Unavailable,
        "ads_enabled ov_ad_interstitial_not_loaded ov_full_screen_ad_served"
    )]
    [InlineData(
        AdType.OfferWall,
        AdvertServedStatus.Default,
        AdvertUnavailableReason.Purchased,
        "ov_ad_offerwall_purchased ov_full_screen_ad_served"
    )]
    [InlineData(
        AdType.Banner,
        AdvertServedStatus.Default,
        AdvertUnavailableReason.None,
        "ads_enabled ov_ad_banner_shown"
    )]
    [InlineData(AdType.Banner, AdvertServedStatus.Error, AdvertUnavailableReason.None, "ov_ad_banner_failed")]
    public void Only_a_full_screen_advert_that_was_seen_counts_as_earning(
        AdType type,
        AdvertServedStatus status,
        AdvertUnavailableReason reason,
        string events
    )
    {
        Manager.LogAdvertServed(type, AdvertServedReason.Bonus, status, reason);

        var lines = Events();
        // Only an error is named Failure here; cancelled, unavailable and purchased adverts are
        // all still recorded as Shown.
        Assert.Equal($"advert {type} {(status == AdvertServedStatus.Error ? "Failure" : "Shown")} none", lines[0]);
        Assert.Equal(events, string.Join(' ', lines.Skip(1).Select(line => line.Split(' ')[0])));
    }

    [Fact]
    public void Milestones_carry_the_revenue_of_their_own_kind_in_its_largest_currency()
    {
        // Amounts are summed per currency: 2 + 1.5 makes 3.5 USD, which beats 3 EUR, so the
        // milestones carry USD and 3.5. Interstitials have earned nothing and carry neither.
        foreach (var (currency, amount) in new[] { ("USD", 2.0), ("EUR", 3), ("USD", 1.5) })
            Manager.LogAdvertRevenue(new RevenueData(AdvertType.VideoReward, "house", currency, amount));
        // The relaunch shows that revenue is kept between runs. A day has also passed, so RV_24,
        // which the filter below would let through, must no longer appear.
        LaunchAfter(86400);

        // Twenty-six rounds go one past the last expected milestone. Rewarded videos report at 1,
        // 5, 10, 20 and 25, interstitials only at 20.
        for (var i = 0; i < 26; i++)
        {
            Manager.LogAdvertServed(Video, AdvertServedReason.Skip);
            Manager.LogAdvertServed(AdType.Interstitial, AdvertServedReason.StartGame);
        }

        static string Rewarded(int count) => $"Monetisation Currency=USD First=RV_x{count} Value=3.5";
        var lines = Events();
        Assert.Equal(
            [Rewarded(1), Rewarded(5), Rewarded(10), Rewarded(20), "Monetisation First=FS_x20", Rewarded(25)],
            lines.Where(line => line.Contains("RV_") || line.Contains("FS_"))
        );
        // Fifty-two adverts were served, yet the event that adverts are enabled is sent once.
        Assert.Single(lines, "ads_enabled parameter=1");
    }

    [Fact]
    public void Clicks_and_revenue_from_another_thread_are_logged_on_the_main_one()
    {
        var network = new Thread(() =>
        {
            Services.AdvertManager.OnAdvertClicked(AdType.Interstitial, "menu");
            Services.AdvertManager.OnRevenue(new RevenueData(AdvertType.Banner, "house", "EUR", 2));
        });
        network.Start();
        // Joining before the check guarantees that both calls have returned, so whatever is still
        // missing is waiting for the main thread.
        network.Join();
        // Only the immediate part of the revenue call is recorded on the calling thread; the click
        // and the ordinary revenue event follow in the next step.
        Assert.Equal(["immediate 2"], Events());

        Step();

        Assert.Equal(
            [
                "advert Interstitial Clicked none menu",
                "ov_ad_interstitial_clicked",
                "Design 0=FS_Clicked",
                "Monetisation First=FS_Clicked",
                "Monetisation First=FS_24_Clicked",
                "revenue 2",
            ],
            Events()
        );
    }

    // Without the two parameters that nearly all of them carry.
    private string[] Events() =>
        [
            .. Analytics
                .Take()
                .Select(line =>
                    line.Replace($" Session_Count={Manager.SessionCount}", "").Replace(" Verbose=True", "")
                ),
        ];
}
