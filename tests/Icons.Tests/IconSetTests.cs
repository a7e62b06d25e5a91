/*
 * Checks a Windows ICO, a macOS ICNS and a Linux PNG against a fresh rendering of the game's
 * drawing. Each theory runs twice: with true it reads the shipped folder, with false a temporary
 * folder that the tool fills once for all the tests. The two container formats are walked by hand,
 * and each image in them goes to AssertDrawnAt, which decodes it and compares it with IconArt.Draw
 * at the same side.
 */
using System.Buffers.Binary;
using System.Text;
using Icons;
using SkiaSharp;

namespace IconsTests;

/// <summary>
/// The icon files that the tool writes, and those that the program ships, hold what the tool makes of the game's drawing
/// today.
/// </summary>
public sealed class IconSetTests
{
    private static readonly byte[] drawing = File.ReadAllBytes(IconSet.Drawing);

    /// <summary>
    /// The first test that asks for the folder runs the tool, and the others reuse the result. If
    /// the assertion inside fails, Lazy keeps the exception and throws it again at each later use.
    /// </summary>
    private static readonly Lazy<string> written = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("huetrail-icons-").FullName;
        // Other cases still read the folder after the first one ends, so it can go only with the
        // process.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        // The written names are sorted ordinally, so the expected ones must stand in ordinal order
        // too.
        Assert.Equal(
            [IconSet.MacFile, IconSet.WindowsFile, IconSet.LinuxFile],
            IconSet.Write(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        return folder;
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_windows_icon_holds_each_side_drawn_from_the_game_icon(bool shipped)
    {
        var file = Read(shipped, IconSet.WindowsFile);
        Assert.Equal((0, 1), (Read16(file, 0), Read16(file, 2)));
        var count = Read16(file, 4);
        var sides = new List<int>();
        for (var entry = 0; entry < count; entry++)
        {
            // The header takes 6 bytes and each entry 16, so the entry at index 2 starts at byte
            // 38.
            var at = 6 + entry * 16;
            // One byte cannot hold 256, so the ICO format writes that side as 0.
            var side = file[at] == 0 ? 256 : file[at];
            var (size, offset) = (Read32(file, at + 8), Read32(file, at + 12));
            Assert.Equal((file[at], 32), (file[at + 1], Read16(file, at + 6)));
            AssertDrawnAt(file[offset..(offset + size)], side);
            sides.Add(side);
        }
        Assert.Equal(IconSet.WindowsSides, sides);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_mac_icon_holds_each_type_drawn_from_the_game_icon(bool shipped)
    {
        var file = Read(shipped, IconSet.MacFile);
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var types = new List<(string, int)>();
        // Each length counts its own 8-byte header, so the image starts at at + 8 and the next
        // entry at at + length. A length below 8 makes the slice throw instead of looping forever.
        for (var at = 8; at < file.Length; )
        {
            var (type, length) = (
                Encoding.ASCII.GetString(file, at, 4),
                BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4))
            );
            using var codec = SKCodec.Create(new MemoryStream(file[(at + 8)..(at + length)]));
            AssertDrawnAt(file[(at + 8)..(at + length)], codec.Info.Width);
            types.Add((type, codec.Info.Width));
            at += length;
        }
        Assert.Equal(IconSet.MacImages, types);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_linux_icon_is_drawn_from_the_game_icon(bool shipped) =>
        AssertDrawnAt(Read(shipped, IconSet.LinuxFile), IconSet.LinuxSide);

    // A PNG image of a side, whose pixels are those of the drawing at that side now, give or take rounding.
    private static void AssertDrawnAt(byte[] png, int side)
    {
        using var codec = SKCodec.Create(new MemoryStream(png));
        Assert.NotNull(codec);
        Assert.Equal((side, side), (codec.Info.Width, codec.Info.Height));
        using var shipped = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Assert.Equal(SKCodecResult.Success, codec.GetPixels(shipped.Info, shipped.GetPixels()));
        using var fresh = IconArt.Draw(drawing, side);
        var a = shipped.GetPixelSpan();
        var b = fresh.GetPixelSpan();
        var amiss = 0;
        // Channels are compared byte by byte: 200 against 202 passes, 200 against 203 is amiss.
        // One pixel can add up to four to the count.
        for (var i = 0; i < a.Length; i++)
            if (Math.Abs(a[i] - b[i]) > 2)
                amiss++;
        Assert.True(
            amiss == 0,
            $"{amiss} channels of the {side}-pixel image differ from the drawing: run tools/Icons."
        );
    }

    // The file that the program ships, or the one that the tool writes now.
    private static byte[] Read(bool shipped, string name) =>
        File.ReadAllBytes(Path.Combine(shipped ? IconSet.DefaultFolder : written.Value, name));

    private static int Read16(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private static int Read32(byte[] file, int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));
}
