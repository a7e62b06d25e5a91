namespace Engine.Animation;

/// <summary>How one property of one object changes in the course of a clip. A track never changes once made.</summary>
public record Track
{
    private protected Track(AnimatedProperty property, Vector4 first) =>
        (Property, Keys) = (property, [new Key(0, first, Ease.Linear)]);

    public AnimatedProperty Property { get; }

    /// <summary>The names, joined by "/", that lead down from the animated object; empty for that object itself.</summary>
    public string Path { get; private protected init; } = "";

    /// <summary>Whether the values are added to the one that the property had before it was animated.</summary>
    public bool IsOffset { get; private protected init; }

    public float Length => Keys[^1].Time;

    private protected Key[] Keys { get; init; }

    internal Vector4 Evaluate(float time)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
            {
                var progress = to.Arrival.Evaluate(Scalar.InverseLerp(from.Time, to.Time, time));
                return from.Value + (to.Value - from.Value) * progress;
            }
        }
        return Keys[^1].Value;
    }

    internal Track Frozen(float time) => this with { Keys = [new Key(0, Evaluate(time), Ease.Linear)] };

    internal Track Reversed(float clipLength)
    {
        var keys = new List<Key> { new(clipLength - Length, Keys[^1].Value, Ease.Linear) };
        for (var i = Keys.Length - 1; i > 0; i--)
            keys.Add(new Key(clipLength - Keys[i - 1].Time, Keys[i - 1].Value, Keys[i].Arrival.Opposite()));
        return this with { Keys = [.. keys] };
    }

    private protected readonly record struct Key(float Time, Vector4 Value, Curve Arrival);
}

/// <summary>A track that is written as a chain of moves, each beginning when the one before it ends.</summary>
public sealed record Track<T> : Track
    where T : struct
{
    internal Track(AnimatedProperty<T> property, T first)
        : base(property, Channels<T>.Pack(first)) { }

    /// <summary>Goes on to a value, easing in and out unless told otherwise; in no time at all it jumps.</summary>
    public Track<T> To(T value, float seconds, Curve? ease = null) =>
        Then(Channels<T>.Pack(value), seconds, ease ?? Ease.InOut);

    /// <summary>Keeps the latest value for a while.</summary>
    public Track<T> Stay(float seconds) => Then(Keys[^1].Value, seconds, Ease.Linear);

    /// <summary>Points the track at an object below the animated one.</summary>
    public Track<T> Of(string path) => this with { Path = path };

    /// <inheritdoc cref="Track.IsOffset"/>
    public Track<T> AsOffset() => this with { IsOffset = true };

    private Track<T> Then(Vector4 value, float seconds, Curve ease)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        return this with { Keys = [.. Keys, new Key(Length + seconds, value, ease)] };
    }
}
