namespace Orvane.Ui;

/// <summary>A canvas scaler that also heeds how large the screen is in the hand.</summary>
public abstract class ZelkCanvasScaler : CanvasScaler
{
    [Authored]
    public bool adjustScaleFromPhysicalScreenSize = true;

    [Authored]
    public bool setupWithDefaultValuesOnAwake = true;

    /// <summary>From the screen's diagonal in inches to a multiplier of the scale.</summary>
    [Authored]
    public Curve scaleScreenSizeCurve = Curve.Constant(1);

    public Vector2 ScreenResolution => ScreenSizeHelper.ScreenResolution;
    public float PhysicalScreenSizeInInches => ScreenSizeHelper.PhysicalScreenSizeInInches;

    protected abstract ScaleValues DefaultScaleValues { get; }
    protected abstract Vector2 DefaultReferenceResolution { get; }

    protected override void OnCreate()
    {
        if (!setupWithDefaultValuesOnAwake)
            return;

        var values = DefaultScaleValues;
        (Scaling, ReferenceResolution) = (CanvasScaling.WithScreenSize, DefaultReferenceResolution);
        scaleScreenSizeCurve = new Curve(
            (values.minScreenSize, values.scaleMultiplierForMinScreenSize),
            (values.referenceScreenSize, 1),
            (values.maxScreenSize, values.scaleMultiplierForMaxScreenSize)
        );
    }

    protected override float ScaleForScreen(Vector2 screen) =>
        adjustScaleFromPhysicalScreenSize
            ? base.ScaleForScreen(ScreenResolution) * scaleScreenSizeCurve.Evaluate(PhysicalScreenSizeInInches)
            : base.ScaleForScreen(screen);

    /// <summary>The multipliers for the smallest and largest diagonals, and the diagonal at which there is none.</summary>
    public readonly record struct ScaleValues(
        float minScreenSize,
        float scaleMultiplierForMinScreenSize,
        float maxScreenSize,
        float scaleMultiplierForMaxScreenSize,
        float referenceScreenSize
    );
}
