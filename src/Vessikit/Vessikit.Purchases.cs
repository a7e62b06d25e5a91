namespace Publisher;

public static partial class Vessikit
{
    /// <summary>Adds a listener to every purchase result. A component stops being told once it is destroyed.</summary>
    public static void RegisterPurchaseDelegate(IPurchaseDelegate listener) => Current.Shop.Listeners.Add(listener);

    public static void UnregisterPurchaseDelegate(IPurchaseDelegate listener) =>
        Current.Shop.Listeners.Remove(listener);

    /// <summary>Offers a product to the player; every delegate then hears of its completion or its failure.</summary>
    public static void Purchase(string productId) => Current.Shop.Purchase(productId);

    /// <summary>
    /// Delivers every lasting product that the player owns again, and then reports the end to every delegate and to
    /// the callback, which learns whether the shop could be reached.
    /// </summary>
    public static void RestorePurchases(Action<bool>? successCallback = null) => Current.Shop.Restore(successCallback);

    /// <summary>A product's price for display; empty for one that is not on sale.</summary>
    public static string GetLocalizedProductPrice(string productId) => Settings.FindProduct(productId)?.Price ?? "";

    internal static void Initialise() => Current.Shop.Open();
}
