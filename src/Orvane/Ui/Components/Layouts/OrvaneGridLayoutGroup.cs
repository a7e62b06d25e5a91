namespace Orvane.Ui;

/// <summary>A grid that can take its cells and gaps from the way the screen is turned when it is enabled.</summary>
public sealed class OrvaneGridLayoutGroup : GridLayoutGroup
{
    [Authored]
    public Mode mode;

    [Authored]
    public Vector2 portraitCellSize = new(100),
        landscapeCellSize = new(100);

    [Authored]
    public Vector2 portraitSpacing,
        landscapeSpacing;

    /// <summary>Whether the grid keeps its own cells and gaps, or takes those of the screen's orientation.</summary>
    public enum Mode
    {
        Default,
        Orientation,
    }

    protected override void OnEnable()
    {
        if (mode == Mode.Orientation)
            (CellSize, Spacing) = Screen.IsLandscape
                ? (landscapeCellSize, landscapeSpacing)
                : (portraitCellSize, portraitSpacing);
        base.OnEnable();
    }
}
