namespace Orvane.Ui;

public partial class OrvaneImage
{
    private const float LeastMultiplier = 0.01f;

    /// <summary>Whether a sliced sprite's borders follow the thickness of the rectangle, as the ends of a bar do.</summary>
    [Authored]
    public bool m_AutoPixelsPerUnit;

    /// <summary>The older, inverse form of <see cref="pixelsPerUnitMultiplier"/>, into which it is turned at creation.</summary>
    [Authored]
    public float spritePixelScale = 1;

    [Authored]
    private FillMethod m_FillMethod = FillMethod.Radial360;

    [Authored]
    public Type type
    {
        get;
        set => ChangeAll(ref field, value);
    }

    [Authored]
    public bool preserveAspect
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    [Authored]
    public bool fillCenter
    {
        get;
        set => ChangeMesh(ref field, value);
    } = true;

    /// <summary>How a filled image grows. Changing it puts <see cref="fillOrigin"/> back to 0.</summary>
    public FillMethod fillMethod
    {
        get => m_FillMethod;
        set
        {
            if (!SetPropertyUtility.SetStruct(ref m_FillMethod, value))
                return;

            fillOrigin = 0;
            MarkMeshDirty();
        }
    }

    [Authored]
    public float fillAmount
    {
        get;
        set => ChangeMesh(ref field, Scalar.Clamp01(value));
    } = 1;

    [Authored]
    public bool fillClockwise
    {
        get;
        set => ChangeMesh(ref field, value);
    } = true;

    /// <summary>A value of the origin enumeration that goes with <see cref="fillMethod"/>.</summary>
    [Authored]
    public int fillOrigin
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>Whether a simple image draws its sprite's own triangles.</summary>
    [Authored]
    public bool useSpriteMesh
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>Above 1 makes borders and tiles smaller.</summary>
    [Authored]
    public float pixelsPerUnitMultiplier
    {
        get;
        set => ChangeMesh(ref field, MathF.Max(value, LeastMultiplier));
    } = 1;

    public bool hasBorder => ActiveSprite is { HasBorder: true };

    /// <summary>Sprite pixels to a canvas unit.</summary>
    public float pixelsPerUnit =>
        AutomaticPixelsPerUnit
        ?? (ActiveSprite?.PixelsPerUnit ?? Sprite.DefaultPixelsPerUnit)
            / (Canvas?.ReferencePixelsPerUnit ?? Sprite.DefaultPixelsPerUnit);

    private float? AutomaticPixelsPerUnit
    {
        get
        {
            if (!m_AutoPixelsPerUnit || ActiveSprite is not { } shown)
                return null;

            var ratio = shown.Size.DivideOrZero(Rect.Size);
            var larger = MathF.Max(ratio.X, ratio.Y);
            return shown.Border switch
            {
                (not 0, 0, not 0, 0) when ratio.Y > 0 => ratio.Y,
                (0, not 0, 0, not 0) when ratio.X > 0 => ratio.X,
                (not 0, not 0, not 0, not 0) when larger > 1 => larger,
                _ => null,
            };
        }
    }

    /// <summary>The part of the texture inside the sprite's border.</summary>
    public virtual Rect GetInnerUv() => ActiveSprite?.InnerUv ?? default;

    /// <summary>The part of the texture that a simple image shows.</summary>
    public virtual Rect GetUv() => ActiveSprite?.OuterUv ?? default;

    protected override void OnCreate()
    {
        if (fillOrigin < 0 || fillOrigin > (fillMethod is FillMethod.Horizontal or FillMethod.Vertical ? 1 : 3))
            fillOrigin = 0;
        if (
            spritePixelScale > 0
            && !Scalar.Approximately(spritePixelScale, 1)
            && Scalar.Approximately(pixelsPerUnitMultiplier, 1)
        )
            (pixelsPerUnitMultiplier, spritePixelScale) = (1 / spritePixelScale, 1);
    }

    protected override void FillMesh(Mesh mesh)
    {
        var image = new ImageMesh(ActiveSprite, Rect, Colour)
        {
            Kind = (ImageKind)type,
            Pivot = RectTransform.Pivot,
            PreserveAspect = preserveAspect,
            FillCentre = fillCenter,
            Fill = new ImageFill((FillSweep)fillMethod, fillOrigin, fillClockwise),
            FillAmount = fillAmount,
            PixelsPerUnit = pixelsPerUnit * pixelsPerUnitMultiplier,
            Uv = type == Type.Filled ? null : GetUv(),
            UseSpriteShape = useSpriteMesh,
            ScreenScale = Canvas?.ScaleFactor ?? 1,
        };
        if (!image.AddTo(mesh))
            Log.Error(
                $"Too many sprite tiles on Image \"{Name}\""
                    + ". The tile size will be increased. To remove the limit on the number of tiles, set the Wrap mode to Repeat in the Image Import Settings"
            );
    }
}
