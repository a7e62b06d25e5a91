namespace Template;

// The catalogue and the receipts are the publisher's, which shows us neither. So these answers are fixed, these
// operations have nothing to do, and these events are never raised.
public sealed partial class TemplateIapManager
{
    public event Action<IReadOnlyList<CatalogueProduct>>? OnIapInitialised
    {
        add { }
        remove { }
    }

    public event Action? OnInitialisationFailed
    {
        add { }
        remove { }
    }

    public event Action<Purchase>? OnBuiltInPurchased
    {
        add { }
        remove { }
    }

    public event Action<string>? AliasHasBeenAdded
    {
        add { }
        remove { }
    }

    public bool Populated => true;
    public bool HasPurchases => false;
    public int TotalPurchases => 0;
    public bool AreFailedPendingPurchasesReported => false;

    public string LocalisedTitle(string id) => "";

    public string LocalisedDescription(string id) => "";

    public string ProductTransactionId(string id) => "";

    public bool ProductAvailable(string id) => true;

    public bool ProductHasReceipt(string id) => false;

    public bool HasPurchasedIap(string id) => false;

    public bool IsAwaiting(string id) => false;

    public bool IsCustomNonConsumable(string iap) => false;

    public void Populate() { }

    public void AddIapAlias(string iap, string aliasIap) { }

    public void ConfirmPurchase(Receipt receipt) { }

    public void ProcessValidReceipt(Receipt receipt) { }

    public void RegisterAwaitingIapAction(Action action) { }

    public void UnregisterAwaitingIapAction(Action action) { }

    public void SetPendingConsumablePurchasedAction(Action<Purchase>? onPendingConsumable) { }

    /// <summary>A product as a catalogue lists it.</summary>
    public sealed record CatalogueProduct(string Id, bool HasReceipt);
}
