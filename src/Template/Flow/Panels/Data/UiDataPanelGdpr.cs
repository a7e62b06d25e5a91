/*
 * Keeps the nodes of several privacy screens side by side in one root, with modeSelector choosing
 * by GdprMode. Nothing here records which screen a node belongs to.
 */
namespace Template;

/// <summary>The nodes of the privacy screens: consent, settings and requests for data.</summary>
public sealed class UiDataPanelGdpr : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeSelectorGdprMode modeSelector = new();

    [Authored]
    public UiDataStorageNodeAnimate fadeAnimate = new();

    [Authored]
    public UiDataStorageNodeButton acceptButton = new(),
        rejectButton = new(),
        closeButton = new(),
        settingsButton = new(),
        privacyOptionsButton = new(),
        informationButton = new(),
        forgetButton = new(),
        accessButton = new(),
        backButton = new(),
        sendButton = new(),
        deviceSettingsButton = new();

    [Authored]
    public UiDataStorageNodeSwitch ageSwitch = new(),
        analyticsSwitch = new(),
        adsSwitch = new(),
        ccpaAllowSaleSwitch = new();

    [Authored]
    public UiDataStorageNodeText accessTitleText = new();

    /// <summary>
    /// These two buttons pair with nameText and emailText. The third raw text, idfaText, has no
    /// entry button.
    /// </summary>
    [Authored]
    public UiDataStorageNodeTextEntryButton nameButton = new(),
        emailButton = new();

    [Authored]
    public UiDataStorageNodeRawText nameText = new(),
        emailText = new(),
        idfaText = new();

    [Authored]
    public UiDataStorageNodeUrlButton policyButton = new(),
        partnerButton = new(),
        iosResetButton = new(),
        androidResetButton = new();

    /// <summary>
    /// Two separate toggles, set apart from modeSelector and deviceSelector, so a change of mode
    /// does not by itself change them.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorToggle limitedSelector = new(),
        attSelector = new();

    [Authored]
    public UiDataStorageNodeSelectorDevice deviceSelector = new();

    /// <summary>
    /// Plain strings rather than nodes, with these defaults until something else is assigned. There
    /// are two titles but one accessTitleText node.
    /// </summary>
    [Authored]
    public string webClose = "Close",
        accessTitle = "Access my data",
        deleteTitle = "Delete my data";
}
