namespace Orvane;

/// <summary>The steps of binding and unbinding that every kind of owned object shares.</summary>
internal static class Ownership
{
    public static void CheckUnbound(Manager? current)
    {
        if (current.IsAlive())
            throw new InvalidOperationException("Object has already been registered with a manager");
    }

    /// <summary>Ends an object's subscriptions; there are none to end once it or its manager is unbound.</summary>
    public static void StopListening(Manager? manager, INotificationListener listener)
    {
        if (manager?.Initialiser is not null)
            manager.StopListener(listener);
    }
}
