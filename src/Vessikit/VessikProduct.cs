namespace Publisher;

/// <summary>Something on sale. One that is not consumable is owned for good, and comes back with a restore.</summary>
public sealed record VessikProduct(string Id, string Price, bool Consumable = false);
