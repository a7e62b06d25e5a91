/*
 * Checks what the text components draw: the quads in their meshes, the colours and atlas positions
 * of those quads, and when they are rebuilt. Show puts a RichText on the shared canvas, Step runs
 * a frame, and the helpers at the end read the mesh or the frame's draw calls. A glyph is a quad
 * of four vertices, so quad n starts at vertex 4 * n, and corners 0 and 2 lie opposite each other.
 * The sheet a text draws from can change between frames, so the atlas tests note it, with its ink,
 * before adding larger texts.
 */
using System.Text;

namespace Engine.Tests;

public sealed class TextTests : EngineTest
{
    private static readonly TextLook outlined = new() { OutlineColour = Colour.Blue, OutlineWidth = 0.1f };

    private readonly Canvas canvas;

    public TextTests() => canvas = new SceneObject("Canvas", new RectTransform()).AddComponent<Canvas>();

    /// <summary>
    /// Five characters are "one t": the space counts but has no quad, which leaves 4 glyphs, and
    /// tags do not count. When both limits are set the tighter one wins, so 99 characters and 1
    /// word show 3.
    /// </summary>
    [Theory]
    [InlineData(5, null, 4)]
    [InlineData(0, null, 0)]
    [InlineData(null, 2, 6)]
    [InlineData(99, 1, 3)]
    public void Revealing_part_of_a_text_moves_nothing(int? characters, int? words, int glyphs)
    {
        var text = Show("<b>one</b> two three");
        text.Alignment = Anchor.Centre;
        Step();
        var whole = text.Mesh.Vertices.ToArray();

        (text.MaxVisibleCharacters, text.MaxVisibleWords) = (characters, words);
        Step();

        // The visible quads must equal the start of the full mesh, so even centred text keeps its
        // place while it is revealed.
        Assert.Equal(whole[..(4 * glyphs)], text.Mesh.Vertices.ToArray());
    }

    [Fact]
    public void Underlays_and_outlines_lie_beneath_all_letters_and_follow_the_font_material()
    {
        var text = Show("a<color=red>b</color>");
        text.Look = outlined;
        // The clone is taken before the changes below, to show that they stay with the first text.
        var twin = text.SceneObject.Clone().GetComponent<RichText>()!;
        Step();

        text.OutlineColour = Colour.Green;
        text.FontMaterial.SetColour("_UnderlayColor", Colour.Black);
        Step();

        // The quads come in layers: both underlays, both outlines, then the letters. The colour
        // tag affects the letter alone.
        Assert.Equal(
            [Colour.Black, Colour.Black, Colour.Green, Colour.Green, Colour.White, Colour.Red],
            QuadColours(text)
        );
        Assert.Equal(outlined, twin.Look);
        Assert.Equal(default, Show("other").Look);
    }

    [Fact]
    public void An_alpha_tag_fades_what_follows_up_to_the_next_one_through_other_tags()
    {
        const string Unsound = "</alpha><alpha=7f>";
        var text = Show("a<alpha=#7f>b<color=#ff000080>c</color><alpha=#ff>d" + Unsound);
        Step();

        // 7f is slightly less than half, so the alphas are rounded to quarters. For c the two
        // alphas multiply: about 0.5 * 0.5 = 0.25.
        var alphas = QuadColours(text).Select(colour => MathF.Round(colour.A * 4) / 4).ToList();
        Assert.Equal([1, 0.5f, 0.25f, 1], alphas[..4]);
        // The unsound tags contain no spaces, so each of their characters adds a quad.
        Assert.Equal(4 + Unsound.Length, alphas.Count);
    }

    [Fact]
    public void Glyphs_are_drawn_again_for_the_canvas_scale_but_not_for_an_animated_one()
    {
        var text = Show("8");
        Step();
        var (atlas, texels) = ((SheetTexture)text.MainTexture!, TexelsHigh(text));
        var versions = (text.Mesh.Version, atlas.Version);

        for (var frame = 1; frame < 10; frame++, Step())
        {
            // The scale runs from a third to three. The values assigned next are the ones already
            // set, which must not count as a change either.
            text.Transform.LocalScale = new Vector3(frame / 3f);
            (text.Text, text.Font, text.FontSize, text.Colour) = ("8", text.Font, text.FontSize, text.Colour);
        }
        Assert.Equal(versions, (text.Mesh.Version, atlas.Version));

        canvas.ScaleFactor = 4;
        Step();
        // A canvas scale of 4 calls for sharper glyphs, but the range leaves room for the sizes at
        // which they are actually drawn.
        Assert.InRange(TexelsHigh(text), 2 * texels, 5 * texels);
    }

    [Fact]
    public void A_full_atlas_is_succeeded_without_spoiling_the_texts_on_it()
    {
        var first = Show("8");
        Step();
        var before = Ink(first);

        // These 64 letters at size 400 do not fit on the atlas in use, which forces a new one.
        var huge = Show(string.Concat(Enumerable.Range('А', 64).Select(code => (char)code)));
        (huge.FontSize, huge.Look) = (400, outlined);
        Step();

        Assert.NotSame(first.MainTexture, huge.MainTexture);
        // An outline quad and a letter quad for each of the 64 characters.
        Assert.Equal(2 * 64, QuadColours(huge).Count);
        Assert.Equal(before, Ink(first));
        // The middle of an "8" is inked. Without this check, two samples of an empty spot would
        // also compare equal.
        Assert.Equal(1, before.A);
    }

