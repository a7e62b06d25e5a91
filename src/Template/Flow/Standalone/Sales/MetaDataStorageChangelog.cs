namespace Template;

/// <summary>The changes of each version, which the overlay lists for the versions that the player has not seen.</summary>
public sealed class MetaDataStorageChangelog : MetaDataStorage
{
    public override Type AssetType => typeof(MetaDataStorageChangelogAsset);

    /// <summary>Whether a version after the one last seen and up to the current one has changes listed.</summary>
    public bool HasChanges(VersionNumber previous, VersionNumber current) =>
        GetDataStorage<MetaDataStorageNodeChangelog>().Exists(record => Unseen(record, previous, current));

    /// <summary>The rich text that lists those versions and their changes, the newest first.</summary>
    public string FormatChanges(VersionNumber previous, VersionNumber current) =>
        string.Concat(
            GetDataStorage<MetaDataStorageNodeChangelog>()
                .Where(record => Unseen(record, previous, current))
                .OrderByDescending(record => record.Version)
                .Select(record =>
                    $"<size=75%><alpha=#7f>v{record.version}<alpha=#ff></size><br>{record.Changes}<br><br>"
                )
        );

    private static bool Unseen(MetaDataStorageNodeChangelog record, VersionNumber previous, VersionNumber current) =>
        previous < record.Version && record.Version <= current;
}
