namespace Engine.Tests;

/// <summary>Textures that let their pixels go once the host holds them, and what can still be read of them.</summary>
public sealed class TextureMemoryTests : EngineTest
{
    [Fact]
    public void A_sheet_holds_its_rectangles_the_right_way_up_only_until_a_host_takes_them()
    {
        var sheet = new SheetTexture(8, 4);
        sheet.Write(new Int2(2, 1), new Int2(2, 2), [Colour.Red, Colour.Red, Colour.Green, Colour.Blue]);
        sheet.Write(new Int2(3, 1), new Int2(1, 1), [Colour.Yellow]);

        Assert.Equal(
            [Colour.Red, Colour.Yellow, Colour.Green, Colour.Blue, Colour.Clear],
            new[] { (2, 1), (3, 1), (2, 2), (3, 2), (0, 0) }.Select(texel => At(sheet, texel))
        );
        Assert.Equal((2, 2), (sheet.Version, sheet.Untaken.Count));
        Assert.Throws<ArgumentOutOfRangeException>(() => sheet.Write(new Int2(7, 0), new Int2(2, 1), new Pixel[2]));
        Assert.Throws<ArgumentOutOfRangeException>(() => sheet.Write(new Int2(0, 0), new Int2(2, 1), new Pixel[3]));

        sheet.Taken();
        Assert.Equal((2, 0, Colour.Clear), (sheet.Version, sheet.Untaken.Count, At(sheet, (2, 1))));
    }

    [Fact]
    public void Only_pixels_that_can_be_painted_again_as_they_were_are_let_go()
    {
        var paintings = 0;
        var drawing = PixelTexture.Repaintable(
            2,
            1,
            pixels =>
            {
                paintings++;
                pixels[1] = Colour.Red;
            }
        );
        var edited = PixelTexture.Repaintable(2, 1, pixels => pixels[1] = Colour.Red);
        edited.EditPixels()[0] = Colour.Blue;
        var plain = new PixelTexture(2, 1);
        plain.EditPixels()[0] = Colour.Blue;

        foreach (var texture in new[] { drawing, edited, plain })
            texture.ReleasePixels();

        Assert.Equal(1, paintings);
        Assert.Equal(Colour.Red, (Colour)drawing[1, 0]);
        Assert.Equal(2, paintings);
        Assert.Equal([Colour.Blue, Colour.Blue], new[] { edited[0, 0], plain[0, 0] }.Select(pixel => (Colour)pixel));
    }

    private static Colour At(SheetTexture sheet, (int X, int Y) texel) =>
        sheet.Sample((new Vector2(texel.X, texel.Y) + new Vector2(0.5f)) / sheet.Size);
}
