namespace Engine.Ui;

/// <summary>A picture for the UI: a region of a texture, with a border that slicing leaves unstretched.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    [Authored]
    private readonly Texture? texture;

    [Authored]
    private readonly VectorPicture? picture;

    /// <summary>Makes a sprite of a whole texture, or of a region of its pixels.</summary>
    public Sprite(Texture texture, Rect? region = null) =>
        (this.texture, Region) = (texture, region ?? new Rect(Vector2.Zero, texture.Size));

    /// <summary>Makes a sprite of a region of an atlas. It has no texture until that atlas is registered.</summary>
    public Sprite(string atlasName, Rect region) => (AtlasName, Region) = (atlasName, region);

    internal Sprite(VectorPicture picture) => (this.picture, Region) = (picture, new Rect(Vector2.Zero, picture.Size));

    /// <summary>The pixels of the texture that the sprite covers; for a drawing, its own units.</summary>
    [Authored]
    public Rect Region { get; }

    [Authored]
    public Edges Border { get; set; }

    /// <summary>Clear pixels that belong to the sprite but were trimmed from around its region.</summary>
    [Authored]
    public Edges Margins { get; init; }

    [Authored]
    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>
    /// Where the alpha lives when the texture holds colour alone: this texture's grey, over the same part of it. Such
    /// a sprite is drawn with <see cref="Graphic.SplitAlphaMaterial"/> unless its graphic names another material.
    /// </summary>
    [Authored]
    public Texture? AlphaTexture { get; init; }

    /// <summary>White triangles that hug the picture, in pixels from the sprite's bottom-left corner.</summary>
    [Authored]
    public Mesh? Shape { get; init; }

    [Authored]
    public string? AtlasName { get; }

    public Vector2 Size => Region.Size + Margins.Size;
    public bool HasBorder => Border != default;
    public bool IsPacked => AtlasName is not null;

    /// <summary>
    /// The texture to draw with. A drawing is rasterised when this is first read, and again when it is shown larger,
    /// so do not keep the result.
    /// </summary>
    /// <exception cref="ContentException">The drawing is broken.</exception>
    public Texture? Texture => picture?.Texture ?? texture ?? SpriteAtlas.Find(AtlasName)?.Texture;

    /// <summary>The sprite's region in texture coordinates.</summary>
    public Rect OuterUv => ToUv(Region);

    /// <summary>What lies inside the border, in texture coordinates.</summary>
    public Rect InnerUv => ToUv(Border.Shrink(new Rect(Region.Min - Margins.Near, Size)));

    /// <summary>The opacity at a point given in pixels from the sprite's bottom-left corner.</summary>
    /// <exception cref="InvalidOperationException">The texture's pixels are not in memory.</exception>
    public float AlphaAt(Vector2 point)
    {
        var uv = ToUv(new Rect(Region.Min - Margins.Near + point, Vector2.Zero)).Min;
        var (readable, isSplit) = AlphaTexture.OrNull() is { } alpha ? (alpha, true) : (Texture, false);
        if (readable is not PixelTexture pixels)
            throw new InvalidOperationException($"The pixels of {Name} cannot be read.");

        var sample = pixels.Sample(uv);
        return isSplit ? sample.R * sample.A : sample.A;
    }

    /// <summary>
    /// Sees to it that a drawing stays sharp where it is shown with this many pixels of the screen to one of its own.
    /// A drawing is rasterised as finely as its first showing asks, and more finely again if a later one asks more.
    /// </summary>
    public void SharpenFor(float magnification) => picture?.SharpenFor(magnification);

    private Rect ToUv(Rect pixels)
    {
        var whole = picture?.Size ?? Texture?.Size ?? Vector2.Zero;
        return new Rect(pixels.Min.DivideOrZero(whole), pixels.Size.DivideOrZero(whole));
    }
}
