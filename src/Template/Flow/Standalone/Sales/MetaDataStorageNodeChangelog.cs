namespace Template;

/// <summary>The changes that one version brought.</summary>
public sealed class MetaDataStorageNodeChangelog : MetaDataStorageNode
{
    /// <summary>Dotted, such as 1.2.0.</summary>
    [Authored]
    public string version = "";

    /// <summary>Rich text.</summary>
    [Authored]
    public string changes = "";

    /// <summary>The version; a text that is not a version reads as 0, so that its changes are never listed.</summary>
    public VersionNumber Version => VersionNumber.TryParse(version, out var parsed) ? parsed : VersionNumber.Zero;
    public string Changes => changes;

    public override string GetDisplayName(int index, IReadOnlyList<DataStorageNode> nodeList) =>
        changes.Length == 0 ? version
        : changes.Length > 23 ? $"{version} [{changes[..20]}...]"
        : $"{version} [{changes}]";
}
