namespace Orvane.Ui;

/// <summary>Tells an authoring tool from which folders to fill a sprite atlas. It does nothing in the running game.</summary>
public sealed class UiSpriteAtlasUpdater : Component
{
    [Authored]
    public bool informationOnly;

    [Authored]
    public bool includeAllUiScenes;

    [Authored]
    public SpriteAtlas? spriteAtlas;

    [Authored]
    public Folder[] folderList = [];

    [Authored]
    public UiSpriteAtlasUpdater[] exclusionList = [];

    [Authored]
    public string ignoreFilter = "";

    [Authored]
    public Sprite[] ignoreList = [];

    [Authored]
    public Sprite[] unusedSpriteList = [];

    /// <summary>What a folder's filter applies to.</summary>
    public enum FilterType
    {
        Sprites,
        Folders,
    }

    /// <summary>A folder of the content, and which of its sprites to take.</summary>
    public sealed record Folder(string folder, FilterType filterType, string filter);
}
