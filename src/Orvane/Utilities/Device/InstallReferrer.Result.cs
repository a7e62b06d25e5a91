namespace Orvane;

/// <summary>Obtains the store's record of what led the player to install the game.</summary>
public sealed partial class InstallReferrer : Component
{
    /// <summary>The store's record.</summary>
    public sealed partial class Result(string referrerUrl, long referrerClickTime)
    {
        public string ReferrerUrl { get; set; } = referrerUrl;
        public long ReferrerClickTime { get; set; } = referrerClickTime;
        public long AppInstallTime { get; set; }
        public bool InstantExperienceLaunched { get; set; }

        /// <summary>The parameters of the URL; null until it is decoded.</summary>
        public Dictionary<string, string>? ParameterMap { get; set; }

        public FacebookData? Facebook { get; set; }

        /// <summary>The campaign data that the social network adds to the URL.</summary>
        public sealed partial class FacebookData
        {
            public SourceData? Source { get; set; }
            public DecodedData? Decoded { get; set; }

            /// <summary>The encrypted data and its nonce, as hex text.</summary>
            public sealed record SourceData(string? Data, string? Nonce);

            /// <summary>Which advert, of which campaign, the player followed.</summary>
            public sealed record DecodedData(
                string? AdId,
                string? AdObjectiveName,
                string? AdGroupId,
                string? AdGroupName,
                string? CampaignId,
                string? CampaignName,
                string? CampaignGroupId,
                string? CampaignGroupName,
                string? AccountId
            );
        }
    }
}
