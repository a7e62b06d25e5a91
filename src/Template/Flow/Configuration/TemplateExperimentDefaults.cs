namespace Template;

/// <summary>The values that the experiment variables start with. Times are in seconds.</summary>
public sealed class TemplateExperimentDefaults
{
    public bool advertsDisabled;
    public bool bannersEnabled = true;
    public bool interstitialsEnabled = true;
    public bool rewardedVideosEnabled = true;
    public bool bypassRewardedVideos;
    public double advertInterval = 120;
    public double advertBlockTime = 60;
    public double firstSessionAdvertBlockTime = 120;
    public TemplateExperimentManager.Defaults templateDefaults = new();
    public SegmentDefaults segmentDefaults = new();
    public GameExperimentDefaults gameDefaults = new();

    /// <summary>Wildcard patterns for the player segments that each advert rule applies to.</summary>
    public sealed class SegmentDefaults
    {
        public string? interstitialsDisabledSegment;
        public string? bannersDisabledSegment;
        public string? rewardedVideosDisabledSegment;
        public string? rewardedVideosBypassedSegment;
    }
}
