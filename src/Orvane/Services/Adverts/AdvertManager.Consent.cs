namespace Orvane.Utilities.Adverts;

// Consent is the only road to readiness. An answer given while the activation is pending waits for its success.
public abstract partial class AdvertManager
{
    /// <summary>The platform's answer, or else the device region's.</summary>
    /// <exception cref="InvalidOperationException">The service is not activated.</exception>
    public bool GdprApplicable =>
        Activated
            ? platform.GdprApplicable ?? Locale.GdprRegion
            : throw new InvalidOperationException(
                "AdvertManager is not activated - unable to obtain GdprApplicable status"
            );

    /// <exception cref="InvalidOperationException">The service is not activated.</exception>
    public bool CcpaApplicable => !GdprApplicable && Locale.CcpaRegion;

    /// <summary>Passes the player's answers on and makes the service ready. Where no rules apply, both count as given.</summary>
    public void UpdateConsent(bool ageConfirmed, bool consentGiven)
    {
        RequireAvailable("UpdateConsent should not be called before Activate()");
        RegisterActivatedAction(() =>
        {
            platform.GdprAgeConfirmed = ageConfirmed || !GdprApplicable;
            platform.GdprConsentGiven = consentGiven || !GdprApplicable;
            SetReady();
        });
    }

    public void UpdateCcpa(bool doNotSell)
    {
        RequireAvailable("UpdateCcpa should not be called before Activate()");
        RegisterActivatedAction(() => platform.CcpaDoNotSell = doNotSell);
    }

    /// <summary>Has the platform ask the player, and makes the service ready once they have answered.</summary>
    public void RequestConsent()
    {
        RequireAvailable("RequestConsent should not be called before Activate()");
        if (Ready)
            throw new InvalidOperationException("RequestConsent cannot be called after the manager is ready");

        RegisterActivatedAction(() => platform.RequestGdprConsent(SetReady));
    }

    private void RequireAvailable(string refusal)
    {
        if (!Available)
            throw new InvalidOperationException(refusal);
    }

    private void SetReady()
    {
        Ready = true;
        var waiters = ReadyAction;
        ReadyAction = null;
        waiters?.Invoke();
    }
}
