/*
 * Turns each screen's banner setting into a visibility and a position, and hands both to the
 * advert manager. PlaceBanner applies the two together for a screen, while SetBannerPosition alone
 * moves the banner without showing or hiding it. The last position sent is remembered, so the
 * manager hears only of changes.
 */
using BannerSetting = Template.RuntimeConfiguration.BannerSetting;

namespace Template;

// Where the banner stands on each screen, and whether it shows there.
public abstract partial class TemplateGameManager
{
    /// <summary>
    /// Starts at Bottom, so nothing is sent to the manager until a screen first asks for Top.
    /// </summary>
    private BannerPosition currentBannerPosition = BannerPosition.Bottom;

    public bool LaunchBannerVisible => BannerVisible(RuntimeConfiguration.launchBannerSetting);
    public bool MenuBannerVisible => BannerVisible(RuntimeConfiguration.menuBannerSetting);
    public bool GameBannerVisible => BannerVisible(RuntimeConfiguration.gameBannerSetting);

    /// <summary>
    /// Unlike the other three screens, this one also needs a loaded banner, through CanShowAdvert.
    /// Until there is one, ContinueBannerPosition is Bottom even if the setting is Top.
    /// </summary>
    public bool ContinueBannerVisible =>
        CanShowAdvert(AdType.Banner) && RuntimeConfiguration.continueBannerSetting != BannerSetting.Disabled;

    public BannerPosition LaunchBannerPosition =>
        GetBannerPosition(LaunchBannerVisible, RuntimeConfiguration.launchBannerSetting);
    public BannerPosition MenuBannerPosition =>
        GetBannerPosition(MenuBannerVisible, RuntimeConfiguration.menuBannerSetting);
    public BannerPosition GameBannerPosition =>
        GetBannerPosition(GameBannerVisible, RuntimeConfiguration.gameBannerSetting);
    public BannerPosition ContinueBannerPosition =>
        GetBannerPosition(ContinueBannerVisible, RuntimeConfiguration.continueBannerSetting);

    private bool AnyBannerVisible =>
        LaunchBannerVisible || MenuBannerVisible || GameBannerVisible || ContinueBannerVisible;

    public void SetBannerPosition(BannerState state)
    {
        var position = state switch
        {
            BannerState.Launch => LaunchBannerPosition,
            BannerState.Menu => MenuBannerPosition,
            BannerState.Game => GameBannerPosition,
            BannerState.Continue => ContinueBannerPosition,
            _ => throw new NotImplementedException($"There is no banner position for the state {state}."),
        };
        if (position == currentBannerPosition)
            return;

        AdvertManager.SetBannerPosition(position);
        currentBannerPosition = position;
    }

    /// <summary>The banner stays hidden, whatever is asked, while the switches forbid it.</summary>
    public void HideBannerAdvert(bool hide) =>
        AdvertManager.HideBannerAdvert(hide || !CanShowAdvertType(AdType.Banner));

    /// <summary>
    /// Top needs both a visible banner and the Top setting; every other case, a hidden banner
    /// included, gives Bottom.
    /// </summary>
    private static BannerPosition GetBannerPosition(bool visible, BannerSetting setting) =>
        visible && setting == BannerSetting.Top ? BannerPosition.Top : BannerPosition.Bottom;

    /// <summary>
    /// Looks only at the purchase and the setting. BannersEnabled and AdvertsDisabled are applied
    /// later, in CanRequestAdvert and HideBannerAdvert.
    /// </summary>
    private bool BannerVisible(BannerSetting setting) => !NoAdsMode && setting != BannerSetting.Disabled;

    /// <summary>
    /// Visibility is set before position, so a banner that has to go is told to hide before it is
    /// moved.
    /// </summary>
    private void PlaceBanner(BannerState state, bool visible)
    {
        HideBannerAdvert(!visible);
        SetBannerPosition(state);
    }
}
