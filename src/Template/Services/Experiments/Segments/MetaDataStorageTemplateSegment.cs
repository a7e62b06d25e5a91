namespace Template;

/// <summary>A kind of player, told by region, age, purchases and the rewarded videos lately watched.</summary>
public sealed class MetaDataStorageTemplateSegment : MetaDataStorageNodeTemplate
{
    [Authored]
    public string id = "";

    [Authored]
    public string? tier = "";

    [Authored]
    public string variant = "";

    /// <summary>Only players on their first day belong.</summary>
    [Authored]
    public bool day1;

    [Authored]
    public bool hasPurchases;

    /// <summary>The fewest rewarded videos over that many days.</summary>
    [Authored]
    public int oneDayAdverts,
        threeDayAdverts,
        sevenDayAdverts;

    /// <summary>The most seconds since the last rewarded video; 0 for no limit.</summary>
    [Authored]
    public int timeSinceAdvert;

    public string Id => id;
    public string Variant => variant;

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) => id;

    /// <summary>Whether a player belongs to this segment.</summary>
    /// <param name="segmentTier">The tier of the player's region.</param>
    /// <param name="day">Counted from 1, the day of the first launch.</param>
    /// <param name="hasIapPurchase">Whether the player has bought anything.</param>
    /// <param name="advertCountMap">The rewarded videos watched, by how many days ago.</param>
    /// <param name="secondsSinceAdvert">The time since the last of them.</param>
    public bool CheckRequirements(
        string? segmentTier,
        int day,
        bool hasIapPurchase,
        IReadOnlyDictionary<int, int> advertCountMap,
        int secondsSinceAdvert
    )
    {
        return segmentTier == tier
            && (!day1 || day == 1)
            && (!hasPurchases || hasIapPurchase)
            && AdvertsOver(1) >= oneDayAdverts
            && AdvertsOver(3) >= threeDayAdverts
            && AdvertsOver(7) >= sevenDayAdverts
            && (timeSinceAdvert <= 0 || secondsSinceAdvert <= timeSinceAdvert);

        int AdvertsOver(int days)
        {
            var total = 0;
            for (var daysAgo = 0; daysAgo < days; daysAgo++)
                total += advertCountMap.GetValueOrDefault(daysAgo);
            return total;
        }
    }
}
