/*
 * Sorts a player into segments by region, age and videos watched. One test authors tiers and
 * segments at launch, then tracks videos and moves the host clock, reading the segment after each
 * move. The other calls CheckRequirements directly, to try the limit on the time since a video
 * without launching the game.
 */
namespace Template.Tests;

public sealed class SegmentTests : TemplateTest
{
    [Fact]
    public void The_segment_follows_the_players_region_age_and_videos()
    {
        Launch(scene =>
            scene.templateMetaData.asset.Author(
                new MetaDataStorageTemplateSegmentTier { region = "DE", tier = "2" },
                new MetaDataStorageTemplateSegmentTier { region = "US", tier = "1" },
                new MetaDataStorageTemplateSegment { id = "abroad", tier = "2" },
                new MetaDataStorageTemplateSegment
                {
                    id = "payer",
                    tier = "1",
                    hasPurchases = true,
                },
                new MetaDataStorageTemplateSegment
                {
                    id = "viewer",
                    tier = "1",
                    oneDayAdverts = 1,
                    threeDayAdverts = 2,
                },
                new MetaDataStorageTemplateSegment
                {
                    id = "new",
                    tier = "1",
                    day1 = true,
                }
            )
        );

        Services.AdvertManager.TrackDebugAdvert(AdType.VideoReward);
        // The hours add up. At 23 the player still counts as new, and one video is short of the
        // two that "viewer" wants in three days; at 30 neither fits.
        Assert.Equal("new", SegmentAfter(hours: 23));
        Assert.Equal("default", SegmentAfter(hours: 7));

        Services.AdvertManager.TrackDebugAdvert(AdType.VideoReward);
        // The second video came at hour 30. At 53 one video lies within a day and two within
        // three; at 54 the later one is 24 hours old, so the one-day count fails.
        Assert.Equal("viewer", SegmentAfter(hours: 23));
        Assert.Equal("default", SegmentAfter(hours: 1));
    }

    /// <summary>
    /// The limit is inclusive, so 600 passes and 601 fails, while a limit of 0 asks for nothing.
    /// </summary>
    [Theory]
    [InlineData(600, 600, true)]
    [InlineData(600, 601, false)]
    [InlineData(0, int.MaxValue, true)]
    public void A_segment_can_ask_for_a_recent_video(int limit, int seconds, bool belongs) =>
        Assert.Equal(
            belongs,
            new MetaDataStorageTemplateSegment { timeSinceAdvert = limit }.CheckRequirements(
                "",
                1,
                false,
                new Dictionary<int, int>(),
                seconds
            )
        );

    private string SegmentAfter(int hours)
    {
        Host.UtcNow += TimeSpan.FromHours(hours);
        return Services.Segment;
    }
}
