namespace Orvane.Ui;

/// <summary>A row or a column that can keep its direction on the device when the screen is turned.</summary>
public class OrvaneLayoutGroup : LinearLayoutGroup
{
    [Authored]
    public Mode mode;

    [Authored]
    public int priority;

    /// <summary>Which way the group lays out its children, and whether that follows the screen.</summary>
    public enum Mode
    {
        Vertical,
        Horizontal,

        /// <summary>A column in portrait and a row in landscape.</summary>
        VerticalUnrotated,

        /// <summary>A row in portrait and a column in landscape.</summary>
        HorizontalUnrotated,
    }

    public override int LayoutPriority => priority;

    public bool Vertical =>
        mode switch
        {
            Mode.Vertical => true,
            Mode.Horizontal => false,
            Mode.VerticalUnrotated => !Screen.IsLandscape,
            Mode.HorizontalUnrotated => Screen.IsLandscape,
            _ => throw new NotImplementedException($"{this} has no layout for the mode {mode}."),
        };

    protected override LayoutAxis Direction => Vertical ? LayoutAxis.Vertical : LayoutAxis.Horizontal;
}
