using System.Runtime.InteropServices;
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

    [Fact]
    public void The_library_of_each_system_names_every_function_that_listening_needs_once()
    {
        var mac = Path.Combine(
            PublishedGame.Folder("osx-arm64"),
            "Huetrail.app",
            "Contents",
            "MacOS",
            "libraylib.dylib"
        );

        Assert.All(
            new[] { linux, mac },
            library =>
            {
                var distances = HiddenFunctions.Distances(File.ReadAllBytes(library), WindowLibraryCallbacks.Functions);
                Assert.NotNull(distances);
                Assert.Equal(distances.Length, distances.Distinct().Count(distance => distance != 0));
            }
        );
        Assert.Null(
            HiddenFunctions.Distances(
                File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Huetrail.dll")),
                ["glfwSetKeyCallback"]
            )
        );
    }

    [Fact]
    public void A_function_lies_as_far_from_the_anchor_as_the_loader_places_it()
    {
        var library = NativeLibrary.Load(linux);
        var file = File.ReadAllBytes(linux);

        Assert.Equal(
            [
                NativeLibrary.GetExport(library, "CloseWindow")
                    - NativeLibrary.GetExport(library, HiddenFunctions.Anchor),
            ],
            HiddenFunctions.Distances(file, ["CloseWindow"])!.Select(distance => (nint)distance)
        );
    }
}
