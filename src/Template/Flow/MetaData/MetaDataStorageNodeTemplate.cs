namespace Template;

/// <summary>A record of the template's meta data.</summary>
public abstract class MetaDataStorageNodeTemplate : MetaDataStorageNode;
