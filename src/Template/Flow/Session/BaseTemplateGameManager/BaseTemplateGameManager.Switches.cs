/*
 * Combines experiment values, purchases, the player's segment and the region into yes-or-no
 * answers. Each property is worked out afresh on every read, so an answer can change during a
 * session.
 */
namespace Template;

// What experiments, purchases, the player's segment and the region allow.
public abstract partial class BaseTemplateGameManager
{
    public virtual bool AdvertsSupported => AdvertManager.Available;
    public bool AdvertsDisabled => ExperimentManager.AdvertsDisabled.Value;

    public bool BannersEnabled =>
        !NoBannersMode && EnabledForPlayer(ExperimentManager.BannersEnabled, ExperimentManager.BannersDisabledSegment);

    public bool InterstitialsEnabled =>
        !NoInterstitialsMode
        && EnabledForPlayer(ExperimentManager.InterstitialsEnabled, ExperimentManager.InterstitalsDisabledSegment);

    /// <summary>
    /// Unlike banners and interstitials, no purchase mode is checked here, so buying those away
    /// leaves rewarded videos on.
    /// </summary>
    public bool RewardedVideosEnabled =>
        EnabledForPlayer(ExperimentManager.RewardedVideosEnabled, ExperimentManager.RewardedVideoDisabledSegment);

    public virtual bool NoAdsMode => IapManager.NoAdsPurchased;
    public virtual bool CustomiseAllMode => IapManager.CustomisePurchased;
    public virtual bool NoInterstitialsMode => IapManager.NoInterstitialsMode;
    public virtual bool NoBannersMode => IapManager.NoBannersMode;
    public bool IapInitialised => IapManager.Initialised;

    public virtual bool GdprAvailable => AdvertManager.Available;

    /// <summary>
    /// Until the advert manager is activated the locale's region decides, and afterwards the
    /// manager's own answer does, so the result may change once activation completes.
    /// </summary>
    public virtual bool GdprApplicable =>
        GdprAvailable && (AdvertManagerKnowsRegion ? AdvertManager.GdprApplicable : Locale.GdprRegion);

    public virtual bool CcpaApplicable =>
        GdprAvailable && (AdvertManagerKnowsRegion ? AdvertManager.CcpaApplicable : Locale.CcpaRegion);

    private bool AdvertManagerKnowsRegion => AdvertManager.Available && AdvertManager.Activated;

    /// <summary>
    /// The experiment must be on, and the player's segment must not match the one it names as
    /// disabled.
    /// </summary>
    private bool EnabledForPlayer(IVariable<bool> enabled, IVariable<string?> disabledSegment) =>
        enabled.Value && !disabledSegment.Compare(TemplateInitialiser.Segment);
}
