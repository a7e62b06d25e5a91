using static Template.TemplateGameManager;

namespace Game;

/// <summary>All that the puzzle needs of the game's manager, which starts its levels and hears of their ends.</summary>
public interface IGameSession
{
    /// <summary>The saved level counter, from 0.</summary>
    int Level { get; set; }

    /// <summary>The saved coin total.</summary>
    int Coins { get; set; }

    /// <summary>Whether levels come in groups of five, each group counting as one on the level counter.</summary>
    bool BossOrBonusEnabled { get; }

    /// <summary>Whether the HUD's debug marker follows the ball.</summary>
    bool ballTracking { get; }

    /// <summary>The level is won, though the game stops only after the celebration.</summary>
    void SecureCompletion();

    void StopGame(StopGameReason reason, string reasonDescription);

    void ReportOverpaintAnalytic(string levelName, int overpaint);
}
