using System.Collections;
using System.Diagnostics;
using System.Runtime;
using Game;
using static Template.TemplateGameManager;

namespace Huetrail;

/// <summary>
/// Remembers which methods a launch had to compile as it went, so that the next launch has the runtime compile them on
/// idle cores ahead of the main thread, which would otherwise stop for each one in turn. Code compiled ahead of time
/// cannot hold what other libraries' generic types do with the game's own types, and that is most of what remains.
/// </summary>
/// <remarks>
/// The profile is the runtime's own, and the runtime passes over the parts of it that a rebuilt assembly no longer
/// matches. It lives in the user's cache, apart from the saved progress, so that every data folder shares it; until a
/// launch has left one there, the profile that was made when the game was published, beside the program, stands in.
/// Each process works on a copy of its own, and puts it in place whole once the start screen has settled, so that
/// launches at the same time cannot spoil it. The cache keeps the data folder's rules: nothing there is read or
/// written through a link, whatever is not a regular file is left alone, a profile is read only up to a cap, and the
/// folder and its files are for their owner alone. A launch that meets anything else simply goes without.
/// </remarks>
internal sealed class LaunchProfile : Component
{
    private const string Product = "Huetrail";
    private const string Extension = ".jitprofile";
    private const string Shared = "launch" + Extension;
    private const string OwnPrefix = "launch-";
    private const string OwnPattern = OwnPrefix + "*" + Extension;

    /// <summary>Far above the some hundred kilobytes that a launch records.</summary>
    private const long LargestProfile = 8 * 1024 * 1024;

    // The start screen's first frames still bring new code; the menus and the first level are left to the player.
    private const float SettleSeconds = 2;

    private static string? folder;
    private static string? own;
    private static bool endsTheRun;

    /// <summary>Starts recording, and replaying what the last launch recorded; call it before anything else.</summary>
    public static void Begin()
    {
        try
        {
            if (CacheFolder() is not { } cache)
                return;

            PrepareFolder(cache);
            var name = $"{OwnPrefix}{Environment.ProcessId}{Extension}";
            // The runtime opens its profile by name, so the copy is made anew, never written through what was there.
            DataFiles.Write(Path.Combine(cache, name), Recorded(cache));
            ProfileOptimization.SetProfileRoot(cache);
            ProfileOptimization.StartProfile(name);
            (folder, own) = (cache, name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a profile the launch is only slower.
        }
    }

    /// <summary>Has the game end once its profile is in place, as a publish does to make the one that it ships.</summary>
    public static void EndTheRunOnceWritten() => endsTheRun = true;

    /// <summary>Ends the recording once the start screen takes input and has settled.</summary>
    public static void EndOnceStarted()
    {
        if (own is not null)
            new SceneObject("Launch profile").AddComponent<LaunchProfile>();
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override IEnumerator OnStartRoutine()
    {
        yield return Wait.Until(() =>
            Stage.Find<GameTemplateInitialiser>() is { GameManager.GameState: State.Started }
        );
        // The seconds are counted by the clock, not by frames: a game minimised at once runs no frames and compiles
        // nothing more, and should still leave its profile. Writing it takes some tens of milliseconds, which a frame
        // should not wait for.
        _ = Task.Delay(TimeSpan.FromSeconds(SettleSeconds)).ContinueWith(_ => End(), TaskScheduler.Default);
        SceneObject.Destroy();
    }

    private static void End()
    {
        var (cache, copy) = (folder!, Path.Combine(folder!, own!));
        try
        {
            ProfileOptimization.StartProfile(null);
            DataFiles.Move(copy, Path.Combine(cache, Shared));
            ClearLeftovers(cache);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The launch profile was not kept: {exception.Message}");
        }
        finally
        {
            Forget(copy);
            if (endsTheRun)
                MainThread.Post(App.Quit);
        }
    }

    // What the last launch recorded, or failing that what was recorded when the game was published; nothing at all
    // when neither can be read, which the runtime takes as a first launch.
    private static byte[] Recorded(string cache)
    {
        foreach (var path in (string[])[Path.Combine(cache, Shared), Path.Combine(AppContext.BaseDirectory, Shared)])
            try
            {
                if (DataFiles.Read(path, LargestProfile) is { } recorded)
                    return recorded;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
        return [];
    }

    // The folder is made for its owner alone, and one that an earlier version made for all to read is closed.
    private static void PrepareFolder(string cache)
    {
        if (DataFiles.EntryAt(cache) is not (DataFiles.Entry.None or DataFiles.Entry.Folder))
            throw new IOException($"{cache} is not a folder.");
        DataFiles.CreateFolder(cache);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(cache, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static void Forget(string copy)
    {
        try
        {
            DataFiles.Delete(copy);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    // A launch that was killed leaves its copy behind, named after a process that is no longer there. Looking for the
    // processes costs the main thread some milliseconds at launch, so it is done here, after the start.
    private static void ClearLeftovers(string cache)
    {
        foreach (var file in Directory.EnumerateFiles(cache, OwnPattern))
            if (
                int.TryParse(Path.GetFileNameWithoutExtension(file).AsSpan(OwnPrefix.Length), out var id)
                && !IsRunning(id)
            )
                DataFiles.Delete(file);

        static bool IsRunning(int id)
        {
            try
            {
                using var process = Process.GetProcessById(id);
                return !process.HasExited;
            }
            catch (ArgumentException)
            {
                return false;
            }
        }
    }

    private static string? CacheFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var root = true switch
        {
            _ when OperatingSystem.IsWindows() => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
                Product,
                "Cache"
            ),
            _ when OperatingSystem.IsMacOS() => Path.Combine(home, "Library", "Caches", Product),
            // The cache of the XDG base directories, which is ~/.cache unless an absolute path is given.
            _ when Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { } given && Path.IsPathRooted(given) =>
                Path.Combine(given, Product),
            _ => Path.Combine(home, ".cache", Product),
        };
        return Path.IsPathRooted(root) ? root : null;
    }
}
