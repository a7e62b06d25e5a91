/*
 * Declares the nodes as public fields that each start as a node of their own, so the panel's code
 * can reach them by name; it holds no logic.
 */
namespace Template;

/// <summary>The nodes of the continue offer.</summary>
public sealed class UiDataPanelContinue : UiDataStorageNodePanel
{
    /// <summary>
    /// A bitmask over ContinueButton, so one value can select several buttons together, while
    /// layoutSelector takes a plain enumeration value.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorContinueState continueState = new();

    [Authored]
    public UiDataStorageNodeButton skipButton = new(),
        skipButtonIAP = new(),
        continueButton = new(),
        shareButton = new(),
        noThanksButton = new();

    [Authored]
    public UiDataStorageNodeText skipPrice = new(),
        noThanksText = new();

    [Authored]
    public UiDataStorageNodeSelectorMenu menuSelector = new();

    [Authored]
    public UiDataStorageNodeNumberText score = new(),
        highScore = new(),
        countdownText = new();

    [Authored]
    public UiDataStorageNodeSelectorToggle scoreSelector = new(),
        noThanksSelector = new();

    [Authored]
    public UiDataStorageNodeSelectorContinueLayout layoutSelector = new();

    /// <summary>
    /// The countdown has two nodes, this one and countdownText, and nothing here ties them, so both
    /// need updating.
    /// </summary>
    [Authored]
    public UiDataStorageNodeProgress countdownProgress = new();
}
