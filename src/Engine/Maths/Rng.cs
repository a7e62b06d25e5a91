namespace Engine.Maths;

/// <summary>The game's random numbers, repeatable from a seed. For the main thread only.</summary>
public static class Rng
{
    static Rng() => RunState.OnReset(() => (Source, Cosmetic) = (new Random(), new Random()));

    /// <summary>The generator behind every draw here, for the standard library's shuffles and picks.</summary>
    public static Random Source { get; private set; } = new();

    /// <summary>A stream for effects, so that how many sparks fly never changes which level comes next.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => (Source, Cosmetic) = (new Random(seed), new Random(~seed));

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);
}
