namespace Engine.Rendering;

/// <summary>Draws a mesh where its object stands. It costs nothing in a frame in which it does not change.</summary>
public sealed class MeshRenderer : Renderer
{
    private Piece? piece;

    [Authored]
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    // Few renderers have baked light, and a board has thousands of renderers, so the place is kept apart.
    [Authored]
    private LightmapPlace? lightmapPlace;

    /// <summary>
    /// The place in <see cref="Drawing.Lightmaps"/> of the baked light that the lit shader multiplies this mesh by;
    /// -1 for none. A renderer with one is drawn by itself, rather than with others of its material.
    /// </summary>
    public int LightmapIndex
    {
        get => lightmapPlace?.Index ?? LightmapPlace.None.Index;
        set
        {
            if (value == LightmapIndex)
                return;

            lightmapPlace = (lightmapPlace ?? LightmapPlace.None) with { Index = value };
            Changed();
        }
    }

    /// <summary>From the mesh's texture coordinates to the lightmap's: scale x and y, then offset x and y.</summary>
    public Vector4 LightmapScaleOffset
    {
        get => lightmapPlace?.ScaleOffset ?? LightmapPlace.None.ScaleOffset;
        set => lightmapPlace = (lightmapPlace ?? LightmapPlace.None) with { ScaleOffset = value };
    }

    /// <summary>The texture that <see cref="LightmapIndex"/> names, if there is one.</summary>
    public Texture? Lightmap =>
        LightmapIndex >= 0 && LightmapIndex < Drawing.Lightmaps.Count
            ? Drawing.Lightmaps[LightmapIndex].OrNull()
            : null;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override DrawCall? Draw(Camera camera) =>
        Mesh is null ? null
        : lightmapPlace is null ? new DrawCall(Mesh, SharedMaterial, Transform.LocalToWorld)
        : new DrawCall(Mesh, SharedMaterial, Transform.LocalToWorld)
        {
            Lightmap = Lightmap,
            LightmapScaleOffset = LightmapScaleOffset,
        };

    private sealed record LightmapPlace(int Index, Vector4 ScaleOffset)
    {
        public static LightmapPlace None { get; } = new(-1, new Vector4(1, 1, 0, 0));
    }

    private protected override void Join() => (piece ??= new Piece(this)).Enter();

    private protected override void Leave() => piece?.Exit();

    private protected override void Changed() => piece?.MarkChanged();
}
