/*
 * Checks how Vessikit answers requests for adverts and purchases, and how it writes events to
 * disk. Advert results arrive through callbacks, gathered in answers, and shop results through a
 * delegate, whose News keeps them in order. Both come in later frames, so a test steps before it
 * asserts; the event tests read the files under DataFolder instead.
 */
using System.Text.Json;
using Authoring;
using static Harness.UiActions;

namespace Publisher.Tests;

public sealed class StandInTests : EngineTest
{
    private const string NoAds = "com.orvane.huetrail.iap1";

    /// <summary>
    /// xUnit makes a new instance for each test case, so the list starts empty and the constructor
    /// registers the content afresh.
    /// </summary>
    private readonly List<bool> answers = [];

    public StandInTests() => PublisherContent.Register();

    /// <summary>
    /// Closing after 1 second earns nothing, while after 3.1 seconds Close pays as well as Claim:
    /// the wait decides, not the button.
    /// </summary>
    [Theory]
    [InlineData(1, "Close", false)]
    [InlineData(3.1, "Close", true)]
    [InlineData(3.1, "Claim", true)]
    public void A_video_stops_the_game_and_rewards_only_those_who_wait(double seconds, string button, bool rewarded)
    {
        Vessikit.ShowRewardedVideo(answers.Add);
        StepSeconds(seconds);
        Assert.Equal(0, Time.Game);

        this.Tap(button);
        Step(5);

        Assert.Equal([rewarded], answers);
        Assert.False(Modal.IsActive);
    }

    [Fact]
    public void A_request_that_cannot_be_met_is_answered_once_and_never_inside_the_call()
    {
        Vessikit.ShowRewardedVideo(null);
        // The video above is still showing, so this request and the next are refused. Its own null
        // callback adds nothing to answers.
        Vessikit.ShowRewardedVideo(answers.Add);
        Vessikit.ShowInterstitial(answers.Add, ignoreConditions: true);
        Assert.Empty(answers);
        PressKey(Key.Escape);

        Vessikit.EnablePremium();
        Vessikit.ShowInterstitial(answers.Add, ignoreConditions: true);
        // A refused banner reports no height, which the comparison turns into the fourth false.
        Vessikit.ShowBanner(height => answers.Add(height > 0));
        Step(5);

        Assert.Equal([false, false, false, false], answers);
    }

    [Fact]
    public void Interstitials_follow_the_display_conditions()
    {
        // Settles an interstitial without a tap, so a true answer below means that the conditions
        // let it through.
        Vessikit.Settings.InterstitialOutcome = Outcome.Accepted;
        Vessikit.SetInterstitialDisplayConditions(new(SecondsBeforeFirst: 120, SecondsBetween: 30, MaxGamesBetween: 2));

        // Either enough time or enough games will do, except before the first one. At 119 seconds
        // three games do not help; at 120 it shows. Then 29 seconds with one game is too little,
        // and 30 seconds is enough. With no more time passing, one game is refused and the second
        // reaches the limit of 2.
        foreach (var (seconds, games) in new[] { (119, 3), (1, 0), (29, 1), (1, 0), (0, 1), (0, 1) })
        {
            Host.Advance(TimeSpan.FromSeconds(seconds));
            for (var game = 0; game < games; game++)
                Vessikit.OnGameFinished(levelComplete: true, score: 0);
            Vessikit.ShowInterstitial(answers.Add);
            Step();
        }

        Assert.Equal([false, true, false, true, false, true], answers);
    }

    [Fact]
    public void A_confirmed_purchase_reaches_every_delegate_and_is_restored_after_a_crash()
    {
        // The customer gone joins after the shop has opened and leaves before any purchase, so its
        // news must stay empty.
        var (first, gone) = (OpenShop(), new Customer());
        Vessikit.RegisterPurchaseDelegate(gone);
        Vessikit.UnregisterPurchaseDelegate(gone);

        foreach (var button in new[] { "Cancel", "Confirm" })
        {
            Vessikit.Purchase(NoAds);
            StepSeconds(0.3);
            Assert.Equal("$2.99", FindUi("Price").RequireComponent<TextGraphic>().Text);
            this.Tap(button);
            Step();
        }
        Assert.Equal(["open", "UserCancelled", "Bought"], first.News);
        Assert.Empty(gone.News);

        // A kill gives no chance to save on the way out, so the purchase can be restored only if
        // it was stored earlier.
        Restart(kill: true);
        // The constructor does not run again within a test, so the content is registered here for
        // the new run.
        PublisherContent.Register();
        var second = OpenShop();
        Vessikit.RestorePurchases(answers.Add);
        Step();
        Assert.Equal(["open", "Restored", "restore ended"], second.News);
        Assert.Equal([true], answers);
    }

