namespace Orvane.Utilities.Adverts;

// The advertising identifier, and the player's permission to be tracked. This device has no system prompt for the latter.
public abstract partial class AdvertManager
{
    private const string TrackingStatusKey = "AdvertManager_TrackingStatus";

    private bool refeshing;

    public event Action<Tracking>? TrackingStatusHasChanged;

    private event Action? IdentifierReadyAction;

    /// <summary>The latest request for the identifier has ended. A new one is made at every resume.</summary>
    public bool IdentifierReady { get; private set; }

    public bool IdentifierSupported { get; private set; }
    public bool TrackingEnabled { get; private set; }
    public string? Identifier { get; private set; }

    public virtual bool UsingTransparencyTracking => false;
    public virtual bool RequestTrackingOnLaunch => false;

    /// <summary>The system version from which tracking would need the player's permission.</summary>
    public abstract VersionNumber TransparencyTrackingVersion { get; }

    public Tracking TrackingStatus
    {
        get => PlayerPrefsHelper.GetEnumeration(TrackingStatusKey, Tracking.Unknown);
        set
        {
            if (value == TrackingStatus)
                return;

            PlayerPrefsHelper.SetEnumeration(TrackingStatusKey, value);
            TrackingStatusHasChanged?.Invoke(value);
        }
    }

    /// <summary>Asks for permission to track, and calls back once the player has answered.</summary>
    /// <returns>False when nothing is asked; no callback follows then.</returns>
    public virtual bool RequestTracking(Action? onComplete) => false;

    /// <summary>Runs an action at every arrival of the identifier, and at once when it is known.</summary>
    public void RegisterIdentifierReadyAction(Action action)
    {
        IdentifierReadyAction += action;
        if (IdentifierReady)
            action();
    }

    public void UnregisterIdentifierReadyAction(Action action) => IdentifierReadyAction -= action;

    private void Refresh()
    {
        if (refeshing)
            return;

        refeshing = true;
        IdentifierReady = false;
        IdentifierSupported = Phone.AdvertisingId.Request(id => SetIdentifier(id.Identifier, id.TrackingEnabled));
        if (!IdentifierSupported)
            SetIdentifier(null, tracking: false);
    }

    private void SetIdentifier(string? id, bool tracking)
    {
        Identifier = id;
        TrackingEnabled = tracking;
        IdentifierReady = true;
        refeshing = false;
        IdentifierReadyAction?.Invoke();
    }
}
