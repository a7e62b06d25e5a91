namespace Orvane;

public sealed partial class InstallReferrer
{
    /// <summary>The store's record.</summary>
    public sealed class Result(string referrerUrl, long referrerClickTime)
    {
        public string ReferrerUrl { get; set; } = referrerUrl;
        public long ReferrerClickTime { get; set; } = referrerClickTime;
        public long AppInstallTime { get; set; }
        public bool InstantExperienceLaunched { get; set; }

        /// <summary>The parameters of the URL; null until it is decoded.</summary>
        public Dictionary<string, string>? ParameterMap { get; set; }

        public FacebookData? Facebook { get; set; }

        /// <summary>Splits the URL into its parameters, and reads any campaign data among them.</summary>
        public void Decode()
        {
            ParameterMap = [];
            foreach (var part in (ReferrerUrl ?? "").Split('&'))
                if (part.Split('=') is [{ Length: > 0 } name, var value])
                    ParameterMap[name] = Uri.UnescapeDataString(value);

            // Other advertisers put plain text here, and anyone can write a link, so type tags are not read.
            if (ParameterMap.TryGetValue("utm_content", out var content) && content.StartsWith('{'))
                Facebook = JsonHelper.DeserialiseObject<FacebookData>(content, typeHandling: JsonTypeHandling.Off);
        }

        public override string ToString() => JsonHelper.SerialiseObject(this);

        /// <summary>The campaign data that the social network adds to the URL.</summary>
        public sealed class FacebookData
        {
            public SourceData? Source { get; set; }
            public DecodedData? Decoded { get; set; }

            /// <summary>Decrypts the data with the advertiser's key. If that fails, nothing changes.</summary>
            public void Decode(string hexKey)
            {
                try
                {
                    var cipher = new AesGcmCipher
                    {
                        HexMessage = Source?.Data ?? "",
                        HexNonce = Source?.Nonce ?? "",
                        HexKey = hexKey,
                    };
                    cipher.Decrypt();
                    Decoded = JsonHelper.DeserialiseObject<DecodedData>(cipher.TextMessage) ?? Decoded;
                }
                catch (Exception)
                {
                    // Anyone can write a link, so data that does not decrypt is no fault of ours, and tells nothing.
                }
            }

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
