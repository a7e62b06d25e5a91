/*
 * Tests the buttons that sell the removal of adverts and restore earlier purchases. The
 * constructor registers the test catalogue, sets up the purchase helper and clones the input
 * before a button exists. Each test then combines Place and OpenShop, sets the outcome of the next
 * purchase and steps on until the answer is in.
 */
using Authoring;
using Template.VessikHelper;
using static Building.Build;

namespace Template.Tests;

public sealed class PurchaseButtonTests : EngineTest
{
    public PurchaseButtonTests()
    {
        TestCatalogue.Register();
        VessikIapHelper.SetUp();
        UiInput().Clone();
    }

    [Fact]
    public void The_no_adverts_button_appears_with_the_shop_and_leaves_once_it_has_sold()
    {
        var presses = new List<bool>();
        // Placed before the shop opens, so that the test sees the button both hidden and shown.
        var button = Place<NoAdsPurchaseButton>();
        button.pressedEvent += presses.Add;
        Assert.False(button.SceneObject.ActiveSelf);
        OpenShop();

        // The declined purchase must leave the button in place, or the second tap would have no
        // target.
        foreach (var outcome in (Outcome[])[Outcome.Declined, Outcome.Accepted])
        {
            Vessikit.Settings.PurchaseOutcome = outcome;
            this.Tap(button.SceneObject);
            Step(3);
        }

        // Each purchase gives a true at its start and a false at its end, so two taps give two
        // pairs.
        Assert.Equal([true, false, true, false], presses);
        Assert.Equal((true, false), (Vessikit.IsPremium(), button.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_restore_button_is_for_one_platform_and_takes_only_what_it_asked_for()
    {
        OpenShop();
        Assert.False(Place<RestorePurchasesButton>().SceneObject.ActiveSelf);

        // The platform is changed before the second button is placed, so that this one starts
        // under the new profile.
        Host.Profile = Host.Profile with { Platform = DevicePlatform.Ios };
        var button = Place<RestorePurchasesButton>();
        Vessikit.Settings.PurchaseOutcome = Outcome.Accepted;
        Vessikit.Purchase(button.NoAdsBundleId);
        Step(3);
        // The purchase succeeded, but the button had not asked for it and so did not grant
        // premium.
        Assert.False(Vessikit.IsPremium());

        this.Tap(button.SceneObject);
        Step(3);
        Assert.Equal((true, false), (Vessikit.IsPremium(), button.Pressed));
    }

    /// <summary>
    /// Waits two steps after cloning, so that the shop is running when the test goes on.
    /// </summary>
    private void OpenShop()
    {
        Resources.Require<SceneObject>(VessikitLoader.BlueprintPath).Clone();
        Step(2);
    }

    /// <summary>
    /// Returns the cloned component, since taps and changes of state happen on the clone and not on
    /// its blueprint.
    /// </summary>
    private TButton Place<TButton>()
        where TButton : IapButton, new()
    {
        var control = new Button();
        var element = Block("Button", Colour.White)
            .Sized(200)
            .Clickable(control)
            .With(new TButton { button = control });
        // A button that has hidden itself must still be found, hence the search through inactive
        // objects.
        var placed = Overlay("Canvas")
            .Holding(element)
            .Clone()
            .FindAllInChildren<TButton>(includeInactive: true)
            .Single();
        Step();
        return placed;
    }
}
