namespace Template;

/// <summary>The values that the game's own experiment variables start with.</summary>
public sealed class GameExperimentDefaults
{
    public int faceOn;
    public int leveltransitions;
    public int newlevels;
}
