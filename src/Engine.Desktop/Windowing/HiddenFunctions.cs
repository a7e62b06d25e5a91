using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Finds functions that Raylib's library holds but does not export, such as those of the window library built into
/// it, by the symbol table that the file keeps on Linux and macOS. A function is placed by its distance from one that
/// the library does export, and only when the file is the build that was loaded.
/// </summary>
internal static unsafe partial class HiddenFunctions
{
    /// <summary>The exported function by which the others are placed.</summary>
    public const string Anchor = "InitWindow";

    /// <summary>
    /// An exported function that is placed as the others are and then compared with where the loader has it, so that
    /// a file that is not the library that was loaded, such as one updated while the game runs, is not believed. It
    /// is among the last functions that the library exports before the window library's own code, so that a change
    /// to nearly any code between the anchor and the functions that are found moves it too.
    /// </summary>
    public const string Witness = "ExportDataAsCode";

    private const uint ElfMagic = 0x464C457F;
    private const uint MachOMagic = 0xFEEDFACF;
    private const byte ElfSixtyFourBit = 2;
    private const int HeaderSize = 64;
    private const int MachOHeaderSize = 32;

    // Far more than all that is read of the library's file, its headers and tables together, which is about a quarter of
    // a megabyte on either system, and little enough to read at launch, however many tables a damaged file names.
    private const int Allowance = 16 << 20;

    // Symbols are read this much at a time: a whole number of the entries of either kind of file, 24 and 16 bytes.
    private const int SymbolChunk = 4080;

    /// <summary>
    /// The addresses of the named functions, or nothing when any of them cannot be told for certain or the library's
    /// file is not the one that was loaded.
    /// </summary>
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
            // Unbuffered, since each read is of a whole table or a piece of one no smaller than a buffer.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            return Place(library, file, names);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The addresses of the named functions in a loaded library by their distances in a file, or nothing when any of
    /// them cannot be told, the file names another build than the loaded image does, or the <see cref="Witness"/>
    /// does not lie where the loader has it.
    /// </summary>
    public static nint[]? Place(nint library, Stream stream, string[] names)
    {
        var file = new LibraryFile(stream);
        if (
            !NativeLibrary.TryGetExport(library, Anchor, out var anchor)
            || !NativeLibrary.TryGetExport(library, Witness, out var witness)
            || !IsBuildOf(file, anchor)
            || Distances(file, [Witness, .. names]) is not [var toWitness, .. var distances]
            || anchor + (nint)toWitness != witness
        )
            return null;
        return [.. distances.Select(distance => anchor + (nint)distance)];
    }

    // A file and an image that both name no build are left to the witness.
    private static bool IsBuildOf(LibraryFile file, nint function)
    {
        if (Loaded(function) is not { } image)
            return false;
        try
        {
            var (named, loaded) = (Identity(file), LoadedIdentity(image));
            return named is null ? loaded is null : loaded is not null && named.AsSpan().SequenceEqual(loaded);
        }
        catch (Exception fault) when (fault is InvalidDataException or EndOfStreamException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// How far each named function lies from the <see cref="Anchor"/> in a library's file, or nothing when the file
    /// is of another kind or damaged, or any of them is missing or named more than once.
    /// </summary>
    public static long[]? Distances(Stream file, string[] names) => Distances(new LibraryFile(file), names);

    private static long[]? Distances(LibraryFile file, string[] names)
    {
        try
        {
            var header = file.Table(0, HeaderSize);
            var found = U32(header, 0) switch
            {
                ElfMagic when header[4] == ElfSixtyFourBit => ElfFunctions(file, header, [Anchor, .. names]),
                MachOMagic => MachOFunctions(file, header, [Anchor, .. names]),
                _ => null,
            };
            return found?.DistancesFromFirst();
        }
        catch (Exception fault)
            when (fault is InvalidDataException or EndOfStreamException or ArgumentException or IndexOutOfRangeException
            )
        {
            return null;
        }
    }

    /// <summary>The file that the loader took a function from.</summary>
    private static string? FileOf(nint function) =>
        LoadedFrom.Of(function) is { } info ? Marshal.PtrToStringUTF8(info.FileName) : null;

    /// <summary>Where the image that holds a function begins.</summary>
    private static nint? Loaded(nint function) => LoadedFrom.Of(function)?.FileBase;

    private static Functions ElfFunctions(LibraryFile file, ReadOnlySpan<byte> header, string[] names)
    {
        const int SymbolTable = 2,
            Function = 2,
            SymbolSize = 24,
            // A section's header is read as far as the place of its linked section.
            SectionFields = 44;
        var sectionSize = U16(header, 0x3A);
        if (sectionSize < SectionFields)
            throw new InvalidDataException();
        var sections = file.Table(U64(header, 0x28), (ulong)sectionSize * U16(header, 0x3C));
        var found = new Functions(names, "");
        for (var at = 0; at + sectionSize <= sections.Length; at += sectionSize)
        {
            var section = sections.AsSpan(at, sectionSize);
            if (U32(section, 4) != SymbolTable)
                continue;
            // The table's names are held by the section that it links to.
            var linked = sections.AsSpan((int)Math.Min(U32(section, 40) * (ulong)sectionSize, int.MaxValue));
            var strings = file.Table(U64(linked, 24), U64(linked, 32));
            found.Read(
                file,
                U64(section, 24),
                U64(section, 32),
                SymbolSize,
                strings,
                static type => (type & 0xF) == Function
            );
        }
        return found;
    }

    private static Functions MachOFunctions(LibraryFile file, ReadOnlySpan<byte> header, string[] names)
    {
        const int SymbolTable = 2,
            SymbolSize = 16,
            // Debugging entries have one of the top three bits of the type; a function's type says it lies in a section.
            Debugging = 0xE0,
            KindMask = 0x0E,
            InSection = 0x0E;
        var commands = file.Table(MachOHeaderSize, U32(header, 20));
        // C names are given a leading underscore.
        var found = new Functions(names, "_");
        for (int command = 0, at = 0; command < U32(header, 16); command++, at += CommandSize(commands, at))
        {
            if (U32(commands, at) == SymbolTable)
                found.Read(
                    file,
                    U32(commands, at + 8),
                    U32(commands, at + 12) * (ulong)SymbolSize,
                    SymbolSize,
                    file.Table(U32(commands, at + 16), U32(commands, at + 20)),
                    static type => (type & Debugging) == 0 && (type & KindMask) == InSection
                );
        }
        return found;
    }

    private static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);

    private static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);

