/*
 * Checks what textures keep in memory once their pixels have been handed over or released. Sheets
 * take rectangles of raw bytes, list them until they are taken, and are read back here by sampling
 * at texel centres. Pixel textures are released and read again, which tells those that can be
 * repainted from those that must keep their pixels.
 */
using System.Runtime.InteropServices;

namespace Engine.Tests;

/// <summary>Textures that let their pixels go once the host holds them, and what can still be read of them.</summary>
public sealed class TextureMemoryTests : EngineTest
{
    [Fact]
    public void A_sheet_holds_its_rectangles_the_right_way_up_only_until_a_host_takes_them()
    {
        var sheet = new SheetTexture(8, 4);
        sheet.Write(new Int2(2, 1), new Int2(2, 2), Bytes(Colour.Red, Colour.Red, Colour.Green, Colour.Blue));
        // Overwrites one texel of the rectangle before, so the later write must win. The bytes run
        // row by row from the lower y, which puts green and blue at y = 2.
        sheet.Write(new Int2(3, 1), new Int2(1, 1), Bytes(Colour.Yellow));

        Assert.Equal(
            [Colour.Red, Colour.Yellow, Colour.Green, Colour.Blue, Colour.Clear],
            new[] { (2, 1), (3, 1), (2, 2), (3, 2), (0, 0) }.Select(texel => At(sheet, texel))
        );
        Assert.Equal((2, 2), (sheet.Version, sheet.Untaken.Count));
        // Here 7 + 2 passes the width of 8, though the byte count is right; the next call fits but
        // brings 2 bytes where two texels need 8. Neither may raise the version, which is still 2
        // at the end.
        Assert.Throws<ArgumentOutOfRangeException>(() => sheet.Write(new Int2(7, 0), new Int2(2, 1), new byte[8]));
        Assert.Throws<ArgumentOutOfRangeException>(() => sheet.Write(new Int2(0, 0), new Int2(2, 1), new byte[2]));

        sheet.Taken();
        Assert.Equal((2, 0, Colour.Clear), (sheet.Version, sheet.Untaken.Count, At(sheet, (2, 1))));
    }

    [Fact]
    public void A_sheet_of_coverage_takes_a_byte_a_texel_and_reads_as_white_of_that_opacity()
    {
        var sheet = new SheetTexture(4, 2, SheetFormat.Coverage);
        // A byte is a share of 255, so 51 reads as an opacity of 0.2.
        sheet.Write(new Int2(1, 0), new Int2(3, 1), [255, 51, 0]);

        Assert.Equal(
            [Colour.White, Colour.White.WithAlpha(0.2f), Colour.White.WithAlpha(0), Colour.Clear],
            new[] { (1, 0), (2, 0), (3, 0), (1, 1) }.Select(texel => At(sheet, texel))
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => sheet.Write(new Int2(0, 0), new Int2(2, 1), new byte[8]));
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
        // An edit is something the painter could not bring back, so this texture must keep its
        // pixels despite having a painter.
        edited.EditPixels()[0] = Colour.Blue;
        var plain = new PixelTexture(2, 1);
        plain.EditPixels()[0] = Colour.Blue;

        foreach (var texture in new[] { drawing, edited, plain })
            texture.ReleasePixels();

        // Releasing does not paint; the read that follows does, which makes the count 2.
        Assert.Equal(1, paintings);
        Assert.Equal(Colour.Red, (Colour)drawing[1, 0]);
        Assert.Equal(2, paintings);
        Assert.Equal([Colour.Blue, Colour.Blue], new[] { edited[0, 0], plain[0, 0] }.Select(pixel => (Colour)pixel));
    }

    private static byte[] Bytes(params Pixel[] pixels) => MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();

    /// <summary>
    /// Half a texel is added to hit the texel's centre, and dividing by the size turns it into the
    /// 0 to 1 coordinates that Sample takes.
    /// </summary>
    private static Colour At(SheetTexture sheet, (int X, int Y) texel) =>
        sheet.Sample((new Vector2(texel.X, texel.Y) + new Vector2(0.5f)) / sheet.Size);
}
