/*
 * Builds one scene in which a grid shows each widget above its name. The scene method makes the
 * test sprite, the inset camera and the canvas first, because the samples refer to them. It then
 * gathers the samples from one helper per family of widgets into an array, whose order is the
 * order of the cells. The helpers size and name their widgets through Sample, and Captioned wraps
 * each result in a cell as the grid is filled.
 */
using static Orvane.Ui.OrvaneImage;

namespace WindowStage;

/// <summary>A sheet of the framework's widgets, five to a row, each in a cell that is 216 wide and 240 high.</summary>
public static class WidgetGallery
{
    /// <summary>
    /// The usual width and height of a sample. With the caption's 36 it takes 196 of the cell's
    /// 240. The scaled layouts also use it as their target size.
    /// </summary>
    private const float Side = 160;
    private const string Sentence = "Paint every last tile";

    /// <summary>
    /// The scene is registered by reflection over public methods and turned into a delegate without
    /// parameters, so this method must stay public, static and free of parameters. The private
    /// helpers are not looked at.
    /// </summary>
    [TestScene]
    public static IEnumerable<SceneObject> Widgets()
    {
        // The image samples share this one sprite, so a change to its pixels or border shows in
        // many cells at once.
        var quilt = Quilt();
        // Held in a variable because the viewport sample must target the same camera that the
        // inset object carries further down.
        var camera = new Camera { Background = Colour.Green };
        var canvas = Overlay("Sheet");
        // Each fill method appears twice, first from origin 0 clockwise and then from origin 1 the
        // other way, so two cells per method cover both values of both settings. The viewport
        // fitter gets its rectangle in a second step, since that belongs to the element which
        // Sample has only just made.
        SceneObject[] samples =
        [
            .. Modes(quilt),
            .. Enum.GetValues<FillMethod>().Select(method => Filled(quilt, method, origin: 0, clockwise: true)),
            .. Enum.GetValues<FillMethod>().Select(method => Filled(quilt, method, origin: 1, clockwise: false)),
            .. Skews(quilt),
            .. Tints(quilt),
            .. Texts(),
            .. Layouts(),
            Sample(
                    "Viewport",
                    new CameraViewportFitter { canvas = canvas.RequireComponent<Canvas>(), targetCamera = camera }
                )
                .Also(made => made.RequireComponent<CameraViewportFitter>().rectTransform = made.RectTransform),
        ];
        // The backdrop camera has an empty culling mask and a lower depth, so it adds only its
        // background colour, beneath what the inset camera shows. The inset camera stands three
        // units in front of the black cube at the origin.
        return
        [
            Make("Backdrop")
                .With(
                    new Camera
                    {
                        Background = ControlGallery.Backdrop,
                        Depth = -1,
                        CullingMask = 0,
                    }
                ),
            Make("Inset").At(0, 0, -3).With(camera),
            Make("Cube")
                .Turned(30, 40)
                .With(Mesh(Primitives.Cube, new Material { Shader = Shader.Unlit, Colour = Colour.Black })),
            canvas.Holding(
                Element("Cells").InGrid(new Vector2(216, 240), columns: 5).Holding(samples.Select(Captioned))
            ),
        ];
    }

    /// <summary>
    /// The sample's own name serves as the caption, so renaming a sample changes the text on the
    /// sheet.
    /// </summary>
    private static SceneObject Captioned(SceneObject sample) =>
        Element("Cell").Holding(sample, Element("Caption").With(Label(sample.Name, 26)).Docked(RectEdge.Bottom, 36));

    private static SceneObject Sample(string name, Component widget, float width = Side, float height = Side) =>
        Element(name).Sized(width, height).With(widget);

