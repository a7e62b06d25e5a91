/*
 * Feeds damaged and oversized input to the bundle reader and checks that it fails in the expected
 * way and at little cost. The first test builds a valid bundle with a picture, a sound, a record
 * and a text, and then tries mutations of the whole and of each file in it. The second sets limits
 * on decoding and unpacking, and measures the memory allocated while a giant is refused. Mutations
 * and Bombs supply the broken and the inflated inputs.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Engine.Tests;

public sealed class BundleTests : EngineTest
{
    private static readonly byte[] beep = Convert.FromHexString(
        "524946462C00000057415645666D74201000000001000100401F0000803E0000020010006461746108000000008000400000FF7F"
    );

    [Fact]
    public void A_damaged_bundle_or_file_in_one_is_refused_as_broken()
    {
        // A valid manifest in which "art" depends on "words", so that damage to the record can
        // also strike its inner structure.
        var manifest = new BundleManifest();
        manifest.Add("art", BundleHash.Of([1, 2]), "words");
        manifest.Add("words", BundleHash.Of([3]));
        var files = new Dictionary<string, byte[]>
        {
            ["Star.png"] = new PixelTexture(3, 2).EncodePng(),
            ["Beep.wav"] = beep,
            ["Index.record"] = Encoding.UTF8.GetBytes(
                new JsonObject { ["kind"] = BundleManifest.Kind, ["data"] = manifest.ToJson() }.ToJsonString()
            ),
            ["Greeting.txt"] = "hello"u8.ToArray(),
        };
        // Everything in this bundle is valid, so the mutations start from input that reaches the
        // readers of all four kinds of file.
        var whole = files.Aggregate(new BundleWriter(), (writer, file) => writer.Add(file.Key, file.Value)).ToBytes();

        // Keeps the sound's beginning and last eight bytes, but the length written after "data"
        // claims far more than those eight bytes.
        byte[] hugeSound = [.. beep[..^16], .. "data"u8, 0xF0, 0xFF, 0xFF, 0x7F, .. beep[^8..]];
        // Small inputs that ask for much: a text that unpacks to 1 GiB, a picture of 16384 by
        // 16384, the sound above and JSON nested 100,000 deep.
        byte[][] giants =
        [
            Bombs.Zip("Greeting.txt", 1L << 30),
            new BundleWriter().Add("Star.png", Bombs.Png(16384, 16384)).ToBytes(),
            new BundleWriter().Add("Beep.wav", hugeSound).ToBytes(),
            new BundleWriter()
                .Add("Index.record", $$"""{"kind": "{{BundleManifest.Kind}}", "data": {{Bombs.NestedJson(100_000)}}}""")
                .ToBytes(),
        ];
        // Damage to the bundle as a whole can show as either exception, since it may strike the
        // container or a file inside it.
        Mutations.Try(
            Mutations.Of(whole).Concat(giants),
            LoadAll,
            typeof(InvalidDataException),
            typeof(ContentException)
        );
        // Each damaged file is packed anew into a sound container, so here only ContentException
        // is accepted.
        foreach (var (name, file) in files)
            Mutations.Try(
                Mutations.Of(file),
                damaged => LoadAll(new BundleWriter().Add(name, damaged).ToBytes()),
                typeof(ContentException)
            );

        void LoadAll(byte[] bytes)
        {
            // Opened and disposed for each attempt, also when a load throws; opening may already
            // refuse the bytes.
            using var bundle = new Bundle(bytes);
            foreach (var name in files.Keys)
                bundle.Load(name);
        }
    }

    [Fact]
    public void A_picture_is_limited_by_its_area_and_a_file_by_what_it_unpacks_into()
    {
        var (wide, giant) = (Bombs.Png(16384, 8), Bombs.Png(16384, 16384));
        // The picture is below 64 KiB when encoded, so the size of the file alone gives no warning
        // of what it unpacks into.
        Assert.InRange(giant.Length, 0, 64 << 10);

        // The same width passes when the height is 8: the limit is on the area, not on one side.
        Assert.Equal((16384, 8), (PixelTexture.Decode(wide)!.Width, PixelTexture.Decode(wide)!.Height));
        // Under 1 MiB allocated means that the size is refused before room is made for the pixels.
        Assert.InRange(AllocatedBy(() => Assert.Null(PixelTexture.Decode(giant))), 0, 1 << 20);
        using var pictures = new Bundle(new BundleWriter().Add("Giant.png", giant).ToBytes());
        Assert.Throws<ContentException>(() => pictures.Load("Giant"));

        // 1 GiB of text is four times the limit of 268,435,456 bytes. The bundle is opened outside
        // the measurement, so only the load is counted.
        using var files = new Bundle(Bombs.Zip("Giant.txt", 1L << 30));
        var allocated = AllocatedBy(() =>
            Assert.Contains(
                "more than 268,435,456 bytes",
                Assert.Throws<ContentException>(() => files.Load("Giant")).Message
            )
        );
        Assert.InRange(allocated, 0, 1 << 20);
    }
}
