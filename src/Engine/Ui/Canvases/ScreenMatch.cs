namespace Engine.Ui;

/// <summary>How a design meets a screen of another shape.</summary>
public enum ScreenMatch
{
    WidthOrHeight,

    /// <summary>The canvas is never smaller than the design.</summary>
    Expand,

    /// <summary>The canvas is never larger than the design.</summary>
    Shrink,
}
