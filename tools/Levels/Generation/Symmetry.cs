namespace Levels;

/// <summary>The ways in which a layout can repeat itself. The last needs a square grid.</summary>
public enum Symmetry
{
    None,
    LeftRight,
    TopBottom,
    HalfTurn,
    BothAxes,
    Diagonal,
}

/// <summary>Applies a symmetry to the cells of a board.</summary>
public static class SymmetryExtensions
{
    /// <summary>A cell and its images, always in the same order, so that the images of a path are paths.</summary>
    public static Int2[] Images(this Symmetry symmetry, Int2 cell, Board board)
    {
        var (x, y) = (cell.X, cell.Y);
        var (farX, farY) = (board.Cols - 1 - x, board.Rows - 1 - y);
        return symmetry switch
        {
            Symmetry.LeftRight => [cell, new(farX, y)],
            Symmetry.TopBottom => [cell, new(x, farY)],
            Symmetry.HalfTurn => [cell, new(farX, farY)],
            Symmetry.BothAxes => [cell, new(farX, y), new(x, farY), new(farX, farY)],
            Symmetry.Diagonal => [cell, new(y, x)],
            _ => [cell],
        };
    }
}
