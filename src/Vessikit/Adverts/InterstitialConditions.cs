namespace Publisher;

/// <summary>
/// When an interstitial may be shown. Times are in real seconds, and a negative value switches its rule off. The
/// stand-in keeps no history, so every run counts as the player's first, and it has no app-open adverts to wait for.
/// </summary>
/// <param name="SecondsBeforeFirst">From the launch to the first interstitial.</param>
/// <param name="SecondsBetween">From one interstitial to the next.</param>
/// <param name="MaxGamesBetween">This many finished games make the next one due, however quickly they went.</param>
/// <param name="SecondsAfterRewardedVideo">The rest that a watched video earns.</param>
/// <param name="SecondsBeforeSessionFirst">From the launch to each run's first interstitial.</param>
/// <param name="SecondsAfterAppOpen">From an app-open advert to the next interstitial.</param>
/// <param name="CumulativeSecondsBeforeFirst">The total play before the first interstitial.</param>
public sealed record InterstitialConditions(
    int SecondsBeforeFirst,
    int SecondsBetween,
    int MaxGamesBetween,
    int SecondsAfterRewardedVideo = -1,
    int SecondsBeforeSessionFirst = -1,
    float SecondsAfterAppOpen = -1,
    int CumulativeSecondsBeforeFirst = -1
);
