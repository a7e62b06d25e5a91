/*
 * Keeps the nodes of the streak and those of the games in one flat root, told apart by the
 * prefixes streak and game.
 */
namespace Template;

/// <summary>The nodes of a panel that shows a streak of days, and pages of games.</summary>
public sealed class UiDataPanelStreak : UiDataStorageNodePanel
{
    [Authored]
    public UiDataStorageNodeButton backButton = new(),
        streakButton = new(),
        uploadButton = new(),
        gameButton = new();

    [Authored]
    public UiDataStorageNodeTransform gamesSectionTransform = new();

    [Authored]
    public UiDataStorageNodeAspectRatioFitter aspectRatioFitter = new();

    [Authored]
    public UiDataStorageNodeList pageList = new(),
        gridList = new();

    /// <summary>
    /// There is one set of game nodes, namely gameButton, gameIcon, gameHighScore and
    /// gamePlayedToggle, however many games the lists hold.
    /// </summary>
    [Authored]
    public UiDataStorageNodeCell gameCell = new();

    [Authored]
    public UiDataStorageNodeNumberText streakDayCount = new(),
        gameHighScore = new();

    [Authored]
    public UiDataStorageNodeText streakDaysText = new();

    [Authored]
    public UiDataStorageNodeImageUrl gameIcon = new();

    [Authored]
    public UiDataStorageNodeSelectorToggle gamePlayedToggle = new();
}
