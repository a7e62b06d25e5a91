/*
 * Checks the notification bus: delivery order, filters, subscriptions that change during a
 * delivery, and controllers that report when they are initialised. Listeners write to Diary, and
 * Post triggers a Ping and returns what was noted. The controller tests set isInitialised through
 * Declare and then advance with Step, since completion is noticed on a step and not in the call.
 * Each test gets its bus from the constructor's Boot.
 */
namespace Orvane.Tests.Foundation;

public sealed class NotificationTests : FrameworkTest
{
    private readonly NotificationManager bus;

    public NotificationTests() => bus = Boot().NotificationManager;

    /// <summary>
    /// Higher priorities hear first: with a at int.MinValue, b at int.MaxValue, c at -1 and d at 1,
    /// the order is b, d, c, a. The extremes would expose a comparison by subtraction, which
    /// overflows. Equal priorities give c, d, b, a, which is fixed but is not the order of
    /// subscription.
    /// </summary>
    [Theory]
    [InlineData("c, d, b, a", 0, 0, 0, 0)]
    [InlineData("b, d, c, a", int.MinValue, int.MaxValue, -1, 1)]
    public void Delivery_goes_by_priority_with_a_fixed_order_among_equals(string expected, params int[] priorities)
    {
        // Each subscription needs its own Listener, because a second one for the same type on one
        // listener throws.
        foreach (var (name, priority) in "abcd".Zip(priorities))
            bus.Listen(new Listener(), new NotificationTriggerAction<Ping>(_ => Diary.Note($"{name}"), priority));

        Assert.Equal(expected, Post());
    }

    [Fact]
    public void A_listener_has_one_subscription_a_type_and_hears_only_what_it_asked_for()
    {
        var listener = new Listener();
        bus.Listen<BaseNotification>(listener, _ => Diary.Note("base"));
        bus.Listen<Ping>(listener, _ => Diary.Note("seven"), ping => ping.Number == 7);
        Assert.Throws<ArgumentException>(() => bus.Listen<Ping>(listener, _ => Diary.Note("twice")));
        // Post() sends number 0, which the filter rejects, and Post(7) passes it. "base" is
        // missing from both results, so a subscription to the base type does not hear a derived
        // notification.
        Assert.Equal(("", "seven"), (Post(), Post(7)));

        // Ends only the Ping subscription; the one for BaseNotification stays until the overload
        // without a type removes it.
        bus.StopListener<Ping>(listener);
        Assert.Equal(("", true), (Post(7), bus.IsListening<BaseNotification>(listener)));
        bus.StopListener(listener);
        bus.ValidateListenerRemoval(listener);
    }

    [Fact]
    public void Changes_made_in_a_delivery_hold_for_nested_and_later_posts_even_if_it_fails()
    {
        var (changer, stopped) = (new Listener(), new Listener());
        bus.Listen<Ping>(stopped, _ => Diary.Note("stopped"));
        bus.Listen<Ping>(
            changer,
            _ =>
            {
                // The changer must remove itself before the nested Trigger, or Ping(2) would enter
                // this handler again without end.
                bus.StopListener(changer);
                bus.Listen<Ping>(new Listener(), ping => Diary.Note($"new {ping.Number}"));
                bus.StopListener(stopped);
                bus.Trigger(new Ping(2));
                throw new TimeoutException();
            }
        );

        // Post throws before it reaches Take, so "new 2" stays in Diary and is returned together
        // with "new 3" by the next Post.
        Assert.Throws<TimeoutException>(() => Post(1));
        Assert.Equal("new 2, new 3", Post(3));
    }

    [Fact]
    public void A_group_completes_a_pass_after_its_last_controller_and_again_after_a_reset()
    {
        var plain = BaseNotificationObject.Create<Controller>(Initialiser);
        var proxied = BaseNotificationObject<string>.Create<ProxyController>(Initialiser, "proxied");
        var group = ControllerGroup.Create(() => Diary.Note("all"));
        group.RegisterController(plain);
        group.RegisterController(proxied);

        for (var round = 0; round < 2; round++)
        {
            // Listening again in the second round works only because the group's reset ended the
            // first subscription; otherwise this would throw for a duplicate.
            plain.Listen<Ping>(plain, _ => Diary.Note("heard"));
            plain.Declare(true);
            // Withdrawing the declaration before a step cancels it, so after two steps only
            // "proxied" is noted and the group is still waiting.
            plain.Declare(false);
            proxied.Declare();
            Step(2);
            Assert.Equal("proxied", Diary.Take());

            plain.Declare(true);
            // A repeated declaration must not complete the controller twice: "plain" is expected
            // once.
            plain.Declare(true);
            Step();
            Assert.Equal("plain", Diary.Take());
            Step(2);
            Assert.Equal("all", Diary.Take());

            // The group resets its controllers too: their flags are cleared for the next round,
            // and plain's own Ping subscription is gone, so Post returns nothing.
            group.Reset();
            Assert.Equal("", Post());
        }

        // A controller's state outlasts the base reset, which only ends its executors and subscriptions.
        var kept = BaseNotificationObject.Create<KeptController>(Initialiser);
        kept.Declare();
        Step();
        kept.Reset();
        // isInitialised is still true here because KeptController does not override Reset.
        // Declaring it again is no new completion, so "kept" appears once.
        kept.Declare();
        Step();
        Assert.Equal((true, "kept"), (kept.isInitialised, Diary.Take()));
    }

    private string Post(int number = 0)
    {
        bus.Trigger(new Ping(number));
        return Diary.Take();
    }

    // A record, so that the tests show listeners to be told apart by identity.
    private sealed record Listener : INotificationListener;

    private sealed class Controller : BaseNotificationController
    {
        public void Declare(bool initialised) => isInitialised = initialised;

        public override void Reset()
        {
            base.Reset();
            isInitialised = false;
        }

        protected override void OnInitialisationComplete() => Diary.Note("plain");
    }

    private sealed class ProxyController : BaseNotificationController<string>
    {
        public void Declare() => isInitialised = true;

        public override void Reset()
        {
            base.Reset();
            isInitialised = false;
        }

        protected override void OnInitialisationComplete() => Diary.Note(proxy);
    }

    private sealed class KeptController : BaseNotificationController
    {
        public void Declare() => isInitialised = true;

        protected override void OnInitialisationComplete() => Diary.Note("kept");
    }
}
