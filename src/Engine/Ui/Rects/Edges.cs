namespace Engine.Ui;

/// <summary>A distance inwards from each side of a rectangle: padding, say, or a sprite's border.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float all)
        : this(all, all, all, all) { }

    public Edges(Vector2 near, Vector2 far)
        : this(near.X, near.Y, far.X, far.Y) { }

    public Vector2 Near => new(Left, Bottom);
    public Vector2 Far => new(Right, Top);

    /// <summary>What the edges take of the width and of the height.</summary>
    public Vector2 Size => Near + Far;

    public static Edges operator *(Edges edges, Vector2 factor) => new(edges.Near * factor, edges.Far * factor);

    public static Edges operator /(Edges edges, float divisor) => new(edges.Near / divisor, edges.Far / divisor);

    public Rect Shrink(Rect rect) => Rect.FromCorners(rect.Min + Near, rect.Max - Far);
}
