/*
 * Checks what the image widgets draw and how they answer touches, by reading their meshes and the
 * draw calls of the last frame. Nearly all the tests use the same blank sprite of 64 by 64 pixels
 * and show one image on its own, so expected numbers can be worked out from 64 and the size of the
 * image. Changes made after showing need a step before the frame is read again.
 */
using static Building.Build;
using ImageType = Orvane.Ui.OrvaneImage.Type;

namespace Orvane.Tests;

public sealed class ImageWidgetTests : PanelTest
{
    [Fact]
    public void Overrides_hide_the_authored_look_until_they_are_lifted()
    {
        var (own, borrowed) = (Blank(), Blank());
        var image = Place(
            new OrvaneImage
            {
                sprite = own,
                Colour = Colour.Red,
                alpha = 0.5f,
            }
        );
        (image.overrideSprite, image.overrideColour) = (borrowed, Colour.Blue);
        AssertDrawn(borrowed.Texture, Colour.Blue);
        // Drawing no sprite wins over the override sprite, which is still set at this point.
        image.overrideEmptySprite = true;
        AssertDrawn(null, Colour.Blue);
        (image.overrideEmptySprite, image.overrideSprite, image.overrideColour) = (false, null, null);
        AssertDrawn(own.Texture, Colour.Red);

        void AssertDrawn(Texture? texture, Colour colour)
        {
            Step();
            var call = Assert.Single(Host.LastFrame.Overlay);
            Assert.Same(texture, call.Texture);
            // The image's alpha of 0.5 is applied to the override colour as well as to its own.
            Assert.Equal((Pixel)colour.WithAlpha(0.5f), call.Mesh.Vertices[0].Colour);
        }
    }

    [Fact]
    public void Only_a_new_fill_method_resets_the_origin_and_old_settings_are_repaired()
    {
        var image = Place(
            new OrvaneImage
            {
                fillMethod = OrvaneImage.FillMethod.Vertical,
                fillOrigin = 3,
                spritePixelScale = 4,
            }
        );
        // Origin 3 does not survive for a vertical fill and falls back to 0, and the old pixel
        // scale of 4 turns into its inverse, 1 / 4 = 0.25.
        Assert.Equal((0, 0.25f), (image.fillOrigin, image.pixelsPerUnitMultiplier));
        (image.fillOrigin, image.fillMethod) = (1, OrvaneImage.FillMethod.Vertical);
        // Assigning the method it already has keeps origin 1, and so does cloning, which must not
        // pass for a change of method.
        Assert.Equal(1, image.SceneObject.Clone().RequireComponent<OrvaneImage>().fillOrigin);
        image.fillMethod = OrvaneImage.FillMethod.Radial90;
        Assert.Equal(0, image.fillOrigin);
    }

    [Theory]
    [InlineData(8, 0, 200, 32, 2)]
    [InlineData(8, 0, 200, 128, 0.5f)]
    [InlineData(0, 8, 16, 200, 4)]
    [InlineData(8, 8, 32, 16, 4)]
    [InlineData(8, 8, 200, 200, 1)]
    [InlineData(8, 0, 200, 0, 1)]
    public void Automatic_borders_follow_the_thickness(int sides, int ends, int width, int height, float expected)
    {
        // Borders at the sides alone make the height count: 64 / 32 = 2, and 64 / 128 = 0.5.
        // Borders at the ends make the width count: 64 / 16 = 4. With both, the smaller side of 16
        // gives 4, but a large image stays at 1 instead of going below it. A height of zero also
        // gives 1, which avoids a division by zero.
        var sprite = Blank(new Edges(sides, ends, sides, ends));
        var image = Place(new OrvaneImage { sprite = sprite, m_AutoPixelsPerUnit = true }, width, height);
        Assert.Equal(expected, image.pixelsPerUnit);
    }

    // Of the sprite's 64 columns, those from 8 to 31 are opaque; it is drawn 256 wide with a border of 8.
    [Theory]
    [InlineData(ImageType.Simple, 20, false)]
    [InlineData(ImageType.Simple, 100, true)]
    [InlineData(ImageType.Sliced, 4, false)]
    [InlineData(ImageType.Sliced, 20, true)]
    [InlineData(ImageType.Sliced, 160, false)]
    [InlineData(ImageType.Tiled, 44, false)]
    [InlineData(ImageType.Tiled, 160, true)]
    public void Touches_pass_through_what_is_clear(ImageType type, float x, bool hits)
    {
        var sprite = Blank(new Edges(8));
        var pixels = ((PixelTexture)sprite.Texture!).EditPixels();
        // The remainder by 64 is the pixel's column, so each row gets the same opaque band.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = i % 64 is >= 8 and < 32 ? Colour.White : Colour.Clear;
        var image = new OrvaneImage
        {
            sprite = sprite,
            type = type,
            alphaHitTestMinimumThreshold = 0.5f,
        };
        var clicked = false;
        Show(Element("Image").Sized(256).With(image).Clickable(() => clicked = true));

        // x counts from the left edge, while local zero is in the middle of the 256 wide image,
        // hence minus 128. Simple divides by 4, so 100 is column 25, opaque. Sliced stretches the
        // middle 48 columns over 240, so 160 is about column 38, clear. Tiled repeats those 48, so
        // 160 is column 8 + 152 % 48 = 16, opaque.
        Click(image.Transform.TransformPoint(new Vector3(x - 128, 0, 0)).XY);
        Assert.Equal(hits, clicked);
    }

