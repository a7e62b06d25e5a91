using System.Collections;
using Template.VessikHelper;

namespace Template;

/// <summary>Sells the product's purchases through the publisher, and remembers those that last.</summary>
public sealed partial class TemplateIapManager : Manager, IPurchaseDelegate
{
    private const float InitialisationPatience = 5;

    /// <summary>Raised once, when purchases become possible; its subscribers are then dropped.</summary>
    public event Action? OnInitialised;

    /// <summary>Raised when the publisher has kept the launch waiting for too long.</summary>
    public event Action? OnInitialisationDelayed;

    public bool Initialised => VessikIapHelper.Succeeded;
    public bool Unavailable => VessikIapHelper.Failed;

    /// <summary>Whether the time allowed for initialisation ran out before the publisher answered.</summary>
    public bool Delayed { get; set; }

    public List<string>? ProductIdList { get; set; }
    public DebugManager? DebugManager => (Initialiser as SceneInitialiser)?.DebugManager;

    public void OnInitializeSuccess()
    {
        var subscribers = OnInitialised;
        OnInitialised = null;
        subscribers?.Invoke();
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        AssignRoles();

        // The helper must hear first, so that our subscribers find purchases initialised.
        VessikIapHelper.SetUp();
        Vessikit.RegisterPurchaseDelegate(this);
        StartRoutine(WatchForDelay());
    }

    protected override void OnShutdown()
    {
        Vessikit.UnregisterPurchaseDelegate(this);
        base.OnShutdown();
    }

    private IEnumerator WatchForDelay()
    {
        yield return Wait.Seconds(InitialisationPatience);
        if (Initialised || Unavailable)
            yield break;

        Delayed = true;
        OnInitialisationDelayed?.Invoke();
    }
}
