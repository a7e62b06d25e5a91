namespace Engine.Rendering;

/// <summary>A batch or a single call that a pass may draw. A batch that no pass draws is never built.</summary>
internal readonly record struct Drawable(Bounds Bounds, bool IsRestless, Batch? Batch, DrawCall Single = default)
{
    public DrawCall Call => Batch?.Draw() ?? Single;
}
