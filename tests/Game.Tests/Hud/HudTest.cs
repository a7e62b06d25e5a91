using static Harness.UiActions;

namespace Game.Tests;

/// <summary>A test of the HUD in the whole game.</summary>
public abstract class HudTest : GameTest
{
    protected static UIController Hud => UIController.instance;

    /// <summary>Launches to the start screen of a level, counted from 1.</summary>
    protected void LaunchAt(int level)
    {
        Launch();
        Manager.Level = level - 1;
        Play.Controller.LoadLevel(Manager.Level);
        Play.Controller.Init(Manager, positionPlayer: true);
        Settle();
    }

    /// <summary>Taps elements in turn, letting the motion of each tap end.</summary>
    protected void TapOn(params string[] paths)
    {
        foreach (var path in paths)
        {
            this.Tap(path);
            Settle();
        }
    }

    protected void Settle() => StepSeconds(0.8);

    protected void WatchVideoToItsEnd()
    {
        StepUntil(() => TryFindUi("Claim") is not null);
        TapOn("Claim");
    }

    protected int CountEvents(string name) =>
        File.ReadLines(Path.Combine(DataFolder, "publisher", "events.jsonl")).Count(line => line.Contains(name));
}
