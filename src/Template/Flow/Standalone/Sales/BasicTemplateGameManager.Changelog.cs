namespace Template;

// Outline of the hand-offs between the standalone line and its changelog; both sides are being written.
public abstract partial class BasicTemplateGameManager
{
    public const string ChangelogVersionNumberKey = "BasicTemplateGameManager_ChangelogVersionNumber";

    /// <summary>Takes the application's version as seen, so that a new install shows no changelog.</summary>
    public void SkipChangelog() { }
}

/// <summary>The changes of each version, which the overlay lists for the versions that the player has not seen.</summary>
public sealed class MetaDataStorageChangelog : MetaDataStorage;
