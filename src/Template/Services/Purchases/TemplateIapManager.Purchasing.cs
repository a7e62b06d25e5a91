using System.Collections;

namespace Template;

// Buying and restoring through the publisher, with one purchase's callbacks pending at a time.
public sealed partial class TemplateIapManager
{
    private PendingPurchase? pendingPurchase;
    private Action<bool>? restorePurchasesAction;

    public event Action? OnNoAdsPurchased;
    public event Action<Purchase>? OnCustomNonConsumablePurchased;

    /// <summary>Raised for every product that does not last, those of the built-in roles included.</summary>
    public event Action<Purchase>? OnCustomConsumablePurchased;

    /// <summary>Starts a purchase, whose callbacks take the place of any earlier one's. A failure gives its reason's name.</summary>
    /// <returns>False, with no callback to follow, while purchases are not initialised.</returns>
    public bool PurchaseProductAndConfirm(string id, Action? completionAction, Action<string>? failureAction)
    {
        if (!Initialised)
            return false;

        pendingPurchase = new PendingPurchase(id, completionAction, failureAction);
        Vessikit.Purchase(id);
        return true;
    }

    // The publisher reports a cancelled purchase as a failed one, and offers no retry: the last callbacks never run.
    public bool PurchaseNoAds(
        Action? completionAction,
        Action<string>? failureAction,
        Action? cancelledAction = null,
        Action? abortedAction = null,
        Action<Action<bool>>? retryAvailableAction = null
    ) => PurchaseProductAndConfirm(NoAdsIap, completionAction, failureAction);

    public bool PurchaseContinueSkip(
        Action? completionAction,
        Action<string>? failureAction,
        Action? cancelledAction = null,
        Action? abortedAction = null,
        Action<Action<bool>>? retryAvailableAction = null
    ) => PurchaseRole("ContinueSkip IAP is not supported", ContinueSkipIap, completionAction, failureAction);

    public bool PurchaseManager(
        Action? completionAction,
        Action<string>? failureAction,
        Action? cancelledAction = null,
        Action? abortedAction = null,
        Action<Action<bool>>? retryAvailableAction = null
    ) => PurchaseRole("Manager IAP is not supported", ManagerIap, completionAction, failureAction);

    public bool PurchaseDoubleMoney(
        Action? completionAction,
        Action<string>? failureAction,
        Action? cancelledAction = null,
        Action? abortedAction = null,
        Action<Action<bool>>? retryAvailableAction = null
    ) => PurchaseRole("DoubleMoney IAP is not supported", DoubleMoneyIap, completionAction, failureAction);

    public bool PurchaseCustomise(
        Action? completionAction,
        Action<string>? failureAction,
        Action? cancelledAction = null,
        Action? abortedAction = null,
        Action<Action<bool>>? retryAvailableAction = null
    ) => PurchaseRole("Customise IAP is not supported", CustomiseIap, completionAction, failureAction);

    /// <summary>Starts a purchase whose callback runs however it ends; the purchase events tell of a success.</summary>
    public bool PurchaseCustomConsumable(
        string id,
        Action? finishedAction,
        Action? abortedAction = null,
        Action<Action<bool>>? retryAvailableAction = null
    ) => PurchaseProductAndConfirm(id, finishedAction, _ => finishedAction?.Invoke());

    /// <inheritdoc cref="PurchaseCustomConsumable"/>
    public bool PurchaseCustomNonConsumable(
        string iap,
        Action? finishedAction,
        Action? abortedAction = null,
        Action<Action<bool>>? retryAvailableAction = null
    ) => PurchaseCustomConsumable(iap, finishedAction);

    /// <summary>Asks for the lasting products again; each arrives as a purchase before the callback runs.</summary>
    /// <returns>False, with no callback to follow, while purchases are not initialised.</returns>
    public bool RestorePurchases(Action<bool>? onComplete)
    {
        if (!Initialised)
            return false;

        restorePurchasesAction += onComplete;
        StartRoutine(RestoreNextFrame());
        return true;
    }

    public void OnRestorePurchasesComplete()
    {
        var waiting = restorePurchasesAction;
        restorePurchasesAction = null;
        waiting?.Invoke(true);
    }

    public bool OnPurchaseComplete(ProductReceivedInfo productReceivedInfo, PurchaseValidation purchaseValidation)
    {
        var id = productReceivedInfo.ProductId;
        var settled = TakePendingPurchase(id);
        Grant(id);
        settled?.OnComplete?.Invoke();
        return true;
    }

    public void OnPurchaseFailure(
        VessikPurchaseFailureReason reason,
        ProductReceivedInfo productReceivedInfo,
        string description
    ) => TakePendingPurchase(productReceivedInfo.ProductId)?.OnFailure?.Invoke(reason.ToString());

    private static IEnumerator RestoreNextFrame()
    {
        yield return null;
        Vessikit.RestorePurchases();
    }

    private bool PurchaseRole(string refusal, string id, Action? completionAction, Action<string>? failureAction) =>
        id.Length > 0
            ? PurchaseProductAndConfirm(id, completionAction, failureAction)
            : throw new InvalidOperationException(refusal);

    // We hear of everybody's purchases and of restores, and a callback may well start the next purchase.
    private PendingPurchase? TakePendingPurchase(string id) =>
        pendingPurchase?.Id == id ? Interlocked.Exchange(ref pendingPurchase, null) : null;

    private void Grant(string id)
    {
        if (IsNoAdsIap(id))
        {
            Vessikit.EnablePremium();
            OnNoAdsPurchased?.Invoke();
        }
        else if (IsNonConsumable(id))
        {
            Preferences.SetString(id, "1");
            Preferences.Save();
            OnCustomNonConsumablePurchased?.Invoke(new Purchase(id, Restored: false));
        }
        else
        {
            OnCustomConsumablePurchased?.Invoke(new Purchase(id, Restored: false));
        }
    }

    /// <summary>A product that the player has been given.</summary>
    public sealed record Purchase(string Iap, bool Restored);

    /// <summary>The proof of a purchase.</summary>
    public sealed record Receipt(string ProductId);

    /// <summary>Why a purchase failed; it logs nothing, as its reason has gone to the purchase's failure callback.</summary>
    public sealed record Error(VessikPurchaseFailureReason Reason) : IError;

    private sealed record PendingPurchase(string Id, Action? OnComplete, Action<string>? OnFailure);
}
