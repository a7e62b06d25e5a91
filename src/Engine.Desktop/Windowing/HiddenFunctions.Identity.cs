namespace Engine.Desktop;

// The build identity that a library names in its headers, both in its file and in the image that the loader mapped,
// which holds the same headers: a file whose identity is not the loaded image's is another build of the library,
// however its functions happen to lie.
internal static unsafe partial class HiddenFunctions
{
    private const int ElfProgramHeaderSize = 56;
    private const uint ElfLoad = 1,
        ElfNote = 4,
        ElfBuildIdNote = 3;
    private const uint MachOUuidCommand = 0x1B;
    private const int MachOUuidSize = 16;

    // A page: the loader maps at least this much from the start of the file, headers included.
    private const int MappedHeaders = 4096;

    /// <summary>The build identity that a library's file names, or nothing when it names none.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static byte[]? Identity(Stream file) => Identity(new LibraryFile(file));

    private static byte[]? Identity(LibraryFile file)
    {
        var header = file.Table(0, HeaderSize);
        switch (U32(header, 0))
        {
            case ElfMagic when header[4] == ElfSixtyFourBit:
            {
                var entrySize = ProgramHeaderSize(header);
                var programs = file.Table(U64(header, 0x20), (ulong)entrySize * U16(header, 0x38));
                for (var at = 0; at < programs.Length; at += entrySize)
                    if (
                        U32(programs, at) == ElfNote
                        && BuildId(file.Table(U64(programs, at + 8), U64(programs, at + 32))) is { } id
                    )
                        return id;
                return null;
            }
            case MachOMagic:
                return Uuid(file.Table(MachOHeaderSize, U32(header, 20)), U32(header, 16));
            default:
                throw new InvalidDataException();
        }
    }

    /// <summary>The build identity in the headers of the image that the loader mapped from a library's file.</summary>
    /// <param name="image">Where the image begins, as the loader tells it.</param>
    /// <exception cref="InvalidDataException">The headers are not of a kind that this reads.</exception>
    public static byte[]? LoadedIdentity(nint image)
    {
        var header = new ReadOnlySpan<byte>((void*)image, HeaderSize);
        switch (U32(header, 0))
        {
            case ElfMagic when header[4] == ElfSixtyFourBit:
                return LoadedBuildId(image, header);
            case MachOMagic:
                // The load commands follow the header, in the first segment, which begins with the file.
                var size = U32(header, 20);
                if (size > Allowance)
                    throw new InvalidDataException();
                return Uuid(new ReadOnlySpan<byte>((void*)(image + MachOHeaderSize), (int)size), U32(header, 16));
            default:
                throw new InvalidDataException();
        }
    }

    private static byte[]? LoadedBuildId(nint image, ReadOnlySpan<byte> header)
    {
        var (offset, entrySize, count) = (U64(header, 0x20), ProgramHeaderSize(header), U16(header, 0x38));
        if (offset > MappedHeaders || (ulong)entrySize * count > MappedHeaders - offset)
            throw new InvalidDataException();
        var programs = new ReadOnlySpan<byte>((void*)(image + (nint)offset), entrySize * count);

        // The image begins where the first loaded segment does, which is the start of the file; a note is read only
        // where a loaded segment holds it from the file.
        var first = 0;
        while (first < programs.Length && U32(programs, first) != ElfLoad)
            first += entrySize;
        if (first >= programs.Length)
            throw new InvalidDataException();
        var bias = image - (long)(U64(programs, first + 16) - U64(programs, first + 8));
        for (var at = 0; at < programs.Length; at += entrySize)
        {
            var (place, size) = (U64(programs, at + 16), U64(programs, at + 32));
            if (U32(programs, at) != ElfNote || size > Allowance || !IsLoaded(programs, entrySize, place, size))
                continue;
            if (BuildId(new ReadOnlySpan<byte>((void*)(bias + (long)place), (int)size)) is { } id)
                return id;
        }
        return null;
    }

    private static bool IsLoaded(ReadOnlySpan<byte> programs, int entrySize, ulong place, ulong size)
    {
        for (var at = 0; at < programs.Length; at += entrySize)
        {
            var (start, length) = (U64(programs, at + 16), U64(programs, at + 32));
            if (
                U32(programs, at) == ElfLoad
                && place >= start
                && place - start <= length
                && size <= length - (place - start)
            )
                return true;
        }
        return false;
    }

    private static int ProgramHeaderSize(ReadOnlySpan<byte> header) =>
        U16(header, 0x36) is var size && size >= ElfProgramHeaderSize ? size : throw new InvalidDataException();

    // Each note gives the lengths of its name and its content and its type, then both, each padded to four bytes.
    private static byte[]? BuildId(ReadOnlySpan<byte> notes)
    {
        const int Fields = 12;
        while (notes.Length >= Fields)
        {
            var (nameSize, size, type) = (U32(notes, 0), U32(notes, 4), U32(notes, 8));
            if (nameSize > notes.Length || size > notes.Length)
                throw new InvalidDataException();
            var (name, content) = (Fields + Padded(nameSize), Fields + Padded(nameSize) + Padded(size));
            if (content > notes.Length)
                throw new InvalidDataException();
            if (type == ElfBuildIdNote && notes.Slice(Fields, (int)nameSize).SequenceEqual("GNU\0"u8))
                return notes.Slice(name, (int)size).ToArray();
            notes = notes[content..];
        }
        return null;

        static int Padded(uint size) => (int)((size + 3) & ~3u);
    }

    private static byte[]? Uuid(ReadOnlySpan<byte> commands, uint count)
    {
        for (int command = 0, at = 0; command < count; command++, at += CommandSize(commands, at))
            if (U32(commands, at) == MachOUuidCommand && CommandSize(commands, at) >= 8 + MachOUuidSize)
                return commands.Slice(at + 8, MachOUuidSize).ToArray();
        return null;
    }

    /// <summary>The size of a load command, which must hold at least its kind and size and end within the commands.</summary>
    private static int CommandSize(ReadOnlySpan<byte> commands, int at)
    {
        const int Fields = 8;
        var size = U32(commands, at + 4);
        return size >= Fields && size <= commands.Length - at ? (int)size : throw new InvalidDataException();
    }
}
