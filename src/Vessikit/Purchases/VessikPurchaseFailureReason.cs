namespace Publisher;

/// <summary>Why a purchase, or the initialisation of purchases, failed.</summary>
public enum VessikPurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    IAPValidationFailed,
    NotInitialized,
    Unknown,
}
