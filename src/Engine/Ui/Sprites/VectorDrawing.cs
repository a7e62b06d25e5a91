/*
 * Turns the bytes of an SVG file into a checked tree of elements and paints that tree on a Skia
 * canvas. Read parses the markup, takes the size and border from the root, indexes the ids and
 * then runs Check over the tree, which needs that index. Draw walks the tree from the root,
 * handing each element the Style of those around it; a shape becomes a path that is filled and
 * then stroked, and a paint written as a reference is looked up by id and made into a gradient
 * shader. Read judges the names of elements and attributes, the references of uses, the size and
 * the border. Other values, such as colours, path data and transforms, are parsed at each Draw,
 * which can therefore throw a FormatException too.
 */
using SkiaSharp;

namespace Engine.Ui;

/// <summary>
/// The shapes of an SVG drawing, read once and drawn at any scale. It reads what the game's art is drawn with: paths,
/// rectangles, circles and ellipses; groups, definitions and uses; fills, strokes and opacities; linear and radial
/// gradients; transforms. Anything else is refused, so that no drawing is ever shown other than it was drawn.
/// </summary>
internal sealed class VectorDrawing
{
    private static readonly HashSet<string> shapes = ["path", "rect", "circle", "ellipse"];
    /// <summary>
    /// Used twice: DrawElement skips these where they stand in the tree, and Paint accepts nothing
    /// else as the target of a reference.
    /// </summary>
    private static readonly HashSet<string> gradients = ["linearGradient", "radialGradient"];

    /// <summary>
    /// Check lets these through on any known element but a stop, and Style.Under is what reads
    /// them. A name added here alone would pass the check and then be ignored.
    /// </summary>
    private static readonly HashSet<string> painting =
    [
        "fill",
        "fill-opacity",
        "fill-rule",
        "stroke",
        "stroke-opacity",
        "stroke-width",
        "stroke-linecap",
        "stroke-linejoin",
        "stroke-miterlimit",
    ];

    // What each element may say besides the painting, which is inherited, and an id.
    private static readonly Dictionary<string, HashSet<string>> allowed = new()
    {
        ["svg"] = ["width", "height", "viewBox", "data-border", "version"],
        ["g"] = ["transform", "opacity"],
        ["defs"] = [],
        ["use"] = ["href", "x", "y", "transform", "opacity"],
        ["path"] = ["d", "transform", "opacity"],
        ["rect"] = ["x", "y", "width", "height", "rx", "ry", "transform", "opacity"],
        ["circle"] = ["cx", "cy", "r", "transform", "opacity"],
        ["ellipse"] = ["cx", "cy", "rx", "ry", "transform", "opacity"],
        ["linearGradient"] = ["x1", "y1", "x2", "y2", "gradientUnits", "gradientTransform", "spreadMethod"],
        ["radialGradient"] = ["cx", "cy", "r", "fx", "fy", "gradientUnits", "gradientTransform", "spreadMethod"],
        ["stop"] = ["offset", "stop-color", "stop-opacity"],
    };

    // The colours that have names in the first version of SVG's parent, HTML.
    private static readonly Dictionary<string, SKColor> named = new()
    {
        ["black"] = new(0x00, 0x00, 0x00),
        ["silver"] = new(0xC0, 0xC0, 0xC0),
        ["gray"] = new(0x80, 0x80, 0x80),
        ["white"] = new(0xFF, 0xFF, 0xFF),
        ["maroon"] = new(0x80, 0x00, 0x00),
        ["red"] = new(0xFF, 0x00, 0x00),
        ["purple"] = new(0x80, 0x00, 0x80),
        ["fuchsia"] = new(0xFF, 0x00, 0xFF),
        ["green"] = new(0x00, 0x80, 0x00),
        ["lime"] = new(0x00, 0xFF, 0x00),
        ["olive"] = new(0x80, 0x80, 0x00),
        ["yellow"] = new(0xFF, 0xFF, 0x00),
        ["navy"] = new(0x00, 0x00, 0x80),
        ["blue"] = new(0x00, 0x00, 0xFF),
        ["teal"] = new(0x00, 0x80, 0x80),
        ["aqua"] = new(0x00, 0xFF, 0xFF),
    };

