namespace Orvane.Ui;

/// <summary>A two-state button, whose knob slides and whose fill widens as it turns on.</summary>
public sealed class UiSwitchPopulator : UiInteractablePopulator
{
    [Authored]
    public UiDataStorageNodeSwitch? switchData;

    /// <summary>The knob, authored in its place for off.</summary>
    [Authored]
    public RectTransform? slider;

    [Authored]
    public AspectRatioFitter? fillFitter;

    /// <summary>How far the knob moves, in its own sizes.</summary>
    [Authored]
    public Vector2 sliderOffset;

    /// <summary>The fill's aspect ratio when on.</summary>
    [Authored]
    public float fillRatio = 1;

    [Authored]
    public float slideDuration = 0.25f;

    private BooleanValue stateValue = null!;
    private Vector2 sliderPosition;
    private float fillAspectRatio;
    private float sliderAlpha;

    protected override UiDataStorageNodeInteractable? InteractableData => switchData;

    public override void Register(UiDataStorageNode? node) => switchData = (UiDataStorageNodeSwitch?)node;

    protected override void Initialise()
    {
        base.Initialise();
        stateValue = new(switchData!.state, switchData.DefaultState);
        sliderPosition = slider?.AnchoredPosition ?? default;
        fillAspectRatio = fillFitter?.AspectRatio ?? 0;
    }

    protected override void Refresh()
    {
        base.Refresh();
        var step = slideDuration > 0 && Node?.Manager is { } clock ? clock.DeltaTime / slideDuration : 1;
        sliderAlpha = Scalar.MoveTowards(sliderAlpha, stateValue.Value ? 1 : 0, step);
        slider?.AnchoredPosition = sliderPosition + slider.SizeDelta * sliderOffset * sliderAlpha;
        fillFitter?.AspectRatio = float.Lerp(fillAspectRatio, fillRatio, sliderAlpha);
    }

    protected override void Feedback()
    {
        if (AcquireClick() is { } click)
            switchData!.OnPressed(click);
    }
}
