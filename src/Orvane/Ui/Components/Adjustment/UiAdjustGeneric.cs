namespace Orvane.Ui;

/// <summary>Adjusts one value, always starting from what it was at creation, so that adjustments never add up.</summary>
public abstract class UiAdjustGeneric<TAdjust> : UiAdjustComponent
{
    private TAdjust unadjustedValue = default!;
    private bool hasTarget;

    /// <summary>The authored adjustments, of which the first that fits applies.</summary>
    protected abstract IEnumerable<AdjustInfo> AdjustInfos { get; }

    protected abstract TAdjust CurrentUiValue { get; }

    public override void AdjustUi(UiAdjustDisplayType adjustType, ScreenOrientation screenOrientation)
    {
        if (!hasTarget)
            return;

        SetUiValue(unadjustedValue);
        if (AdjustInfos.FirstOrDefault(Fits) is { } entry)
            ApplyAdjustDelta(entry.adjustDelta);

        bool Fits(AdjustInfo info) => info.adjustType == adjustType && info.screenOrientation == screenOrientation;
    }

    /// <summary>Finds what to adjust on the object; false when it is missing, which leaves the adjuster inert.</summary>
    protected abstract bool CacheUiComponent();

    protected abstract void SetUiValue(TAdjust setValue);

    protected abstract void ApplyAdjustDelta(TAdjust deltaAdjust);

    protected override void OnCreate()
    {
        hasTarget = CacheUiComponent();
        if (hasTarget)
            unadjustedValue = CurrentUiValue;
    }

    /// <summary>The adjustment for one kind of screen, held one way.</summary>
    public abstract class AdjustInfo
    {
        [Authored]
        public UiAdjustDisplayType adjustType = UiAdjustDisplayType.iPhoneX;

        [Authored]
        public ScreenOrientation screenOrientation;

        [Authored]
        public TAdjust adjustDelta = default!;
    }
}
