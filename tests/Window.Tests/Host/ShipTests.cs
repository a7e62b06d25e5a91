using System.Buffers.Binary;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace WindowTests;

/// <summary>The folders that `dotnet publish` gives for each system, as a player there would get them.</summary>
public sealed class ShipTests : WindowTest
{
    private const int ArmProcessor = 0x0100000C;

    private const string Linux = "linux-x64",
        Windows = "win-x64",
        Mac = "osx-arm64";

    /// <summary>A fresh Wine prefix sets itself up for many seconds, and more on a busy machine.</summary>
    private static readonly TimeSpan wineSetUp = TimeSpan.FromMinutes(3);

    private static readonly string shipping = Path.Combine(PublishedGame.RepositoryRoot, "src", "Huetrail", "Shipping");

    // Where the start screen shows its green button to play, the buttons for skins, video skins and no adverts beneath
    // it, and the dark strip of the advert banner. The level's banner changes its colour from launch to launch.
    private static readonly (Int2 At, Colour Colour)[] startScreen =
    [
        (new(110, 715), Colour.Hex("#2FC46B")),
        (new(450, 715), Colour.Hex("#2FC46B")),
        (new(50, 845), Colour.Hex("#FF5CA2")),
        (new(150, 845), Colour.Hex("#FF9A2E")),
        (new(270, 825), Colour.Hex("#6C5CE7")),
        (new(270, 940), Colour.Hex("#323461")),
    ];

