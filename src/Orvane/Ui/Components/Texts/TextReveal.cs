namespace Orvane.Ui;

/// <summary>How a new rich text appears.</summary>
public enum TextReveal
{
    None,
    Characters,
    Words,

    /// <summary>At once, followed by one, two and three dots in turn.</summary>
    Ellipses,
}
