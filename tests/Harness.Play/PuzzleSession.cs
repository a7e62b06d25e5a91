using Game;
using static Template.TemplateGameManager;

namespace Harness;

/// <summary>Takes the place of the game's manager around the bare puzzle, and notes what it is told.</summary>
public sealed class PuzzleSession : IGameSession
{
    public int Level { get; set; }
    public int Coins { get; set; }
    public bool BossOrBonusEnabled { get; set; }
    public bool ballTracking => false;

    /// <summary>The ends of games since the scripted player last started a level.</summary>
    public List<(StopGameReason Reason, string Description)> Stops { get; } = [];
    public (string Level, int Overpaint)? LastOverpaint { get; private set; }

    public void SecureCompletion() { }

    public void StopGame(StopGameReason reason, string reasonDescription) => Stops.Add((reason, reasonDescription));

    public void ReportOverpaintAnalytic(string levelName, int overpaint) => LastOverpaint = (levelName, overpaint);
}
