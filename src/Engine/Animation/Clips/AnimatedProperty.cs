namespace Engine.Animation;

/// <summary>Something about a component that clips can change. Tracks that share an instance blend together.</summary>
public abstract class AnimatedProperty
{
    private protected AnimatedProperty() { }

    /// <summary>Whether the values are degrees, which cross-fade the short way round.</summary>
    public bool IsAngle { get; init; }

    internal abstract Component? FindTarget(Transform holder);

    internal abstract Vector4 Read(Component target);

    internal abstract void Write(Component target, Vector4 value);

    internal Vector4 Blend(Vector4 from, Vector4 to, float weight)
    {
        if (weight >= 1)
            return to;
        if (!IsAngle)
            return Vector4.Lerp(from, to, weight);

        for (var axis = 0; axis < 3; axis++)
            from[axis] = Scalar.LerpAngle(from[axis], to[axis], weight);
        return from;
    }
}

/// <summary>A property whose values are numbers, flags, vectors or colours.</summary>
public abstract class AnimatedProperty<TValue> : AnimatedProperty
    where TValue : struct
{
    private protected AnimatedProperty() { }

    /// <summary>Begins a track of this property with its value at time 0.</summary>
    public Track<TValue> From(TValue value) => new(this, value);
}

/// <summary>A property of one class of component, reached through a pair of accessors.</summary>
public sealed class AnimatedProperty<TComponent, TValue>(Func<TComponent, TValue> get, Action<TComponent, TValue> set)
    : AnimatedProperty<TValue>
    where TComponent : Component
    where TValue : struct
{
    internal override Component? FindTarget(Transform holder) => holder.GetComponent<TComponent>();

    internal override Vector4 Read(Component target) => Channels<TValue>.Pack(get((TComponent)target));

    internal override void Write(Component target, Vector4 value) =>
        set((TComponent)target, Channels<TValue>.Unpack(value));
}
