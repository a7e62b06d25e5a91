using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Finds functions that Raylib's library holds but does not export, such as those of the window library built into
/// it, by the symbol table that the file keeps on Linux and macOS. A function is placed by its distance from one that
/// the library does export.
/// </summary>
internal static unsafe class HiddenFunctions
{
    /// <summary>The exported function by which the others are placed.</summary>
    public const string Anchor = "InitWindow";

    /// <summary>The addresses of the named functions, or nothing when any of them cannot be told for certain.</summary>
    public static nint[]? Find(params string[] names)
    {
        if (
            !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, Anchor, out var anchor)
            || FileOf(anchor) is not { } path
        )
            return null;
        try
        {
            return Distances(File.ReadAllBytes(path), names)?.Select(distance => anchor + (nint)distance).ToArray();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// How far each named function lies from the <see cref="Anchor"/> in a library's file, or nothing when the file
    /// is of another kind, or any of them is missing or named more than once.
    /// </summary>
    public static long[]? Distances(byte[] file, string[] names)
    {
        Dictionary<string, ulong> found;
        try
        {
            found = BinaryPrimitives.ReadUInt32LittleEndian(file) switch
            {
                ElfMagic when file[4] == ElfSixtyFourBit => ElfFunctions(file, [Anchor, .. names]),
                MachOMagic => MachOFunctions(file, [Anchor, .. names]),
                _ => [],
            };
        }
        catch (Exception fault) when (fault is ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
        if (!found.TryGetValue(Anchor, out var anchor) || !names.All(found.ContainsKey))
            return null;
        return [.. names.Select(name => (long)(found[name] - anchor))];
    }

    private const uint ElfMagic = 0x464C457F;
    private const uint MachOMagic = 0xFEEDFACF;
    private const byte ElfSixtyFourBit = 2;

    /// <summary>The file that the loader took a function from.</summary>
    private static string? FileOf(nint function)
    {
        var loader = OperatingSystem.IsMacOS() ? ["/usr/lib/libSystem.B.dylib"] : new[] { "libc.so.6", "libdl.so.2" };
        foreach (var name in loader)
        {
            if (
                !NativeLibrary.TryLoad(name, out var handle)
                || !NativeLibrary.TryGetExport(handle, "dladdr", out var at)
            )
                continue;
            LoadedFrom info;
            return ((delegate* unmanaged<nint, LoadedFrom*, int>)at)(function, &info) != 0
                ? Marshal.PtrToStringUTF8(info.FileName)
                : null;
        }
        return null;
    }

    // Functions are kept only where a name is given once, so that no other function of that name can be taken for it.
    private static Dictionary<string, ulong> Unique(IEnumerable<(string Name, ulong Value)> symbols, string[] names)
    {
        var wanted = names.ToHashSet();
        return symbols
            .Where(symbol => wanted.Contains(symbol.Name))
            .GroupBy(symbol => symbol.Name)
            .Where(group => group.Count() == 1)
            .ToDictionary(group => group.Key, group => group.Single().Value);
    }

    private static Dictionary<string, ulong> ElfFunctions(byte[] file, string[] names)
    {
        const int SymbolTable = 2,
            Function = 2,
            SymbolSize = 24;
        var sections = (int)U64(file, 0x28);
        var (sectionSize, sectionCount) = (U16(file, 0x3A), U16(file, 0x3C));
        var symbols = new List<(string, ulong)>();
        for (var section = 0; section < sectionCount; section++)
        {
            var header = sections + section * sectionSize;
            if (U32(file, header + 4) != SymbolTable)
                continue;
            var (start, size) = ((int)U64(file, header + 24), (int)U64(file, header + 32));
            var strings = (int)U64(file, sections + (int)U32(file, header + 40) * sectionSize + 24);
            for (var entry = start; entry + SymbolSize <= start + size; entry += SymbolSize)
                if ((file[entry + 4] & 0xF) == Function)
                    symbols.Add((Text(file, strings + (int)U32(file, entry)), U64(file, entry + 8)));
        }
        return Unique(symbols, names);
    }

    private static Dictionary<string, ulong> MachOFunctions(byte[] file, string[] names)
    {
        const int SymbolTable = 2,
            HeaderSize = 32,
            SymbolSize = 16,
            // Debugging entries have one of the top three bits of the type; a function's type says it lies in a section.
            Debugging = 0xE0,
            KindMask = 0x0E,
            InSection = 0x0E;
        var symbols = new List<(string, ulong)>();
        for (int command = 0, at = HeaderSize; command < U32(file, 16); command++, at += (int)U32(file, at + 4))
        {
            if (U32(file, at) != SymbolTable)
                continue;
            var (start, count, strings) = ((int)U32(file, at + 8), (int)U32(file, at + 12), (int)U32(file, at + 16));
            for (var entry = start; entry < start + count * SymbolSize; entry += SymbolSize)
            {
                // C names are given a leading underscore, which is left out.
                if ((file[entry + 4] & Debugging) == 0 && (file[entry + 4] & KindMask) == InSection)
                    symbols.Add((Text(file, strings + (int)U32(file, entry) + 1), U64(file, entry + 8)));
            }
        }
        return Unique(symbols, names);
    }

    private static ushort U16(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private static uint U32(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static ulong U64(byte[] file, int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));

    private static string Text(byte[] file, int at) =>
        Encoding.ASCII.GetString(file, at, Array.IndexOf(file, (byte)0, at) - at);

    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedFrom
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;
    }
}
