namespace Engine.Ui;

/// <summary>Puts its children in cells of one size, row by row from the top left.</summary>
public class GridLayoutGroup : LayoutGroup
{
    // Keeps a row that fits exactly from losing a cell to rounding.
    private const float Tolerance = 0.001f;

    [Authored]
    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = new(100);

    [Authored]
    public Vector2 Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The number of columns; 0 for as many as <see cref="Rows"/> calls for, or else as fit.</summary>
    [Authored]
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The number of rows to spread the children over, when <see cref="Columns"/> is 0.</summary>
    [Authored]
    public int Rows
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    private int? FixedColumns =>
        Columns > 0 ? Columns
        : Rows > 0 ? Math.Max(LinesOf(Rows), 1)
        : null;

    private int UsedColumns
    {
        get
        {
            var fitting = (Room(LayoutAxis.Horizontal) + Spacing.X + Tolerance) / (CellSize.X + Spacing.X);
            return Math.Clamp(FixedColumns ?? (int)fitting, 1, Math.Max(Members.Count, 1));
        }
    }

    public override void Measure(LayoutAxis axis)
    {
        base.Measure(axis);
        var (least, preferred) =
            axis == LayoutAxis.Horizontal
                ? (FixedColumns ?? 1, FixedColumns ?? (int)MathF.Ceiling(MathF.Sqrt(Members.Count)))
                : (LinesOf(UsedColumns), LinesOf(UsedColumns));
        Report(axis, new LayoutSizes(Span(axis, least), Span(axis, preferred), Layout.Unset));
    }

    public override void Arrange(LayoutAxis axis)
    {
        var (columns, across) = (UsedColumns, axis == LayoutAxis.Horizontal);
        var start = Lead(axis, Room(axis) - Span(axis, across ? columns : LinesOf(columns)));
        var pitch = (CellSize + Spacing).Along(axis);
        for (var i = 0; i < Members.Count; i++)
            Place(Members[i], axis, start + pitch * (across ? i % columns : i / columns), CellSize.Along(axis));
    }

    private int LinesOf(int cells) => (Members.Count + cells - 1) / cells;

    private float Span(LayoutAxis axis, int cells) => (CellSize * cells + Spacing * Math.Max(cells - 1, 0)).Along(axis);
}