    private static ulong U64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);

    /// <summary>
    /// A library's file as it is read, no more of it in all than the <see cref="Allowance"/>, so that a damaged file
    /// whose headers name a great many tables is refused once it has cost what the library's own tables would many
    /// times over. Each read is charged before it is made.
    /// </summary>
    private sealed class LibraryFile(Stream file)
    {
        private ulong left = Allowance;

        /// <summary>A table that the file places, which a damaged file may place beyond its end or make too large.</summary>
        public byte[] Table(ulong offset, ulong size)
        {
            Take(offset, size);
            var table = new byte[size];
            file.ReadExactly(table);
            return table;
        }

        /// <summary>Takes a part of the file from what may still be read, and places the file at its start.</summary>
        public void Take(ulong offset, ulong size)
        {
            if (offset > (ulong)file.Length || size > (ulong)file.Length - offset || size > left)
                throw new InvalidDataException();
            left -= size;
            file.Position = (long)offset;
        }

        /// <summary>Reads on from where the file was placed, within the part that was taken.</summary>
        public void ReadOn(Span<byte> into) => file.ReadExactly(into);
    }

    /// <summary>
    /// Where the named functions lie in a file, from its symbol tables. A function is kept only where its name is
    /// given once, so that no other function of that name can be taken for it.
    /// </summary>
    private sealed class Functions(string[] names, string prefix)
    {
        // Each name as the file's table of names holds it, with its ending.
        private readonly byte[][] spellings = [.. names.Select(name => Encoding.ASCII.GetBytes($"{prefix}{name}\0"))];
        private readonly ulong[] values = new ulong[names.Length];
        private readonly int[] counts = new int[names.Length];

        /// <summary>
        /// Reads a table of symbols, a piece at a time. Both kinds of file begin an entry with the place of its name,
        /// then its type, and give its value from the eighth byte.
        /// </summary>
        public void Read(
            LibraryFile file,
            ulong offset,
            ulong size,
            int symbolSize,
            ReadOnlySpan<byte> strings,
            Func<byte, bool> isFunction
        )
        {
            file.Take(offset, size);
            Span<byte> chunk = stackalloc byte[SymbolChunk];
            for (var left = (long)(size - size % (ulong)symbolSize); left > 0; left -= chunk.Length)
            {
                chunk = chunk[..(int)Math.Min(left, chunk.Length)];
                file.ReadOn(chunk);
                for (var entry = 0; entry < chunk.Length; entry += symbolSize)
                    if (isFunction(chunk[entry + 4]))
                        Offer(strings[(int)Math.Min(U32(chunk, entry), int.MaxValue)..], U64(chunk, entry + 8));
            }
        }

        /// <summary>How far each function but the first lies from it, or nothing when any is missing or given twice.</summary>
        public long[]? DistancesFromFirst() =>
            counts.All(count => count == 1) ? [.. values.Skip(1).Select(value => (long)(value - values[0]))] : null;

        private void Offer(ReadOnlySpan<byte> name, ulong value)
        {
            for (var i = 0; i < spellings.Length; i++)
                if (name.StartsWith(spellings[i]))
                    (values[i], counts[i]) = (value, counts[i] + 1);
        }
    }

    /// <summary>What the loader tells of the image that holds an address.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct LoadedFrom
    {
        public nint FileName;
        public nint FileBase;
        public nint SymbolName;
        public nint SymbolAddress;

        public static LoadedFrom? Of(nint function)
        {
            var loader = OperatingSystem.IsMacOS()
                ? ["/usr/lib/libSystem.B.dylib"]
                : new[] { "libc.so.6", "libdl.so.2" };
            foreach (var name in loader)
            {
                if (
                    !NativeLibrary.TryLoad(name, out var handle)
                    || !NativeLibrary.TryGetExport(handle, "dladdr", out var at)
                )
                    continue;
                LoadedFrom info;
                return ((delegate* unmanaged<nint, LoadedFrom*, int>)at)(function, &info) != 0 ? info : null;
            }
            return null;
        }
    }
}
