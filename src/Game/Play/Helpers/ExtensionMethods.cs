namespace Game;

/// <summary>The game's small helpers for cells, vectors, colours, objects and random picks.</summary>
public static partial class ExtensionMethods
{
    public static Vector3 ToVector3(this Int2 vector, int gridCols, int gridRows, float height, float halfUnit) =>
        new(vector.X - gridCols * halfUnit - halfUnit, height, vector.Y - gridRows * halfUnit - halfUnit);

    /// <summary>The cell at a position on a board that is centred on the origin.</summary>
    public static Int2 ToCoords(this Vector3 vector, int gridCols, int gridRows) =>
        new((int)(vector.X + gridCols * 0.5f - 0.5f), (int)(vector.Z + gridRows * 0.5f - 0.5f));

    /// <summary>Rounds each component to a multiple of the interval, halves to the even one.</summary>
    public static Vector3 RoundTo(this Vector3 vector, int interval) =>
        interval > 0
            ? Vector3.Round(vector / interval) * interval
            : throw new ArgumentException("interval argument must be above 0");

    public static Vector3 Random(this Vector3 vector, float range) => vector.Random(-range, range);

    public static Vector3 Random(this Vector3 vector, float xRange, float yRange, float zRange) =>
        vector + Vector3.Zero.Random(1) * new Vector3(xRange, yRange, zRange);

    public static Vector3 Random(this Vector3 vector, float min, float max) =>
        vector + new Vector3(Rng.Range(min, max), Rng.Range(min, max), Rng.Range(min, max));

    public static Vector3 Lerp3(this Vector3 vectorA, Vector3 vectorB, Vector3 weights) =>
        Vector3.Lerp(vectorA, vectorB, Vector3.Clamp(weights, Vector3.Zero, Vector3.One));

    /// <summary>For each of the transform's axes, whether a direction runs with it (1), against it (-1) or across.</summary>
    public static Vector3 DotProduct(this Transform operand, Vector3 facing)
    {
        return new(Along(operand.Right), Along(operand.Up), Along(operand.Forward));

        float Along(Vector3 axis) => MathF.Sign(MathF.Round(Vector3.Dot(facing, axis)));
    }

    /// <summary>The highest layer that a mask selects, or -1.</summary>
    public static int ToLayer(this int layerMask) => layerMask < 1 ? -1 : int.Log2(layerMask);

    public static void SetLayer(this SceneObject parent, int layer, bool includeChildren)
    {
        parent.Layer = layer;
        if (includeChildren)
            foreach (var child in parent.Transform)
                child.SceneObject.SetLayer(layer, includeChildren);
    }

    public static void DestroyChildren(this Transform transform)
    {
        foreach (var child in transform)
            child.SceneObject.Destroy();
    }

    public static string FirstUpper(this string str) => $"{char.ToUpperInvariant(str[0])}{str[1..]}";

    public static string Random(this string str) => str[Rng.Range(0, str.Length)].ToString();

    /// <summary>A number from the minimum up to the maximum, with so many decimal places.</summary>
    public static float Next(this Random prng, float minValue, float maxValue, int precision)
    {
        var factor = MathF.Pow(10, precision);
        return prng.Next((int)(minValue * factor), (int)(maxValue * factor)) / factor;
    }

    public static bool HasByte(this int value, byte byteToCheck) => (value & byteToCheck) == byteToCheck;

    public static bool Contains<T>(this T[] array, T item) => Array.IndexOf(array, item) >= 0;

    /// <summary>An element of a list or an array; the default value when there is none.</summary>
    public static T? Random<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list.Random(Rng.Source) : default;

    public static T Random<T>(this IReadOnlyList<T> list, Random prng) => list[prng.Next(list.Count)];

    public static T[] SafeConcat<T>(this T[] arrayA, T[]? arrayB) => arrayB is null ? arrayA : [.. arrayA, .. arrayB];
}