    private readonly MarkupElement root;
    /// <summary>
    /// Filled by the constructor before anything is looked up, so a reference may name an element
    /// that comes later in the file.
    /// </summary>
    private readonly Dictionary<string, MarkupElement> byId = [];

    private VectorDrawing(MarkupElement root, Vector2 size)
    {
        (this.root, Size) = (root, size);
        Index(root);
    }

    /// <summary>The drawing's own units, which are drawn to a rectangle of this size from the origin.</summary>
    public Vector2 Size { get; }

    public Edges Border { get; private init; }

    /// <exception cref="FormatException">
    /// The file is not well-formed, is not a drawing, or holds what the reader does not draw.
    /// </exception>
    public static VectorDrawing Read(byte[] file)
    {
        // Markup that parses is not yet a drawing: the root's name is tested before its size, so
        // that a file of another kind is refused for what it is.
        var root = DrawingMarkup.Read(file);
        if (root.Name != "svg")
            throw new FormatException("the file is not an SVG drawing");

        var drawing = new VectorDrawing(root, ReadSize(root)) { Border = ReadBorder(root) };
        // Comes after the constructor, whose Index call fills the table that Check resolves uses
        // with.
        drawing.Check(root);
        return drawing;
    }

    /// <summary>Draws the drawing's units onto the canvas's, which the caller scales.</summary>
    public void Draw(SKCanvas canvas)
    {
        canvas.Save();
        // Maps the viewBox onto Size. Skia applies the call made last to a point first, so the
        // corner is moved to the origin and then scaled. With a size of 200 by 100 and a viewBox
        // of 10 20 100 50, the point (110, 70) becomes (100, 50) and then (200, 100). Without a
        // usable viewBox the units are drawn as they are.
        if (root.Numbers("viewBox") is [var left, var top, > 0 and var width, > 0 and var height])
        {
            canvas.Scale(Size.X / width, Size.Y / height);
            canvas.Translate(-left, -top);
        }
        // The root does not pass through DrawElement, so its own fill and stroke attributes are
        // laid over the initial style here. It can have no transform or opacity, as Check refuses
        // both on it.
        DrawChildren(canvas, root, Style.Initial.Under(root));
        canvas.Restore();
    }

    /// <summary>
    /// Width and height count only when both are a single positive number; otherwise the viewBox
    /// gives the size. A width of 64 with no height and a viewBox of 0 0 24 24 gives 24 by 24. A
    /// size that gets through is positive on both sides, which Draw and its callers divide by or
    /// scale with.
    /// </summary>
    private static Vector2 ReadSize(MarkupElement root) =>
        (root.Numbers("width"), root.Numbers("height"), root.Numbers("viewBox")) switch
        {
            ([> 0 and var width], [> 0 and var height], _) => new(width, height),
            (_, _, [_, _, > 0 and var width, > 0 and var height]) => new(width, height),
            _ => throw new FormatException("the drawing gives no size"),
        };

    /// <summary>
    /// The order is left, bottom, right, top, so 1 2 3 4 puts 2 at the bottom. Two or three numbers
    /// are refused.
    /// </summary>
    private static Edges ReadBorder(MarkupElement root) =>
        root.Numbers("data-border") switch
        {
            [] => default,
            [var all] => new(all),
            [var left, var bottom, var right, var top] => new(left, bottom, right, top),
            _ => throw new FormatException("a border is one number or four"),
        };

    private void Index(MarkupElement element)
    {
        // Where two elements have the same id, the one later in the file is kept.
        if (element.Attribute("id") is { } id)
            byId[id] = element;
        foreach (var child in element.Children)
            Index(child);
    }

