namespace Template;

// The player's segment, worked out afresh at each read from the region, the day of play, purchases and videos.
public abstract partial class BaseTemplateInitialiser
{
    private const string DefaultSegment = "default";

    /// <summary>The first segment whose requirements the player meets at this moment, or else "default".</summary>
    public virtual string Segment => Segments.Count == 0 ? DefaultSegment : FindSegment()?.Id ?? DefaultSegment;

    // The advert switches ask often, and a product without segments should pay nothing for that.
    private List<MetaDataStorageTemplateSegment> Segments =>
        field ??= templateMetaData.GetDataStorage<MetaDataStorageTemplateSegment>();

    private MetaDataStorageTemplateSegment? FindSegment()
    {
        var tier =
            templateMetaData
                .GetDataStorage<MetaDataStorageTemplateSegmentTier>()
                .Find(each => each.region == Locale.Region)
                ?.tier
            ?? "";
        var day = (int)(Math.Max(0, LocalEpochSeconds - FirstLaunchTime) / TimeSpan.SecondsPerDay) + 1;
        var videosByDay = AdvertManager.DailyVideoRewardCount;
        var secondsSinceVideo = (int)AdvertManager.TimeSinceVideoRewardComplete;
        return Segments.Find(segment =>
            segment.CheckRequirements(tier, day, IapManager.HasPurchases, videosByDay, secondsSinceVideo)
        );
    }
}
