/*
 * Does integer arithmetic on pairs, with Y growing upwards, and converts implicitly to Vector2
 * where floats are needed.
 */
namespace Engine.Maths;

/// <summary>A pair of integers: a grid cell, a step between cells, or a size in pixels.</summary>
public readonly record struct Int2(int X, int Y)
{
    public static Int2 Zero => default;
    public static Int2 Up => new(0, 1);
    public static Int2 Right => new(1, 0);
    public static Int2 Down => new(0, -1);
    public static Int2 Left => new(-1, 0);

    /// <summary>
    /// A float holds every integer only up to 16,777,216 in size; a larger coordinate may be
    /// rounded.
    /// </summary>
    public static implicit operator Vector2(Int2 pair) => new(pair.X, pair.Y);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator -(Int2 pair) => new(-pair.X, -pair.Y);

    public static Int2 operator *(Int2 pair, int factor) => new(pair.X * factor, pair.Y * factor);

    /// <summary>
    /// Both pairs convert to Vector2, giving the straight-line length: (0, 0) to (3, 4) is 5.
    /// </summary>
    public static float Distance(Int2 a, Int2 b) => Vector2.Distance(a, b);

    public override string ToString() => $"({X}, {Y})";
}
