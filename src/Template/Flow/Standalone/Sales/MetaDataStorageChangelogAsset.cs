/*
 * Binds the changelog table to its record type and adds one name prefix to the inherited ones.
 */
namespace Template;

/// <summary>The table of the changelog.</summary>
public sealed class MetaDataStorageChangelogAsset : DataStorageAsset
{
    public override Type BaseNodeType => typeof(MetaDataStorageNodeChangelog);
    public override string[] NamePrefixList => [.. base.NamePrefixList, "MetaDataStorageChangelog"];
}
