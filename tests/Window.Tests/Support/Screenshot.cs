namespace WindowTests;

/// <summary>A picture of a window, addressed in pixels from its top-left corner.</summary>
public sealed class Screenshot(PixelTexture picture)
{
    private const float DefaultTolerance = 0.04f;

    public int Width => picture.Width;
    public int Height => picture.Height;

    public Colour this[int x, int y] => picture[x, Height - 1 - y];

    public bool Shows(Colour colour, int x, int y, float tolerance = DefaultTolerance) =>
        Vector3.LessThanOrEqualAll(
            Vector3.Abs((this[x, y].ToVector() - colour.ToVector()).AsVector3()),
            new(tolerance)
        );

    public void AssertShows(Colour colour, int x, int y, float tolerance = DefaultTolerance) =>
        Assert.True(Shows(colour, x, y, tolerance), $"Expected {colour} at ({x}, {y}), but it is {this[x, y]}.");

    /// <summary>Every pixel that is close to a colour, row by row from the top.</summary>
    public List<Int2> Find(Colour colour, float tolerance = DefaultTolerance) =>
        [.. Pixels.Where(point => Shows(colour, point.X, point.Y, tolerance))];

    /// <summary>Every pixel that is not close to the one in the same place of another picture of the same size.</summary>
    public List<Int2> Differences(Screenshot other, float tolerance = DefaultTolerance) =>
        [.. Pixels.Where(point => !Shows(other[point.X, point.Y], point.X, point.Y, tolerance))];

    private IEnumerable<Int2> Pixels => Enumerable.Range(0, Width * Height).Select(i => new Int2(i % Width, i / Width));
}
