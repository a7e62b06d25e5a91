namespace Publisher;

/// <summary>Hears, on the main thread, of everything that happens in the shop.</summary>
public interface IPurchaseDelegate
{
    void OnInitializeSuccess() { }

    void OnInitializeFailure(VessikPurchaseFailureReason reason) { }

    /// <summary>A product was bought or restored. The answer says whether this delegate accepts it.</summary>
    bool OnPurchaseComplete(ProductReceivedInfo productReceivedInfo, PurchaseValidation purchaseValidation) => true;

    void OnPurchaseFailure(
        VessikPurchaseFailureReason reason,
        ProductReceivedInfo productReceivedInfo,
        string description
    ) { }

    /// <summary>A restore has ended, whether or not it found anything.</summary>
    void OnRestorePurchasesComplete() { }

    void OnIAPProductsListChanged(IReadOnlyList<string> updatedProductIDs) { }
}
