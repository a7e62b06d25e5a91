/*
 * Drives an analytics manager against recording providers and compares the exact sequence of calls
 * that reaches them. Providers are registered before the boot, and Take hands over what was
 * recorded so that later assertions start afresh. Dispatcher supplies fixed player data and a
 * running revenue total, which shows up as Earned in events that carry the common parameters.
 */
using static Orvane.Analytics.AnalyticsManager;

namespace Orvane.Tests;

public sealed class AnalyticsManagerTests : FrameworkTest
{
    private static readonly RevenueData revenue = new(AdvertType.Banner, "house", "EUR", 2);

    [Fact]
    public void What_is_logged_before_the_activation_is_replayed_by_kind_after_the_set_up()
    {
        var provider = new RecordingAnalytics().Registered();

        Boot(scene =>
        {
            var early = scene.AcquireManager<Dispatcher>();
            early.LogAdvertRevenue(revenue);
            // The 9 must not reach Earned, which stays at 2: only the plain revenue call adds to
            // the total.
            early.LogAdvertRevenueImmediate(revenue with { Revenue = 9 });
            early.LogAdvertReward("Skip");
            early.LogTotalPlayTime(TotalPlayTime.FiveMinutes);
            // Without the common parameters the event arrives as its bare name, with no Earned
            // value.
            early.LogCustomEvent("Bare", null, addCommonParameters: false);
            early.SetExperiment("");
            early.SetSegment("old");
            // Only the latest segment is passed on, and the empty experiment above leaves no entry
            // at all.
            early.SetSegment("new");
            early.SetClassification(Classification.None);
            // Runs after the held events have been replayed, which is why TutorialComplete closes
            // the list.
            early.RegisterActivatedAction(early.LogTutorialComplete);
        });

        // The order differs from that of the calls: set-up and activation come first, then the
        // segment and classification, then custom events, adverts and revenue. Earned is already 2
        // in the play time event, ahead of the revenue entry itself.
        Assert.Equal(
            [
                "set-up 45",
                "player someone",
                "activate",
                "segment new",
                "classification None",
                "TotalPlayTime Earned=2 First=FiveMinutes",
                "Bare",
                "advert VideoReward Reward none Skip",
                "revenue 2",
                "immediate 2",
                "TutorialComplete Earned=2",
            ],
            provider.Take()
        );
    }

    [Fact]
    public void A_deactivated_dispatcher_holds_events_again_and_keeps_its_controllers()
    {
        var provider = new RecordingAnalytics().Registered();
        var dispatcher = Boot<Dispatcher>();
        provider.Take();

        dispatcher.Deactivate();
        dispatcher.LogAdvertFailed(AdvertType.Banner, "Top");
        // Unlike the advert event, which waits for the next activation, the experiment reaches the
        // provider while the dispatcher is inactive.
        dispatcher.SetExperiment("B");
        ChangeScene();
        Assert.Equal(["deactivate", "experiment B"], provider.Take());

        dispatcher.Activate();
        // The second activation must add nothing, neither another activate entry nor a repeat of
        // the held event.
        dispatcher.Activate();
        Assert.Equal(["activate", "advert Banner Failure none Top"], provider.Take());
    }

    [Fact]
    public void A_broken_provider_costs_the_next_one_nothing()
    {
        new RecordingAnalytics { IsBroken = true }.Registered();
        var sound = new RecordingAnalytics().Registered();
        var dispatcher = Boot<Dispatcher>();
        sound.Take();

        dispatcher.LogAdvertRevenueImmediate(revenue);
        dispatcher.LogAdvertRevenue(revenue);
        dispatcher.LogAdvertShown(AdvertType.Interstitial, null);
        dispatcher.LogTutorialComplete();

        Assert.Equal(
            ["immediate 2", "revenue 2", "advert Interstitial Shown none", "TutorialComplete Earned=2"],
            sound.Take()
        );
        // One fault for each of the four calls above, while the sound provider still receives all
        // four.
        Assert.Equal(4, TakeFaults().Count);
    }

    private sealed class Dispatcher : AnalyticsManager
    {
        /// <summary>
        /// Fed by AccumulateAdvertRevenue and read by AddCommonParameters, so an event shows the
        /// total at the moment its parameters are added.
        /// </summary>
        private double earned;

        public override int SessionTimeout => 45;

        protected override string GetPlayerId() => "someone";

        protected override void AddCommonParameters(Dictionary<string, object?> eventData) =>
            eventData["Earned"] = earned;

        protected override void AccumulateAdvertRevenue(AdvertType advertType, string currency, double amount) =>
            earned += amount;
    }
}
