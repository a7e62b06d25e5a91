namespace Orvane.Utilities.Adverts;

/// <summary>The base of the holders through which a platform calls back without letting an exception into its network.</summary>
public abstract class PlatformAction
{
    /// <param name="methodName">The calling operation, for whoever reads the call; it has no effect.</param>
    protected static void CallAction(Action? action, string methodName)
    {
        if (action is not null)
            Faults.Guard(action);
    }

    /// <inheritdoc cref="CallAction"/>
    protected static void CallErrorAction(Action<string>? action, string error, string methodName) =>
        CallAction(() => action?.Invoke(error), methodName);
}
