namespace Template;

// Events carry these by name.
public sealed partial class TemplateAnalyticsManager
{
    /// <summary>How far an offer to continue has got.</summary>
    public enum ContinueState
    {
        Offered,
        Claimed,
    }

    /// <summary>How far the promotion of another game has got.</summary>
    public enum PromotionState
    {
        Served,
        Clicked,
    }

    /// <summary>Why a continue was offered.</summary>
    public enum ContinueReason
    {
        Interval,
        Score,
        IntervalAndScore,
    }

    /// <summary>Whether a resource was spent or gained.</summary>
    public enum Flow
    {
        Sink,
        Source,
    }

    /// <summary>How the check of a purchase ended.</summary>
    public enum Validation
    {
        Success,
        Failure,
        Error,
    }

    /// <summary>The kinds of upgrade whose intervals are measured apart.</summary>
    public enum UpgradeType
    {
        Upgrade,
        Unlock,
        Epic,
    }

    /// <summary>What a resource was spent on, or gained from.</summary>
    public enum ResourceItemType
    {
        Iap,
        Earnings,
        Offline,
        LevelUp,
        Upgrade,
        Daily,
        Monthly,
        Unlock,
        Event,
        SeasonPass,
        Customisation,
        Achievement,
        SpeedUp,
        MiniGame,
        Gift,
        Advert,
        Exchange,
        Bank,
    }
}
