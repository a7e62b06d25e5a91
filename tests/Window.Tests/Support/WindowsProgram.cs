using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace WindowTests;

/// <summary>A Windows program file, read for its kind and for the resources that Windows shows of it.</summary>
public sealed class WindowsProgram
{
    private const int IconType = 3,
        IconGroupType = 14,
        VersionType = 16;

    private readonly byte[] file;
    private readonly PEHeaders headers;
    private readonly Dictionary<int, Dictionary<int, byte[]>> resources = [];

    public WindowsProgram(string path)
    {
        file = File.ReadAllBytes(path);
        using var reader = new PEReader(new MemoryStream(file));
        headers = reader.PEHeaders;
        var table = headers.PEHeader!.ResourceTableDirectory;
        Assert.True(table.Size > 0, $"{path} has no resources.");
        var start = Offset(table.RelativeVirtualAddress);
        foreach (var (type, ids) in Entries(start, start))
        {
            resources[type] = [];
            foreach (var (id, languages) in Entries(start, ids))
            {
                // The first language is enough: the game's resources come in one.
                var data = Entries(start, languages).First().Offset;
                resources[type][id] = file[Offset(Read32(data))..][..Read32(data + 4)];
            }
        }
    }

    public Machine Machine => headers.CoffHeader.Machine;
    public Subsystem Subsystem => headers.PEHeader!.Subsystem;

    /// <summary>The images of the program's icon, as the icon file had them.</summary>
    public IEnumerable<byte[]> IconImages()
    {
        var group = Assert.Single(resources.GetValueOrDefault(IconGroupType) ?? []).Value;
        var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        const int EntrySize = 14;
        for (var entry = 0; entry < count; entry++)
            yield return resources[IconType][
                BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(6 + entry * EntrySize + 12))
            ];
    }

    /// <summary>A value of the version resource, such as "ProductVersion", if it has one.</summary>
    public string? VersionValue(string name)
    {
        var version = Assert.Single(resources.GetValueOrDefault(VersionType) ?? []).Value;
        var text = Encoding.Unicode.GetString(version);
        // The name stands before its value, each ended by a nought and padded to four bytes.
        var at = text.IndexOf($"{name}\0", StringComparison.Ordinal);
        return at < 0 ? null : text[(at + name.Length)..].TrimStart('\0').Split('\0')[0];
    }

    // The entries of a directory of resources: their number, or their name's offset, and where each leads.
    private IEnumerable<(int Id, int Offset)> Entries(int table, int directory)
    {
        var count =
            BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(directory + 12))
            + BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(directory + 14));
        for (var entry = 0; entry < count; entry++)
        {
            var at = directory + 16 + entry * 8;
            yield return ((int)(Read32(at) & 0x7FFFFFFF), table + (int)(Read32(at + 4) & 0x7FFFFFFF));
        }
    }

    private int Read32(int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

    private int Offset(int address)
    {
        var section = headers.SectionHeaders.Single(section =>
            address >= section.VirtualAddress && address < section.VirtualAddress + section.VirtualSize
        );
        return address - section.VirtualAddress + section.PointerToRawData;
    }
}
