/*
 * Builds sliced and tiled images from strips. AddGrid works out the outer and inner rectangles and
 * the number of tiles, Cut turns each axis into a list of strips, and every quad is one column
 * strip crossed with one row strip. Slicing uses a single middle strip per axis, while tiling uses
 * as many as CountTiles gives, lowered until CountQuads is within MostQuads. AddGrid returns false
 * when that lowering was needed.
 */
namespace Engine.Ui;

// Sliced and tiled images are both a grid: each axis is cut into a border, one or more middle strips, and a border.
public readonly partial record struct ImageMesh
{
    private const int MostQuads = 16250;

    /// <summary>A border as it is drawn in a rectangle: shrunk in proportion where its two sides would overlap.</summary>
    public static Edges FitBorder(Edges border, Vector2 size) =>
        border * Vector2.Clamp(size.DivideOrZero(border.Size), Vector2.Zero, Vector2.One);

    private bool AddGrid(Mesh mesh, Sprite sprite)
    {
        sprite.SharpenFor(ScreenScale / PixelsPerUnit);
        var outer = (sprite.Margins / PixelsPerUnit).Shrink(Rect);
        var inner = FitBorder(sprite.Border / PixelsPerUnit, Rect.Size).Shrink(Rect);
        var tiles = Kind == ImageKind.Tiled ? CountTiles(sprite, inner.Size) : Vector2.One;
        // With no border and a texture that repeats by itself, one quad does for all tiles: 3.5
        // tiles across just make its texture coordinates 3.5 times as wide. The quad limit does
        // not matter here.
        if (sprite is { HasBorder: false, IsPacked: false, Texture.Repeats: true })
        {
            if (FillCentre)
                mesh.AddRect(inner, Colour, new Rect(sprite.InnerUv.Min * tiles, sprite.InnerUv.Size * tiles));
            return true;
        }

        var fits = CountQuads(tiles, sprite) <= MostQuads;
        // Each pass cuts both counts by at least one until they reach 1, so the loop ends. Without
        // borders, 200 by 100 tiles become 190 by 95 and then 180 by 90, which is 16200 quads.
        // Fewer tiles over the same span are larger ones.
        while (CountQuads(tiles, sprite) > MostQuads)
            tiles = Vector2.Max(Vector2.One, Vector2.Truncate(tiles * 0.95f));

        using var columnLease = ListPool<Strip>.Lease(out var columns);
        using var rowLease = ListPool<Strip>.Lease(out var rows);
        Cut(LayoutAxis.Horizontal, columns);
        Cut(LayoutAxis.Vertical, rows);
        if (Kind == ImageKind.Tiled)
            AddTiles(mesh, columns, rows, sprite.HasBorder);
        else
            foreach (var x in columns)
            foreach (var y in rows)
                if (FillCentre || x.IsBorder || y.IsBorder)
                    AddCell(mesh, x, y);
        return fits;

        // Adds strips in order along the axis, with borders first and last; AddTiles relies on
        // those places.
        void Cut(LayoutAxis axis, List<Strip> strips)
        {
            var (from, to, count) = (inner.Min.Along(axis), inner.Max.Along(axis), tiles.Along(axis));
            var (uvFrom, uvTo) = (sprite.InnerUv.Min.Along(axis), sprite.InnerUv.Max.Along(axis));
            if (sprite.HasBorder)
                strips.Add(new Strip(outer.Min.Along(axis), from, sprite.OuterUv.Min.Along(axis), uvFrom, true));
            for (var i = 0; i < count; i++)
            {
                // The last tile may be partial. With a count of 2.5 the third strip has a share of
                // 0.5, runs from 0.8 to 1 of the span and shows half of the texture's middle, so
                // it is cut off and not squashed.
                var share = MathF.Min(1, count - i);
                var (start, end) = (float.Lerp(from, to, i / count), float.Lerp(from, to, (i + share) / count));
                strips.Add(new Strip(start, end, uvFrom, float.Lerp(uvFrom, uvTo, share), false));
            }
            if (sprite.HasBorder)
                strips.Add(new Strip(to, outer.Max.Along(axis), uvTo, sprite.OuterUv.Max.Along(axis), true));
        }
    }

    // The centre row by row, then each row's left and right borders, each column's bottom and top ones, and the corners.
    private void AddTiles(Mesh mesh, List<Strip> columns, List<Strip> rows, bool hasBorder)
    {
        var edge = hasBorder ? 1 : 0;
        var (lastColumn, lastRow) = (columns.Count - edge, rows.Count - edge);
        if (FillCentre)
            for (var y = edge; y < lastRow; y++)
            for (var x = edge; x < lastColumn; x++)
                AddCell(mesh, columns[x], rows[y]);
        // Without borders the outermost strips are ordinary tiles, which the code below would draw
        // a second time.
        if (!hasBorder)
            return;

        for (var y = 1; y < lastRow; y++)
        {
            AddCell(mesh, columns[0], rows[y]);
            AddCell(mesh, columns[^1], rows[y]);
        }
        for (var x = 1; x < lastColumn; x++)
        {
            AddCell(mesh, columns[x], rows[0]);
            AddCell(mesh, columns[x], rows[^1]);
        }
        AddCell(mesh, columns[0], rows[0]);
        AddCell(mesh, columns[^1], rows[0]);
        AddCell(mesh, columns[0], rows[^1]);
        AddCell(mesh, columns[^1], rows[^1]);
    }

    private void AddCell(Mesh mesh, Strip x, Strip y) =>
        mesh.AddRect(
            Rect.FromCorners(new(x.From, y.From), new(x.To, y.To)),
            Colour,
            Rect.FromCorners(new(x.UvFrom, y.UvFrom), new(x.UvTo, y.UvTo))
        );

    private Vector2 CountTiles(Sprite sprite, Vector2 span)
    {
        var count = (span * PixelsPerUnit).DivideOrZero(sprite.Size - sprite.Border.Size);
        return new Vector2(Usable(count.X), Usable(count.Y));

        // A count of zero or less, or one that is not finite, becomes one stretched tile. Cut
        // divides by the count, and an infinite one would never shrink in AddGrid's loop.
        static float Usable(float count) => count > 0 && float.IsFinite(count) ? count : 1;
    }

    /// <summary>
    /// Must agree with what AddGrid emits: a partial tile costs a whole quad, and the border adds
    /// two per column, two per row and four corners. With borders, 3 by 2 tiles make 6 + 10 + 4 =
    /// 20.
    /// </summary>
    private float CountQuads(Vector2 tiles, Sprite sprite)
    {
        var (across, up) = (MathF.Ceiling(tiles.X), MathF.Ceiling(tiles.Y));
        return (FillCentre ? across * up : 0) + (sprite.HasBorder ? 2 * (across + up) + 4 : 0);
    }

    private readonly record struct Strip(float From, float To, float UvFrom, float UvTo, bool IsBorder);
}
