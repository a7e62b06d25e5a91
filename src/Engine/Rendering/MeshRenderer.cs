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

    /// <summary>
    /// The place in <see cref="Drawing.Lightmaps"/> of the baked light that the lit shader multiplies this mesh by;
    /// -1 for none. A renderer with one is drawn by itself, rather than with others of its material.
    /// </summary>
    [Authored]
    public int LightmapIndex
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed();
        }
    } = -1;

    /// <summary>From the mesh's texture coordinates to the lightmap's: scale x and y, then offset x and y.</summary>
    [Authored]
    public Vector4 LightmapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>The texture that <see cref="LightmapIndex"/> names, if there is one.</summary>
    public Texture? Lightmap =>
        LightmapIndex >= 0 && LightmapIndex < Drawing.Lightmaps.Count
            ? Drawing.Lightmaps[LightmapIndex].OrNull()
            : null;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override DrawCall? Draw(Camera camera) =>
        Mesh is null
            ? null
            : new DrawCall(Mesh, SharedMaterial, Transform.LocalToWorld)
            {
                Lightmap = Lightmap,
                LightmapScaleOffset = LightmapScaleOffset,
            };

    private protected override void Join() => (piece ??= new Piece(this)).Enter();

    private protected override void Leave() => piece?.Exit();

    private protected override void Changed() => piece?.MarkChanged();
}
