namespace Template;

public abstract partial class BaseTemplateGameManager
{
    /// <summary>Why an advert is displayed. The name is its placement.</summary>
    public enum AdvertServedReason
    {
        StartGame,
        Continue,
        Skip,
        ExtraLife,
        Unpaused,
        StopGame,
        Bonus,
        Store,
        NextTurn,
        Upgrade,
        LifeLost,
        RecoverLife,
        Boost,
        Fever,
        CloseMenu,
        Opportunity,
        LevelUp,
        Offline,
        Ornament,
        Skin,
        Collect,
        Campaign,
        Spin,
        Choice,
        Reward,
        Credit,
        Hint,
        RaceAgain,
    }

    /// <summary>How the display of an advert ended.</summary>
    public enum AdvertServedStatus
    {
        Default,
        Cancelled,
        Error,
    }

    /// <summary>Why there was no advert to display.</summary>
    public enum AdvertUnavailableReason
    {
        None,
        Purchased,
        Experiment,
        Unsupported,
        Unavailable,
    }
}
