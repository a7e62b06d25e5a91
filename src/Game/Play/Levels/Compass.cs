namespace Game;

/// <summary>The direction bits shared by wall codes, track exits and pushes. North is +y on the grid, +z in the scene.</summary>
public static class Compass
{
    public const int North = 1,
        East = 2,
        South = 4,
        West = 8;
    public const int NorthEast = 16,
        SouthEast = 32,
        SouthWest = 64,
        NorthWest = 128;

    /// <summary>The four steps clockwise from north; step i has bit 1 &lt;&lt; i.</summary>
    public static IReadOnlyList<Int2> Steps { get; } = [Int2.Up, Int2.Right, Int2.Down, Int2.Left];

    public static int BitOf(Int2 step) =>
        step switch
        {
            { Y: > 0 } => North,
            { X: > 0 } => East,
            { Y: < 0 } => South,
            { X: < 0 } => West,
            _ => 0,
        };

    /// <summary>A step on the grid as a direction in the scene.</summary>
    public static Vector3 InScene(Int2 step) => new(step.X, 0, step.Y);
}
