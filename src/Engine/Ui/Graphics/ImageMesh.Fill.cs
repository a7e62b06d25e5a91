/*
 * Grows a sprite's visible part by cutting the unit square into cells and handing each to
 * FillPainter with the corner its hand turns about and the share it has swept. Straight sweeps and
 * full images are one cell, a half turn two and a full turn four. FillPainter then maps the same
 * unit points into both the area and the texture, so the picture is cropped rather than squeezed.
 */
namespace Engine.Ui;

// A fill is worked out in the unit square, whose corners are numbered clockwise from the bottom-left one.
public readonly partial record struct ImageMesh
{
    private const float LeastFill = 0.001f;

    private void AddFilled(Mesh mesh, Rect area, Rect uv)
    {
        if (FillAmount < LeastFill)
            return;

        var painter = new FillPainter(mesh, area, uv, Colour, Fill.Clockwise);
        var origin = Fill.Origin & 3;
        // Only origin 1 starts a straight sweep from the far side: at 0.3 it covers 0.7 to 1.
        var start = origin == 1 ? 1 - FillAmount : 0;
        switch (Fill.Sweep)
        {
            // Must stay first, so that a full image is one plain quad whatever its sweep.
            case var _ when FillAmount >= 1:
                painter.Add(Rect.Unit);
                break;
            case FillSweep.Horizontal:
                painter.Add(new Rect(start, 0, FillAmount, 1));
                break;
            case FillSweep.Vertical:
                painter.Add(new Rect(0, start, 1, FillAmount));
                break;
            case FillSweep.QuarterTurn:
                painter.Add(Rect.Unit, origin, FillAmount);
                break;
            case FillSweep.HalfTurn:
                var hub = (Corner(origin) + Corner(origin + 3)) / 2;
                // ShareOf may leave the range 0 to 1: clockwise at 0.75, the halves get 1.5 and
                // 0.5. Add draws the first whole, and would skip a negative one.
                for (var half = 0; half < 2; half++)
                    painter.Add(Between(hub, Corner(origin + 1 + half)), origin + 3 + half, ShareOf(half, 2));
                break;
            case FillSweep.FullTurn:
                for (var corner = 0; corner < 4; corner++)
                    painter.Add(Between(Anchor.Centre, Corner(corner)), corner + 2, ShareOf((corner + origin) % 4, 4));
                break;
        }
    }

    /// <summary>How full one of several cells is, given its place in a clockwise turn.</summary>
    private float ShareOf(int place, int cells) => FillAmount * cells - (Fill.Clockwise ? place : cells - 1 - place);

    private static Vector2 Corner(int number) => Rect.Unit.Corner(number);

    private static Rect Between(Vector2 a, Vector2 b) => Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));

    private readonly struct FillPainter(Mesh mesh, Rect area, Rect uv, Pixel colour, bool clockwise)
    {
        /// <summary>Adds the share of a cell that a hand sweeps as it turns about one of the cell's corners.</summary>
        public void Add(Rect cell, int hub = 0, float share = 1)
        {
            if (share < LeastFill)
                return;

            Span<Vector2> corners = [Corner(0), Corner(1), Corner(2), Corner(3)];
            var (first, far, last) = ((hub + (clockwise ? 1 : 3)) & 3, (hub + 2) & 3, (hub + (clockwise ? 3 : 1)) & 3);
            // Up to half, the hand ends on the edge from first to far, so two corners meet there
            // and the quad becomes a triangle. Beyond that, only the last corner slides towards
            // far.
            if (share <= 0.5f)
                corners[last] = corners[far] = Vector2.Lerp(corners[first], corners[far], float.TanPi(share / 2));
            else if (share < 1)
                corners[last] = Vector2.Lerp(corners[last], corners[far], float.TanPi((1 - share) / 2));
            mesh.AddQuad(At(cell, corners[0]), At(cell, corners[1]), At(cell, corners[2]), At(cell, corners[3]));
        }

        private Vertex At(Rect cell, Vector2 point) =>
            new(area.PointAt(cell.PointAt(point)), colour, uv.PointAt(cell.PointAt(point)));
    }
}