    /// <summary>Red and green above blue and yellow, in a white border.</summary>
    private static Sprite Quilt()
    {
        var texture = new PixelTexture(64, 64) { IsSmooth = false };
        Colour[] patches = [Colour.Blue, Colour.Yellow, Colour.Red, Colour.Green];
        // The outer eight pixels on each side are white. Inside, the halves of y and x choose the
        // patch: x 40, y 10 gives 0 * 2 + 1, yellow, and x 10, y 40 gives 1 * 2 + 0, red. Row 0 is
        // the bottom one, which is why blue and yellow come first in the array.
        for (var y = 0; y < 64; y++)
        for (var x = 0; x < 64; x++)
            texture.EditPixels()[y * 64 + x] =
                x is < 8 or >= 56 || y is < 8 or >= 56 ? Colour.White : patches[y / 32 * 2 + x / 32];
        // The border equals the width of the white rim, so slicing cuts exactly where the rim
        // meets the patches.
        return new Sprite(texture) { Border = new Edges(8) };
    }

    /// <summary>
    /// Some samples leave the square on purpose. In a box of 160 by 90 the square sprite can keep
    /// its aspect only by leaving room at the sides, and the boxes 32 high or 32 wide leave little
    /// space for a sliced border. The sheet's frame rate is close to zero, so that its picture
    /// holds still while it is looked at.
    /// </summary>
    private static SceneObject[] Modes(Sprite quilt) =>
        [
            Sample("Simple", new OrvaneImage { sprite = quilt }),
            Sample("Aspect", new OrvaneImage { sprite = quilt, preserveAspect = true }, height: 90),
            Sample("Sliced", new OrvaneImage { sprite = quilt, type = OrvaneImage.Type.Sliced }),
            Sample(
                "Hollow",
                new OrvaneImage
                {
                    sprite = quilt,
                    type = OrvaneImage.Type.Sliced,
                    fillCenter = false,
                }
            ),
            Sample("Tiled", new OrvaneImage { sprite = quilt, type = OrvaneImage.Type.Tiled }, height: 130),
            Sample(
                "Empty",
                new OrvaneImage
                {
                    sprite = quilt,
                    useEmptySprite = true,
                    Colour = ControlGallery.Accent,
                }
            ),
            Sample("Half alpha", new OrvaneImage { sprite = quilt, alpha = 0.5f }),
            Sample(
                "Sheet",
                new OrvaneImageSheet
                {
                    sprite = quilt,
                    gridWidth = 2,
                    gridHeight = 2,
                    frameRate = 0.001f,
                }
            ),
            Sample(
                "Auto border",
                new OrvaneImage
                {
                    sprite = quilt,
                    type = OrvaneImage.Type.Sliced,
                    m_AutoPixelsPerUnit = true,
                },
                height: 32
            ),
            Sample(
                "Adjusting",
                new AutoAdjustImage
                {
                    Sprite = quilt,
                    Kind = ImageKind.Sliced,
                    autoPixelsPerUnit = true,
                },
                width: 32
            ),
        ];

    /// <summary>
    /// An amount of 0.65 ends the fill past the middle: along a side of 160 it reaches 104, so
    /// patches from both halves of the quilt show. The caption gives the method and origin but not
    /// the direction.
    /// </summary>
    private static SceneObject Filled(Sprite quilt, FillMethod method, int origin, bool clockwise) =>
        Sample(
            $"{method} {origin}",
            new OrvaneImage
            {
                sprite = quilt,
                type = OrvaneImage.Type.Filled,
                fillMethod = method,
                fillOrigin = origin,
                fillClockwise = clockwise,
                fillAmount = 0.65f,
            }
        );

    /// <summary>
    /// Pairs every mode with every side, the sides changing fastest, and leaves out the last pair.
    /// The caption names the side alone, so it repeats from one mode to the next. At 15 degrees an
    /// edge of 110 leans by about 29, which the smaller size leaves room for in a cell 216 wide.
    /// </summary>
    private static IEnumerable<SceneObject> Skews(Sprite quilt) =>
        Enum.GetValues<SkewImage.SkewMode>()
            .SelectMany(_ => Enum.GetValues<SkewImage.UniformSide>(), (mode, side) => (mode, side))
            .SkipLast(1)
            .Select(skew =>
                Sample(
                    $"Skew {skew.side}",
                    new SkewImage
                    {
                        Sprite = quilt,
                        skewingMode = skew.mode,
                        uniformSide = skew.side,
                        skewAngle = 15,
                    },
                    110,
                    110
                )
            );

