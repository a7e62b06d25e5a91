namespace Publisher;

/// <summary>The product that a purchase result is about.</summary>
public sealed record ProductReceivedInfo(string ProductId);