    /// <summary>
    /// A silent shop reports neither success nor failure on opening, yet a purchase from it is
    /// still refused with NotInitialized.
    /// </summary>
    [Theory]
    [InlineData(ShopAvailability.Available, NoAds, "open PaymentDeclined")]
    [InlineData(ShopAvailability.Available, "unknown", "open ProductUnavailable")]
    [InlineData(ShopAvailability.Unavailable, NoAds, "closed NotInitialized")]
    [InlineData(ShopAvailability.Silent, NoAds, "NotInitialized")]
    public void A_failed_purchase_gives_its_reason_and_leaves_nothing_to_restore(
        ShopAvailability shop,
        string product,
        string news
    )
    {
        (Vessikit.Settings.Shop, Vessikit.Settings.PurchaseOutcome) = (shop, Outcome.Failed);
        var customer = OpenShop();

        Vessikit.Purchase(product);
        Vessikit.RestorePurchases();
        Step();

        Assert.Equal($"{news} restore ended", string.Join(' ', customer.News));
    }

    [Fact]
    public void Events_are_lines_of_json_in_a_file_that_is_rotated()
    {
        // JSON has no number for NaN, and a raw line break would split the record, so both values
        // test the encoding. Escaped, the text takes at least 200,000 characters, which makes four
        // events enough to rotate the file.
        var properties = new Dictionary<string, object?>
        {
            ["level"] = 3,
            ["odd"] = float.NaN,
            ["text"] = new string('\n', 100_000),
        };

        for (var i = 0; i < 4; i++)
            Vessikit.TrackCustomEvent("level passed", properties);

        var line = Assert.Single(File.ReadAllLines(Path.Combine(DataFolder, "publisher", "events.jsonl")));
        var written = JsonDocument.Parse(line).RootElement;
        Assert.Equal("level passed", written.GetProperty("name").GetString());
        Assert.Equal(3, written.GetProperty("properties").GetProperty("level").GetInt32());
    }

    [Fact]
    public void Events_are_written_in_place_of_planted_links_and_not_through_them()
    {
        var journal = Path.Combine(DataFolder, "publisher", "events.jsonl");
        var outside = Directory.CreateDirectory(Path.Combine(DataFolder, "elsewhere")).FullName;
        Directory.CreateDirectory(Path.GetDirectoryName(journal)!);
        // Cutting the last five characters removes "jsonl" but keeps the dot, which gives
        // events.previous.jsonl, the name that the rotated file takes.
        foreach (var (name, target) in new[] { (journal, "current"), (journal[..^5] + "previous.jsonl", "previous") })
        {
            // A write that followed either link would change this text, which is compared at the
            // end.
            File.WriteAllText(Path.Combine(outside, target), "theirs");
            Planted.Entry(name, DataFiles.Entry.Link, Path.Combine(outside, target));
        }

        for (var i = 0; i < 4; i++)
            Vessikit.TrackCustomEvent(
                "level passed",
                new Dictionary<string, object?> { ["text"] = new string('\n', 100_000) }
            );

        Assert.Equal(["theirs", "theirs"], Directory.GetFiles(outside).Select(File.ReadAllText));
        Assert.Single(File.ReadAllLines(journal));
        // Moving the planted link along with the rotation would leave a link here, so the kind of
        // entry is checked too.
        Assert.Equal(DataFiles.Entry.File, DataFiles.EntryAt(journal[..^5] + "previous.jsonl"));
    }

    /// <summary>
    /// The delegate is registered before the root is cloned, so that it is there to hear the shop
    /// open during the step.
    /// </summary>
    private Customer OpenShop()
    {
        var customer = new Customer();
        Vessikit.RegisterPurchaseDelegate(customer);
        Resources.Require<SceneObject>(VessikResources.Root).Clone();
        Step();
        return customer;
    }

    /// <summary>
    /// Notes each call as a word or two in order of arrival, so that a test can compare a whole
    /// exchange at once. The reason for a failed opening is not kept.
    /// </summary>
    private sealed class Customer : IPurchaseDelegate
    {
        public List<string> News { get; } = [];

        public void OnInitializeSuccess() => News.Add("open");

        public void OnInitializeFailure(VessikPurchaseFailureReason reason) => News.Add("closed");

        public bool OnPurchaseComplete(ProductReceivedInfo productReceivedInfo, PurchaseValidation purchaseValidation)
        {
            News.Add($"{purchaseValidation}");
            return true;
        }

        public void OnPurchaseFailure(
            VessikPurchaseFailureReason reason,
            ProductReceivedInfo productReceivedInfo,
            string description
        ) => News.Add($"{reason}");

        public void OnRestorePurchasesComplete() => News.Add("restore ended");
    }
}
