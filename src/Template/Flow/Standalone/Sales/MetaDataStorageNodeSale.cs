namespace Template;

/// <summary>A record of the sale sheet.</summary>
public abstract class MetaDataStorageNodeSale : MetaDataStorageNode;
