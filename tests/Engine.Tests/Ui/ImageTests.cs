/*
 * Checks how sprites become meshes, how drawing files become textures, and how images reach the
 * frame's draw calls. Geometry tests configure an ImageMesh from Square, run it through Generate
 * and compare positions and texture coordinates. File tests write a drawing with Ship, which also
 * points the content root at the test's data folder, and then load it by name without its
 * extension. The remaining tests put Image components on the canvas, step a frame and read the
 * host's last overlay calls.
 */
namespace Engine.Tests;

public sealed class ImageTests : CanvasTest
{
    /// <summary>
    /// The tag is left open and ends in a space, so that each test can append its own attributes
    /// and close it.
    /// </summary>
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" """;

    /// <summary>
    /// The first stop has no offset and so counts as 0, which makes the ramp run from black to
    /// white over the whole shape.
    /// </summary>
    private const string Fade =
        """<linearGradient id="fade"><stop stop-color="#000"/><stop offset="1" stop-color="#FFF"/></linearGradient>""";

    private static readonly Rect square = new(0, 0, 100, 100);

    /// <summary>
    /// Areas are out of 100 by 100. A quarter turn filled by a third sweeps 30 degrees, and 100 *
    /// 100 * tan(30°) / 2 gives 2887. A half turn is stretched to the rectangle: a quarter of it is
    /// half of one 50 by 100 side, cut along its diagonal, which gives 2500 and not the 1250 of a
    /// true 45 degrees. The last two numbers are a point that the fill must cover.
    /// </summary>
    [Theory]
    [InlineData(FillSweep.Horizontal, 1, true, 0.25f, 2500, 90, 50)]
    [InlineData(FillSweep.Vertical, 0, true, 0.25f, 2500, 50, 10)]
    [InlineData(FillSweep.QuarterTurn, 0, true, 0.5f, 5000, 10, 80)]
    [InlineData(FillSweep.QuarterTurn, 1, false, 1 / 3f, 2887, 10, 20)]
    [InlineData(FillSweep.HalfTurn, 0, true, 0.25f, 2500, 5, 20)]
    [InlineData(FillSweep.HalfTurn, 1, false, 0.75f, 7500, 90, 55)]
    [InlineData(FillSweep.HalfTurn, 3, true, 0.25f, 2500, 90, 5)]
    [InlineData(FillSweep.FullTurn, 0, true, 0.25f, 2500, 20, 30)]
    [InlineData(FillSweep.FullTurn, 1, true, 0.125f, 1250, 90, 40)]
    [InlineData(FillSweep.FullTurn, 2, false, 5 / 12f, 4278, 10, 20)]
    public void A_fill_sweeps_from_its_origin(
        FillSweep sweep,
        int origin,
        bool clockwise,
        float amount,
        float area,
        float x,
        float y
    )
    {
        var mesh = Generate(
            Square() with
            {
                Kind = ImageKind.Filled,
                Fill = new(sweep, origin, clockwise),
                FillAmount = amount,
            }
        );

        var triangles = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position.XY).Chunk(3).ToList();
        // With y upwards a clockwise triangle has a negative cross product, hence the minus. A
        // triangle wound the other way would lower the sum and fail the test.
        Assert.Equal(area, triangles.Sum(t => -Vector2.Cross(t[1] - t[0], t[2] - t[0]) / 2), tolerance: 1);
        // A point is strictly inside a clockwise triangle when it lies to the right of all three
        // edges, so a sweep of the right area from the wrong origin or direction is caught here.
        Assert.Contains(
            triangles,
            t => Enumerable.Range(0, 3).All(i => Vector2.Cross(t[(i + 1) % 3] - t[i], new Vector2(x, y) - t[i]) < 0)
        );
        // Filling cuts the picture without squeezing it: each vertex keeps the texture coordinate
        // of its place in the full square.
        Assert.All(mesh.Vertices.ToArray(), vertex => AssertNear(vertex.Position.XY / 100, vertex.Uv));
    }

    /// <summary>
    /// Borders are 5 on the left and 15 on the right. At width 10 they would need 20, so both are
    /// halved and meet at 2.5. At width 70 the middle runs from 5 to 55 in tiles of 40 - 20 = 20,
    /// so the third is cut after 10.
    /// </summary>
    [Theory]
    [InlineData(ImageKind.Sliced, 100, new[] { 0f, 5, 85, 100 })]
    [InlineData(ImageKind.Sliced, 10, new[] { 0f, 2.5f, 10 })]
    [InlineData(ImageKind.Tiled, 70, new[] { 0f, 5, 25, 45, 55, 70 })]
    public void Borders_keep_their_size_unless_they_would_overlap(ImageKind kind, float width, float[] cuts)
    {
        var mesh = Generate(Square(new Edges(5, 0, 15, 0)) with { Kind = kind, Rect = new Rect(0, 0, width, 40) });

        Assert.Equal(
            cuts,
            mesh.Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X, 2)).Distinct().Order()
        );
        // The cut tile starts at 5 / 40 = 0.125 and shows 10 of its pixels, another 0.25, so its
        // texture must stop at 0.375 instead of being squeezed.
        if (kind == ImageKind.Tiled)
            Assert.Contains(mesh.Vertices.ToArray(), vertex => vertex is { Position.X: 55, Uv.X: 0.375f });
    }

    // Two columns of tiles, and a row and a half: the upper row is cut, and so is its texture.
    [Fact]
    public void Tiles_come_row_by_row_then_the_side_borders_the_end_borders_and_the_corners()
    {
        var mesh = Generate(Square(new Edges(10)) with { Kind = ImageKind.Tiled, Rect = new Rect(0, 0, 60, 50) });

        // The lists are compared in sequence, so the order of the quads is tested as well as their
        // shape. Borders of 10 on a 40 pixel texture take a quarter of it on each side and leave a
        // tile of 20; the edges repeat along with the tiles, while the corners appear once.
        Assert.Equal(
            [
                ((10, 10, 30, 30), (0.25f, 0.25f, 0.75f, 0.75f)),
                ((30, 10, 50, 30), (0.25f, 0.25f, 0.75f, 0.75f)),
                ((10, 30, 30, 40), (0.25f, 0.25f, 0.75f, 0.5f)),
                ((30, 30, 50, 40), (0.25f, 0.25f, 0.75f, 0.5f)),
                ((0, 10, 10, 30), (0, 0.25f, 0.25f, 0.75f)),
                ((50, 10, 60, 30), (0.75f, 0.25f, 1, 0.75f)),
                ((0, 30, 10, 40), (0, 0.25f, 0.25f, 0.5f)),
                ((50, 30, 60, 40), (0.75f, 0.25f, 1, 0.5f)),
                ((10, 0, 30, 10), (0.25f, 0, 0.75f, 0.25f)),
                ((10, 40, 30, 50), (0.25f, 0.75f, 0.75f, 1)),
                ((30, 0, 50, 10), (0.25f, 0, 0.75f, 0.25f)),
                ((30, 40, 50, 50), (0.25f, 0.75f, 0.75f, 1)),
                ((0, 0, 10, 10), (0, 0, 0.25f, 0.25f)),
                ((50, 0, 60, 10), (0.75f, 0, 1, 0.25f)),
                ((0, 40, 10, 50), (0, 0.75f, 0.25f, 1)),
                ((50, 40, 60, 50), (0.75f, 0.75f, 1, 1)),
            ],
            Quads(mesh)
        );
    }

    [Fact]
    public void Too_many_tiles_are_made_larger()
    {
        var mesh = new Mesh();

        // False reports that the tiles were not made at the requested size, whereas Generate
        // insists on true. At four vertices to a quad, the range below allows roughly 12,500 to
        // 16,250 tiles, and the bounds show that they still fill the whole square.
        Assert.False((Square() with { Kind = ImageKind.Tiled, PixelsPerUnit = 1000 }).AddTo(mesh));
        Assert.InRange(mesh.Vertices.Length, 50_000, 65_000);
        Assert.Equal(new Vector2(100), mesh.Bounds.Max.XY);
    }

    // The flag's red half is its upper one; the canvas's scale makes it a number of screen pixels to a unit of its own.
    [Theory]
    [InlineData(1, 160)]
    [InlineData(0.5f, 80)]
    [InlineData(1 / 8f, 20)]
    public void A_drawing_is_upright_bordered_and_as_sharp_as_it_is_shown(float scale, int width)
    {
        Ship(
            "flag.svg",
            Svg + """viewBox="0 0 20 10" data-border="1 2 3 4"><path d="M0 0h20v5H0z" fill="red"/></svg>"""
        );
        var sprite = SpriteFiles.Load("flag");
        var canvas = Root.SceneObject.RequireComponent<Canvas>();
        canvas.ScaleFactor = scale;
        // A drawing twice as wide as it is high, kept in proportion, fills 160 by 80 of the square
        // and is centred at y = 40.
        Add(Root, new Rect(0, 0, 160, 160), new Image { Sprite = sprite, PreserveAspect = true });
        Step();

        var texture = Assert.IsType<PixelTexture>(Host.LastFrame.Overlay[0].Texture);
        // Texture rows count upwards. The height is half the width, so the red half begins at row
        // width / 4 and the row below it must be transparent.
        Assert.Equal(
            (width, new Pixel(255, 0, 0), 0),
            (texture.Width, texture[0, width / 4], texture[0, width / 4 - 1].A)
        );
        // The border reads left, bottom, right, top in drawing units: 1 / 20 and 2 / 10 give the
        // corner, 16 / 20 and 4 / 10 the size. It is a share of the texture, so it doesn't depend
        // on the resolution drawn.
        AssertNear(new Rect(0.05f, 0.2f, 0.8f, 0.4f), sprite.InnerUv);
        AssertNear(
            new Rect(0, 40 * scale, 160 * scale, 80 * scale),
            Rect.FromCorners(Drawn[0].Position.XY, Drawn[2].Position.XY)
        );

        // Growing the canvas again must redraw the file at the higher resolution rather than
        // stretch the smaller texture.
        canvas.ScaleFactor = 1;
        Step();
        Assert.Equal(160, Host.LastFrame.Overlay[0].Texture?.Width);
    }

    // A pixel of a drawing of 10 units square, counted from its top-left corner as the file counts, in straight RGBA.
    [Theory]
    [InlineData(
        """<defs><rect id="r" width="5" height="5"/></defs><use href="#r" x="5" y="5" fill="#00F"/>""",
        7,
        7,
        0x0000FFFF
    )]
    [InlineData(
        """<defs><rect id="r" width="5" height="5"/></defs><use href="#r" x="5" y="5" fill="#00F"/>""",
        2,
        2,
        0
    )]
    [InlineData("""<!-- blue --><rect width="10" height="10" fill='&#x23;00F'/>""", 5, 5, 0x0000FFFF)]
    [InlineData("""<path d="M0 0h10v10H0zM3 3h4v4H3z" fill-rule="evenodd" fill="lime"/>""", 5, 5, 0)]
    [InlineData("""<path d="M0 0h10v10H0zM3 3h4v4H3z" fill-rule="evenodd" fill="lime"/>""", 1, 1, 0x00FF00FF)]
    [InlineData(
        """<g opacity="0.5" fill="#F00"><rect width="10" height="10"/><rect width="10" height="10"/></g>""",
        5,
        5,
        0xFF000080
    )]
    [InlineData(
        """<rect width="10" height="10" fill="#F00" fill-opacity="0.5" stroke="#F00" stroke-width="4"/>""",
        5,
        5,
        0xFF000080
    )]
    [InlineData(
        """<rect width="10" height="10" fill="#F00" fill-opacity="0.5" stroke="#F00" stroke-width="4"/>""",
        0,
        5,
        0xFF0000FF
    )]
    [InlineData("""<rect width="10" height="5" fill="#F00" transform="rotate(90 5 5)"/>""", 7, 2, 0xFF0000FF)]
    [InlineData("""<rect width="10" height="5" fill="#F00" transform="rotate(90 5 5)"/>""", 2, 2, 0)]
    [InlineData(Fade + """<rect width="10" height="10" fill="url(#fade)"/>""", 0, 5, 0x0D0D0DFF)]
    [InlineData(Fade + """<rect width="10" height="10" fill="url(#fade)"/>""", 9, 5, 0xF2F2F2FF)]
    [InlineData(Fade + """<rect x="5" width="5" height="10" fill="url(#fade)"/>""", 5, 5, 0x1A1A1AFF)]
    public void A_drawing_draws_uses_holes_opacities_strokes_transforms_and_gradients(
        string shapes,
        int x,
        int y,
        uint rgba
    )
    {
        // At this size one drawing unit is one pixel, and colours are taken at pixel centres:
        // pixel 0 of the gradient lies at 0.05, or 0x0D, and the first pixel of the 5 wide
        // rectangle at 0.1, or 0x1A. The two overlapping rectangles come out at alpha 0x80 because
        // a group's opacity applies once to the finished group.
        Ship("shapes.svg", Svg + $"""width="10" height="10">{shapes}</svg>""");

        var texture = Assert.IsType<PixelTexture>(SpriteFiles.Load("shapes").Texture);
        // The test's y counts down from the top while texture rows count up, so the row is
        // flipped.
        var pixel = texture[x, texture.Height - 1 - y];
        // Each cast keeps the lowest eight bits, so 0xFF000080 becomes 255, 0, 0, 128.
        var wanted = new Pixel((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        Assert.True(
            new[] { (pixel.R, wanted.R), (pixel.G, wanted.G), (pixel.B, wanted.B), (pixel.A, wanted.A) }.All(pair =>
                Math.Abs(pair.Item1 - pair.Item2) <= 2
            ),
            $"Expected {wanted}, but it is {pixel}."
        );
    }

    /// <summary>
    /// Covers markup that isn't well formed, a missing size, a border with too few numbers, a wrong
    /// root element, an unknown entity, unsupported features, and references that lead nowhere or
    /// in a circle. Each must end in a ContentException that carries the file's relative path, with
    /// the extension the caller never gave.
    /// </summary>
    [Theory]
    [InlineData("bad.svg", Svg + """width="4" height="4"><g></svg>""")]
    [InlineData("bad.svg", Svg + "/>")]
    [InlineData("bad.svg", Svg + """viewBox="0 0 4 4" data-border="1 2"/>""")]
    [InlineData("bad.svg", """<html width="4" height="4"/>""")]
    [InlineData("bad.svg", Svg + """width="4" height="4"><g></rect></svg>""")]
    [InlineData("bad.svg", Svg + """width="4" height="4"><rect width="4" height="4" fill="&red;"/></svg>""")]
    [InlineData("bad.svg", Svg + """width="4" height="4"><text>4</text></svg>""")]
    [InlineData(
        "bad.svg",
        Svg + """width="4" height="4"><path d="M0 0h4" stroke="#000" stroke-dasharray="1"/></svg>"""
    )]
    [InlineData("bad.svg", Svg + """width="4" height="4"><use href="#nothing"/></svg>""")]
    [InlineData(
        "bad.svg",
        Svg + """width="4" height="4"><g id="a"><use href="#b"/></g><g id="b"><use href="#a"/></g></svg>"""
    )]
    [InlineData("bad.png", "not a picture")]
    public void A_broken_file_is_named(string file, string contents)
    {
        Ship(file, contents);

        Assert.Equal($"sprites/{file}", Assert.Throws<ContentException>(() => SpriteFiles.Load("bad")).File);
    }

    [Fact]
    public void An_image_picks_up_an_atlas_that_arrives_late()
    {
        // The sprite knows its atlas only by name, and none is registered yet, so the first frame
        // has to manage without one. Registering it must reach the image with no change to the
        // image itself.
        Add(Root, new Image { Sprite = new Sprite("Icons", new Rect(32, 0, 32, 32)) });
        Step();
        var atlas = new SpriteAtlas { Name = "Icons", Texture = new PixelTexture(64, 64) };
        atlas.Register();
        Step();

        Assert.Same(atlas.Texture, Host.LastFrame.Overlay[0].Texture);
        // The sprite's 32 pixels start at x = 32 of 64, so they span 0.5 to 1 across and 0 to 0.5
        // up.
        Assert.Equal((new Vector2(0.5f, 0), new Vector2(1, 0.5f)), (Drawn[0].Uv, Drawn[2].Uv));
    }

    [Fact]
    public void An_outline_lies_behind_its_graphic_until_it_is_disabled()
    {
        var outline = new Outline { Distance = new Vector2(3) };
        Add(Root, square, new Image(), outline);
        Step();
        Assert.Equal(103, Drawn.Max(vertex => vertex.Position.X), tolerance: 0.01f);
        // Distinct keeps the order of first appearance, so black before white shows that the
        // outline's vertices come first and are painted under the graphic.
        Assert.Equal([Colour.Black, Colour.White], Drawn.Select(vertex => (Colour)vertex.Colour).Distinct());

        outline.Enabled = false;
        Step();
        Assert.Equal(4, Drawn.Count);
    }

    [Fact]
    public void A_sprite_that_keeps_its_alpha_apart_draws_it_through_the_split_alpha_material_and_is_hit_by_it()
    {
        var (colours, alpha) = (new PixelTexture(2, 1), new PixelTexture(2, 1));
        colours.EditPixels().Fill(Colour.Red);
        (alpha.EditPixels()[0], alpha.EditPixels()[1]) = (Colour.Black, Colour.White);
        var split = new Sprite(colours) { AlphaTexture = alpha };
        var (image, after) = (new Image { Sprite = split }, new Image { Sprite = new Sprite(colours) });
        Add(Root, square, image);
        Add(Root, square, after);
        Step();

        // Both images use the same colour texture, yet they can't share a draw call because their
        // materials and alpha textures differ.
        Assert.Equal(
            [(Graphic.SplitAlphaMaterial, alpha), (Graphic.PlainMaterial, null)],
            Host.LastFrame.Overlay.Select(call => (call.Material, call.AlphaTexture))
        );
        // The colour texture is red throughout, so the 0 and 1 can only come from the alpha
        // texture's black and white pixels. Coordinates are in pixels, with centres at 0.5 and
        // 1.5.
        Assert.Equal([0, 1], new[] { 0.5f, 1.5f }.Select(x => split.AlphaAt(new Vector2(x, 0.5f))));

        // An image's own material replaces the split-alpha one, but the alpha texture must still
        // be handed over with the call.
        var own = new Material { Shader = Shader.Unlit, Blend = Blend.Transparent };
        image.Material = own;
        Step();
        Assert.Equal((own, alpha), (Host.LastFrame.Overlay[0].Material, Host.LastFrame.Overlay[0].AlphaTexture));
    }

    /// <summary>
    /// The 40 pixel texture makes border fractions simple: 10 pixels are a quarter. The result is a
    /// record, so tests vary it using a with expression.
    /// </summary>
    private static ImageMesh Square(Edges border = default) =>
        new(new Sprite(new PixelTexture(40, 40)) { Border = border }, square, Colour.White);

    /// <summary>
    /// Asserts that the mesh was built as asked, so a test expecting false has to call AddTo
    /// itself.
    /// </summary>
    private static Mesh Generate(ImageMesh image)
    {
        var mesh = new Mesh();
        Assert.True(image.AddTo(mesh));
        return mesh;
    }

    // Each quad as the corners of its rectangle and of its texture's, to a thousandth.
    private static IEnumerable<((float, float, float, float), (float, float, float, float))> Quads(Mesh mesh) =>
        mesh
            .Vertices.ToArray()
            .Chunk(4)
            .Select(quad =>
            {
                var (at, uv) = (quad.Select(vertex => vertex.Position.XY), quad.Select(vertex => vertex.Uv));
                return (Corners(at), Corners(uv));
            });

    /// <summary>
    /// Minimum and maximum are used so that the order of a quad's four vertices doesn't matter.
    /// </summary>
    private static (float, float, float, float) Corners(IEnumerable<Vector2> points) =>
        (
            Round(points.Min(p => p.X)),
            Round(points.Min(p => p.Y)),
            Round(points.Max(p => p.X)),
            Round(points.Max(p => p.Y))
        );

    private static float Round(float value) => MathF.Round(value, 3);

    [Fact]
    public void Damaged_and_outsized_drawings_are_refused_or_drawn_within_bounds()
    {
        // One valid drawing packs in gradients, arcs, reuse, transforms, opacity and borders, so
        // that damage to it can land in many parts of the reader.
        const string sound =
            Svg
            + """viewBox="0 0 20 10" data-border="1 1 1 1"><defs>"""
            + Fade
            + """<circle id="c" cx="5" cy="5" r="3" stroke="red" stroke-width="2"/></defs>"""
            + """<g transform="translate(1 1) scale(0.5)" opacity="0.8"><path d="M0 0h20v5H0zM3 3a2 2 0 1 0 4 0z" """
            + """fill="url(#fade)" fill-rule="evenodd"/><use href="#c" x="2"/><rect width="4" height="4" rx="1"/>"""
            + """<ellipse cx="9" cy="4" rx="3" ry="2" fill="#0F0A"/></g></svg>""";
        // These are extremes that mutation is unlikely to reach: enormous and vanishing sizes, and
        // groups nested 100,000 deep, both closed and unclosed, which would exhaust the stack of a
        // reader with unbounded recursion.
        string[] bombs =
        [
            Svg + """width="1e30" height="1e30"><rect width="1e30" height="1e30"/></svg>""",
            Svg + """viewBox="0 0 1e-30 1e-30"><rect width="1" height="1"/></svg>""",
            Svg + """width="4" height="4">""" + Bombs.Nested("g", 100_000).Replace("x", "") + "</svg>",
            Svg + """width="4" height="4">""" + string.Concat(Enumerable.Repeat("<g>", 100_000)),
        ];
        var shipped = 0;
        Mutations.Try(
            Mutations.Of(sound).Concat(bombs),
            damaged =>
            {
                // A new name for each text keeps a load from being answered by an earlier drawing.
                // The counter moves on before loading, so a refused file uses up its name too.
                var name = $"damaged-{shipped++}";
                Ship($"{name}.svg", damaged);
                Assert.InRange(SpriteFiles.Load(name).Texture!.Width, 1, 2048);
            },
            typeof(ContentException)
        );
    }

    private void Ship(string file, string contents)
    {
        // The root has to be set before PathOf is called, since the folder is resolved against it.
        // An existing folder is reused, and a file of the same name is overwritten.
        ContentFiles.Root = DataFolder;
        File.WriteAllText(
            Path.Combine(Directory.CreateDirectory(ContentFiles.PathOf("sprites")).FullName, file),
            contents
        );
    }
}