    // Refuses, once and for all, what the drawing would draw wrongly.
    private void Check(MarkupElement element)
    {
        // Definitions are checked like the rest, although they are not drawn where they stand,
        // since a use or a paint may reach them.
        if (!allowed.TryGetValue(element.Name, out var own))
            throw new FormatException($"the drawing has a <{element.Name}>, which is not drawn");
        // An id may stand on any element, and the painting attributes on any but a stop: a stroke
        // on a group passes, a fill on a stop is refused. Only names are judged here, not values.
        foreach (var (name, _) in element.Attributes)
            if (name != "id" && !own.Contains(name) && !(element.Name is not "stop" && painting.Contains(name)))
                throw new FormatException($"<{element.Name}> has {name}, which is not drawn");
        // DrawElement relies on both halves of this: it takes the referred element as present, and
        // it follows uses without a limit of its own. A use inside the very group that it refers
        // to is caught as well, since Reaches looks through children.
        if (element.Name == "use" && (Referred(element) is not { } referred || Reaches(referred, element, [])))
            throw new FormatException("a <use> refers to nothing, or to itself");
        foreach (var child in element.Children)
            Check(child);
    }

    // A use that reaches itself, through what it refers to and the uses in that, would be drawn for ever.
    private bool Reaches(MarkupElement from, MarkupElement use, HashSet<MarkupElement> seen) =>
        from == use
        || (
            seen.Add(from)
            && (
                from.Children.Any(child => Reaches(child, use, seen))
                || (from.Name == "use" && Referred(from) is { } next && Reaches(next, use, seen))
            )
        );

    /// <summary>
    /// Only a reference within the drawing counts, such as #gear, which looks up gear. Anything
    /// else gives null, which Check turns into a refusal.
    /// </summary>
    private MarkupElement? Referred(MarkupElement use) =>
        use.Attribute("href") is ['#', .. var id] && byId.TryGetValue(id, out var found) ? found : null;

    private void DrawChildren(SKCanvas canvas, MarkupElement parent, Style style)
    {
        // Later children are painted over earlier ones, so the order of the file is the order of
        // depth.
        foreach (var child in parent.Children)
            DrawElement(canvas, child, style);
    }

    private void DrawElement(SKCanvas canvas, MarkupElement element, Style inherited)
    {
        // Definitions are drawn only through a use that names something inside them, and gradients
        // are read only by Paint. A use that refers to one of these elements itself draws nothing.
        if (element.Name is "defs" or "stop" || gradients.Contains(element.Name))
            return;

        var style = inherited.Under(element);
        canvas.Save();
        if (element.Attribute("transform") is { } transform)
            canvas.Concat(Transforms.Parse(transform));
        // Follows the transform, so the offset is measured in the transformed units: with scale(2)
        // and an x of 10, the content moves by 20.
        if (element.Name == "use")
            canvas.Translate(element.Number("x"), element.Number("y"));

        // Opacity belongs to the element as a whole and is not inherited through Style. The
        // content is drawn into a layer that is then blended once, so shapes that overlap within a
        // half-clear group do not show through each other.
        var opacity = Math.Clamp(element.Number("opacity", 1), 0, 1);
        if (opacity < 1)
        {
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha(Byte(opacity)) };
            canvas.SaveLayer(layer);
        }

