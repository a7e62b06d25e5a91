using static Publisher.VessikPurchaseFailureReason;

namespace Publisher;

/// <summary>Sells the catalogue for nothing, and remembers what the player owns.</summary>
internal sealed class Shop(SheetPresenter sheets)
{
    private bool isOpen;
    private bool isPurchasePending;

    public Roster<IPurchaseDelegate> Listeners { get; } = new();

    public void Open()
    {
        isOpen = Vessikit.Settings.Shop == ShopAvailability.Available;
        if (isOpen)
        {
            var catalogue = Vessikit.Settings.Products.ConvertAll(product => product.Id);
            Tell(listener => listener.OnInitializeSuccess());
            Tell(listener => listener.OnIAPProductsListChanged(catalogue));
        }
        else if (Vessikit.Settings.Shop == ShopAvailability.Unavailable)
        {
            Tell(listener => listener.OnInitializeFailure(PurchasingUnavailable));
        }
    }

    public void Purchase(string productId)
    {
        var product = Vessikit.Settings.FindProduct(productId);
        if (!isOpen || isPurchasePending || product is null)
        {
            var reason =
                !isOpen ? NotInitialized
                : isPurchasePending ? ExistingPurchasePending
                : ProductUnavailable;
            MainThread.Post(() => Fail(productId, reason));
            return;
        }

        isPurchasePending = true;
        sheets.Show(
            VessikResources.Purchase,
            Vessikit.Settings.PurchaseOutcome,
            outcome => Settle(product, outcome),
            product.Price
        );
    }

    public void Restore(Action<bool>? successCallback) =>
        MainThread.Post(() =>
        {
            foreach (var product in Vessikit.Settings.Products.ToArray())
                if (isOpen && Preferences.HasKey(OwnedKey(product)))
                    Deliver(product, PurchaseValidation.Restored);
            Tell(listener => listener.OnRestorePurchasesComplete());
            successCallback?.Invoke(isOpen);
        });

    private static string OwnedKey(VessikProduct product) => $"Vessikit_Owned_{product.Id}";

    private void Settle(VessikProduct product, Outcome outcome)
    {
        isPurchasePending = false;
        if (outcome != Outcome.Accepted)
        {
            Fail(product.Id, outcome == Outcome.Declined ? UserCancelled : PaymentDeclined);
            return;
        }

        // Ownership is on disk before anyone is told, so that a restore can make good a crash in between.
        if (!product.Consumable)
        {
            Preferences.SetInt(OwnedKey(product), 1);
            Preferences.Save();
        }
        Deliver(product, PurchaseValidation.Bought);
    }

    private void Deliver(VessikProduct product, PurchaseValidation validation) =>
        Tell(listener => listener.OnPurchaseComplete(new ProductReceivedInfo(product.Id), validation));

    private void Fail(string productId, VessikPurchaseFailureReason reason) =>
        Tell(listener => listener.OnPurchaseFailure(reason, new ProductReceivedInfo(productId), reason.ToString()));

    private void Tell(Action<IPurchaseDelegate> news)
    {
        foreach (var listener in Listeners)
        {
            if (listener is EngineObject { IsDestroyed: true })
                Listeners.Remove(listener);
            else
                Faults.Guard(() => news(listener));
        }
    }
}
