/*
 * Checks how the advert manager starts up against a scripted network. Activation has two stages:
 * the network reports its start, then consent is settled, and only then is the manager ready. The
 * tests play the network's part through Report and compare Heard, which lists the callbacks in the
 * order they ran. Other cases cover consent rules by region, the advertising identifier, the
 * tracking status and the debug switches.
 */
namespace Orvane.Tests;

public sealed class AdvertActivationTests : AdvertTest
{
    [Fact]
    public void Everything_waits_for_the_network_and_then_for_consent()
    {
        BootAdverts();
        Assert.Throws<InvalidOperationException>(Adverts.RequestConsent);
        ActivateTwice();
        // Activate has been called, but the network has not reported its start, so the question
        // still has no answer and throws.
        Assert.Throws<InvalidOperationException>(() => Adverts.CcpaApplicable);

        Report(() => Network.ReportStart(true));
        Adverts.UpdateCcpa(doNotSell: true);
        Adverts.RequestConsent();
        // A caller that arrives after the start is answered at once, although consent is still
        // open. The two earlier callers go on waiting for it.
        Adverts.Activate(Note("late"), Note("late failed"));
        Assert.Equal(["activated", "late"], Heard);
        Assert.Equal((90, true), (Adverts.BannerHeight, Network.CcpaDoNotSell));
        // The operands are joined by ||, so the assertion holds only if all three are false:
        // before consent nothing is displayed, requestable or capped.
        Assert.False(
            Display(AdType.Interstitial)
                || Adverts.CanRequestAdvert(AdType.Banner)
                || Adverts.AdvertCapped(AdType.Banner, null)
        );

        Network.ReportConsent!();
        // Consent first runs the registered ready action and then the waiting callers, the latest
        // first.
        Assert.Equal(["activated", "late", "ready", "second", "first"], Heard);
        Assert.True(Display(AdType.Interstitial));
        Assert.Throws<InvalidOperationException>(Adverts.RequestConsent);
    }

    [Fact]
    public void A_network_that_fails_tells_every_caller_and_never_becomes_ready()
    {
        BootAdverts();
        ActivateTwice();
        Adverts.UpdateConsent(true, true);

        Report(() => Network.ReportStart(false));
        Adverts.Activate(Note("late"), Note("late failed"));
        // Consent given before or after the failure must not make the manager ready.
        Adverts.UpdateConsent(true, true);

        // The registered action is heard between the two waiting callers. The late caller is told
        // at once, since the failure is already known.
        Assert.Equal(["second failed", "failed", "first failed", "late failed"], Heard);
        Assert.False(Adverts.Ready);
    }

    [Fact]
    public void A_network_that_cannot_start_is_unavailable_and_calls_nobody()
    {
        BootAdverts();
        Network.CanStart = false;

        ActivateTwice();
        Step();

        Assert.Empty(Heard);
        Assert.False(Adverts.Available || Adverts.Failed);
        // An activation that was refused does not count as one, so all three calls still answer as
        // if Activate had never been called.
        Assert.Equal(
            [
                "UpdateConsent should not be called before Activate()",
                "UpdateCcpa should not be called before Activate()",
                "RequestConsent should not be called before Activate()",
            ],
            new Action[]
            {
                () => Adverts.UpdateConsent(true, true),
                () => Adverts.UpdateCcpa(false),
                Adverts.RequestConsent,
            }.Select(answer => Assert.Throws<InvalidOperationException>(answer).Message)
        );
    }

    /// <summary>
    /// The network's own answer beats the locale. For de-DE a refusal counts (consent false) unless
    /// the network says false; for en-US it is ignored (consent true) unless the network says true.
    /// CCPA applies only to en-US, and only while the other rules do not.
    /// </summary>
    [Theory]
    [InlineData("de-DE", null, false, false)]
    [InlineData("de-DE", false, true, false)]
    [InlineData("en-US", null, true, true)]
    [InlineData("en-US", true, false, false)]
    public void A_refusal_counts_only_where_consent_rules_apply(
        string locale,
        bool? networkSays,
        bool consent,
        bool ccpa
    )
    {
        Host.Profile = Host.Profile with { Locale = locale };
        BootAdverts();
        Network.GdprApplicable = networkSays;

        Adverts.Activate(null, null);
        // The refusal is given before the network starts, so it has to be kept and applied at the
        // start. It also settles consent, which is why the manager becomes ready without asking.
        Adverts.UpdateConsent(ageConfirmed: false, consentGiven: false);
        Report(() => Network.ReportStart(true));

        Assert.True(Adverts.Ready);
        Assert.Equal(
            (consent, consent, ccpa),
            (Network.GdprAgeConfirmed, Network.GdprConsentGiven, Adverts.CcpaApplicable)
        );
    }

    [Fact]
    public void A_resume_reaches_the_network_and_asks_for_the_identifier_again()
    {
        BootReady();
        Adverts.RegisterIdentifierReadyAction(() =>
            Heard.Add($"{Adverts.IdentifierSupported} {Adverts.Identifier} {Adverts.TrackingEnabled}")
        );

        // The source is replaced after the first answer, so only a new query on resume can find
        // "abc".
        Phone.AdvertisingId = new LocalAdvertisingIdSource { Answer = new("abc", TrackingEnabled: true) };
        App.SetPaused(true);
        App.SetPaused(false);
        // The resume makes the old identifier stale at once; the new one arrives with the next
        // step and runs the registered action again.
        Assert.False(Adverts.IdentifierReady);
        Step();

        Assert.Equal(["False  False", "True abc True"], Heard);
        Assert.Equal([true, false], Network.Pauses);
    }

    [Fact]
    public void The_tracking_status_is_stored_and_announced_when_it_changes()
    {
        BootAdverts();
        Adverts.TrackingStatusHasChanged += status => Heard.Add($"{status}");

        // Unknown is the status at the start and the second Enabled repeats the first, so three
        // assignments announce one change.
        foreach (var status in new[] { Tracking.Unknown, Tracking.Enabled, Tracking.Enabled })
            Adverts.TrackingStatus = status;

        Assert.Equal(["Enabled"], Heard);
        Assert.Equal("Enabled", Preferences.GetString("AdvertManager_TrackingStatus"));
    }

    [Fact]
    public void Forcing_one_region_drops_the_other_and_quits()
    {
        BootAdverts();
        // The right-hand switch is set first, so the order is GDPR, ATT, CCPA. After the restart
        // only GDPR is off, so a later switch cleared it while ATT and CCPA stand together.
        Adverts.DebugForceAtt = Adverts.DebugForceGdpr = true;
        Adverts.DebugForceCcpa = true;
        Assert.True(App.QuitRequested);

        Restart(kill: true);
        BootAdverts();

        Assert.Equal((true, false, true), (Adverts.DebugForceAtt, Adverts.DebugForceGdpr, Adverts.DebugForceCcpa));
    }

    /// <summary>
    /// Registers one action for each outcome and then activates twice with separate callbacks. The
    /// order of these calls decides the order the tests expect in Heard. Activate must return
    /// whether the network can start.
    /// </summary>
    private void ActivateTwice()
    {
        Adverts.RegisterActivatedAction(Note("activated"));
        Adverts.RegisterReadyAction(Note("ready"));
        Adverts.RegisterFailedAction(Note("failed"));
        Assert.Equal(Network.CanStart, Adverts.Activate(Note("first"), Note("first failed")));
        Assert.Equal(Network.CanStart, Adverts.Activate(Note("second"), Note("second failed")));
    }
}