        // The referred element inherits from the use, not from the place where it is defined, so
        // one definition can be drawn in several colours.
        if (element.Name == "use")
            DrawElement(canvas, Referred(element)!, style);
        else if (shapes.Contains(element.Name))
            DrawShape(canvas, element, style);
        else
            DrawChildren(canvas, element, style);
        canvas.Restore();
    }

    private void DrawShape(SKCanvas canvas, MarkupElement shape, Style style)
    {
        using var path = Outline(shape);
        if (path is null)
            return;

        path.FillType = style.FillRule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        // The fill goes first so that the stroke lies over it. The path's bounds are what a
        // gradient measured by the shape's box is stretched to.
        using (var fill = Paint(style.Fill, style.FillOpacity, path.Bounds))
            if (fill is not null)
                canvas.DrawPath(path, fill);

        // Skia draws a stroke of width zero as a hairline, so it has to be left out here.
        if (style.StrokeWidth <= 0)
            return;
        // The bounds are those of the path without its stroke's width, so a gradient lies the same
        // way in fill and stroke.
        using var stroke = Paint(style.Stroke, style.StrokeOpacity, path.Bounds);
        if (stroke is null)
            return;
        stroke.Style = SKPaintStyle.Stroke;
        stroke.StrokeWidth = style.StrokeWidth;
        stroke.StrokeMiter = style.MiterLimit;
        // An unknown end or corner is refused only when a stroke is really painted; on a shape
        // with no stroke it goes unread.
        stroke.StrokeCap = style.LineCap switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            "butt" => SKStrokeCap.Butt,
            var other => throw new FormatException($"a line's end is {other}"),
        };
        stroke.StrokeJoin = style.LineJoin switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            "miter" => SKStrokeJoin.Miter,
            var other => throw new FormatException($"a line's corner is {other}"),
        };
        canvas.DrawPath(path, stroke);
    }

    /// <summary>The shape's outline; null for a shape of no size, which draws nothing.</summary>
    private static SKPath? Outline(MarkupElement shape) =>
        shape.Name switch
        {
            "path" => SKPath.ParseSvgPathData(shape.Attribute("d") ?? "")
                ?? throw new FormatException("a path's data is broken"),
            "rect" => Rectangle(shape),
            "circle" => Oval(shape.Number("cx"), shape.Number("cy"), shape.Number("r"), shape.Number("r")),
            _ => Oval(shape.Number("cx"), shape.Number("cy"), shape.Number("rx"), shape.Number("ry")),
        };

    private static SKPath? Rectangle(MarkupElement rect)
    {
        // A missing number counts as zero, so a rectangle without a width or a height has no
        // outline.
        var box = SKRect.Create(rect.Number("x"), rect.Number("y"), rect.Number("width"), rect.Number("height"));
        if (box.Width <= 0 || box.Height <= 0)
            return null;

        // A corner that gives one of its radii has both.
        var (rx, ry) = (rect.Number("rx", -1), rect.Number("ry", -1));
        (rx, ry) = (rx < 0 ? Math.Max(ry, 0) : rx, ry < 0 ? Math.Max(rx, 0) : ry);
        using var path = new SKPathBuilder();
        // A radius is cut to half its side. A box of 10 by 6 with an rx of 8 and no ry takes 8 for
        // both, which become 5 and 3. With neither given, both are 0 and the corners are square.
        path.AddRoundRect(new SKRoundRect(box, Math.Min(rx, box.Width / 2), Math.Min(ry, box.Height / 2)));
        return path.Detach();
    }

    private static SKPath? Oval(float x, float y, float rx, float ry)
    {
        // A circle passes its one radius twice, so this covers it too.
        if (rx <= 0 || ry <= 0)
            return null;

        using var path = new SKPathBuilder();
        path.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry));
        return path.Detach();
    }

    /// <summary>The paint for a fill or a stroke; null for none.</summary>
    private SKPaint? Paint(string paint, float opacity, SKRect bounds)
    {
        var alpha = Math.Clamp(opacity, 0, 1);
        // Returns before the paint is parsed, so a paint with no opacity is not checked for a
        // broken colour or reference.
        if (paint == "none" || alpha == 0)
            return null;
        // From url(#sky) this takes sky. Text of any other form goes on to Colour, which refuses
        // what it does not know.
        if (paint is not ['u', 'r', 'l', '(', '#', .. var reference, ')'])
        {
            var colour = Colour(paint);
            return new SKPaint { IsAntialias = true, Color = colour.WithAlpha(Byte(colour.Alpha / 255f * alpha)) };
        }

        if (!byId.TryGetValue(reference, out var gradient) || !gradients.Contains(gradient.Name))
            throw new FormatException($"a paint refers to {reference}, which is no gradient");
        var shader = Shader(gradient, bounds);
        // With a shader, Skia takes only the alpha of the paint's colour, so the black does not
        // show and the opacity fades the whole gradient. The caller disposes of the paint.
        return shader is null
            ? null
            : new SKPaint
            {
                IsAntialias = true,
                Shader = shader,
                Color = SKColors.Black.WithAlpha(Byte(alpha)),
            };
    }

    private static SKShader? Shader(MarkupElement gradient, SKRect bounds)
    {
        var stops = gradient.Children.Where(child => child.Name == "stop").ToList();
        var (colours, offsets) = (new SKColor[stops.Count], new float[stops.Count]);
        // Offsets are held between 0 and 1 and do not fall: 0.2, 0.6, 0.4 become 0.2, 0.6, 0.6.
        for (var i = 0; i < stops.Count; i++)
        {
            var colour = Colour(stops[i].Attribute("stop-color") ?? "black");
            var alpha = colour.Alpha / 255f * Math.Clamp(stops[i].Number("stop-opacity", 1), 0, 1);
            colours[i] = colour.WithAlpha(Byte(alpha));
            // An offset before the one above it is taken as that one.
            offsets[i] = Math.Max(Math.Clamp(stops[i].Number("offset"), 0, 1), i > 0 ? offsets[i - 1] : 0);
        }

        var isUserSpace = gradient.Attribute("gradientUnits") switch
        {
            null or "objectBoundingBox" => false,
            "userSpaceOnUse" => true,
            var other => throw new FormatException($"a gradient's units are {other}"),
        };
        // A gradient without stops paints nothing. Nor does one measured by a box with no width or
        // height, such as that of a straight horizontal line, as its matrix would flatten the
        // gradient and have no inverse.
        if (colours.Length == 0 || (!isUserSpace && (bounds.Width <= 0 || bounds.Height <= 0)))
            return null;
        // A single stop is a plain colour, whatever the gradient's geometry.
        if (colours.Length == 1)
            return SKShader.CreateColor(colours[0]);

        // Takes the gradient's units to those of the shape. By default they are fractions of its
        // box: with a left edge of 10 and a width of 40, 0.5 becomes 20 and then 30.
        var place = isUserSpace
            ? SKMatrix.Identity
            : SKMatrix
                .CreateScale(bounds.Width, bounds.Height)
                .PostConcat(SKMatrix.CreateTranslation(bounds.Left, bounds.Top));
        // Placed inside the box's matrix, so it acts on the gradient's own units before they are
        // stretched to the shape.
        if (gradient.Attribute("gradientTransform") is { } transform)
            place = place.PreConcat(Transforms.Parse(transform));
        var tiling = gradient.Attribute("spreadMethod") switch
        {
            null or "pad" => SKShaderTileMode.Clamp,
            "reflect" => SKShaderTileMode.Mirror,
            "repeat" => SKShaderTileMode.Repeat,
            var other => throw new FormatException($"a gradient spreads by {other}"),
        };

        // In box units the defaults run from the left edge to the right.
        if (gradient.Name == "linearGradient")
            return SKShader.CreateLinearGradient(
                new SKPoint(gradient.Number("x1"), gradient.Number("y1")),
                new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
                colours,
                offsets,
                tiling,
                place
            );

        var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
        // The focus falls back to the centre for each coordinate by itself. The equality below is
        // therefore exact when neither is given.
        var focus = new SKPoint(gradient.Number("fx", centre.X), gradient.Number("fy", centre.Y));
        var radius = gradient.Number("r", 0.5f);
        return focus == centre
            ? SKShader.CreateRadialGradient(centre, radius, colours, offsets, tiling, place)
            : SKShader.CreateTwoPointConicalGradient(focus, 0, centre, radius, colours, offsets, tiling, place);
    }

    // Only the hexadecimal forms without alpha, which Skia would read as its own.
    private static SKColor Colour(string text) =>
        named.TryGetValue(text, out var colour)
        || (text is { Length: 4 or 7 } && text[0] == '#' && SKColor.TryParse(text, out colour))
            ? colour
            : throw new FormatException($"{text} is not a colour");

    /// <summary>
    /// Expects a fraction from 0 to 1, which the callers ensure by clamping; 0.5 gives 127.5,
    /// rounded to 128.
    /// </summary>
    private static byte Byte(float fraction) => (byte)MathF.Round(fraction * 255);

    /// <summary>What an element inherits from those around it, as SVG's presentation attributes give it.</summary>
    private sealed record Style(
        string Fill,
        float FillOpacity,
        string FillRule,
        string Stroke,
        float StrokeOpacity,
        float StrokeWidth,
        string LineCap,
        string LineJoin,
        float MiterLimit
    )
    {
        /// <summary>
        /// A shape that says nothing is filled black and has no stroke. The width of 1 matters once
        /// a stroke is named.
        /// </summary>
        public static readonly Style Initial = new("black", 1, "nonzero", "none", 1, 1, "butt", "miter", 4);

        /// <summary>
        /// An attribute that is present replaces the inherited value and does not multiply it: a
        /// fill-opacity of 0.5 inside another 0.5 stays 0.5. The result is a new record, so
        /// siblings do not affect each other.
        /// </summary>
        public Style Under(MarkupElement element) =>
            new(
                element.Attribute("fill") ?? Fill,
                element.Number("fill-opacity", FillOpacity),
                element.Attribute("fill-rule") ?? FillRule,
                element.Attribute("stroke") ?? Stroke,
                element.Number("stroke-opacity", StrokeOpacity),
                element.Number("stroke-width", StrokeWidth),
                element.Attribute("stroke-linecap") ?? LineCap,
                element.Attribute("stroke-linejoin") ?? LineJoin,
                element.Number("stroke-miterlimit", MiterLimit)
            );
    }

    /// <summary>SVG's lists of transforms, such as <c>translate(10 20) rotate(-35 5 5)</c>, as one matrix.</summary>
    private static class Transforms
    {
        public static SKMatrix Parse(string list)
        {
            // An empty list leaves this identity. For translate(10 0) scale(2), a point at x 3 is
            // scaled to 6 and then moved to 16.
            var matrix = SKMatrix.Identity;
            foreach (
                var item in list.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            )
            {
                // Splitting at the closing brackets leaves pieces such as rotate(-35 5 5 without
                // its end, and perhaps a comma in front from a list separated by commas. Each must
                // then hold exactly one opening bracket.
                var parts = item.TrimStart(',', ' ').Split('(', StringSplitOptions.TrimEntries);
                if (parts.Length != 2)
                    throw new FormatException($"{list} is not a transform");
                var values = Array.ConvertAll(
                    parts[1].Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
                    MarkupElement.Parse
                );
                // Each transform applies to what the ones after it have made.
                matrix = matrix.PreConcat(One(parts[0], values));
            }
            return matrix;
        }

        /// <summary>
        /// The count of values chooses the form, and a wrong count is refused like an unknown name.
        /// SVG lists a matrix by columns and SKMatrix takes it by rows, hence the changed order: x
        /// becomes a·x + c·y + e. Skia's skew takes a tangent, so skewX(45) adds y once to x.
        /// </summary>
        private static SKMatrix One(string name, float[] values) =>
            (name, values) switch
            {
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new(a, c, e, b, d, f, 0, 0, 1),
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(degrees * MathF.PI / 180), 0),
                ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(degrees * MathF.PI / 180)),
                _ => throw new FormatException($"{name}({string.Join(' ', values)}) is not a transform"),
            };
    }
}
