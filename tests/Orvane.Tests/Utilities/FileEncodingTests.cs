/*
 * Checks how FileManager packs bytes: gzip compression of one-byte characters, and scrambling
 * behind a short salt. Random inputs must survive the round trip, while cut or oversized ones must
 * be refused with InvalidDataException. Scrambling lies outside compression, so packed data is
 * unscrambled first and decompressed second.
 */
using System.Diagnostics;
using CsCheck;

namespace Orvane.Tests;

public sealed class FileEncodingTests
{
    private static readonly Gen<string> narrowText = Gen.String[Gen.Char['\0', '\u00FF'], 0, 300];

    [Fact]
    public void Compressed_text_comes_back_whole_or_not_at_all() =>
        narrowText.Sample(text =>
        {
            var packed = FileManager.Compress(text);
            Assert.Equal(text, FileManager.Decompress(packed));
            // A gzip header takes 10 bytes and the trailer 8, so the cuts leave nothing, the bare
            // header, half, all but the trailer, and all but one byte.
            foreach (var length in new[] { 0, 10, packed.Length / 2, packed.Length - 8, packed.Length - 1 })
                Assert.Throws<InvalidDataException>(() => FileManager.Decompress(packed[..length]));
        });

    [Fact]
    public void A_compressed_giant_is_refused_without_the_memory_whatever_its_trailer_declares()
    {
        var honest = Bombs.Gzip(1L << 30);
        // The last four bytes of gzip data declare the unpacked length, low byte first, so this
        // one claims 100 bytes for a gigabyte. A limit that relied on the trailer would let it
        // through.
        byte[] understated = [.. honest[..^4], 100, 0, 0, 0];
        foreach (var bomb in new[] { honest, understated })
        {
            var allocated = EngineTest.AllocatedBy(() =>
                Assert.Throws<InvalidDataException>(() => FileManager.Decompress(bomb))
            );
            Assert.InRange(allocated, 0, 4 * bomb.Length);
        }
    }

    [Fact]
    public void A_character_that_needs_two_bytes_is_refused() =>
        Assert.Throws<ArgumentException>(() => FileManager.Compress("a\u0100"));

    [Theory]
    [InlineData("")]
    [InlineData("paint every tile")]
    public void The_gzip_program_reads_what_we_compress(string text)
    {
        // The program is standard everywhere but there.
        if (OperatingSystem.IsWindows())
            return;

        var start = new ProcessStartInfo("gzip", "-dc") { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var gzip = Process.Start(start)!;
        gzip.StandardInput.BaseStream.Write(FileManager.Compress(text));
        // Closing the input tells gzip that the data has ended. The output is read before the
        // wait, since a program blocked on a full pipe would not exit.
        gzip.StandardInput.Close();

        Assert.Equal(text, gzip.StandardOutput.ReadToEnd());
        gzip.WaitForExit();
        Assert.Equal(0, gzip.ExitCode);
    }

    [Fact]
    public void Scrambled_bytes_come_back_from_behind_a_salt_of_two_to_five() =>
        Gen
            .Byte.Array[0, 600]
            .Sample(bytes =>
            {
                var scrambled = FileManager.Obfuscate(bytes);
                Assert.InRange(scrambled.Length - bytes.Length, 2, 5);
                Assert.Equal(bytes, FileManager.Deobfuscate(scrambled));
                // Cutting one byte more than the content leaves an incomplete salt of 1 to 4
                // bytes.
                Assert.Throws<InvalidDataException>(() => FileManager.Deobfuscate(scrambled[..^(bytes.Length + 1)]));
            });

    [Fact]
    public void Damaged_scrambled_or_compressed_bytes_come_back_as_bytes_or_as_a_refusal()
    {
        // Compress refuses wide characters, so the Cyrillic letters have to be escaped below
        // before this text can be packed.
        var text = """{"level": 12, "skins": ["Ёж", "ball"]}""";
        var giant = Bombs.Gzip(1L << 30);
        byte[][] giants =
        [
            giant,
            [.. giant[..^4], 100, 0, 0, 0],
            [.. FileManager.Compress(text[..10])[..^4], 0xFF, 0xFF, 0xFF, 0xFF],
        ];
        Mutations.Try(
            Mutations
                .Of(FileManager.Obfuscate(FileManager.Compress(JsonHelper.EscapeWideCharacters(text))))
                .Concat(giants.Select(FileManager.Obfuscate)),
            damaged => FileManager.Decompress(FileManager.Deobfuscate(damaged)),
            typeof(InvalidDataException)
        );
        // Without the scrambling around it, the damage hits the gzip data directly.
        Mutations.Try(
            Mutations.Of(FileManager.Compress(text[..10])).Concat(giants),
            damaged => FileManager.Decompress(damaged),
            typeof(InvalidDataException)
        );
    }

    /// <summary>
    /// Twelve stored bytes give eight back. This pins the scrambling format: a change to it would
    /// make existing files unreadable.
    /// </summary>
    [Fact]
    public void A_file_scrambled_by_an_earlier_build_still_reads() =>
        Assert.Equal("Huetrail"u8, FileManager.Deobfuscate(Convert.FromHexString("543C00480E793352F03FFE18")));
}