    [Fact]
    public void A_sheet_plays_row_by_row_from_the_top_and_loops()
    {
        var sheet = Place(
            new OrvaneImageSheet
            {
                sprite = Blank(),
                gridWidth = 3,
                gridHeight = 2,
                frameRate = 6,
            }
        );
        List<Vector2> cells = [];
        // Ten steps last as long as one picture at 6 a second. The seventh reading must match the
        // first, which shows the loop.
        for (var frame = 0; frame < 7; frame++, Step(10))
            cells.Add(Vector2.Round(sheet.Mesh.Vertices[0].Uv * new Vector2(3, 2)));
        Assert.Equal([new(0, 1), new(1, 1), new(2, 1), new(0, 0), new(1, 0), new(2, 0), new(0, 1)], cells);
    }

    /// <summary>
    /// At 45 degrees and a height of 50 the two edges end 100 apart. SideOne keeps the top in
    /// place, SideTwo the bottom, and Center splits the shift into -50 and 50. No height, or a mode
    /// outside the two directions, gives no shift.
    /// </summary>
    [Theory]
    [InlineData(SkewImage.SkewMode.Horizontal, SkewImage.UniformSide.SideOne, 50, 100, 0)]
    [InlineData(SkewImage.SkewMode.Horizontal, SkewImage.UniformSide.SideTwo, 50, 0, 100)]
    [InlineData(SkewImage.SkewMode.Horizontal, SkewImage.UniformSide.Center, 50, -50, 50)]
    [InlineData(SkewImage.SkewMode.Horizontal, SkewImage.UniformSide.Center, 0, 0, 0)]
    [InlineData((SkewImage.SkewMode)2, SkewImage.UniformSide.SideOne, 50, 0, 0)]
    public void A_skew_shifts_the_edges_that_are_free(
        SkewImage.SkewMode mode,
        SkewImage.UniformSide side,
        float height,
        float bottom,
        float top
    )
    {
        var skewed = new SkewImage
        {
            skewingMode = mode,
            uniformSide = side,
            skewAngle = 45,
        };
        var corners = Place(skewed, 100, height).Mesh.Vertices;
        // The left corners of an image 100 wide lie at -50, so adding 50 leaves just the shift.
        Assert.Equal((bottom, top), (corners[0].Position.X + 50, corners[1].Position.X + 50));
    }

    /// <summary>
    /// A width of 32 is half the sprite's 64 and gives 2. At 100 the ratio would be 0.64 and is
    /// held at 1, and a width of zero gives 1 too.
    /// </summary>
    [Theory]
    [InlineData(32, 2)]
    [InlineData(100, 1)]
    [InlineData(0, 1)]
    public void A_self_adjusting_image_only_ever_scales_down(float width, float multiplier) =>
        Assert.Equal(
            multiplier,
            Place(new AutoAdjustImage { Sprite = Blank(), autoPixelsPerUnit = true }, width).PixelsPerUnitMultiplier
        );

    /// <summary>
    /// The multiplier of 100 makes the tiles so small that they exceed the limit. The image is
    /// drawn all the same, and one error names its object so that it can be found.
    /// </summary>
    [Fact]
    public void Too_many_tiles_are_made_larger_and_the_image_is_named_in_an_error()
    {
        var errors = new List<string>();
        Log.Offered += (type, text) => errors.Add($"{type}: {text}");

        Place(
            new OrvaneImage
            {
                sprite = Blank(),
                type = ImageType.Tiled,
                pixelsPerUnitMultiplier = 100,
            },
            400,
            400
        );

        Assert.Equal(
            "Error: Too many sprite tiles on Image \"Image\". The tile size will be increased. To remove the limit on "
                + "the number of tiles, set the Wrap mode to Repeat in the Image Import Settings",
            Assert.Single(errors)
        );
    }

    [Fact]
    public void A_sprite_that_keeps_its_alpha_apart_is_drawn_with_the_split_alpha_material_unless_another_is_given()
    {
        var (plain, alpha, own) = (Blank(), new PixelTexture(64, 64), new Material());
        var split = new Sprite(plain.Texture!) { AlphaTexture = alpha };
        var image = Place(new OrvaneImage { sprite = split });
        AssertDrawn(Graphic.SplitAlphaMaterial, alpha);
        // Another material replaces the split alpha one, but the alpha texture is still passed
        // along for it to use.
        image.overrideMaterial = own;
        AssertDrawn(own, alpha);
        (image.overrideMaterial, image.sprite) = (null, plain);
        AssertDrawn(Graphic.PlainMaterial, null);

        void AssertDrawn(Material material, Texture? alphaTexture)
        {
            Step();
            var call = Assert.Single(Host.LastFrame.Overlay);
            Assert.Equal((material, alphaTexture), (call.Material, call.AlphaTexture));
        }
    }

    private static Sprite Blank(Edges border = default) => new(new PixelTexture(64, 64)) { Border = border };

    /// <summary>
    /// Shows the image before returning it, so its mesh can be read straight away. The object is
    /// called "Image", the name the tiling error is expected to quote.
    /// </summary>
    private T Place<T>(T image, float width = 100, float height = 100)
        where T : Graphic
    {
        Show(Element("Image").Sized(width, height).With(image));
        return image;
    }
}
