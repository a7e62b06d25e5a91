using Authoring;

namespace WindowTests;

/// <summary>The published game, played as a player would on a machine without .NET.</summary>
[Collection(Alone.Name)]
public sealed class PublishedPlayTests : WindowTest
{
    [WindowFact]
    public void The_published_linux_game_starts_from_anywhere_without_dotnet_and_a_level_is_played_to_its_end()
    {
        var folder = PublishedGame.Folder("linux-x64");
        var level = LevelFile.Read("levels/tutorial.json")[0];
        // Neither the SDK's variables nor its folder on the path are there to help.
        foreach (var name in Environment.GetEnvironmentVariables().Keys.Cast<string>())
            if (
                name.StartsWith("DOTNET_", StringComparison.Ordinal)
                || name.StartsWith("MSBuild", StringComparison.Ordinal)
            )
                Variables[name] = null;
        Variables["PATH"] = Directory.CreateDirectory(Path.Combine(DataFolder, "no-programs")).FullName;
        Variables["DISPLAY"] = Screen.Name;

        using var game = new RunningProgram(
            Path.Combine(folder, "Huetrail"),
            ["--data-dir", Path.Combine(DataFolder, "data")],
            Variables,
            folder: "/"
        );
        var window = new GameWindow(Screen, game);
        // The runtime that runs it is the one in its folder, not one installed on the machine.
        var runtime = File.ReadAllLines($"/proc/{game.Id}/maps")
            .Where(line => line.EndsWith("/libcoreclr.so", StringComparison.Ordinal))
            .Select(line => line[line.IndexOf('/', StringComparison.Ordinal)..])
            .Distinct();
        Assert.Equal([Path.Combine(folder, "libcoreclr.so")], runtime);
        window.TapOnAndSolve(level);
        Patience.Until(
            () => Journal.LevelsPassed(Path.Combine(DataFolder, "data")).Contains(0),
            () =>
            {
                window.Capture("published-stuck");
                return $"the end of {level.Name}, which published-stuck.png does not show";
            }
        );
        Assert.Empty(game.Faults);
    }
}
