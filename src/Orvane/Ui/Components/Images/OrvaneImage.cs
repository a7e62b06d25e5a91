using System.Diagnostics.CodeAnalysis;

namespace Orvane.Ui;

/// <summary>An image whose sprite, colour and material can be overridden without losing the authored ones.</summary>
public partial class OrvaneImage : Graphic, ILayoutElement
{
    // The toolkit's material for sprites whose alpha lives in a second texture, taken on first need.
    private static Material? s_ETC1DefaultUI;

    static OrvaneImage() => RunState.OnReset(() => s_ETC1DefaultUI = null);

    /// <summary>Multiplies the drawn colour's alpha.</summary>
    [Authored]
    public float alpha
    {
        get;
        set => ChangeMesh(ref field, value);
    } = 1;

    [Authored]
    public bool useEmptySprite;

    private bool optimisesSpriteChanges = true;
    private Sprite? m_OverrideSprite;
    private Colour? m_OverrideColour;
    private Material? m_OverrideMaterial;

    [Authored]
    public Sprite? sprite
    {
        get;
        set
        {
            // Flicking through sprites of one size should not have the layout worked out for every frame of them.
            if (optimisesSpriteChanges && field?.Size == value?.Size && field?.Border == value?.Border)
                ChangeMesh(ref field, value);
            else if (Change(ref field, value))
            {
                optimisesSpriteChanges = true;
                MarkAllDirty();
            }
        }
    }

    /// <summary>Shown in place of <see cref="sprite"/> while it is set. Reading gives whichever is shown.</summary>
    public Sprite? overrideSprite
    {
        get => ActiveSprite;
        set
        {
            if (SetPropertyUtility.SetClass(ref m_OverrideSprite, value))
                MarkAllDirty();
        }
    }

    /// <summary>Whether a plain rectangle is drawn, whatever sprites are set.</summary>
    public bool overrideEmptySprite
    {
        get => useEmptySprite;
        set => ChangeAll(ref useEmptySprite, value);
    }

    /// <summary>Replaces the authored colour while it is set. Reading gives the drawn colour.</summary>
    public Colour? overrideColour
    {
        get => Colour;
        set => ChangeMesh(ref m_OverrideColour, value);
    }

    /// <summary>Replaces every other material while it is set. Reading gives the one that is drawn with.</summary>
    public Material? overrideMaterial
    {
        get => Material;
        set
        {
            if (SetPropertyUtility.SetClass(ref m_OverrideMaterial, value))
                MarkAllDirty();
        }
    }

    /// <summary>Reads the drawn colour, and writes the authored one.</summary>
    public override Colour Colour
    {
        get
        {
            var colour = m_OverrideColour ?? AuthoredColour;
            return colour.WithAlpha(colour.A * alpha);
        }
    }

    /// <summary>The colour without the override and without <see cref="alpha"/>.</summary>
    public Colour AuthoredColour => base.Colour;

    [AllowNull]
    public override Material Material => m_OverrideMaterial.OrNull() ?? AuthoredMaterial;

    /// <summary>The material without the override.</summary>
    public Material AuthoredMaterial => base.Material;

    /// <summary>The material when none is authored; for a sprite whose alpha lives apart, one that reads it.</summary>
    public override Material DefaultMaterial =>
        AlphaTexture is null ? base.DefaultMaterial : s_ETC1DefaultUI ??= SplitAlphaMaterial;

    public Sprite? ActiveSprite => useEmptySprite ? null : m_OverrideSprite.OrNull() ?? sprite.OrNull();

    public override Texture? MainTexture => ActiveSprite?.Texture;

    public override Texture? AlphaTexture => ActiveSprite?.AlphaTexture;

    public float MinWidth => 0;
    public float MinHeight => 0;
    public float PreferredWidth => NaturalSize.X;
    public float PreferredHeight => NaturalSize.Y;
    public float FlexibleWidth => Layout.Unset;
    public float FlexibleHeight => Layout.Unset;
    public int LayoutPriority => 0;

    private Vector2 NaturalSize => ImageMesh.NaturalSize(ActiveSprite, (ImageKind)type) / pixelsPerUnit;

    public void Measure(LayoutAxis axis) { }

    /// <summary>Has the next change of sprite rebuild the layout and the material, even if the new one is of a size.</summary>
    public void DisableSpriteOptimizations() => optimisesSpriteChanges = false;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is not { } shown)
            return;

        var size = shown.Size / pixelsPerUnit;
        (RectTransform.AnchorMax, RectTransform.SizeDelta) = (RectTransform.AnchorMin, size);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SpriteAtlas.Registered += RebuildImage;
    }

    protected override void OnDisable()
    {
        SpriteAtlas.Registered -= RebuildImage;
        base.OnDisable();
    }

    private void RebuildImage(SpriteAtlas atlas)
    {
        if (ActiveSprite is { } shown && atlas.Holds(shown))
            MarkAllDirty();
    }
}
