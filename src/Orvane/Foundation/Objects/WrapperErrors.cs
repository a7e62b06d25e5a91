namespace Orvane.EngineWrapper;

/// <summary>The misuses that every kind of wrapped object refuses in the same words.</summary>
internal static class WrapperErrors
{
    public static InvalidOperationException BaseUpdateCalled() =>
        new("Don't call down to this base method - it's not necessary.");

    public static InvalidOperationException NotLive(object owner) =>
        new($"This {owner.GetType().Name} has not been set up yet, or has already ended.");
}
