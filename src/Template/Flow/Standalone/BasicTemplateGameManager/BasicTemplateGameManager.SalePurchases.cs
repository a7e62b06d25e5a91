namespace Template;

// The purchases of the store screens. This line sells nothing itself, so each starts no purchase and answers false;
// the sale forms still tell which product the sale would sell.
public abstract partial class BasicTemplateGameManager
{
    public bool Purchase(string iap, bool showPurchaseDialog, Action<bool>? onFinished, string? marker) => false;

    public bool PurchaseSale(string id, bool showPurchaseDialog, Action<bool>? onFinished, string? marker) =>
        PurchaseSale(id, showPurchaseDialog, out _, onFinished, marker);

    /// <param name="purchasedIap">The sale's product while the sale runs, else null.</param>
    public bool PurchaseSale(
        string id,
        bool showPurchaseDialog,
        out string? purchasedIap,
        Action<bool>? finishedAction,
        string? marker
    )
    {
        purchasedIap = ActiveSaleProduct(id);
        return false;
    }

    public bool PurchaseCurrency<TEnum>(
        string iap,
        bool showPurchaseDialog,
        TEnum currencyType,
        int amount,
        Action<bool>? onFinished,
        string? marker
    )
        where TEnum : struct, Enum => false;

    public bool PurchaseWorldCurrency<TEnum>(
        string iap,
        bool showPurchaseDialog,
        int world,
        TEnum currencyType,
        int amount,
        Action<bool>? onFinished,
        string? marker
    )
        where TEnum : struct, Enum => false;

    /// <param name="purchasedIap">The sale's product while the sale runs, else null.</param>
    public bool PurchaseCurrencySale<TEnum>(
        string id,
        bool showPurchaseDialog,
        out string? purchasedIap,
        TEnum currencyType,
        int amount,
        Action<bool>? onFinished,
        string? marker
    )
        where TEnum : struct, Enum
    {
        purchasedIap = ActiveSaleProduct(id);
        return PurchaseCurrency(purchasedIap ?? "", showPurchaseDialog, currencyType, amount, onFinished, marker);
    }

    /// <param name="purchasedIap">The sale's product while the sale runs, else null.</param>
    public bool PurchaseWorldCurrencySale<TEnum>(
        string id,
        bool showPurchaseDialog,
        out string? purchasedIap,
        int world,
        TEnum currencyType,
        int amount,
        Action<bool>? onFinished,
        string? marker
    )
        where TEnum : struct, Enum
    {
        purchasedIap = ActiveSaleProduct(id);
        return PurchaseWorldCurrency(
            purchasedIap ?? "",
            showPurchaseDialog,
            world,
            currencyType,
            amount,
            onFinished,
            marker
        );
    }

    private string? ActiveSaleProduct(string id) => ActiveSaleIap(id, out var iap) ? iap : null;
}
