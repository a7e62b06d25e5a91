namespace Template;

/// <summary>A record of the game's meta data.</summary>
public abstract class MetaDataStorageNodeGame : MetaDataStorageNode;
