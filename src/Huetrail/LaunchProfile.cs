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
/// matches. It lives in the user's cache, apart from the saved progress, so that every data folder shares it. Each
/// process works on a copy of its own, and puts it in place whole once the start screen has settled, so that launches
/// at the same time cannot spoil it; the first launch of a build, or a user whose cache cannot be written, simply goes
/// without.
/// </remarks>
internal sealed class LaunchProfile : Component
{
    private const string Product = "Huetrail";
    private const string Extension = ".jitprofile";
    private const string Shared = "launch" + Extension;
    private const string OwnPrefix = "launch-";
    private const string OwnPattern = OwnPrefix + "*" + Extension;

    // The start screen's first frames still bring new code; the menus and the first level are left to the player.
    private const float SettleSeconds = 2;

    private static string? folder;
    private static string? own;

    /// <summary>Starts recording, and replaying what the last launch recorded; call it before anything else.</summary>
    public static void Begin()
    {
        try
        {
            if (CacheFolder() is not { } cache)
                return;

            Directory.CreateDirectory(cache);
            var name = $"{OwnPrefix}{Environment.ProcessId}{Extension}";
            if (File.Exists(Path.Combine(cache, Shared)))
                File.Copy(Path.Combine(cache, Shared), Path.Combine(cache, name), overwrite: true);
            ProfileOptimization.SetProfileRoot(cache);
            ProfileOptimization.StartProfile(name);
            (folder, own) = (cache, name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without a profile the launch is only slower.
        }
    }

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
        try
        {
            ProfileOptimization.StartProfile(null);
            File.Move(Path.Combine(folder!, own!), Path.Combine(folder!, Shared), overwrite: true);
            ClearLeftovers(folder!);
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
                File.Delete(file);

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
