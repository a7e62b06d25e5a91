namespace Template.VessikHelper;

/// <summary>Remembers, for the rest of the run, how the publisher's purchases initialised.</summary>
public static class VessikIapHelper
{
    private static PurchaseDelegate? listener;

    static VessikIapHelper() => RunState.OnReset(() => listener = null);

    public static bool Succeeded => Listener.Succeeded;
    public static bool Failed => Listener.Failed;

    private static PurchaseDelegate Listener => listener ??= new PurchaseDelegate();

    /// <summary>Starts listening, which must happen before the publisher is loaded. Further calls do nothing.</summary>
    public static void SetUp() => _ = Listener;

    private sealed class PurchaseDelegate : IPurchaseDelegate
    {
        public PurchaseDelegate() => Vessikit.RegisterPurchaseDelegate(this);

        public bool Succeeded { get; private set; }
        public bool Failed { get; private set; }

        public void OnInitializeSuccess() => Succeeded = true;

        public void OnInitializeFailure(VessikPurchaseFailureReason reason) => Failed = true;
    }
}
