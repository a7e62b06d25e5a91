namespace Engine.Ui;

/// <summary>Finds the object that handles a kind of event, and tells its handlers.</summary>
public static class UiEvents
{
    /// <summary>The nearest object, from this one upwards, that has an enabled handler of a kind.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? from)
        where T : class
    {
        for (var at = from.OrNull()?.Transform; at is not null; at = at.Parent)
            if (at.GetEnabled<T>() is not null)
                return at.SceneObject;
        return null;
    }

    /// <summary>Calls each handler of a kind that was enabled on an object and is not destroyed by its turn.</summary>
    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> call)
        where T : class
    {
        if (!target.IsAlive())
            return;

        using var lease = ListPool<T>.Lease(out var handlers);
        foreach (var handler in target.Transform.GetAllEnabled(handlers))
            if (handler is Component { IsDestroyed: false })
                Faults.Guard(static step => step.call(step.handler, step.argument), (call, handler, argument));
    }
}
