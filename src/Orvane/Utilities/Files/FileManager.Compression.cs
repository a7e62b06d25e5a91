using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Orvane;

// Compressed text is one gzip member that holds one byte for each character.
public sealed partial class FileManager
{
    private const int TrailerLength = 8;
    private const int ChunkSize = 64 * 1024;

    // GZipStream writes nothing at all for no input, which is not a gzip file.
    private static ReadOnlySpan<byte> EmptyMember => [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <exception cref="ArgumentException">
    /// A character lies above U+00FF; pass JSON through <see cref="JsonHelper.EscapeWideCharacters"/> first.
    /// </exception>
    public static byte[] Compress(string content) =>
        content.ContainsAnyExceptInRange('\0', '\u00FF')
            ? throw new ArgumentException("Only characters up to U+00FF can be compressed.", nameof(content))
            : Gzip(Encoding.Latin1.GetBytes(content), CompressionLevel.Optimal);

    /// <exception cref="InvalidDataException">
    /// The bytes are not one whole gzip member, or they unpack into more than <see cref="InputLimits.LargestUnpacked"/>.
    /// </exception>
    public static string Decompress(byte[] byteArray)
    {
        // GZipStream takes a stream that was cut short for a whole one, so the checksum and length that end the member
        // are checked against what comes out, as it comes. The length also bounds how much may come.
        if (byteArray.Length < EmptyMember.Length)
            throw Incomplete();
        var trailer = byteArray.AsSpan(^TrailerLength);
        var (checksum, length) = (ReadUInt32(trailer), ReadUInt32(trailer[4..]));
        var largest = InputLimits.Current.LargestUnpacked;
        if (length > largest)
            throw new InvalidDataException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"The compressed data unpacks into more than {largest:N0} bytes."
                )
            );

        var (content, chunk, crc) = (new MemoryStream(), new byte[ChunkSize], new Crc32());
        using (var gzip = new GZipStream(new MemoryStream(byteArray), CompressionMode.Decompress))
        {
            while (gzip.Read(chunk) is > 0 and var read)
            {
                if (content.Length + read > length)
                    throw Incomplete();
                content.Write(chunk, 0, read);
                crc.Append(chunk.AsSpan(0, read));
            }
        }
        if (content.Length != length || crc.GetCurrentHashAsUInt32() != checksum)
            throw Incomplete();
        return Encoding.Latin1.GetString(content.GetBuffer(), 0, (int)content.Length);

        static uint ReadUInt32(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadUInt32LittleEndian(bytes);
    }

    private static InvalidDataException Incomplete() => new("The compressed data is incomplete.");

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