    [Fact]
    public void Texts_move_off_a_succeeded_atlas_while_the_new_one_has_room()
    {
        var first = Show("8");
        Step();
        var (before, old) = (Ink(first), first.MainTexture);

        var filling = Show(string.Concat(Enumerable.Range('А', 64).Select(code => (char)code)));
        filling.FontSize = 150;
        Step();
        // The first batch still fits on the old atlas; only the second one makes a new atlas
        // necessary.
        Assert.Same(old, filling.MainTexture);

        var many = Show(string.Concat(Enumerable.Range('а', 64).Select(code => (char)code)));
        many.FontSize = 150;
        Step();
        Step();

        Assert.NotSame(old, many.MainTexture);
        // After two frames the untouched text has moved as well, and the ink below shows that its
        // new position holds the same glyph.
        Assert.Same(many.MainTexture, first.MainTexture);
        Assert.Equal(before, Ink(first));
    }

    [Fact]
    public void A_sprite_stands_in_the_line_in_its_own_colours_drawn_after_the_letters_from_a_sheet_of_its_own()
    {
        var picture = new PixelTexture(4, 2);
        picture.EditPixels().Fill(Colour.Green);
        var text = Show("<sprite name=\"leaf\">8");
        (text.Sprites, text.Colour) = ([new Sprite(picture) { Name = "leaf" }], Colour.Red);
        Step();

        // The letters come first among the draw calls, although the sprite stands first in the
        // text.
        var (letters, sprites) = (Host.LastFrame.Overlay[0], Host.LastFrame.Overlay[1]);
        Assert.Equal(2, Host.LastFrame.Overlay.Count);
        Assert.Equal([Colour.Red], QuadColours(letters.Mesh));
        // The vertices are white although the text is red, so the picture's own green is not
        // tinted.
        Assert.Equal([Colour.White], QuadColours(sprites.Mesh));
        Assert.Equal(
            (Colour.White, Colour.Green),
            (Ink(letters.Mesh, letters.Texture), Ink(sprites.Mesh, sprites.Texture))
        );
        Assert.Equal(
            (SheetFormat.Coverage, SheetFormat.Colour),
            (((SheetTexture)letters.Texture!).Format, ((SheetTexture)sprites.Texture!).Format)
        );
        // The picture is 4 by 2, so at a height of one font size it is two font sizes wide.
        Assert.Equal(new Vector2(2, 1) * text.FontSize, sprites.Mesh.Bounds.Size.XY);
    }

    [Fact]
    public void A_link_is_found_under_its_own_letters_only()
    {
        var text = Show("see <link=\"https://example.org/?a=b\">the terms</link>.");
        (text.Margins, canvas.ScaleFactor) = (new Edges(30), 0.5f);
        text.RectTransform.Size = new Vector2(220, 200);
        Step();

        // The quads are those of "see", "the", "terms" and the full stop; "terms" has wrapped.
        string?[] links = [.. ((int[])[2, 3, 10, 11]).Select(quad => text.LinkAt(ScreenCentreOf(text, quad)))];
        Assert.Equal(2, text.TextLayout.LineCount);
        Assert.Equal([null, "https://example.org/?a=b", "https://example.org/?a=b", null], links.AsEnumerable());
    }

    [Fact]
    public void A_fitter_gives_a_text_the_height_of_its_wrapped_lines()
    {
        var text = Show("one two three");
        text.Margins = new Edges(10);
        // One unit less than the text prefers forces it onto a second line.
        text.RectTransform.Size = new Vector2(text.PreferredWidth - 1, 0);
        // The margins add 10 above and 10 below; without them the height of a single line remains.
        var line = text.SizeNeeded(1000).Y - 20;
        text.SceneObject.AddComponent(new ContentSizeFitter { Vertical = SizeFit.Preferred });
        Step();
        Assert.Equal(2 * line + 20, text.Rect.Height, 0.01f);

        text.Text = "one";
        Step();
        Assert.Equal(line + 20, text.Rect.Height, 0.01f);
    }

    /// <summary>
    /// A height of 100 holds two lines. At 5 not even one fits, yet the first is kept, and without
    /// truncation all three are drawn.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 2)]
    [InlineData(true, 5, 1)]
    [InlineData(false, 5, 3)]
    public void Truncating_drops_the_lines_that_do_not_fit_but_never_the_first(bool truncates, float height, int shown)
    {
        var text = Show("1\n2\n3");
        (text.Truncates, text.RectTransform.Size) = (truncates, new Vector2(100, height));
        Step();

        Assert.Equal(shown, QuadColours(text).Count);
    }

