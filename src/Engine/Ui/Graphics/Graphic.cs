using System.Diagnostics.CodeAnalysis;

namespace Engine.Ui;

/// <summary>
/// Something that a canvas draws and that a touch can hit; an object has at most one. It fills a mesh, which is kept
/// until it is marked dirty.
/// </summary>
public abstract class Graphic : UiComponent
{
    private static Material? plainMaterial;
    private static Material? splitAlphaMaterial;

    [Authored]
    private Material? material;
    private bool isMeshDirty;
    private bool isMaterialDirty;

    static Graphic() => RunState.OnReset(() => plainMaterial = splitAlphaMaterial = null);

    /// <summary>The usual material of a graphic that names none: texture times colour, blended.</summary>
    public static Material PlainMaterial => plainMaterial ??= Blended("Plain UI", Shader.Unlit);

    /// <summary>
    /// The default material of a graphic whose sprite keeps its alpha in a texture of its own: the colour comes from
    /// one texture and the alpha from the other's grey, blended.
    /// </summary>
    public static Material SplitAlphaMaterial => splitAlphaMaterial ??= Blended("Split-alpha UI", Shader.SplitAlpha);

    [Authored]
    public virtual Colour Colour
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Colour.White;

    /// <summary>Multiplies the finished mesh without rebuilding it; controls show their state through it.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Whether touches hit this graphic rather than pass through it.</summary>
    [Authored]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The material that is drawn with; setting null returns to <see cref="DefaultMaterial"/>.</summary>
    [AllowNull]
    public virtual Material Material
    {
        get => material.OrNull() ?? DefaultMaterial;
        set
        {
            if (Change(ref material, value))
                MarkMaterialDirty();
        }
    }

    public virtual Material DefaultMaterial => PlainMaterial;

    /// <summary>The texture to draw with, asked every frame; null for the material's own.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The grey that gives <see cref="MainTexture"/> its alpha, asked every frame; null for none.</summary>
    public virtual Texture? AlphaTexture => null;

    /// <summary>The triangles as last built, in the element's own space.</summary>
    public Mesh Mesh => field ??= new Mesh();

    /// <summary>The rectangle to draw into, in the element's own space.</summary>
    public Rect Rect => RectTransform.Rect;

    public virtual void MarkMeshDirty()
    {
        isMeshDirty = true;
        QueueRebuild();
    }

    public virtual void MarkMaterialDirty()
    {
        isMaterialDirty = true;
        QueueRebuild();
    }

    public void MarkAllDirty()
    {
        MarkLayoutDirty();
        MarkMeshDirty();
        MarkMaterialDirty();
    }

    /// <summary>Whether a pixel that lies within the rectangle counts as a hit.</summary>
    /// <param name="pixel">The point on the screen.</param>
    /// <param name="camera">The canvas's event camera; null for an overlay.</param>
    public virtual bool IsHitAt(Vector2 pixel, Camera? camera) => true;

    /// <summary>Names what to draw in this frame. A graphic that needs several textures adds a part for each.</summary>
    protected internal virtual void AddParts(List<GraphicPart> parts) =>
        parts.Add(new GraphicPart(Mesh, Material, MainTexture.OrNull()) { AlphaTexture = AlphaTexture.OrNull() });

    /// <summary>Fills the emptied mesh; by default with the rectangle in the graphic's colour.</summary>
    protected virtual void FillMesh(Mesh mesh) => mesh.AddRect(Rect, Colour, Rect.Unit);

    /// <summary>The geometry step: has the mesh filled afresh, then runs the object's mesh effects on it.</summary>
    protected virtual void UpdateMesh()
    {
        Mesh.Clear();
        FillMesh(Mesh);
        ApplyEffects(Mesh);
    }

    /// <summary>Runs the object's mesh effects on a mesh of this graphic, just filled.</summary>
    private protected void ApplyEffects(Mesh mesh)
    {
        using var lease = ListPool<IMeshEffect>.Lease(out var effects);
        foreach (var effect in Transform.GetAllEnabled(effects))
            effect.Modify(mesh);
    }

    /// <summary>The material step, for a graphic that feeds values to its material.</summary>
    protected virtual void UpdateMaterial() { }

    /// <summary>Stores a value that the mesh depends on.</summary>
    protected void ChangeMesh<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            MarkMeshDirty();
    }

    /// <summary>Stores a value that both the mesh and the layout depend on.</summary>
    protected void ChangeAll<T>(ref T setting, T value)
    {
        if (Change(ref setting, value))
            MarkAllDirty();
    }

    protected override void OnEnable() => MarkAllDirty();

    protected override void OnDisable() => Layout.MarkDirty(RectTransform);

    protected override void OnRectChanged() => MarkMeshDirty();

    protected override void OnCanvasChanged() => MarkAllDirty();

    internal void Rebuild()
    {
        // Cleared afterwards, so that a step which sets the graphic's own properties does not call for another.
        try
        {
            if (isMeshDirty)
                UpdateMesh();
            if (isMaterialDirty)
                UpdateMaterial();
        }
        finally
        {
            isMeshDirty = isMaterialDirty = false;
        }
    }

    private static Material Blended(string name, Shader shader) =>
        new()
        {
            Name = name,
            Shader = shader,
            Blend = Blend.Transparent,
            DoubleSided = true,
        };

    private void QueueRebuild()
    {
        if (IsActiveAndEnabled)
            Canvases.QueueRebuild(this);
    }
}
