namespace Orvane.Utilities.Adverts;

/// <summary>A kind of advert. Interstitials and rewarded videos fill the screen, so only one of them shows at a time.</summary>
public enum AdType
{
    Interstitial,
    OfferWall,
    VideoReward,
    Banner,
}