    /// <summary>
    /// The turned sample is 120 square because its diagonal, about 170, still fits the cell's width
    /// of 216; at the usual 160 it would be about 226 and reach into its neighbours.
    /// </summary>
    private static SceneObject[] Tints(Sprite quilt) =>
        [
            Sample("Gradient down", new GradientImage { primaryTint = Colour.Red, secondaryTint = Colour.Blue }),
            Sample(
                "Across",
                new GradientImage
                {
                    primaryTint = Colour.Yellow,
                    secondaryTint = Colour.Green,
                    orientation = GradientImage.Orientation.Horizontal,
                }
            ),
            Sample("Turned", new GradientImage { Sprite = quilt, secondaryTint = Colour.Clear }, 120, 120)
                .Turned(roll: 45),
            Sample("Greyscale", new GreyscaleImage { Sprite = quilt }),
            Sample(
                "Own shape",
                new OrvaneImage
                {
                    sprite = new Sprite(quilt.Texture!) { Shape = Wedge() },
                    useSpriteMesh = true,
                }
            ),
        ];

    private static Mesh Wedge()
    {
        var wedge = new Mesh();
        // Each corner serves twice: times 64 it is a position in the texture's pixels, and as it
        // stands it is the texture coordinate. The tip (0.5, 1) lies at (32, 64), so the triangle
        // cuts its shape out of the quilt without stretching it.
        foreach (var corner in (Vector2[])[new(0, 0), new(0.5f, 1), new(1, 0)])
            wedge.AddVertex(new Vertex(corner * 64, Colour.White, corner));
        wedge.AddTriangle(0, 1, 2);
        return wedge;
    }

    /// <summary>
    /// The same fitting is tried on a short word, on a sentence in a full box and on that sentence
    /// in a box 60 high. The short word tests the upper limit of 100, the sentence the shrinking
    /// and wrapping.
    /// </summary>
    private static IEnumerable<SceneObject> Texts() =>
        new[] { ("Go", Side), (Sentence, Side), (Sentence, 60) }.Select(text =>
            Sample("Best fit", Shade(), height: text.Item2)
                .Holding(
                    Element("Text")
                        .With(
                            new TextElement
                            {
                                Text = text.Item1,
                                Alignment = Anchor.Centre,
                                MaxSize = 100,
                                bestFitFontGroup = new FontGroup { fontsBySize = [Font.Default] },
                            }
                        )
                )
        );

    /// <summary>
    /// The same layout is built at 160 and at 80 against a target of 160, so the second should look
    /// like the first at half size. At full size the bar's 130 and the padding of 15 on both sides
    /// fill the width exactly.
    /// </summary>
    private static IEnumerable<SceneObject> Layouts() =>
        new[] { Side, Side / 2 }.Select(side =>
        {
            var box = Sample($"Scaled {side}", Shade(), side, side);
            // The group, the bar and the text all measure themselves against this one rectangle,
            // so the box has to exist before any of them is made.
            var reference = box.RectTransform;
            var bar = new ScaledLayoutElement
            {
                referenceTransform = reference,
                mode = ScaleMode.Width,
                targetSize = Side,
                PreferredHeight = 50,
                PreferredWidth = 130,
            };
            return box.With(
                    new ScaledOrvaneLayoutGroup
                    {
                        referenceTransform = reference,
                        scaleMode = ScaleMode.Width,
                        targetSize = Side,
                        unscaledSpacing = 10,
                        unscaledPadding = new Edges(15),
                    }
                )
                .Holding(
                    Block("Bar", ControlGallery.Leaf).With(bar),
                    Element("Text")
                        .With(
                            new ScaledRichText
                            {
                                Text = "Text",
                                FontSize = 50,
                                referenceTransform = reference,
                                mode = ScaleMode.Width,
                                targetSize = Side,
                            }
                        )
                );
        });

    /// <summary>
    /// A translucent black that makes the bounds of a box visible behind its text. Each call makes
    /// a new component, as each box carries its own.
    /// </summary>
    private static Image Shade() => new() { Colour = Colour.Black.WithAlpha(0.4f) };
}
