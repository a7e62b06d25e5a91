/*
 * Chooses one pair of converters for each T when its statics initialise, so an unsupported type
 * fails at first use, with the exception wrapped in a TypeInitializationException.
 */
namespace Engine.Animation;

/// <summary>Converts between a type of animated value and the four numbers in which all of them are blended.</summary>
internal static class Channels<T>
    where T : struct
{
    /// <summary>
    /// Must stay above Pack and Unpack, since static initialisers run in textual order. A blended
    /// flag turns true at 0.5, so 0.4 reads as false.
    /// </summary>
    private static readonly (Delegate Pack, Delegate Unpack) converters = default(T) switch
    {
        float => Pair<float>(value => new(value), channels => channels.X),
        bool => Pair<bool>(value => new(value ? 1 : 0), channels => channels.X >= 0.5f),
        Vector2 => Pair<Vector2>(value => new(value, 0, 0), channels => channels.AsVector2()),
        Vector3 => Pair<Vector3>(value => new(value, 0), channels => channels.AsVector3()),
        Colour => Pair<Colour>(value => value.ToVector(), Colour.FromVector),
        _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be animated."),
    };

    public static Func<T, Vector4> Pack { get; } = (Func<T, Vector4>)converters.Pack;
    public static Func<Vector4, T> Unpack { get; } = (Func<Vector4, T>)converters.Unpack;

    /// <summary>
    /// Gives the lambdas their exact delegate types, on which the casts above depend.
    /// </summary>
    private static (Delegate, Delegate) Pair<TValue>(Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack) =>
        (pack, unpack);
}
