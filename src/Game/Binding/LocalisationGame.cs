namespace Game;

/// <summary>A text of the game's own screens.</summary>
public sealed class LocalisationGame : LocalisationDataStorageNode;
