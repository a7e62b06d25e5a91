namespace Template;

// The message that lists what the versions since the player's last visit changed.
public abstract partial class BasicTemplateGameManager
{
    public const string ChangelogVersionNumberKey = "BasicTemplateGameManager_ChangelogVersionNumber";
    public const string ChangelogMetaDataName = "metadata_changelog";
    public const string ChangelogTitleKey = "loc_changelog_title";
    public const string ChangelogButtonKey = "loc_changelog_button";

    /// <summary>The version whose changes the player has seen; 0 when none is saved.</summary>
    public VersionNumber ChangelogVersionNumber
    {
        get => SaveGameManager.GetVersionNumber(ChangelogVersionNumberKey);
        set => SaveGameManager.SetVersionNumber(ChangelogVersionNumberKey, value);
    }

    /// <summary>Whether the overlay has changes to show that the player has not seen.</summary>
    public bool ChangelogAvailable =>
        Overlay?.Changelog?.HasChanges(ChangelogVersionNumber, ApplicationVersion) ?? false;

    private static VersionNumber ApplicationVersion =>
        VersionNumber.TryParse(App.Options.Version, out var version) ? version : VersionNumber.Zero;

    /// <summary>Takes the application's version as seen, so that a new install shows no changelog.</summary>
    public void SkipChangelog() => ChangelogVersionNumber = ApplicationVersion;

    /// <summary>
    /// Shows the changes of the versions after the one last seen, up to this one, and takes this one as seen once the
    /// player closes them; with nothing to show, at once.
    /// </summary>
    public void ShowChangelog(Action? onComplete)
    {
        var current = ApplicationVersion;
        var body = Overlay?.Changelog?.FormatChanges(ChangelogVersionNumber, current) ?? "";
        if (Overlay is null || body.Length == 0)
        {
            Seen();
            return;
        }

        Overlay.ShowMessage(ChangelogTitleKey, body, ChangelogButtonKey, Seen);

        void Seen()
        {
            ChangelogVersionNumber = current;
            onComplete?.Invoke();
        }
    }
}
