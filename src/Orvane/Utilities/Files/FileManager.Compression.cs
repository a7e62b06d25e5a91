using System.IO.Compression;
using System.Text;

namespace Orvane;

// Compressed text is one gzip member that holds one byte for each character.
public sealed partial class FileManager
{
    private const int TrailerLength = 8;

    // GZipStream writes nothing at all for no input, which is not a gzip file.
    private static ReadOnlySpan<byte> EmptyMember => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <exception cref="ArgumentException">
    /// A character lies above U+00FF; pass JSON through <see cref="JsonHelper.EscapeWideCharacters"/> first.
    /// </exception>
    public static byte[] Compress(string content) =>
        content.ContainsAnyExceptInRange('\0', '\u00FF')
            ? throw new ArgumentException("Only characters up to U+00FF can be compressed.", nameof(content))
            : Gzip(Encoding.Latin1.GetBytes(content), CompressionLevel.Optimal);

    /// <exception cref="InvalidDataException">The bytes are not one whole gzip member.</exception>
    public static string Decompress(byte[] byteArray)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(byteArray), CompressionMode.Decompress))
            gzip.CopyTo(output);
        var content = output.ToArray();

        // GZipStream takes a stream that was cut short for a whole one, so look for the checksum and length of what
        // came out. Packing it again is the library's only way to compute them.
        var trailer = Gzip(content, CompressionLevel.NoCompression).AsSpan(^TrailerLength);
        if (byteArray.Length < EmptyMember.Length || !byteArray.EndsWith(trailer))
            throw new InvalidDataException("The compressed data is incomplete.");
        return Encoding.Latin1.GetString(content);
    }

    private static byte[] Gzip(byte[] content, CompressionLevel level)
    {
        if (content.Length == 0)
            return EmptyMember.ToArray();

        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, level))
            gzip.Write(content);
        return output.ToArray();
    }
}
