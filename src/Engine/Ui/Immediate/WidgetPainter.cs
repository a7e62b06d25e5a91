/*
 * Turns the widgets' fills and texts into a list of draw calls, which AddTo hands over.
 * Widgets.RunPass clears the calls before each pass, but the strokes stay, and the call at a given
 * place in the list takes the stroke at the same place. A mesh is therefore rebuilt only when that
 * place shows something different from last time. Text layouts are cached separately and shared by
 * measuring and drawing.
 */
namespace Engine.Ui;

/// <summary>Collects a frame's immediate widgets as draw calls, keeping the meshes of what stays the same.</summary>
internal static class WidgetPainter
{
    private const int MostLayouts = 256;

    private static readonly List<DrawCall> calls = [];
    private static readonly List<Stroke> strokes = [];
    private static readonly Dictionary<(string, TextSettings), TextLayout> layouts = [];

    static WidgetPainter() =>
        RunState.OnReset(() =>
        {
            calls.Clear();
            strokes.Clear();
            layouts.Clear();
        });

    public static void Clear() => calls.Clear();

    public static void AddTo(List<DrawCall> overlay) => overlay.AddRange(calls);

    /// <summary>A text as it is set; the same few are measured and drawn again in every frame.</summary>
    public static TextLayout Set(string text, TextSettings settings)
    {
        if (layouts.TryGetValue((text, settings), out var layout))
            return layout;

        // A full cache is emptied as a whole, so texts still in use are laid out anew when next
        // asked for.
        if (layouts.Count == MostLayouts)
            layouts.Clear();
        layout = layouts[(text, settings)] = new TextLayout();
        layout.Fill(text, settings);
        return layout;
    }

    public static void Fill(Rect rect, Colour colour, Rect clip, Texture? texture = null)
    {
        // Leaves before taking a stroke, so an invisible fill uses up no place.
        if (colour.A <= 0 || rect.IsEmpty)
            return;

        var stroke = NextStroke();
        // Texture and clip are not compared, since they go into the draw call and not into the
        // mesh.
        if (stroke.Becomes(null, rect, colour))
        {
            stroke.Mesh.Clear();
            stroke.Mesh.AddRect(rect, colour, Rect.Unit);
        }
        Add(stroke.Mesh, texture, clip);
    }

    public static void Write(string text, TextSettings settings, Vector2 topLeft, Colour colour, Rect clip)
    {
        var (stroke, layout) = (NextStroke(), Set(text, settings));
        // The glyph texture is learnt only while filling the mesh, so the stroke keeps it for
        // frames that skip the filling.
        if (stroke.Becomes(layout, new Rect(topLeft, Vector2.Zero), colour))
            stroke.Glyphs = new TextMesher(layout, topLeft, colour, default).Fill(stroke.Mesh, 1).Texture;
        Add(stroke.Mesh, stroke.Glyphs, clip);
    }

    /// <summary>
    /// Must be followed by Add before it is called again, since only a new call moves on to the
    /// next stroke. Strokes are added on demand and left over when a frame has fewer calls.
    /// </summary>
    private static Stroke NextStroke()
    {
        if (strokes.Count == calls.Count)
            strokes.Add(new Stroke());
        return strokes[calls.Count];
    }

    private static void Add(Mesh mesh, Texture? texture, Rect clip)
    {
        Canvases.JoinDrawing();
        calls.Add(new DrawCall(mesh, Graphic.PlainMaterial, Matrix4x4.Identity, texture, clip));
    }

    private sealed class Stroke
    {
        /// <summary>
        /// Null until first used, which makes the first Becomes answer true.
        /// </summary>
        private (TextLayout?, Rect, Colour)? shown;

        public Mesh Mesh { get; } = new();
        public Texture? Glyphs { get; set; }

        /// <summary>Notes what the mesh is to show, and tells whether that is something new.</summary>
        public bool Becomes(TextLayout? text, Rect place, Colour colour)
        {
            var isNew = shown != (text, place, colour);
            shown = (text, place, colour);
            return isNew;
        }
    }
}
