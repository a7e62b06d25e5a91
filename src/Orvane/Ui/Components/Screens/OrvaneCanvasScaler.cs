namespace Orvane.Ui;

/// <summary>A canvas scaler that can take one of two standard phone resolutions when it is enabled.</summary>
public sealed class OrvaneCanvasScaler : CanvasScaler
{
    [Authored]
    public Mode mode;

    [Authored]
    public Orienation orientation;

    /// <summary>The resolution that the canvas is designed for, or none of the standard ones.</summary>
    public enum Mode
    {
        Default,
        Auto1080p,
        Auto1440p,
    }

    /// <summary>The way the design resolution is turned: as the screen is, or always one way.</summary>
    public enum Orienation
    {
        Automatic,
        Portrait,
        Landscape,
    }

    private bool IsLandscape =>
        orientation == Orienation.Automatic ? Screen.IsLandscape : orientation == Orienation.Landscape;

    protected override void OnEnable()
    {
        if (mode != Mode.Default)
        {
            var (shorter, longer) = mode == Mode.Auto1080p ? (1080, 1920) : (1440, 2560);
            (Scaling, ScreenMatch) = (CanvasScaling.WithScreenSize, ScreenMatch.Expand);
            ReferenceResolution = IsLandscape ? new(longer, shorter) : new(shorter, longer);
        }
        base.OnEnable();
    }
}
