namespace Engine.Ui;

/// <summary>How an <see cref="AspectRatioFitter"/> reaches its ratio.</summary>
public enum AspectFit
{
    None,
    HeightFromWidth,
    WidthFromHeight,
    InsideParent,
    AroundParent,
}
