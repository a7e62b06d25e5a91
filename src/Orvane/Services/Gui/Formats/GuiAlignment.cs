/*
 * Clamps a measured width or height to optional limits, each axis on its own. The factories set
 * both limits alike, which fixes a size, and pass 0 for an axis that is to stay free.
 */
namespace Orvane.Gui;

/// <summary>Limits on an element's size. A limit of 0 or less is none, and a maximum beats a minimum.</summary>
public sealed record GuiAlignment(Vector2 minSize, Vector2 maxSize)
{
    public static GuiAlignment FixedWidth(float width) => FixedSize(width, 0);

    public static GuiAlignment FixedHeight(float height) => FixedSize(0, height);

    public static GuiAlignment FixedSize(float size) => FixedSize(size, size);

    public static GuiAlignment FixedSize(float horizontalSize, float verticalSize) =>
        FixedSize(new Vector2(horizontalSize, verticalSize));

    public static GuiAlignment FixedSize(Vector2 size) => new(size, size);

    public float CalculateWidth(float width) => Limit(width, minSize.X, maxSize.X);

    public float CalculateHeight(float height) => Limit(height, minSize.Y, maxSize.Y);

    /// <summary>
    /// The maximum is applied last, which is why it wins: with a minimum of 20 and a maximum of 10,
    /// a size of 5 becomes 20 and then 10.
    /// </summary>
    private static float Limit(float size, float min, float max)
    {
        if (min > 0)
            size = MathF.Max(size, min);
        return max > 0 ? MathF.Min(size, max) : size;
    }
}
