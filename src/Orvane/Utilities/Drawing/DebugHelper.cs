namespace Orvane.Helper;

/// <summary>Draws simple shapes out of debug lines.</summary>
public static class DebugHelper
{
    public static readonly LineAttributes defaultAttributes = new();

    public static void DrawLine(Vector3 start, Vector3 end, LineAttributes? attributes = null) =>
        (attributes ?? defaultAttributes).DrawLine(start, end);

    /// <summary>Draws a line from the first point to each of the others.</summary>
    public static void DrawLineFan(ReadOnlySpan<Vector3> points, LineAttributes? attributes = null)
    {
        for (var i = 1; i < points.Length; i++)
            DrawLine(points[0], points[i], attributes);
    }

    public static void DrawLineStrip(ReadOnlySpan<Vector3> points, LineAttributes? attributes = null)
    {
        for (var i = 1; i < points.Length; i++)
            DrawLine(points[i - 1], points[i], attributes);
    }

    public static void DrawArrow(Vector3 from, Vector3 to, LineAttributes? attributes = null)
    {
        var (direction, length) = (Normal.FromVectorBetween(from, to), Vector3.Distance(from, to));
        // The head is built across an axis that the arrow does not run along, either way.
        var reference = MathF.Abs(direction.z) > 0.707f ? Normal.up : Normal.forward;
        var side = Normal.Cross(direction, Normal.Cross(direction, reference));
        var (wide, tall) = (side * (length * 0.1f), Normal.Cross(direction, side) * (length * 0.1f));
        var neck = to - direction * (length * 0.25f);
        DrawLineFan([to, from, neck + tall, neck - tall, neck + wide, neck - wide], attributes);
    }

    public static void DrawArrow(Vector3 from, Normal direction, LineAttributes? attributes = null) =>
        DrawArrow(from, direction, 1, attributes);

    public static void DrawArrow(Vector3 from, Normal direction, float length, LineAttributes? attributes = null) =>
        DrawArrow(from, from + direction * length, attributes);

    public static void DrawCrosshair(Vector3 position, float size, LineAttributes? attributes = null)
    {
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Up, Vector3.Forward])
            DrawLine(position + axis * size, position - axis * size, attributes);
    }

    /// <summary>Draws a circle about each axis.</summary>
    public static void DrawSphere(Vector3 position, float radius, int numSegments, LineAttributes? attributes = null)
    {
        Circle(Vector3.Up, Vector3.Forward);
        Circle(Vector3.Right, Vector3.Forward);
        Circle(Vector3.Right, Vector3.Up);

        void Circle(Vector3 bySine, Vector3 byCosine) =>
            DrawLineStrip(
                [
                    .. Enumerable
                        .Range(0, numSegments + 1)
                        .Select(step => float.SinCosPi(2f * step / numSegments))
                        .Select(turn => position + (bySine * turn.SinPi + byCosine * turn.CosPi) * radius),
                ],
                attributes
            );
    }

    /// <summary>
    /// How a line looks: with the platform's defaults (white, for one frame, hidden by what is in front of it), or
    /// with as many of its settings as were given.
    /// </summary>
    public sealed class LineAttributes
    {
        public Type type;
        public Colour colour;
        public float duration;
        public bool depthTest;

        public LineAttributes() => type = Type.Default;

        public LineAttributes(Colour colour) => (type, this.colour) = (Type.Colour, colour);

        public LineAttributes(Colour colour, float duration) =>
            (type, this.colour, this.duration) = (Type.ColourDuration, colour, duration);

        public LineAttributes(Colour colour, float duration, bool depthTest) =>
            (type, this.colour, this.duration, this.depthTest) = (
                Type.ColourDurationDepthTest,
                colour,
                duration,
                depthTest
            );

        /// <summary>Which of the settings a line is drawn with.</summary>
        public enum Type
        {
            Default,
            Colour,
            ColourDuration,
            ColourDurationDepthTest,
        }

        /// <exception cref="ArgumentOutOfRangeException">The type is none of the four.</exception>
        public void DrawLine(Vector3 start, Vector3 end)
        {
            switch (type)
            {
                case Type.Default:
                    DebugLines.Draw(start, end);
                    break;
                case Type.Colour:
                    DebugLines.Draw(start, end, colour);
                    break;
                case Type.ColourDuration:
                    DebugLines.Draw(start, end, colour, duration);
                    break;
                case Type.ColourDurationDepthTest:
                    DebugLines.Draw(start, end, colour, duration, depthTest);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(null, "Unexpected type " + type);
            }
        }
    }
}
