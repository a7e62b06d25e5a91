/*
 * Groups the nodes of the entry list, the text prompt and the slider prompt under one root, with
 * modeSelector choosing by DebugMenuMode.
 */
namespace Template;

/// <summary>The nodes of a debug menu: its entries, and its text and slider prompts.</summary>
public sealed class UiDataPanelDebugMenu : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeSelectorDebugMenuMode modeSelector = new();

    [Authored]
    public UiDataStorageNodeCell debugButtonCell = new();

    [Authored]
    public UiDataStorageNodeList debugButtonList = new();

    /// <summary>
    /// Each prompt has its own cancel and accept pair, so handlers for the text prompt do not serve
    /// the slider prompt.
    /// </summary>
    [Authored]
    public UiDataStorageNodeButton debugButton = new(),
        debugCloseButton = new(),
        debugInputCancelButton = new(),
        debugInputAcceptButton = new(),
        debugSliderCancelButton = new(),
        debugSliderAcceptButton = new();

    [Authored]
    public UiDataStorageNodeRawText debugButtonText = new(),
        debugFPSText = new(),
        debugTestText = new(),
        debugInfoText = new(),
        debugInputText = new();

    /// <summary>
    /// One toggle for each prompt. They are independent nodes, so switching one on does not switch
    /// the other off.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorToggle debugInputToggle = new(),
        debugSliderToggle = new();

    [Authored]
    public UiDataStorageNodeInput debugInput = new();

    [Authored]
    public UiDataStorageNodeSlider debugInputSlider = new();

    [Authored]
    public UiDataStorageNodeNumberText debugSliderMin = new(),
        debugSliderMax = new(),
        debugSliderProgress = new();
}
