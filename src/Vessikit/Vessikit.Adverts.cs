namespace Publisher;

public static partial class Vessikit
{
    /// <summary>The height in pixels of a banner as wide as the screen.</summary>
    public static float AdaptiveBannerHeight => Screen.Height * Settings.BannerShareOfHeight;

    public static bool IsBannerShown => Current.Banner.IsShown;

    public static bool IsCrossPromoShown => Current.CrossPromo.IsShown;

    public static bool IsInterstitialAvailable() => Settings.InterstitialAvailable && !IsPremium();

    /// <summary>Rewarded videos are the player's own choice, so premium players are still offered them.</summary>
    public static bool IsRewardedVideoAvailable() => Settings.RewardedVideoAvailable;

    public static void SetInterstitialDisplayConditions(InterstitialConditions conditions) =>
        Current.Pacing.Conditions = conditions;

    /// <summary>Shows an interstitial if one is due, and reports once it is closed whether one was shown.</summary>
    public static void ShowInterstitial(Action<bool>? onComplete = null, bool ignoreConditions = false)
    {
        if (!IsInterstitialAvailable() || Current.Sheets.IsBusy || !(ignoreConditions || Current.Pacing.IsDue))
        {
            Answer(onComplete, false);
            return;
        }

        Current.Sheets.Show(
            VessikResources.Interstitial,
            Settings.InterstitialOutcome,
            outcome =>
            {
                if (outcome != Outcome.Failed)
                    Current.Pacing.NoteInterstitial();
                onComplete?.Invoke(outcome != Outcome.Failed);
            }
        );
    }

    /// <summary>Shows a rewarded video, and reports once it is closed whether it was watched to the end.</summary>
    public static void ShowRewardedVideo(Action<bool>? onComplete)
    {
        Current.Sheets.Show(
            VessikResources.RewardedVideo,
            IsRewardedVideoAvailable() ? Settings.RewardedVideoOutcome : Outcome.Failed,
            outcome =>
            {
                if (outcome == Outcome.Accepted)
                    Current.Pacing.NoteRewardedVideo();
                onComplete?.Invoke(outcome == Outcome.Accepted);
            }
        );
    }

    /// <summary>Shows the banner and reports its height in pixels, which is 0 when there is none to show.</summary>
    public static void ShowBanner(Action<float>? onBannerDisplayed = null)
    {
        Current.Banner.IsShown = Settings.BannerAvailable && !IsPremium();
        Answer(onBannerDisplayed, IsBannerShown ? AdaptiveBannerHeight : 0);
    }

    public static void HideBanner() => Current.Banner.IsShown = false;

    public static void ShowCrossPromo() => Current.CrossPromo.IsShown = Settings.CrossPromoAvailable && !IsPremium();

    public static void HideCrossPromo() => Current.CrossPromo.IsShown = false;

    internal static void ShowHouseAdvert() =>
        Current.Sheets.Show(VessikResources.Interstitial, Outcome.AskPlayer, _ => { });
}
