/*
 * Drives the in-app purchase manager through purchases, restores and initialisation against the
 * shop behind Vessikit, whose stock, availability and answers each test sets. Most tests call
 * Open, which launches the game with two products and waits for the shop, while the others call
 * Launch to arrange a shop of their own. Callbacks and events append texts to one shared list, so
 * comparing that list checks what was reported, how often and in which order. Nothing is compared
 * until the game has been stepped on far enough for the answers to arrive.
 */
using static Template.RuntimeIapConfiguration;

namespace Template.Tests;

public sealed class PurchaseTests : TemplateTest
{
    /// <summary>
    /// Full product identifiers as the shop knows them. The manager's list in Open holds only the
    /// suffixes "theme" and "skip", so the two must stay in step.
    /// </summary>
    private const string Theme = "com.orvane.huetrail.theme";
    private const string Skip = "com.orvane.huetrail.skip";

    private readonly List<string> heard = [];

    /// <summary>
    /// Looked up on each use, because a test that launches again must talk to the manager of the
    /// new launch.
    /// </summary>
    private TemplateIapManager Shop => Services.IapManager;

    /// <summary>
    /// An accepted purchase raises the event before its own success callback, hence "no adverts"
    /// before "bought". The other outcomes reach the failure callback alone, with the reason's name
    /// as text.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Accepted, true, new[] { "no adverts", "bought" })]
    [InlineData(Outcome.Declined, false, new[] { "UserCancelled" })]
    [InlineData(Outcome.Failed, false, new[] { "PaymentDeclined" })]
    public void The_no_adverts_purchase_ends_once_and_its_result_survives_a_kill(
        Outcome outcome,
        bool premium,
        string[] expected
    )
    {
        Open();
        Vessikit.Settings.PurchaseOutcome = outcome;
        Assert.True(Shop.PurchaseNoAds(() => heard.Add("bought"), heard.Add));
        Step(3);
        Assert.Equal(expected, heard);

        // Launching anew shows that the result was stored and not merely held by the manager that
        // made the purchase.
        Open(kill: true);
        Assert.Equal(premium, Shop.NoAdsPurchased);
    }

    [Fact]
    public void Only_lasting_products_are_recorded_and_restored()
    {
        Open();
        Vessikit.Settings.PurchaseOutcome = Outcome.Accepted;
        // The second purchase starts inside the success callback of the first, so the manager must
        // already accept a new one at that point. Its failure callback also writes to the list, so
        // a refusal would show up in the comparison.
        Shop.PurchaseCustomNonConsumable(Theme, () => Shop.PurchaseContinueSkip(() => heard.Add("skipped"), heard.Add));
        Step(5);
        Assert.Equal([$"lasting {Theme}", $"consumable {Skip}", "skipped"], heard);

        Open(kill: true);
        Assert.Equal((true, false), (Shop.HasPurchasedNonConsumable(Theme), Shop.HasProductReceipt(Skip)));

        // Removes the local record, which is kept under the product identifier, so that only the
        // restore can bring the theme back.
        Preferences.Delete(Theme);
        Assert.True(Shop.RestorePurchases(reached => heard.Add($"restored {reached}")));
        Step(5);
        // A restore without a callback is allowed and still raises the event for a product already
        // recorded. That gives the second "lasting" entry below, with no "restored" after it.
        Shop.RestorePurchases(null);
        Step(5);
        Assert.Equal([$"lasting {Theme}", "restored True", $"lasting {Theme}"], heard);
        Assert.True(Shop.HasPurchasedNonConsumable(Theme));
    }

    [Fact]
    public void Somebody_elses_purchase_settles_neither_a_cancelled_one_nor_an_open_one()
    {
        Open();
        Shop.PurchaseContinueSkip(() => heard.Add("skipped"), heard.Add);
        // Goes straight to the shop, past the manager, while the manager's own purchase of another
        // product is still open.
        Vessikit.Purchase(Theme);
        Answer("Cancel");
        Assert.Equal(["UserCancelled"], heard);

        // This is the same product as the cancelled purchase, whose success callback must no
        // longer be waiting. The check looks for "skipped" alone, since the list still holds the
        // cancellation and the events may add to it.
        Vessikit.Purchase(Skip);
        Answer("Confirm");
        Assert.DoesNotContain("skipped", heard);
    }

    [Theory]
    [InlineData(ShopAvailability.Available, new[] { "initialised True" })]
    [InlineData(ShopAvailability.Unavailable, new string[0])]
    [InlineData(ShopAvailability.Silent, new[] { "delayed" })]
    public void Initialisation_succeeds_fails_or_is_given_up_on(ShopAvailability availability, string[] expected)
    {
        Launch(scene =>
        {
            Vessikit.Settings.Shop = availability;
            // The handlers are attached while the scene acquires its managers, so that an event
            // raised before Launch returns is not missed.
            scene.Acquire = _ =>
            {
                Shop.OnInitialised += () => heard.Add($"initialised {Shop.Initialised}");
                Shop.OnInitialisationDelayed += () => heard.Add("delayed");
            };
        });
        // Brackets the time limit: a silent shop is not yet given up on after 4.9 seconds of
        // stepping, but is after 10.9.
        StepSeconds(4.9);
        Assert.False(Shop.Delayed);

        StepSeconds(6);
        Assert.Equal(expected, heard);
        Assert.Equal(availability == ShopAvailability.Silent, Shop.Delayed);
        Assert.Equal(availability == ShopAvailability.Unavailable, Shop.Unavailable);
        // Both calls return whether the request was taken up, which happens only with an available
        // shop, and both accept null callbacks.
        Assert.Equal(availability == ShopAvailability.Available, Shop.PurchaseNoAds(null, null));
        Assert.Equal(availability == ShopAvailability.Available, Shop.RestorePurchases(null));
    }

