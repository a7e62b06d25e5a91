/*
 * Gives the panel the nodes for one tip at a time: a single title, body and page number serve all
 * the tips.
 */
namespace Template;

/// <summary>The nodes of a panel that pages through tips.</summary>
public sealed class UiDataPanelTips : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeCanvas rootCanvas = new();

    [Authored]
    public UiDataStorageNodeCanvasGroup rootCanvasGroup = new();

    [Authored]
    public UiDataStorageNodeButton tapButton = new();

    [Authored]
    public UiDataStorageNodeText titleText = new(),
        bodyText = new();

    [Authored]
    public UiDataStorageNodeNumberText pageNumber = new(),
        pageCount = new();

    /// <summary>
    /// Separate from titleText and the page numbers, so emptying a text does not switch its toggle.
    /// </summary>
    [Authored]
    public UiDataStorageNodeSelectorToggle titleSelector = new(),
        pageSelector = new();
}
