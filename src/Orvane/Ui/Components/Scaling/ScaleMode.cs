namespace Orvane.Ui;

/// <summary>Which side of a reference rectangle a scaled widget follows.</summary>
public enum ScaleMode
{
    Unscaled,
    Width,
    Height,
}

/// <summary>Works out the scale of a scaled widget.</summary>
public static class ScaleModes
{
    /// <summary>The followed side as a multiple of the size that was designed for; 1 when either is missing.</summary>
    public static float ScaleOf(this ScaleMode mode, RectTransform? reference, float targetSize) =>
        mode switch
        {
            _ when !reference.IsAlive() || targetSize <= 0 => 1,
            ScaleMode.Width => reference!.Rect.Width / targetSize,
            ScaleMode.Height => reference!.Rect.Height / targetSize,
            _ => 1,
        };
}
