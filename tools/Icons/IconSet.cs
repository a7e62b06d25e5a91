using System.Buffers.Binary;
using System.Reflection;

namespace Icons;

/// <summary>
/// The icon files of the published game: a Windows icon and a macOS icon, each a set of PNG images, and a PNG for Linux.
/// </summary>
public static class IconSet
{
    public const string WindowsFile = "Huetrail.ico",
        MacFile = "Huetrail.icns",
        LinuxFile = "huetrail.png";

    public const int LinuxSide = 256;

    /// <summary>The sides of the Windows icon's images; its largest, 256, is written as 0.</summary>
    public static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 256];

    /// <summary>The macOS icon's images by their type, the double-density ones standing in for half their side.</summary>
    public static readonly (string Type, int Side)[] MacImages =
    [
        ("icp4", 16),
        ("icp5", 32),
        ("ic11", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    private static readonly string root = typeof(IconSet)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "RepositoryRoot")
        .Value!;

    /// <summary>Where the program's project keeps the files that it ships.</summary>
    public static string DefaultFolder { get; } = Path.Combine(root, "src", "Huetrail", "Shipping");

    public static string Drawing { get; } = Path.Combine(root, "content", "sprites", "icon.svg");

    /// <summary>Writes the three files into a folder, and gives their paths.</summary>
    public static IEnumerable<string> Write(string folder)
    {
        var svg = File.ReadAllBytes(Drawing);
        var pngs = WindowsSides
            .Concat(MacImages.Select(image => image.Side))
            .Append(LinuxSide)
            .Distinct()
            .ToDictionary(side => side, side => IconArt.Png(svg, side));
        Directory.CreateDirectory(folder);
        var files = new Dictionary<string, byte[]>
        {
            [WindowsFile] = Ico(WindowsSides.Select(side => (side, pngs[side]))),
            [MacFile] = Icns(MacImages.Select(image => (image.Type, pngs[image.Side]))),
            [LinuxFile] = pngs[LinuxSide],
        };
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return files.Keys.Select(name => Path.Combine(folder, name));
    }

    /// <summary>A Windows icon: a directory of images, little-endian, each image a whole PNG file.</summary>
    public static byte[] Ico(IEnumerable<(int Side, byte[] Png)> images)
    {
        const int HeaderSize = 6,
            EntrySize = 16;
        var list = images.ToList();
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1); // an icon, not a cursor
        writer.Write((ushort)list.Count);
        var offset = HeaderSize + EntrySize * list.Count;
        foreach (var (side, png) in list)
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0); // no palette
            writer.Write((byte)0);
            writer.Write((ushort)1); // colour planes
            writer.Write((ushort)32); // bits a pixel
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in list)
            writer.Write(png);
        return file.ToArray();
    }

    /// <summary>A macOS icon: a big-endian length after its tag, then each image under its type and length.</summary>
    public static byte[] Icns(IEnumerable<(string Type, byte[] Png)> images)
    {
        const int HeaderSize = 8;
        var list = images.ToList();
        var file = new byte[HeaderSize + list.Sum(image => HeaderSize + image.Png.Length)];
        Header(file, "icns", file.Length);
        var at = HeaderSize;
        foreach (var (type, png) in list)
        {
            Header(file.AsSpan(at), type, HeaderSize + png.Length);
            png.CopyTo(file, at + HeaderSize);
            at += HeaderSize + png.Length;
        }
        return file;

        static void Header(Span<byte> to, string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type, to);
            BinaryPrimitives.WriteInt32BigEndian(to[4..], length);
        }
    }
}
