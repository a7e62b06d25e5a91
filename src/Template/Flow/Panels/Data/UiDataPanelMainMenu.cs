/*
 * Declares the menu's nodes, while the other part of the class arranges the store ones into
 * StoreButtons. Fields that serve one button share a prefix, such as storeBasicButton,
 * storeBasicText and storeBasicBounce, but only StoreButtons joins them in code. An Authored
 * attribute above several fields applies to each of them, and each field starts with its own new
 * node.
 */
namespace Template;

/// <summary>The nodes of the main menu, its navigation bar and its settings sheet.</summary>
public sealed partial class UiDataPanelMainMenu : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeCanvas rootCanvas = new();

    [Authored]
    public UiDataStorageNodeButton startButton = new(),
        extraLifeButton = new();

    [Authored]
    public UiDataStorageNodeImage logo = new();

    [Authored]
    public UiDataStorageNodeNumberText highScore = new(),
        previousScore = new(),
        currency = new();

    /// <summary>
    /// Takes the same MenuState enumeration as the menuSelector of the continue offer, so a new
    /// state concerns both panels.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorMenu stateSelector = new();

    [Authored]
    public UiDataStorageNodeSelectorBannerSetting bannerSelector = new();

    [Authored]
    public UiDataStorageNodeSelectorToggle extraLifeSelector = new(),
        startButtonSelector = new(),
        scoreSelector = new(),
        currencySelector = new();

    /// <summary>
    /// Takes the sum of the wanted ButtonId flags: NoAds (1) and Settings (1024) give 1025.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorNavigationBarBitmask navigationButtonMask = new();

    /// <summary>
    /// ButtonId has no flag for shareButton or streakButton, so navigationButtonMask cannot name
    /// them. The streak button has streakSelector instead.
    /// </summary>
    [Authored]
    public UiDataStorageNodeButton shareButton = new(),
        uploadButton = new(),
        leaderboardButton = new(),
        rateButton = new(),
        noAdsButton = new(),
        streakButton = new(),
        rewardButton = new();

    [Authored]
    public UiDataStorageNodeSelectorToggle streakSelector = new(),
        streakNotificationSelector = new();

    [Authored]
    public UiDataStorageNodeNumberText streakNoticationCount = new(),
        rewardAmountText = new();

    /// <summary>
    /// A store entrance needs six fields: button, badge selector, badge text, text, backing image
    /// and bounce. A new one also needs a ButtonId flag and an entry in StoreButtons, or loops over
    /// that list will pass it by.
    /// </summary>
    [Authored]
    public UiDataStorageNodeButton storeBasicButton = new(),
        storePremiumButton = new(),
        storeSpecialButton = new(),
        storeEnvironmentButton = new(),
        storeCombinedButton = new();

    [Authored]
    public UiDataStorageNodeSelectorToggle storeBasicButtonBadgeSelector = new(),
        storePremiumButtonBadgeSelector = new(),
        storeSpecialButtonBadgeSelector = new(),
        storeEnvironmentButtonBadgeSelector = new(),
        storeCombinedButtonBadgeSelector = new();

    [Authored]
    public UiDataStorageNodeNumberText storeBasicBadgeText = new(),
        storePremiumBadgeText = new(),
        storeSpecialBadgeText = new(),
        storeEnvironmentBadgeText = new(),
        storeCombinedBadgeText = new();

    [Authored]
    public UiDataStorageNodeText likeText = new(),
        uploadText = new(),
        leaderboardText = new(),
        rateText = new(),
        storeBasicText = new(),
        storePremiumText = new(),
        storeSpecialText = new(),
        storeEnvironmentText = new(),
        storeCombinedText = new();

    /// <summary>
    /// Matches the texts above name for name, so a button that gains a text here needs its backing
    /// image too.
    /// </summary>
    [Authored]
    public UiDataStorageNodeImage likeTextBackingImage = new(),
        uploadTextBackingImage = new(),
        leaderboardTextBackingImage = new(),
        rateTextBackingImage = new(),
        storeBasicTextBackingImage = new(),
        storePremiumTextBackingImage = new(),
        storeSpecialTextBackingImage = new(),
        storeEnvironmentTextBackingImage = new(),
        storeCombinedTextBackingImage = new();

    /// <summary>
    /// The store bounces are also reached through StoreButton.Bounces. The like, upload,
    /// leaderboard, rate, reward and noAds ones are outside that list and must be set through their
    /// own fields.
    /// </summary>
    [Authored]
    public UiDataStorageNodeBounce likeBounce = new(),
        uploadBounce = new(),
        leaderboardBounce = new(),
        rateBounce = new(),
        storeBasicBounce = new(),
        storePremiumBounce = new(),
        storeSpecialBounce = new(),
        storeEnvironmentBounce = new(),
        storeCombinedBounce = new(),
        rewardBounce = new(),
        noAdsBounce = new();

    [Authored]
    public UiDataStorageNodeButton settingsButton = new(),
        soundButton = new(),
        musicButton = new(),
        hapticButton = new(),
        nameButton = new(),
        restoreButton = new(),
        gdprButton = new();

    [Authored]
    public UiDataStorageNodeAntiButton settingsCloseButton = new();

    /// <summary>
    /// The three enabled selectors are separate from settingsAvailability: one tells whether sound,
    /// say, is on, the other which entries the sheet offers.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorToggle settingsMenuSelector = new(),
        soundEnabledSelector = new(),
        musicEnabledSelector = new(),
        hapticEnabledSelector = new();

    [Authored]
    public UiDataStorageNodeRawText nameText = new();

    [Authored]
    public UiDataStorageNodeAnimate settingsMenuAnimate = new();

    /// <summary>
    /// A bitmask, so one value can select several entries of the sheet at once.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorSettingsAvailability settingsAvailability = new();
}
