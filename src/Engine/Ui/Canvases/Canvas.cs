namespace Engine.Ui;

/// <summary>
/// Draws the graphics on and below its object, parents before children. A nested canvas takes its mode, camera and
/// scale from the root one; disabling a canvas hides all that is below it.
/// </summary>
public sealed class Canvas : UiComponent
{
    private int serial;

    [Authored]
    public CanvasMode Mode { get; set; }

    /// <summary>The camera that a camera canvas lies before, or through which a world canvas is touched.</summary>
    [Authored]
    public Camera? Camera { get; set; }

    /// <summary>How far before its camera a camera canvas lies.</summary>
    [Authored]
    public float PlaneDistance { get; set; } = 1;

    /// <summary>A higher order is drawn later; among equals, the canvas that was created later.</summary>
    [Authored]
    public int SortOrder { get; set; }

    /// <summary>Whether a nested canvas goes by its own sort order, and escapes the clipping above it.</summary>
    [Authored]
    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    [Authored]
    public float ScaleFactor
    {
        get => IsRoot ? field : Root.ScaleFactor;
        set => Rescale(ref field, value);
    } = 1;

    /// <summary>A sprite with this many pixels to its unit is shown with one pixel to a canvas unit.</summary>
    [Authored]
    public float ReferencePixelsPerUnit
    {
        get => IsRoot ? field : Root.ReferencePixelsPerUnit;
        set => Rescale(ref field, value);
    } = Sprite.DefaultPixelsPerUnit;

    public bool IsRoot => Above is null;
    public Canvas Root => Above?.Root ?? this;

    /// <summary>Whether world units are screen pixels here.</summary>
    public bool IsOverlay => Root is { Mode: not CanvasMode.World } && EventCamera is null;

    /// <summary>The camera that converts between this canvas and the screen; null for an overlay.</summary>
    public Camera? EventCamera =>
        Root switch
        {
            { Mode: CanvasMode.Camera } root => root.Camera.OrNull(),
            { Mode: CanvasMode.World } root => root.Camera.OrNull() ?? Camera.Main,
            _ => null,
        };

    /// <summary>The pixels of the screen, or of the texture, that the canvas is drawn to.</summary>
    public Rect PixelRect => EventCamera?.PixelRect ?? Screen.Rect;

    /// <summary>Whether this is a system overlay's canvas, which lies above all of the game's.</summary>
    internal bool IsSystem { get; init; }

    internal CanvasBatcher Batcher => field ??= new CanvasBatcher(this);

    /// <summary>The canvas in whose turn this one is drawn.</summary>
    internal Canvas Sorter => OverrideSorting || Above is not { } above ? this : above.Sorter;

    internal bool IsShown => IsActiveAndEnabled && (Above?.IsShown ?? true);

    private Canvas? Above => SceneObject?.Transform.Parent?.FindInParents<Canvas>(includeInactive: true);

    private (int System, bool IsOverlay, float Depth, int Order, int Serial) Rank =>
        (Root.IsSystem ? Root.serial : 0, IsOverlay, EventCamera?.Depth ?? 0, SortOrder, serial);

    /// <summary>Negative when <paramref name="a"/> is drawn before <paramref name="b"/>.</summary>
    internal static int CompareTurns(Canvas a, Canvas b) => a.Rank.CompareTo(b.Rank);

    /// <summary>Makes a root canvas that is not in the world fill its screen or camera.</summary>
    internal void Fit()
    {
        if (!IsRoot)
            return;

        Transform.GetEnabled<CanvasScaler>()?.Apply();
        if (Mode == CanvasMode.World)
            return;

        var (rect, pixels) = (RectTransform, PixelRect.Size);
        rect.Pivot = Anchor.Centre;
        rect.Size = pixels / ScaleFactor;
        if (EventCamera is { } camera)
        {
            rect.Position = camera.ViewportToWorld(Anchor.Centre.WithZ(PlaneDistance));
            rect.Rotation = camera.Transform.Rotation;
            SetWorldScale(ScaleFactor * camera.SizeSeenAt(PlaneDistance).Y / pixels.Y);
        }
        else
        {
            (rect.Position, rect.Rotation) = ((pixels / 2).WithZ(), Quaternion.Identity);
            SetWorldScale(ScaleFactor);
        }
    }

    protected override void OnCreate() => serial = Canvases.NextSerial();

    protected override void OnEnable()
    {
        Canvases.Add(this);
        Fit();
        AnnounceCanvas(SceneObject);
    }

    protected override void OnDisable()
    {
        Canvases.Remove(this);
        AnnounceCanvas(SceneObject);
    }

    private void SetWorldScale(float scale) =>
        Transform.LocalScale = new Vector3(scale).DivideOrZero(Transform.Parent?.WorldScale ?? Vector3.One);

    private void Rescale(ref float setting, float value)
    {
        if (value > 0 && float.IsFinite(value) && Change(ref setting, value) && IsActiveAndEnabled)
            AnnounceCanvas(SceneObject);
    }
}
