using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Harness;

/// <summary>
/// Small inputs that ask a decoder for a great deal: compressed giants, huge declared sizes and deep nesting. Each is
/// made without ever holding what it expands into.
/// </summary>
public static class Bombs
{
    private static readonly ConcurrentDictionary<long, byte[]> gzips = [];

    /// <summary>One gzip member of so many zero bytes; a gibibyte packs into about a megabyte.</summary>
    public static byte[] Gzip(long expanded) =>
        gzips.GetOrAdd(
            expanded,
            size =>
            {
                var packed = new MemoryStream();
                using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize, leaveOpen: true))
                    Zeros(gzip, size);
                return packed.ToArray();
            }
        );

    /// <summary>Deflated zero bytes, as a zip file or a picture holds them.</summary>
    public static byte[] Deflate(long expanded, bool zlib = false)
    {
        var packed = new MemoryStream();
        using (
            Stream deflate = zlib
                ? new ZLibStream(packed, CompressionLevel.SmallestSize, leaveOpen: true)
                : new DeflateStream(packed, CompressionLevel.SmallestSize, leaveOpen: true)
        )
            Zeros(deflate, expanded);
        return packed.ToArray();
    }

    /// <summary>A zip file that holds one file of so many zero bytes.</summary>
    public static byte[] Zip(string name, long expanded)
    {
        var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var file = zip.CreateEntry(name, CompressionLevel.SmallestSize).Open();
            Zeros(file, expanded);
        }
        return archive.ToArray();
    }

    /// <summary>A sound PNG file of a black picture of one bit a pixel; 16384 pixels square take about 33 KB.</summary>
    public static byte[] Png(int width, int height)
    {
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (1, 0);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", Deflate((1 + (width + 7) / 8L) * height, zlib: true));
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>Text with so many opening tags one inside another, and then their closing tags.</summary>
    public static string Nested(string tag, int depth) =>
        string.Concat(Enumerable.Repeat($"<{tag}>", depth))
        + "x"
        + string.Concat(Enumerable.Repeat($"</{tag}>", depth));

    /// <summary>JSON of so many arrays one inside another.</summary>
    public static string NestedJson(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>JSON nested a hundred thousand deep, in arrays and in objects.</summary>
    public static IEnumerable<string> DeepJson =>
        [NestedJson(100_000), string.Concat(Enumerable.Repeat("{\"a\":", 100_000)) + "1" + new string('}', 100_000)];

    /// <summary>Text with a hundred thousand tags: nested, nested out of order, and only begun.</summary>
    public static IEnumerable<string> DeepMarkup =>
        [
            Nested("b", 16_000),
            string.Concat(Enumerable.Repeat("<b><i>", 8_000))
                + "x"
                + string.Concat(Enumerable.Repeat("</b></i>", 8_000)),
            string.Concat(Enumerable.Repeat("<size=50%><b>", 8_000)) + "x",
            new string('<', 100_000),
        ];

    private static void Zeros(Stream into, long count)
    {
        var zeros = new byte[1 << 20];
        for (var left = count; left > 0; left -= zeros.Length)
            into.Write(zeros, 0, (int)Math.Min(left, zeros.Length));
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.HashToUInt32(typed));
        file.Write(number);
    }
}
