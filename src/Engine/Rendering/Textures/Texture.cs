namespace Engine.Rendering;

/// <summary>An image that surfaces are drawn with.</summary>
public abstract class Texture : Asset
{
    private protected Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    [Authored]
    public int Width { get; }

    [Authored]
    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether the image tiles beyond its edges, rather than stretching its edge pixels.</summary>
    [Authored]
    public bool Repeats { get; set; }

    /// <summary>Whether neighbouring pixels are blended, rather than shown as squares.</summary>
    [Authored]
    public bool IsSmooth { get; set; } = true;

    /// <summary>The colour at a texture coordinate, blended from the four nearest of the pixels that a reader gives.</summary>
    private protected Colour Blend(Vector2 uv, Func<Texture, int, int, Pixel> pixelAt)
    {
        var at = uv * Size - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        return Colour.Lerp(Row(y), Row(y + 1), at.Y - y);

        Colour Row(int row) => Colour.Lerp(At(x, row), At(x + 1, row), at.X - x);
        Colour At(int column, int row) => pixelAt(this, Wrap(column, Width), Wrap(row, Height));
        int Wrap(int index, int count) => Repeats ? (index % count + count) % count : Math.Clamp(index, 0, count - 1);
    }
}
