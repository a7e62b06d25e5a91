/*
 * Decode checks the RIFF header, has Chunk find the format and data chunks, and passes each stored
 * sample through Sample to build a SoundClip of floats, with stereo channels still interleaved. A
 * missing chunk, a truncated one that is needed or an unsupported encoding ends in a
 * ContentException that names the file.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine.Audio;

/// <summary>Decodes uncompressed WAV files: whole numbers of 8 to 32 bits, or single-precision floats.</summary>
internal static class WavFile
{
    private const int WholeNumbers = 1;
    private const int Floats = 3;
    private const int Extensible = 0xFFFE;

    public static SoundClip Decode(string file, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes.StartsWith("RIFF"u8) || !bytes[8..].StartsWith("WAVE"u8))
            throw new ContentException(file, "not a WAV file");

        var format = Chunk(file, bytes, "fmt "u8);
        var data = Chunk(file, bytes, "data"u8);
        if (format.Length < 16)
            throw Incomplete(file);

        int encoding = ReadUInt16LittleEndian(format);
        // The extensible header holds the actual encoding at byte 24; one too short for that keeps
        // 0xFFFE and is refused below.
        if (encoding == Extensible && format.Length >= 26)
            encoding = ReadUInt16LittleEndian(format[24..]);
        int channels = ReadUInt16LittleEndian(format[2..]);
        var rate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        var isKnown = (encoding, bits) is (WholeNumbers, 8 or 16 or 24 or 32) or (Floats, 32);
        if (!isKnown || channels is not (1 or 2) || rate <= 0)
            throw new ContentException(file, "the sound is not uncompressed mono or stereo");

        var width = bits / 8;
        // Whole division drops trailing bytes that fill no sample: 7 bytes at 16 bits give 3.
        var samples = new float[data.Length / width];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Sample(data.Slice(i * width, width), encoding);
        return new SoundClip(Path.GetFileNameWithoutExtension(file), samples, rate, channels);
    }

    /// <summary>
    /// Eight-bit samples are unsigned around 128, so 0 becomes -1; wider ones are signed, with
    /// their top bytes last.
    /// </summary>
    private static float Sample(ReadOnlySpan<byte> bytes, int encoding) =>
        bytes.Length switch
        {
            _ when encoding == Floats => ReadSingleLittleEndian(bytes),
            1 => (bytes[0] - 128) / 128f,
            // The top sixteen bits are all that can be heard in a game.
            _ => ReadInt16LittleEndian(bytes[^2..]) / 32768f,
        };

    private static ReadOnlySpan<byte> Chunk(string file, ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> name)
    {
        var rest = bytes[12..];
        while (rest.Length >= 8)
        {
            var size = ReadInt32LittleEndian(rest[4..]);
            if (size < 0 || size > rest.Length - 8)
                break;
            if (rest.StartsWith(name))
                return rest.Slice(8, size);
            // Chunks are padded to even lengths, so a size of 5 advances 14 bytes; Min tolerates
            // absent padding at the end.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }
        throw Incomplete(file);
    }

    private static ContentException Incomplete(string file) => new(file, "the WAV file is incomplete");
}
