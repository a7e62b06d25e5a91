/*
 * Exercises adverts at two levels: through the launched game's advert manager, and directly on
 * VessikAdvertPlatform. The constructor launches, activates, requests consent and waits until the
 * manager is ready, which the manager tests depend on. Callbacks write a word each into the shared
 * list, so its contents show which callbacks ran and in what order.
 */
using static Harness.UiActions;

namespace Template.Tests;

public sealed class PublisherAdvertTests : TemplateTest
{
    private readonly List<string> heard = [];

    public PublisherAdvertTests()
    {
        Launch();
        Adverts.Activate(null, null);
        Adverts.RequestConsent();
        StepUntil(() => Adverts.Ready);
    }

    private TemplateAdvertManager Adverts => Services.AdvertManager;

    /// <summary>
    /// Closing a rewarded video after 3.1 seconds earns the reward, while closing it after 1 second
    /// cancels it. An interstitial closed after 1 second still reports "watched" but adds nothing
    /// to the video count.
    /// </summary>
    [Theory]
    [InlineData(AdType.VideoReward, 3.1, "watched", 1)]
    [InlineData(AdType.VideoReward, 1, "cancelled", 0)]
    [InlineData(AdType.Interstitial, 1, "watched", 0)]
    public void Only_a_video_watched_to_its_end_is_counted_and_that_survives_a_restart(
        AdType type,
        double seconds,
        string outcome,
        int videos
    )
    {
        Assert.True(Display(type));
        StepSeconds(seconds);
        // A second advert is refused while the first is on screen, and the single outcome heard
        // later shows that the refused call ran no callback.
        Assert.False(Display(AdType.Interstitial));

        this.Tap("Close");
        Step(5);
        Assert.Equal([outcome], heard);
        Assert.False(Adverts.DisplayingAdvert(type));

        // A second launch makes the manager read the count back from what was saved; a missing
        // count is taken as 0.
        Launch();
        Assert.Equal(videos, Adverts.DailyVideoRewardCount.GetValueOrDefault(0));
    }

    [Fact]
    public void What_the_publisher_lacks_fails_through_the_callbacks_and_what_it_never_has_throws()
    {
        var platform = new VessikAdvertPlatform();
        Vessikit.Settings.InterstitialAvailable = false;

        // The three calls produce the three words expected below in order: a failed request, a
        // successful request and a failed display. Each runs its callback before returning, as no
        // step is taken in between.
        platform.RequestAd(AdType.Interstitial, () => heard.Add("interstitial"), heard.Add);
        platform.RequestAd(AdType.VideoReward, () => heard.Add("video"), heard.Add);
        platform.DisplayAd(AdType.Interstitial, null, null, null, null, heard.Add, null, null);

        Assert.Equal(["Not yet available", "video", "Not available"], heard);
        Assert.False(platform.DisplayingAdOfType(AdType.Interstitial));
        // An advert type that the platform does not support is a caller's mistake, so it throws
        // instead of using the error callback.
        Assert.Throws<InvalidOperationException>(() => platform.RequestAd(AdType.OfferWall, null, null));
        Assert.Throws<InvalidOperationException>(() =>
            platform.DisplayAd(AdType.Banner, null, null, null, null, null, null, null)
        );
    }

    [Fact]
    public void The_banner_can_be_hidden_and_shown_again_at_its_new_height()
    {
        Adverts.RequestAdvert(AdType.Banner, null, null);
        Step(3);
        Assert.True(Vessikit.IsBannerShown);

        Adverts.HideBannerAdvert(true);
        // The screen changes size while the banner is hidden, so a height kept from before would
        // fail the last assertion.
        Host.Size = new Int2(1080, 1920);
        Step(3);
        Assert.False(Vessikit.IsBannerShown);

        Adverts.HideBannerAdvert(false);
        Step(3);
        Assert.True(Vessikit.IsBannerShown);
        Assert.Equal(1920 * Vessikit.Settings.BannerShareOfHeight, Adverts.BannerHeight);
    }

    [Fact]
    public void A_banner_that_a_request_brings_back_no_longer_counts_as_hidden()
    {
        var platform = new VessikAdvertPlatform();
        // Hiding is remembered even though this platform object has not requested a banner yet.
        platform.HideAd(AdType.Banner, true);
        Assert.True(platform.HidingAdOfType(AdType.Banner));

        platform.RequestAd(AdType.Banner, () => heard.Add("banner"), heard.Add);

        Assert.Equal(["banner"], heard);
        Assert.True(Vessikit.IsBannerShown);
        Assert.False(platform.HidingAdOfType(AdType.Banner));
    }

    [Fact]
    public void A_listed_segment_keeps_only_its_rewarded_videos()
    {
        // An entry for another segment must leave interstitials available; only the player's own
        // segment turns them off.
        Adverts.NoInterstitialSegmentSet.Add("somebody else");
        Assert.True(Adverts.HasAdvert(AdType.Interstitial));

        Adverts.NoInterstitialSegmentSet.Add(Services.Segment);

        // Both calls must return false: a true from the first fails the assertion at once, and
        // otherwise the banner request is tried too.
        Assert.False(Display(AdType.Interstitial) || Adverts.RequestAdvert(AdType.Banner, null, null));
        Assert.True(Display(AdType.VideoReward));
    }

    /// <summary>
    /// Returns whether the advert was accepted. The outcome arrives later through the list, where
    /// an error adds its own message.
    /// </summary>
    private bool Display(AdType type) =>
        Adverts.DisplayAdvert(type, () => heard.Add("watched"), () => heard.Add("cancelled"), heard.Add, null, "Skip");
}
