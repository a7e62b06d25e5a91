namespace Engine.Ui;

/// <summary>The one generator of image meshes: describe the image, then add it to a mesh.</summary>
/// <param name="Sprite">What to show; null for a plain rectangle.</param>
/// <param name="Rect">Where to show it.</param>
/// <param name="Colour">The colour of every vertex.</param>
public readonly partial record struct ImageMesh(Sprite? Sprite, Rect Rect, Pixel Colour)
{
    public ImageKind Kind { get; init; }

    /// <summary>The point of the rectangle that stays put when the aspect is preserved.</summary>
    public Vector2 Pivot { get; init; } = Anchor.Centre;

    public bool PreserveAspect { get; init; }
    public bool FillCentre { get; init; } = true;
    public ImageFill Fill { get; init; }
    public float FillAmount { get; init; } = 1;

    /// <summary>Sprite pixels to a canvas unit, in borders and tiles.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    /// <summary>Screen pixels to a canvas unit, which a drawing is rasterised for.</summary>
    public float ScreenScale { get; init; } = 1;

    /// <summary>The part of the texture that is stretched over the rectangle, when not the whole sprite.</summary>
    public Rect? Uv { get; init; }

    /// <summary>Whether a simple image draws its sprite's <see cref="Sprite.Shape"/>, if it has one.</summary>
    public bool UseSpriteShape { get; init; }

    /// <summary>The size in sprite pixels that an image asks of a layout.</summary>
    public static Vector2 NaturalSize(Sprite? sprite, ImageKind kind) =>
        (kind is ImageKind.Sliced or ImageKind.Tiled ? sprite?.Border.Size : sprite?.Size) ?? Vector2.Zero;

    /// <summary>Adds the triangles. False when there were too many tiles, so that they had to be made larger.</summary>
    public bool AddTo(Mesh mesh)
    {
        if (Sprite is not { } sprite)
            mesh.AddRect(Rect, Colour, Rect.Unit);
        else if (Kind == ImageKind.Tiled || (Kind == ImageKind.Sliced && sprite.HasBorder))
            return AddGrid(mesh, sprite);
        else
            AddStretched(mesh, sprite);
        return true;
    }

    private void AddStretched(Mesh mesh, Sprite sprite)
    {
        var whole = PreserveAspect && Kind != ImageKind.Sliced ? Fitted(sprite.Size) : Rect;
        var scale = whole.Size.DivideOrZero(sprite.Size);
        sprite.SharpenFor(MathF.Max(scale.X, scale.Y) * ScreenScale);

        var area = (sprite.Margins * scale).Shrink(whole);
        if (Kind == ImageKind.Filled)
            AddFilled(mesh, area, Uv ?? sprite.OuterUv);
        else if (Kind == ImageKind.Simple && UseSpriteShape && sprite.Shape is { } shape)
            mesh.Append(shape, Matrix4x4.Compose(whole.Min.WithZ(), Quaternion.Identity, scale.WithZ(1)), Colour);
        else
            mesh.AddRect(area, Colour, Uv ?? sprite.OuterUv);
    }

    private Rect Fitted(Vector2 shape)
    {
        var room = Rect.Size.DivideOrZero(shape);
        var size = shape * MathF.Min(room.X, room.Y);
        return new Rect(Rect.Min + (Rect.Size - size) * Pivot, size);
    }
}
