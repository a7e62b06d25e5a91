namespace Engine;

/// <summary>Something with a name and an explicit end: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int lastInstanceId;

    private protected EngineObject() { }

    /// <summary>A number that no other object has, not even a clone of this one.</summary>
    public int InstanceId => field == 0 ? field = Interlocked.Increment(ref lastInstanceId) : field;

    public abstract string Name { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment that the destruction hooks begin to run.</summary>
    internal bool IsEnding { get; private set; }

    /// <summary>Destroys this at the end of the frame, or of the first frame after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    /// <summary>Destroys this at once. It is safe to repeat, and to call from the object's own hooks.</summary>
    public void DestroyNow()
    {
        if (IsEnding)
            return;

        BeginEnding();
        End();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected virtual void BeginEnding() => IsEnding = true;

    private protected abstract void End();
}
