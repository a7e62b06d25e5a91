namespace Template;

/// <summary>Decides when a game starts, stops and starts again.</summary>
public abstract partial class TemplateGameManager
{
    /// <summary>Why a game ends.</summary>
    public enum StopGameReason
    {
        Failed,
        LevelComplete,
    }
}
