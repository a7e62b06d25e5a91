namespace Orvane.Ui;

/// <summary>An aspect fitter that can take its ratio from the way the screen is turned when it is enabled.</summary>
public sealed class OrvaneAspectRatioFitter : AspectRatioFitter
{
    [Authored]
    public Mode mode;

    [Authored]
    public float portraitAspectRatio = 1,
        landscapeAspectRatio = 1;

    /// <summary>Whether the fitter keeps its own ratio, or takes that of the screen's orientation.</summary>
    public enum Mode
    {
        Default,
        Orientation,
    }

    protected override void OnEnable()
    {
        if (mode == Mode.Orientation)
            AspectRatio = Screen.IsLandscape ? landscapeAspectRatio : portraitAspectRatio;
        base.OnEnable();
    }
}