    [Fact]
    public void The_linux_folder_holds_the_runtime_a_desktop_entry_and_an_icon()
    {
        var folder = PublishedGame.Folder(Linux);

        AssertHoldsRuntime(folder, "libcoreclr.so", "libraylib.so", "libSkiaSharp.so", "libHarfBuzzSharp.so");
        var entry = File.ReadAllLines(Path.Combine(folder, "Huetrail.desktop"))
            .Where(line => line.Contains('=', StringComparison.Ordinal))
            .Select(line => line.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        Assert.Equal("Application", entry["Type"]);
        Assert.Equal("Huetrail", entry["Name"]);
        Assert.True(
            File.Exists(Path.Combine(folder, entry["Exec"])),
            "The desktop entry starts no program of the folder."
        );
        var icon = PixelTexture.Decode(File.ReadAllBytes(Path.Combine(folder, $"{entry["Icon"]}.png")));
        Assert.Equal((256, 256), (icon?.Width, icon?.Height));
    }

    [WindowFact]
    [UnsupportedOSPlatform("windows")]
    public void The_linux_folder_ships_the_launch_profile_of_a_first_launch_which_leaves_the_players_own()
    {
        var folder = PublishedGame.Folder(Linux);
        AssertShipsOwnProfile(folder);

        Variables["XDG_CACHE_HOME"] = Path.Combine(DataFolder, "cache");
        Variables["DISPLAY"] = Screen.Name;
        using var game = new RunningProgram(
            Path.Combine(folder, "Huetrail"),
            ["--data-dir", Path.Combine(DataFolder, "data"), "--make-launch-profile"],
            Variables
        );

        Assert.Equal(0, game.AwaitExit());
        Assert.True(File.Exists(Path.Combine(DataFolder, "cache", "Huetrail", "launch.jitprofile")));
    }

    [Fact]
    public void The_windows_folder_holds_the_runtime_and_a_windowed_program_with_the_icon_and_version()
    {
        var folder = PublishedGame.Folder(Windows);
        var program = new WindowsProgram(Path.Combine(folder, "Huetrail.exe"));

        AssertHoldsRuntime(folder, "coreclr.dll", "raylib.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll");
        Assert.Equal((Machine.Amd64, Subsystem.WindowsGui), (program.Machine, program.Subsystem));
        Assert.Equal(IconFileImages(Path.Combine(shipping, "Huetrail.ico")), program.IconImages());
        Assert.Equal(PublishedGame.Version, program.VersionValue("ProductVersion"));
        Assert.Equal($"{PublishedGame.Version}.{PublishedGame.BuildNumber}", program.VersionValue("FileVersion"));
        Assert.Equal("Huetrail", program.VersionValue("ProductName"));
        Assert.Equal("Huetrail.exe", program.VersionValue("InternalName"));
        Assert.Equal("Huetrail.exe", program.VersionValue("OriginalFilename"));
        Assert.StartsWith("Copyright © ", program.VersionValue("LegalCopyright"), StringComparison.Ordinal);
    }

    [WineFact]
    public void The_windows_folder_ships_the_launch_profile_of_a_first_launch_under_wine() =>
        AssertShipsOwnProfile(PublishedGame.Folder(Windows));

    [WineFact]
    public void The_windows_program_draws_its_start_screen_under_wine() =>
        UnderWine(window => window.AwaitPicture(ShowsStartScreen));

    [WineFact]
    public void Under_wine_a_click_of_no_length_on_tap_to_play_opens_the_map()
    {
        UnderWine(window =>
        {
            window.AwaitPicture(ShowsStartScreen, "wine-start");
            // The button goes down and up again inside one frame.
            window.Do("mousemove", "--window", window.Id, 270, 715, "click", 1);
            window.AwaitPicture(picture => !ShowsStartScreen(picture) && MapSight.Pin(picture) is not null, "wine-map");
        });
    }

    private static bool ShowsStartScreen(Screenshot picture) =>
        startScreen.All(probe => picture.Shows(probe.Colour, probe.At.X, probe.At.Y, 0.06f));

    /// <summary>Starts the Windows program in a Wine prefix of the test's own, and plays in its window.</summary>
    private void UnderWine(Action<GameWindow> play)
    {
        var folder = PublishedGame.Folder(Windows);
        Variables["WINEPREFIX"] = Path.Combine(DataFolder, "wine");
        Variables["WINEDEBUG"] = "-all";
        Variables["DISPLAY"] = Screen.Name;
        try
        {
            // The test's own prefix, set up before the game starts, which may otherwise find it half made. Its set-up
            // offers no dialogs to fetch what the game does not use; the game itself needs Wine's loader of .NET
            // libraries, which the first of them names.
            Variables["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
            using (var setUp = Wine("wineboot", "--init"))
                Assert.Equal(0, setUp.AwaitExit(wineSetUp));
            using (var settled = Wine("wineserver", "--wait"))
                settled.AwaitExit(wineSetUp);
            Variables["WINEDLLOVERRIDES"] = null;

            using var game = Wine(
                "wine",
                Path.Combine(folder, "Huetrail.exe"),
                "--data-dir",
                $"Z:{DataFolder.Replace('/', '\\')}\\data"
            );
            play(new GameWindow(Screen, game));
        }
        finally
        {
            using var end = Wine("wineserver", "--kill");
            end.AwaitExit();
        }
    }

    // Wine's own servers outlive the program that started them, so what it prints goes to a file of the test's, where
    // nothing waits for its end.
    private RunningProgram Wine(string program, params string[] arguments)
    {
        Variables["WINE_LOG"] = Path.Combine(DataFolder, "wine.log");
        return new RunningProgram(
            "sh",
            ["-c", """exec "$@" >>"$WINE_LOG" 2>&1""", "wine", program, .. arguments],
            Variables,
            folder: "/"
        );
    }

    [Fact]
    public void The_mac_folder_is_an_application_bundle_with_the_runtime_the_icon_and_its_description()
    {
        var folder = PublishedGame.Folder(Mac);
        var contents = Path.Combine(folder, "Huetrail.app", "Contents");

        Assert.Equal(["Huetrail.app"], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
        AssertHoldsRuntime(
            Path.Combine(contents, "MacOS"),
            "libcoreclr.dylib",
            "libraylib.dylib",
            "libSkiaSharp.dylib",
            "libHarfBuzzSharp.dylib"
        );
        var keys = XDocument
            .Load(Path.Combine(contents, "Info.plist"))
            .Root!.Element("dict")!
            .Elements("key")
            .ToDictionary(
                key => key.Value,
                key =>
                    ((XElement)key.NextNode!) is var value && value.Name == "string"
                        ? value.Value
                        : value.Name.LocalName
            );
        Assert.Equal("com.huetrail.game", keys["CFBundleIdentifier"]);
        Assert.Equal("Huetrail", keys["CFBundleName"]);
        Assert.Equal("APPL", keys["CFBundlePackageType"]);
        Assert.Equal(PublishedGame.Version, keys["CFBundleShortVersionString"]);
        Assert.Equal(PublishedGame.BuildNumber, keys["CFBundleVersion"]);
        // A Retina screen gets a window of its own pixels, on a macOS that every library of the bundle runs on.
        Assert.Equal("true", keys["NSHighResolutionCapable"]);
        var oldest = Version.Parse(keys["LSMinimumSystemVersion"]);
        Assert.All(
            Directory.GetFiles(Path.Combine(contents, "MacOS"), "*.dylib"),
            library => Assert.True(OldestMac(library) <= oldest, $"{library} needs macOS {OldestMac(library)}.")
        );
        AssertSignedArmProgram(Path.Combine(contents, "MacOS", keys["CFBundleExecutable"]));
        Assert.Equal(
            File.ReadAllBytes(Path.Combine(shipping, "Huetrail.icns")),
            File.ReadAllBytes(Path.Combine(contents, "Resources", keys["CFBundleIconFile"]))
        );
    }

    // A profile that a launch of this very folder recorded, for all to read: the runtime takes only what it recorded
    // of libraries with the same identity, and the runtime's own differ from system to system.
    private static void AssertShipsOwnProfile(string folder)
    {
        var shipped = Path.Combine(folder, "launch.jitprofile");
        Assert.True(File.Exists(shipped), "The folder ships no launch profile.");
        var profile = File.ReadAllBytes(shipped);
        Assert.InRange(profile.Length, 1, 8 * 1024 * 1024);
        Assert.All(
            (string[])["System.Private.CoreLib.dll", "Huetrail.dll"],
            library =>
            {
                using var image = new PEReader(File.OpenRead(Path.Combine(folder, library)));
                var metadata = image.GetMetadataReader();
                var identity = metadata.GetGuid(metadata.GetModuleDefinition().Mvid).ToByteArray();
                Assert.True(profile.AsSpan().IndexOf(identity) >= 0, $"The profile was not recorded with {library}.");
            }
        );
        if (!OperatingSystem.IsWindows())
            Assert.True(File.GetUnixFileMode(shipped).HasFlag(UnixFileMode.OtherRead), "Only its owner may read it.");
    }

    // Self-contained: the runtime and the native libraries lie beside the program, and the program asks for no
    // installed framework. The content comes too.
    private static void AssertHoldsRuntime(string folder, params string[] libraries)
    {
        Assert.All(
            libraries,
            library => Assert.True(File.Exists(Path.Combine(folder, library)), $"{library} is missing.")
        );
        var options = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "Huetrail.runtimeconfig.json")))!;
        Assert.Null(options["runtimeOptions"]!["framework"]);
        Assert.NotNull(options["runtimeOptions"]!["includedFrameworks"]);
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(folder, "content", "levels"), "*.json"));
        Assert.Empty(Directory.GetFiles(folder, "lib*.pdb"));
    }

    // A 64-bit Arm executable of Mach-O, which the newer Macs run only with a code signature.
    private static void AssertSignedArmProgram(string path)
    {
        const int Executable = 2,
            CodeSignature = 0x1D;
        var file = File.ReadAllBytes(path);
        Assert.Equal((ArmProcessor, Executable), (Read(file, 4), Read(file, 12)));
        Assert.Contains(CodeSignature, MachCommands(file, 0).Select(command => Read(file, command)));
        if (!OperatingSystem.IsWindows())
            Assert.True(File.GetUnixFileMode(path).HasFlag(UnixFileMode.UserExecute), $"{path} may not be run.");
    }

    // The oldest macOS that a library's Arm code was built for, from its command that names the build's platform. A
    // library for both kinds of Mac holds the two one after the other, behind a table in big-endian order.
    private static Version OldestMac(string path)
    {
        const uint Universal = 0xCAFEBABE;
        const int BuildVersion = 0x32;
        var file = File.ReadAllBytes(path);
        var start = 0;
        if ((uint)BinaryPrimitives.ReadInt32BigEndian(file) == Universal)
            start = Enumerable
                .Range(0, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)))
                .Select(slice => 8 + slice * 20)
                .Where(entry => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(entry)) == ArmProcessor)
                .Select(entry => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(entry + 8)))
                .Single();
        var command = MachCommands(file, start).First(command => Read(file, command) == BuildVersion);
        var oldest = Read(file, command + 12);
        return new Version(oldest >> 16, (oldest >> 8) & 0xFF);
    }

    // Where each load command of the 64-bit Mach-O code at a place in a file starts.
    private static IEnumerable<int> MachCommands(byte[] file, int start)
    {
        const uint Magic = 0xFEEDFACF;
        const int HeaderSize = 32;
        Assert.Equal(Magic, (uint)Read(file, start));
        for (int command = 0, at = start + HeaderSize; command < Read(file, start + 16); command++)
        {
            yield return at;
            at += Read(file, at + 4);
        }
    }

    private static int Read(byte[] file, int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));

    // The images of an icon file, each a PNG file.
    private static IEnumerable<byte[]> IconFileImages(string path)
    {
        var file = File.ReadAllBytes(path);
        for (var entry = 0; entry < BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4)); entry++)
        {
            var at = 6 + entry * 16;
            var (size, offset) = (Read(at + 8), Read(at + 12));
            yield return file[offset..(offset + size)];
        }

        int Read(int at) => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at));
    }
}
