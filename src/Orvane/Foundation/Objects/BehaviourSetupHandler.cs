/*
 * Tracks set-up with a count that moves only between 0 and 1: RegisterSetup needs 0 and
 * UnregisterSetup needs 1, so a component may be set up again after a shutdown. As a mutable
 * struct it must be called on the stored field, because a copy counts for itself.
 */
namespace Orvane.EngineWrapper;

/// <summary>Checks that a component is set up exactly once before it is used.</summary>
public struct BehaviourSetupHandler
{
    /// <summary>
    /// Shared by all components, and consulted only by Validate; the count checks apply regardless.
    /// </summary>
    public static bool enableValidation = true;

    private Type? type;
    private int setupCount;

    static BehaviourSetupHandler() => RunState.OnReset(() => enableValidation = true);

    public void RegisterSetup(IInitialiser initialiser, Type type)
    {
        if (setupCount != 0)
            throw new InvalidOperationException($"Cannot call Setup() more than once for {type}.");

        this.type = type;
        setupCount++;
    }

    public void UnregisterSetup()
    {
        if (setupCount != 1)
            throw new InvalidOperationException("Cannot call Shutdown() while not initialised");

        type = null;
        setupCount--;
    }

    public readonly void Validate(string objectName)
    {
        if (enableValidation && setupCount == 0)
            throw new InvalidOperationException($"Setup() hasn't been called for {type} with name {objectName}.");
    }
}
