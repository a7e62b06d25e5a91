namespace WindowTests;

/// <summary>What the game's map shows.</summary>
public static class MapSight
{
    /// <summary>The middle of the pin of its own pink that marks the level to play, if the map shows one.</summary>
    public static Int2? Pin(Screenshot shot)
    {
        var pink = new Colour(1, 0.196f, 0.584f);
        var points = new List<Int2>();
        for (var y = 150; y < 900; y += 3)
        for (var x = 0; x < shot.Width; x += 3)
            if (shot.Shows(pink, x, y))
                points.Add(new(x, y));
        return points.Count < 30
            ? null
            : new Int2((int)points.Average(point => point.X), (int)points.Average(point => point.Y));
    }
}
