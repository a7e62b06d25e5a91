namespace Engine.Ui;

/// <summary>Works with the corners of a rectangle, which are numbered clockwise from the bottom-left one.</summary>
internal static class RectCorners
{
    public const int Count = 4;

    /// <summary>The corner of a number; the numbers wrap round.</summary>
    public static Vector2 Corner(this Rect rect, int number) =>
        rect.PointAt(new Vector2(number % Count >= 2 ? 1 : 0, number % Count is 1 or 2 ? 1 : 0));

    /// <summary>The upright box around the corners once they have been carried into another space.</summary>
    public static Rect Project<T>(this Rect rect, T space, Func<Vector3, T, Vector2> carry)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < Count; i++)
        {
            var point = carry(rect.Corner(i).WithZ(), space);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.FromCorners(min, max);
    }
}
