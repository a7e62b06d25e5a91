using System.Text.Json;
using Authoring;

namespace WindowTests;

[Collection(Alone.Name)]
public sealed class WholeGameTests : WindowTest
{
    private static readonly Int2 centre = new(270, 480);

    [WindowFact]
    public void The_game_is_played_from_its_launch_and_goes_on_at_the_next_level_after_a_kill_or_a_close()
    {
        foreach (var (number, level) in LevelFile.Read("levels/tutorial.json").Take(3).Index())
        {
            var window = Play();
            Patience.Until(
                () => Attempt(window, level).Count > number,
                () => $"the end of {level.Name}{Stuck(window, number)}"
            );
            window.Program.Signal(number == 0 ? "KILL" : "TERM");
            window.Program.AwaitExit();
            Assert.Empty(window.Program.Errors);
        }

        Assert.Equal([0, 1, 2], LevelsPassed());
    }

    // The game does not say which screen it is on, but neither gesture does harm on the wrong one.
    private List<int> Attempt(GameWindow window, LevelRecord level)
    {
        for (var x = centre.X - 100; x <= centre.X + 100; x += 50)
            window.Click(x, centre.Y);
        foreach (var swipe in level.Solution!)
            window.Swipe(centre, swipe);
        return LevelsPassed();
    }

    private static string Stuck(GameWindow window, int number)
    {
        window.Capture($"stuck-at-level-{number}");
        return $", which stuck-at-level-{number}.png shows";
    }

    private List<int> LevelsPassed()
    {
        var journal = Path.Combine(DataFolder, "publisher", "events.jsonl");
        return
        [
            .. (File.Exists(journal) ? File.ReadAllLines(journal) : [])
                .Where(line => line.Contains("level passed") && line.EndsWith("}}", StringComparison.Ordinal))
                .Select(line =>
                    JsonElement.Parse(line).GetProperty("properties").GetProperty("level number").GetInt32()
                ),
        ];
    }
}
