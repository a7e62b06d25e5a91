namespace Orvane.Analytics;

// The names and records that all who log events share.
public abstract partial class AnalyticsManager
{
    public const string MonetisationEventName = "Monetisation";
    public const string ProgressionEventName = "Progression";
    public const string ResourceEventName = "Resource";
    public const string DesignEventName = "Design";
    public const string DebugEventName = "Debug";
    public const string TotalPlayTimeEventName = "TotalPlayTime";
    public const string TutorialCompleteEventName = "TutorialComplete";

    public const string FirstParameterKey = "First";
    public const string SecondParameterKey = "Second";
    public const string ThirdParameterKey = "Third";
    public const string ScoreParameterKey = "Score";
    public const string LevelParameterKey = "Level";
    public const string StatusParameterKey = "Status";
    public const string ValueParameterKey = "Value";
    public const string FlowTypeParameterKey = "FlowType";
    public const string ItemTypeParameterKey = "ItemType";
    public const string ItemIdParameterKey = "ItemID";
    public const string AmountParameterKey = "Amount";
    public const string CurrencyParameterKey = "Currency";
    public const string VerboseParameterKey = "Verbose";
    public const string SingleValueKey = "_";

    /// <summary>A kind of advert. It is numbered differently from the advert service's kinds: convert by name.</summary>
    public enum AdvertType
    {
        Banner,
        Interstitial,
        VideoReward,
        OfferWall,
    }

    /// <summary>A step in the life of an advert.</summary>
    public enum AdvertMode
    {
        Requested,
        Loaded,
        Started,
        Shown,
        Failure,
        Clicked,
        Reward,
    }

    /// <summary>What one advert has earned, with whichever details its platform knows.</summary>
    /// <param name="AdvertPlatform">The network or mediation layer that reports it.</param>
    public sealed record RevenueData(AdvertType AdvertType, string AdvertPlatform, string Currency, double Revenue)
    {
        public string? NetworkName { get; init; }
        public string? Type { get; init; }
        public string? ImpressionId { get; init; }
        public string? PlacementId { get; init; }
        public string? PlacementName { get; init; }
        public string? AdUnitId { get; init; }
        public string? AdUnitName { get; init; }
        public string? AdGroupType { get; init; }
        public string? AdGroupId { get; init; }
        public string? AdGroupName { get; init; }
        public string? AdGroupPriority { get; init; }
        public string? Precision { get; init; }
    }
}
