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
}
