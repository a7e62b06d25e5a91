/*
 * Tests the publisher's components: two purchase buttons, links in text and the cross-promotion
 * place. The constructor registers the catalogue, sets up the purchase helper and clones the
 * input, all of which must be there before a button is placed or tapped. Place puts a button on a
 * canvas and OpenShop brings in the shop; their order matters, as the buttons depend on whether
 * the shop is there. Outcomes of purchases are chosen through Vessikit's settings.
 */
using Authoring;
using Template.VessikHelper;
using static Authoring.Build;

namespace Template.Tests;

public sealed class PublisherComponentTests : EngineTest
{
    public PublisherComponentTests()
    {
        Catalogue.Register();
        VessikIapHelper.SetUp();
        UiInput().Clone();
    }

    [Fact]
    public void The_no_adverts_button_appears_with_the_shop_and_leaves_once_it_has_sold()
    {
        var presses = new List<bool>();
        var button = Place<NoAdsPurchaseButton>();
        button.pressedEvent += presses.Add;
        // The shop is not open yet, so the button hides itself.
        Assert.False(button.SceneObject.ActiveSelf);
        OpenShop();

        // Declined goes first, because an accepted purchase removes the button and leaves nothing
        // to tap.
        foreach (var outcome in (Outcome[])[Outcome.Declined, Outcome.Accepted])
        {
            Vessikit.Settings.PurchaseOutcome = outcome;
            this.Tap(button.SceneObject);
            Step(3);
        }

        // Each tap raises the event twice, true when the purchase starts and false when it ends,
        // whatever the outcome. Two taps make four entries.
        Assert.Equal([true, false, true, false], presses);
        Assert.Equal((true, false), (Vessikit.IsPremium(), button.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_restore_button_is_for_one_platform_and_takes_only_what_it_asked_for()
    {
        OpenShop();
        // The shop is open, so it is the platform alone that keeps this button hidden.
        Assert.False(Place<RestorePurchasesButton>().SceneObject.ActiveSelf);

        Host.Profile = Host.Profile with { Platform = DevicePlatform.Ios };
        // A second button is placed after the change of platform, instead of expecting the first
        // to notice it.
        var button = Place<RestorePurchasesButton>();
        Vessikit.Settings.PurchaseOutcome = Outcome.Accepted;
        // This purchase is not started by the button, so its success must not make the player
        // premium. Only the tap below may do that.
        Vessikit.Purchase(button.NoAdsBundleId);
        Step(3);
        Assert.False(Vessikit.IsPremium());

        this.Tap(button.SceneObject);
        Step(3);
        // Pressed has dropped back to false, so the button is no longer waiting for an answer.
        Assert.Equal((true, false), (Vessikit.IsPremium(), button.Pressed));
    }

    /// <summary>
    /// The scheme decides: http and https open either way, while a mail address and a relative path
    /// stay closed.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/terms", true, true)]
    [InlineData("http://example.test/", false, true)]
    [InlineData("mailto:help@example.test", false, false)]
    [InlineData("/terms", true, false)]
    public void Only_links_to_web_pages_open(string link, bool useWebView, bool opens)
    {
        var text = Element("Terms")
            .Sized(600, 200)
            .With(Label($"<link=\"{link}\">Conditions</link>", 60), new UrlLink { useWebView = useWebView })
            .BlocksTouches();
        Overlay("Canvas").Holding(text).Clone();
        Step();

        this.Tap("Terms");

        // Links that use the web view are expected among the host's opened links too, so one check
        // covers both ways.
        Assert.Equal(opens ? [link] : [], Host.OpenedLinks.Select(uri => uri.AbsoluteUri));
    }

    [Fact]
    public void The_cross_promotion_place_follows_its_placeholder()
    {
        var own = Overlay("Promo").Holding(Element("Place").Sized(200));
        var follower = new VessikCrossPromo { canvasCrossPromoBlueprint = own.GetComponent<Canvas>()! };
        var placeholder = Element("Placeholder").Sized(200).Pinned(Anchor.TopLeft, 40, -300).With(follower);
        var canvas = Overlay("Canvas").Holding(placeholder);
        (follower.canvas, follower.rectTransform) = (canvas.GetComponent<Canvas>()!, placeholder.RectTransform);
        canvas.Clone();
        // Lets the place reach its first position, so that the move below is a change to be
        // followed.
        Step(2);

        UiActions.FindUi("Placeholder").RectTransform.AnchoredPosition += new Vector2(100, -100);
        Step(2);

        // The elements lie on separate canvases, so their centres are compared on screen, with a
        // little room for rounding.
        Assert.InRange(
            Vector2.Distance(
                UiActions.FindUi("Placeholder").ScreenRect.Centre,
                UiActions.FindUi("Place").ScreenRect.Centre
            ),
            0,
            0.1f
        );
    }

    /// <summary>
    /// The steps give the cloned shop time to start before a test relies on it.
    /// </summary>
    private void OpenShop()
    {
        Resources.Require<SceneObject>(VessikitLoader.BlueprintPath).Clone();
        Step(2);
    }

    /// <summary>
    /// Builds a canvas with one button of the given type and returns the live component from the
    /// clone, not the one in the blueprint.
    /// </summary>
    private TButton Place<TButton>()
        where TButton : IapButton, new()
    {
        // The same control takes the clicks and is handed to the component, so that a tap reaches
        // it.
        var control = new Button();
        var element = Block("Button", Colour.White)
            .Sized(200)
            .Clickable(control)
            .With(new TButton { button = control });
        // Inactive objects are included because these buttons may hide themselves, and Single
        // fails unless exactly one is found.
        var placed = Overlay("Canvas")
            .Holding(element)
            .Clone()
            .FindAllInChildren<TButton>(includeInactive: true)
            .Single();
        Step();
        return placed;
    }
}
