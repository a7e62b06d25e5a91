/*
 * Turns the active sprite, or a plain rectangle when there is none, into a mesh, and tells the
 * layout what size it would prefer. Setters store a value and mark what depends on it dirty; the
 * later rebuild reaches FillMesh, which hands the current settings to an ImageMesh. Textures,
 * material and sizes are worked out from the active sprite on each read, so none of them is stored
 * here.
 */
namespace Engine.Ui;

/// <summary>Shows a sprite, or without one a rectangle of plain colour.</summary>
public class Image : Graphic, ILayoutElement
{
    /// <summary>
    /// A multiplier of zero or below is raised to this, so that it can neither cancel nor flip the
    /// density that FillMesh passes on.
    /// </summary>
    private const float LeastMultiplier = 0.01f;

    [Authored]
    public Sprite? Sprite
    {
        get;
        set => ChangeAll(ref field, value);
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite
    {
        get;
        set => ChangeAll(ref field, value);
    }

    /// <summary>
    /// Marks the layout as well as the mesh, because the natural size behind the preferred width
    /// and height depends on the kind.
    /// </summary>
    [Authored]
    public ImageKind Kind
    {
        get;
        set => ChangeAll(ref field, value);
    }

    [Authored]
    public bool PreserveAspect
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>Whether a sliced or tiled image draws what lies inside its border.</summary>
    [Authored]
    public bool FillCentre
    {
        get;
        set => ChangeMesh(ref field, value);
    } = true;

    [Authored]
    public ImageFill Fill
    {
        get;
        set => ChangeMesh(ref field, value);
    } = new(FillSweep.FullTurn);

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    [Authored]
    public float FillAmount
    {
        get;
        set => ChangeMesh(ref field, Scalar.Clamp01(value));
    } = 1;

    /// <summary>Above 1 makes borders and tiles smaller.</summary>
    [Authored]
    public float PixelsPerUnitMultiplier
    {
        get;
        set => ChangeMesh(ref field, MathF.Max(value, LeastMultiplier));
    } = 1;

    public Sprite? ActiveSprite => OverrideSprite.OrNull() ?? Sprite.OrNull();

    /// <summary>Sprite pixels to a canvas unit.</summary>
    public float PixelsPerUnit =>
        (ActiveSprite?.PixelsPerUnit ?? Sprite.DefaultPixelsPerUnit)
        / (Canvas?.ReferencePixelsPerUnit ?? Sprite.DefaultPixelsPerUnit);

    public override Texture? MainTexture => ActiveSprite?.Texture;

    public override Texture? AlphaTexture => ActiveSprite?.AlphaTexture;

    public override Material DefaultMaterial => AlphaTexture is null ? PlainMaterial : SplitAlphaMaterial;

    public virtual float MinWidth => 0;
    public virtual float MinHeight => 0;
    /// <summary>
    /// Leaves out PixelsPerUnitMultiplier, which is why changing that marks only the mesh.
    /// </summary>
    public virtual float PreferredWidth => ImageMesh.NaturalSize(ActiveSprite, Kind).X / PixelsPerUnit;
    public virtual float PreferredHeight => ImageMesh.NaturalSize(ActiveSprite, Kind).Y / PixelsPerUnit;
    public virtual float FlexibleWidth => Layout.Unset;
    public virtual float FlexibleHeight => Layout.Unset;
    public virtual int LayoutPriority => 0;

    /// <summary>
    /// Empty because the sizes above are computed whenever they are read.
    /// </summary>
    public virtual void Measure(LayoutAxis axis) { }

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is not { } sprite)
            return;

        // With the anchors together the parent's size adds nothing, so SizeDelta is the whole
        // size.
        RectTransform.AnchorMax = RectTransform.AnchorMin;
        // A sprite 64 wide at 200 pixels per unit, on a canvas with a reference of 100, has a
        // PixelsPerUnit of 2 and becomes 32 units wide.
        RectTransform.SizeDelta = sprite.Size / PixelsPerUnit;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The event is static and would keep a disabled image reachable, so OnDisable must undo
        // this. An atlas registered in between is not missed, since enabling marks everything
        // dirty.
        SpriteAtlas.Registered += OnAtlasRegistered;
    }

    protected override void OnDisable()
    {
        SpriteAtlas.Registered -= OnAtlasRegistered;
        base.OnDisable();
    }

    protected override void FillMesh(Mesh mesh) =>
        new ImageMesh(ActiveSprite, Rect, Colour)
        {
            Kind = Kind,
            Pivot = RectTransform.Pivot,
            PreserveAspect = PreserveAspect,
            FillCentre = FillCentre,
            Fill = Fill,
            FillAmount = FillAmount,
            PixelsPerUnit = PixelsPerUnit * PixelsPerUnitMultiplier,
            ScreenScale = Canvas?.ScaleFactor ?? 1,
        }.AddTo(mesh);

    private void OnAtlasRegistered(SpriteAtlas atlas)
    {
        // Only the mesh needs marking, as the textures are asked for every frame.
        if (ActiveSprite is { } sprite && atlas.Holds(sprite))
            MarkMeshDirty();
    }
}
