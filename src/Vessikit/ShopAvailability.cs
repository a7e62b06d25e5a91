namespace Publisher;

/// <summary>How the initialisation of purchases ends.</summary>
public enum ShopAvailability
{
    Available,
    Unavailable,

    /// <summary>It is never reported at all.</summary>
    Silent,
}
