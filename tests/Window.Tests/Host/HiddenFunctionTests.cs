using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Engine.Desktop;

namespace WindowTests;

/// <summary>The window library's functions that the engine finds in Raylib's library on Linux and macOS.</summary>
public sealed class HiddenFunctionTests
{
    private static readonly string linux = Path.Combine(
        AppContext.BaseDirectory,
        "runtimes",
        "linux-x64",
        "native",
        "libraylib.so"
    );

    private static string Mac =>
        Path.Combine(PublishedGame.Folder("osx-arm64"), "Huetrail.app", "Contents", "MacOS", "libraylib.dylib");

    [Fact]
    public void The_library_of_each_system_names_every_function_that_listening_needs_once()
    {
        Assert.All(
            new[] { linux, Mac },
            library =>
            {
                using var file = File.OpenRead(library);
                var distances = HiddenFunctions.Distances(
                    file,
                    [HiddenFunctions.Witness, .. WindowLibraryCallbacks.Functions]
                );
                Assert.NotNull(distances);
                Assert.Equal(distances.Length, distances.Distinct().Count(distance => distance != 0));
            }
        );
        using var program = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Huetrail.dll"));
        Assert.Null(HiddenFunctions.Distances(program, ["glfwSetKeyCallback"]));
    }

    [Fact]
    public void A_function_lies_as_far_from_the_anchor_as_the_loader_places_it()
    {
        var library = NativeLibrary.Load(linux);
        using var file = File.OpenRead(linux);

        Assert.Equal(
            [
                NativeLibrary.GetExport(library, "CloseWindow")
                    - NativeLibrary.GetExport(library, HiddenFunctions.Anchor),
            ],
            HiddenFunctions.Distances(file, ["CloseWindow"])!.Select(distance => (nint)distance)
        );
    }

    [Fact]
    public void The_loaded_library_gives_every_function_that_listening_needs()
    {
        var functions = HiddenFunctions.Find(WindowLibraryCallbacks.Functions);

        Assert.NotNull(functions);
        Assert.Equal(functions.Length, functions.Distinct().Count(function => function != 0));
    }

    public static TheoryData<string> OtherBuilds =>
        ["the other system's build", "this build with its anchor moved", "this build under another build's name"];

    [Theory]
    [MemberData(nameof(OtherBuilds))]
    public void A_file_that_is_not_the_loaded_library_gives_no_functions(string file)
    {
        using var other = new MemoryStream(
            file switch
            {
                "the other system's build" => File.ReadAllBytes(Mac),
                "this build with its anchor moved" => Swapped(
                    File.ReadAllBytes(linux),
                    HiddenFunctions.Anchor,
                    "EndDrawing"
                ),
                _ => Renamed(File.ReadAllBytes(linux)),
            }
        );

        // The file is read, and it is only the build that it names, or where the witness lies, that shows it to be
        // another.
        Assert.NotNull(HiddenFunctions.Distances(other, WindowLibraryCallbacks.Functions));
        Assert.Null(HiddenFunctions.Place(NativeLibrary.Load(linux), other, WindowLibraryCallbacks.Functions));
    }

    public static TheoryData<string> Damages =>
        [
            "cut short",
            "cut within the header",
            "empty",
            "with tables larger than the file",
            "with tables beyond it",
            "with very many symbol tables",
        ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_gives_nothing(string damage)
    {
        var file = File.ReadAllBytes(linux);
        var sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        // Each section's header holds its kind at byte 4, its table's offset at byte 24, its size at byte 32 and the
        // section that it links to at byte 40.
        int Field(int section, int field) =>
            (int)BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(sections + section * 64 + field));
        void SetEachSection(int field, ulong value)
        {
            for (var section = 0; section < count; section++)
                BinaryPrimitives.WriteUInt64LittleEndian(file.AsSpan(sections + section * 64 + field), value);
        }

        switch (damage)
        {
            case "cut short":
                file = file[..(file.Length - 1000)];
                break;
            case "cut within the header":
                file = file[..40];
                break;
            case "empty":
                file = [];
                break;
            case "with tables larger than the file":
                SetEachSection(32, long.MaxValue);
                break;
            case "with tables beyond it":
                SetEachSection(24, (ulong)file.Length - 10);
                break;
            case "with very many symbol tables":
                // Every one names the table of names of the real table of symbols, which is among them, so that each
                // function is found once however often those names are read.
                var symbols = Enumerable.Range(0, count).Single(section => Field(section, 4) == 2);
                var many = new byte[ushort.MaxValue * 64];
                file.AsSpan(sections + Field(symbols, 40) * 64, 64).CopyTo(many);
                file.AsSpan(sections + symbols * 64, 64).CopyTo(many.AsSpan(64));
                for (var section = 1; section < ushort.MaxValue; section++)
                {
                    BinaryPrimitives.WriteUInt32LittleEndian(many.AsSpan(section * 64 + 4), 2);
                    BinaryPrimitives.WriteUInt32LittleEndian(many.AsSpan(section * 64 + 40), 0);
                }
                file = Appended(file, 0x28, 0x3C, many, 64);
                break;
        }

        Assert.Null(HiddenFunctions.Distances(new MemoryStream(file), WindowLibraryCallbacks.Functions));
    }

