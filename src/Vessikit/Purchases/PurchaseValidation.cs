namespace Publisher;

/// <summary>How a delivered product came to be the player's.</summary>
public enum PurchaseValidation
{
    Bought,
    Restored,
}
