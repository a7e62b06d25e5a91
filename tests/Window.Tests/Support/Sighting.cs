namespace WindowTests;

/// <summary>A board and where its cells lie on the screen.</summary>
public sealed record Sighting(Board Board, float Left, float Top, float Across, float Down)
{
    /// <summary>The floor cells that are still unpainted.</summary>
    public HashSet<Int2> BareCells(Screenshot shot) =>
        [
            .. Board.Floor.Where(cell =>
                BoardSight.IsBare(shot, (int)(Left + (cell.X + 0.5f) * Across), (int)(Top + (cell.Y + 0.5f) * Down))
            ),
        ];

    /// <summary>The cell on which most of the pixels of a colour lie, if enough of them do.</summary>
    public Int2? CellOf(Screenshot shot, Colour colour, int least)
    {
        var cells = new Dictionary<Int2, int>();
        for (var y = (int)Top; y < Top + Board.Height * Down; y += 2)
        for (var x = (int)Left; x < Left + Board.Width * Across; x += 2)
            if (shot.Shows(colour, x, y, 0.06f))
            {
                var cell = new Int2((int)((x - Left) / Across), (int)((y - Top) / Down));
                cells[cell] = cells.GetValueOrDefault(cell) + 1;
            }
        return cells.Count > 0 && cells.Values.Max() >= least ? cells.MaxBy(entry => entry.Value).Key : null;
    }
}
