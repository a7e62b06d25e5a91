namespace Levels;

/// <summary>The draws that the generator is written in.</summary>
public static class RandomExtensions
{
    public static double Between(this Random random, double min, double max) => min + (max - min) * random.NextDouble();

    public static T OneOf<T>(this Random random, params IReadOnlyList<T> choices) =>
        choices[random.Next(choices.Count)];
}
