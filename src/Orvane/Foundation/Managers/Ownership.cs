namespace Orvane;

/// <summary>The steps of binding and unbinding that every kind of owned object shares.</summary>
internal static class Ownership
{
    /// <param name="current">The manager that the object is bound to, if any.</param>
    /// <param name="whileAlive">Whether a binding to a destroyed manager no longer counts.</param>
    public static void CheckUnbound(Manager? current, bool whileAlive = false)
    {
        if (whileAlive ? current.IsAlive() : current is not null)
            throw new InvalidOperationException("Object has already been registered with a manager");
    }

    /// <summary>Ends an object's subscriptions; there are none to end once it or its manager is unbound.</summary>
    public static void StopListening(Manager? manager, INotificationListener listener)
    {
        if (manager?.Initialiser is not null)
            manager.StopListener(listener);
    }
}
