namespace Game;

/// <summary>The environments that frame the board.</summary>
public static class Decorations
{
    /// <summary>The environments, in the order of the level controller's decoration arrays.</summary>
    public enum DecorationNames
    {
        Candy,
        Desert,
        Football,
        Forest,
        Snowy,
        None,
    }

    /// <summary>How many levels are played in one environment before the next.</summary>
    public const int LevelsEach = 10;
}
