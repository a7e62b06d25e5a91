/*
 * Requests pass through TryBegin, which marks the game busy, and the store's callbacks lead to
 * End, which clears that. The constructor registers the object for those callbacks and Dispose
 * unregisters it, so it must stay undisposed until a request is answered.
 */
namespace Game;

/// <summary>Buys and restores the no-adverts product for the HUD, with the game busy meanwhile, until disposed.</summary>
public sealed class InAppPurchaseHelper : IPurchaseDelegate, IDisposable
{
    public const string NoAdsIap = "com.orvane.huetrail.iap1";

    private readonly GameManager m_GameManager;
    private readonly UIController m_UIControllerInstance;

    public InAppPurchaseHelper(GameManager gameManager, UIController uiController)
    {
        (m_GameManager, m_UIControllerInstance) = (gameManager, uiController);
        Vessikit.RegisterPurchaseDelegate(this);
    }

    public void Purchase(string iap)
    {
        if (TryBegin())
            Vessikit.Purchase(iap);
    }

    public void RestorePurchases()
    {
        if (TryBegin())
            Vessikit.RestorePurchases();
    }

    public bool OnPurchaseComplete(ProductReceivedInfo productReceivedInfo, PurchaseValidation purchaseValidation)
    {
        // Premium is enabled before End, so the settings buttons refresh after the change; another
        // product's id enables nothing but still ends the busy state.
        if (productReceivedInfo.ProductId == NoAdsIap)
            Vessikit.EnablePremium();
        End();
        return true;
    }

    public void OnPurchaseFailure(
        VessikPurchaseFailureReason reason,
        ProductReceivedInfo productReceivedInfo,
        string description
    ) => End();

    public void OnRestorePurchasesComplete() => End();

    public void Dispose() => Vessikit.UnregisterPurchaseDelegate(this);

    private bool TryBegin()
    {
        // Before the store is initialised a request is dropped silently, leaving Busy untouched.
        if (!m_GameManager.IapManager.Initialised)
            return false;

        // Set before the store call, so that even a callback made during that call clears it
        // afterwards.
        m_GameManager.Busy = true;
        return true;
    }

    private void End()
    {
        m_UIControllerInstance.RefreshSettingsButtons();
        m_GameManager.Busy = false;
    }
}
