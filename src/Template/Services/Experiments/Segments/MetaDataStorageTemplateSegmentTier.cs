namespace Template;

/// <summary>Puts a device region in a tier of segments.</summary>
public sealed class MetaDataStorageTemplateSegmentTier : MetaDataStorageNodeTemplate
{
    [Authored]
    public string region = "",
        tier = "";

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) => $"{region} ({tier})";
}
