namespace Game;

// Controls for a debug menu; play sets none of them.
public sealed partial class GameManager
{
    private const string UsualChromakey = "#16583d";

    public bool unlockAllSkins { get; private set; }
    public bool ballTracking { get; private set; }

    public PossibleTestCohort ShowPossibleTestCohort
    {
        get => PossibleTestPlayerCohort;
        set => PossibleTestPlayerCohort = value;
    }

    /// <summary>Setting any value flips it.</summary>
    public bool DebugBallTracking
    {
        get => ballTracking;
        set
        {
            ballTracking = !ballTracking;
            hud.ToggleBallTracking(ballTracking);
            LevelController.Player.ToggleBallTracking(ballTracking);
        }
    }

    /// <summary>Setting any value flips the level controller's use of the test bucket.</summary>
    public bool DebugTestBucket
    {
        set => LevelController.OrNull()?.m_UseTestBucket ^= true;
    }

    public bool DebugUnlockAllSkins
    {
        set
        {
            unlockAllSkins = true;
            hud.ShowSkinSelectionDialog();
        }
    }

    /// <summary>Puts a flat colour, given in hex with or without its "#", behind the board.</summary>
    public string DebugChromakey
    {
        set =>
            CameraController.Chromakey(
                true,
                Colour.TryParse(value is [not '#', ..] ? $"#{value}" : value, out var colour)
                    ? colour
                    : Colour.Hex(UsualChromakey)
            );
    }
}
