namespace Engine.Rendering;

/// <summary>A number that each particle draws for itself from a range. Write it as 2 or as (1, 3).</summary>
public readonly record struct Scatter(float Min, float Max)
{
    public static implicit operator Scatter(float value) => new(value, value);

    public static implicit operator Scatter((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min + (Max - Min) * Rng.Cosmetic.NextSingle();
}
