namespace Orvane.Ui;

/// <summary>Places a UI element by its node's screen position and rotation, or fits it to the node's screen rectangle.</summary>
public sealed class UiTransformPopulator : UiBaseTransformPopulator
{
    /// <summary>Whether to cover the node's rectangle, instead of blending towards its position and rotation.</summary>
    [Authored]
    public bool moveRectangle;

    [Authored]
    public Canvas? canvas;

    /// <summary>Whether to work out every layout before reporting the element's place.</summary>
    [Authored]
    public bool forceUpdateCanvases;

    private RectangleValue screenRectangle = null!;

    public RectTransform? RectTransform => Transform as RectTransform;

    protected override Vector3 DefaultScreenPosition
    {
        get
        {
            Canvases.UpdateAll();
            return CurrentScreenPosition;
        }
    }

    protected override Vector3 CurrentScreenPosition
    {
        get => RectTransform!.GetScreenPosition(canvas).WithZ();
        set => RectTransform!.SetScreenPosition(canvas, value.XY);
    }

    protected override Rect CurrentScreenRectangle
    {
        get => RectTransform!.GetScreenRectangle(canvas);
        set => RectTransform!.SetScreenRectangle(canvas, value);
    }

    private Rect DefaultScreenRectangle => CurrentScreenRectangle;

    protected override bool Setup()
    {
        if (RectTransform is null || !base.Setup())
            return false;

        screenRectangle = new(transformData!.screenRectangle, DefaultScreenRectangle);
        return true;
    }

    protected override void OnAnimate()
    {
        base.OnAnimate();
        screenRectangle.UpdateDefault(DefaultScreenRectangle);
    }

    protected override void RefreshTransform()
    {
        if (UsesPosition && forceUpdateCanvases)
            Canvases.UpdateAll();
        if (moveRectangle && !ignoreMovement)
            CurrentScreenRectangle = screenRectangle.Value;
        RefreshTransform(allowChanges: !moveRectangle);
    }
}
