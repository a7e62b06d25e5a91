namespace Engine.Ui;

/// <summary>
/// A rich text that stands in a scene, in its object's x-y plane, and reads from the -z side. Its material holds its
/// <see cref="TextLook"/>.
/// </summary>
public sealed class WorldText : Renderer
{
    // How much closer a camera may come before the glyphs are drawn again, more finely.
    private const float Leeway = 1.25f;

    private readonly TextLayout layout = new();
    private readonly Mesh mesh = new();
    private Appearance drawn;
    private float drawnPixelsPerUnit;
    private GlyphAtlas? atlas;

    public WorldText() => SharedMaterial = default(TextLook).ToMaterial();

    [Authored]
    public string Text { get; set; } = "";

    /// <summary>The font; null for the default one.</summary>
    [Authored]
    public Font? Font { get; set; }

    /// <summary>The height of an em in the object's units. Size the text with this: its scale does not sharpen it.</summary>
    [Authored]
    public float FontSize { get; set; } = 1;

    [Authored]
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The point of the text that lies on its object, and the side to which its lines keep.</summary>
    [Authored]
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public override Bounds Bounds
    {
        get
        {
            var box = Set();
            return Bounds.FromCorners(box.Min.WithZ(), box.Max.WithZ()).Transformed(Transform.LocalToWorld);
        }
    }

    protected internal override DrawCall? Draw(Camera camera)
    {
        var distance = camera.WorldToViewport(Transform.Position).Z;
        if (Text.Length == 0 || distance < camera.NearPlane || distance > camera.FarPlane)
            return null;

        var box = Set();
        var now = new Appearance(Text, layout.Settings, Colour, TextLook.Of(SharedMaterial), Screen.Height);
        var pixelsPerUnit = camera.PixelSize.Y / camera.SizeSeenAt(distance).Y;
        if (now != drawn || pixelsPerUnit > drawnPixelsPerUnit * Leeway)
        {
            (drawn, drawnPixelsPerUnit) = (now, pixelsPerUnit);
            atlas = new TextMesher(layout, box.PointAt(Anchor.TopLeft), Colour, now.Look).Fill(mesh, pixelsPerUnit);
        }
        return new DrawCall(mesh, SharedMaterial, Transform.LocalToWorld, atlas?.Texture);
    }

    /// <summary>Sets the text and returns the rectangle that it takes.</summary>
    private Rect Set()
    {
        layout.Fill(Text, new TextSettings(Font ?? Font.Default, FontSize) { Alignment = Alignment, ReadsTags = true });
        return new Rect(-layout.Size * Alignment, layout.Size);
    }

    private readonly record struct Appearance(
        string Text,
        TextSettings Settings,
        Colour Colour,
        TextLook Look,
        int ScreenHeight
    );
}