    [Fact]
    public void A_role_has_at_most_one_product_and_cannot_be_bought_without_one()
    {
        Open();
        // Open defines no product of the Manager type, so the call throws at once instead of using
        // the failure callback.
        Assert.Equal(
            "Manager IAP is not supported",
            Assert.Throws<InvalidOperationException>(() => Shop.PurchaseManager(null, null)).Message
        );

        Launch(_ =>
            GetInstance()!.iapList = [
                new() { suffix = "a", type = IapType.Skip },
                new() { suffix = "b", type = IapType.Skip },
            ]
        );
        // The clash is found during launch and collected as a fault; it does not come out of
        // Launch as an exception.
        Assert.Equal("There are multiple Skip IAPs defined", TakeFaults()[0].Message);
    }

    [Fact]
    public void Every_caller_of_a_restore_hears_that_it_ended()
    {
        Open();
        Shop.RestorePurchases(reached => heard.Add($"first {reached}"));
        // Asked for before the first restore has been stepped to its end, yet both callbacks run,
        // in the order of the calls.
        Shop.RestorePurchases(reached => heard.Add($"second {reached}"));
        Step(5);

        Assert.Equal(["first True", "second True"], heard);
    }

    [Fact]
    public void A_manager_that_has_shut_down_hears_no_more()
    {
        Open();
        Shop.PurchaseNoAds(() => heard.Add("bought"), heard.Add);
        var next = new TestInitialiser();
        RegisterScene("Next", next);
        Stage.Load("Next", LoadMode.Additive);
        // The purchase must stay unanswered until the next scene is active. Confirming earlier
        // would reach a manager that is still listening.
        StepUntil(() => next.Activated);

        Answer("Confirm");
        Assert.Empty(heard);
    }

    /// <summary>
    /// Answers the shop's dialog by its button. The half second lets the dialog appear before the
    /// tap, and the steps after it let the result reach the callbacks. Callers leave
    /// PurchaseOutcome unset, since a set outcome would decide the purchase without them.
    /// </summary>
    private void Answer(string button)
    {
        StepSeconds(0.5);
        this.Tap(button);
        Step(3);
    }

    [Fact]
    public void A_price_text_shows_its_product_once_the_shop_is_ready()
    {
        Launch(scene =>
        {
            scene.Acquire = managers => managers.AcquireManager<TestUiManager>();
            Vessikit.Settings.Products.AddRange([new(Theme, "$1"), new(Skip, "$2")]);
        });
        var price = new UiDataStorageNodeIapText { iap = "theme", prefixApplicationIdentifier = true };
        price.suffix.Value = "!";
        // Built before the shop is ready, as the next check confirms, so the text has to pick up
        // its price later. "theme" with the application identifier in front finds the product at
        // "$1", and the suffix makes it "$1!".
        Building.Build.UiData(Asset.Create(price)).Initialise(Services.GetManager<TestUiManager>()!);
        Assert.False(Shop.Initialised);

        StepUntil(() => Shop.Initialised);
        Assert.Equal("$1!", price.Format("Buy"));
        price.SetIap(Skip, prefixApplicationIdentifier: false);
        Assert.Equal("$2!", price.Format("Buy"));
        price.SetIap("", prefixApplicationIdentifier: true);
        Assert.Equal("Buy!", price.Format("Buy"));
    }

    /// <summary>
    /// The product list and the shop's stock are set inside the launch callback because the manager
    /// needs them before it initialises. Handlers belong to one manager, so they are attached again
    /// after each launch.
    /// </summary>
    private void Open(bool kill = false)
    {
        Launch(
            _ =>
            {
                GetInstance()!.iapList =
                [
                    new() { suffix = "theme", type = IapType.NonConsumable },
                    new() { suffix = "skip", type = IapType.Skip },
                ];
                Vessikit.Settings.Products.AddRange([new(Theme, "$1"), new(Skip, "$2", Consumable: true)]);
            },
            kill
        );
        StepUntil(() => Shop.Initialised);
        // Drops what an earlier launch in the same test has reported, so later comparisons start
        // from an empty list.
        heard.Clear();
        Shop.OnNoAdsPurchased += () => heard.Add("no adverts");
        Shop.OnCustomNonConsumablePurchased += purchase => heard.Add($"lasting {purchase.Iap}");
        Shop.OnCustomConsumablePurchased += purchase => heard.Add($"consumable {purchase.Iap}");
    }
}