    [Fact]
    public void Glyph_quads_hold_the_ink_of_each_shown_letter_inside_its_drawn_quad()
    {
        var text = Show("Ab y<sprite=0>\nÅ");
        (text.Sprites, text.Margins, text.Alignment) = (
            [new Sprite(new PixelTexture(2, 2))],
            new Edges(7),
            Anchor.Centre
        );
        text.RectTransform.Size = new Vector2(400, 300);
        Step();

        // The sprite's quad is drawn after the letters', from a sheet of its own.
        var quads = text.GlyphQuads;
        var isSprite = quads.ToLookup(quad => quad.Character == Rune.ReplacementChar);
        // GlyphQuads follows the text, while sprites are drawn in a second call, so the two kinds
        // are paired with their own call's quads.
        var drawn = isSprite[false].Zip(DrawnQuads(text, 0)).Concat(isSprite[true].Zip(DrawnQuads(text, 1))).ToList();
        Assert.Equal("Aby\uFFFDÅ", string.Concat(quads.Select(quad => quad.Character)));
        // Zip stops at the shorter list, so equal counts show that no glyph went without a drawn
        // quad.
        Assert.Equal(quads.Count, drawn.Count);
        Assert.All(drawn, pair => Assert.True(Holds(pair.Second, pair.First.Box), $"{pair}"));
        Assert.All(quads, quad => Assert.True(Holds(text.Rect, quad.Box), $"{quad}"));
        Assert.True(quads[^1].Box.YMax > quads[0].Box.YMax - text.FontSize, "The ring of Å reaches above its line.");

        (text.Wraps, text.Text) = (false, "a line far too long for its box");
        // The quads are read straight after the change, with no frame in between.
        Assert.True(text.GlyphQuads[^1].Box.XMax > text.Rect.XMax);
        text.Truncates = true;
        Assert.True(text.GlyphQuads[^1].Box.XMax <= text.Rect.XMax);
    }

    [Fact]
    public void A_world_text_is_centred_on_its_object_and_rebuilt_only_when_it_changes()
    {
        new SceneObject("Camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 0, -10);
        var sign = new SceneObject("Sign").AddComponent(new WorldText { Text = "8", FontSize = 2 });
        Step();
        var mesh = Host.LastFrame.Passes[0].Transparent.Single().Mesh;
        var version = mesh.Version;
        Assert.InRange(mesh.Bounds.Centre.Length(), 0, 0.05f);

        sign.Transform.LocalScale = new Vector3(3);
        Step();
        Assert.Equal(version, mesh.Version);

        sign.Text = "46";
        Step();
        // The mesh was taken from the first frame, so its 8 vertices show that the new text was
        // filled into the same object.
        Assert.Equal(8, mesh.Vertices.Length);
    }

    /// <summary>
    /// The tolerance of 0.01 on each side absorbs rounding from the transforms.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.01f
        && inner.Y >= outer.Y - 0.01f
        && inner.XMax <= outer.XMax + 0.01f
        && inner.YMax <= outer.YMax + 0.01f;

    private static List<Colour> QuadColours(Graphic text) => QuadColours(text.Mesh);

    /// <summary>
    /// Reads one vertex per quad, which stands for the whole quad's colour.
    /// </summary>
    private static List<Colour> QuadColours(Mesh mesh) =>
        [.. mesh.Vertices.ToArray().Chunk(4).Select(quad => (Colour)quad[0].Colour)];

    /// <summary>The quads that one of the frame's draw calls draws, in a text's own space.</summary>
    private IEnumerable<Rect> DrawnQuads(Graphic text, int call)
    {
        var drawn = Host.LastFrame.Overlay[call];
        return drawn
            .Mesh.Vertices.ToArray()
            .Chunk(4)
            .Select(quad => Rect.FromCorners(InText(quad[0]), InText(quad[2])));

        // The draw call's transform takes the corner to where it is drawn, and the inverse of the
        // text's transform brings it back into text space.
        Vector2 InText(Vertex corner) =>
            text.Transform.InverseTransformPoint(Vector3.Transform(corner.Position, drawn.Transform)).XY;
    }

    /// <summary>
    /// The height of the first quad's area on the sheet in texels, which tells how finely its glyph
    /// was drawn.
    /// </summary>
    private static float TexelsHigh(Graphic text) =>
        (text.Mesh.Vertices[2].Uv - text.Mesh.Vertices[0].Uv).Y * text.MainTexture!.Height;

    /// <summary>The atlas's colour in the middle of the first quad.</summary>
    private static Colour Ink(Graphic text) => Ink(text.Mesh, text.MainTexture);

    private static Colour Ink(Mesh mesh, Texture? sheet) =>
        ((SheetTexture)sheet!).Sample((mesh.Vertices[0].Uv + mesh.Vertices[2].Uv) / 2);

    private static Vector2 ScreenCentreOf(Graphic text, int quad) =>
        text
            .Transform.TransformPoint(
                (text.Mesh.Vertices[4 * quad].Position + text.Mesh.Vertices[4 * quad + 2].Position) / 2
            )
            .XY;

    private RichText Show(string content)
    {
        var holder = new SceneObject("Text", new RectTransform());
        // The holder takes its placement from the canvas instead of keeping the one it had in the
        // world.
        holder.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        return holder.AddComponent(new RichText { Text = content });
    }
}