    [Fact]
    public void Each_system_s_library_names_its_build() =>
        Assert.All(
            new[] { linux, Mac },
            library =>
            {
                using var file = File.OpenRead(library);
                Assert.NotNull(HiddenFunctions.Identity(file));
            }
        );

    [Fact]
    public void A_file_whose_headers_name_very_many_notes_names_no_build()
    {
        var file = File.ReadAllBytes(linux);
        var programs = (int)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x20));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x38));
        // Each note header but the last places a block of zeros, which names no build, and the last the real build's
        // note, so that the file still names the loaded build however long its notes take to read.
        var many = new byte[ushort.MaxValue * 56];
        for (var note = 0; note < ushort.MaxValue - 1; note++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(many.AsSpan(note * 56), 4);
            BinaryPrimitives.WriteUInt64LittleEndian(many.AsSpan(note * 56 + 8), (ulong)file.Length);
            BinaryPrimitives.WriteUInt64LittleEndian(many.AsSpan(note * 56 + 32), 1 << 16);
        }
        var real = Enumerable
            .Range(0, count)
            .Last(program => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(programs + program * 56)) == 4);
        file.AsSpan(programs + real * 56, 56).CopyTo(many.AsSpan(many.Length - 56));
        using var damaged = new MemoryStream(Appended([.. file, .. new byte[1 << 16]], 0x20, 0x38, many, 56));

        Assert.Throws<InvalidDataException>(() => HiddenFunctions.Identity(damaged));
        Assert.Null(HiddenFunctions.Place(NativeLibrary.Load(linux), damaged, WindowLibraryCallbacks.Functions));
    }

    // The file with a table of headers appended at its end in place of the one that its header places at an offset
    // field and counts at a count field.
    private static byte[] Appended(byte[] file, int offsetField, int countField, byte[] headers, int headerSize)
    {
        byte[] appended = [.. file, .. headers];
        BinaryPrimitives.WriteUInt64LittleEndian(appended.AsSpan(offsetField), (ulong)file.Length);
        BinaryPrimitives.WriteUInt16LittleEndian(appended.AsSpan(countField), (ushort)(headers.Length / headerSize));
        return appended;
    }

    // The file with another build identity in the note that names it, its code and tables as they were.
    private static byte[] Renamed(byte[] file)
    {
        using var original = new MemoryStream(file);
        var identity = HiddenFunctions.Identity(original)!;
        var at = file.AsSpan().IndexOf(identity);
        file[at] ^= 0xFF;
        return file;
    }

    // The file with two names of one length swapped wherever they stand whole, so that each function bears the other's.
    private static byte[] Swapped(byte[] file, string name, string other)
    {
        var (one, two) = (Encoding.ASCII.GetBytes($"\0{name}\0"), Encoding.ASCII.GetBytes($"\0{other}\0"));
        for (var at = 0; at + one.Length <= file.Length; at++)
        {
            var here = file.AsSpan(at, one.Length);
            if (here.SequenceEqual(one))
                two.CopyTo(here);
            else if (here.SequenceEqual(two))
                one.CopyTo(here);
        }
        return file;
    }
}
