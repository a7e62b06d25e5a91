namespace Template;

// The store's update of the game, looked for once loading is done and on each return, until one has been offered.
public abstract partial class BasicTemplateGameManager
{
    private bool seenPlatformUpdate;

    public bool PlatformUpdating { get; private set; }

    /// <summary>From 0 to 1, while <see cref="PlatformUpdating"/>.</summary>
    public float PlatformUpdateProgress { get; private set; }

    /// <summary>An update is there; this line accepts it at once.</summary>
    /// <param name="accept">Starts the download.</param>
    protected virtual void OnPlatformUpdateAvailable(Action accept) => accept();

    /// <summary>An update has downloaded; this line installs it at once.</summary>
    /// <param name="install">Installs it.</param>
    protected virtual void OnPlatformUpdateComplete(Action install) => install();

    /// <summary>Called when loading is complete: the check is then made, and remade on each resume.</summary>
    protected virtual void OnLoadComplete()
    {
        LoadingComplete = true;
        CheckForPlatformUpdate();
    }

    private void CheckForPlatformUpdate() =>
        CheckForPlatformUpdate(
            accept =>
            {
                seenPlatformUpdate = true;
                OnPlatformUpdateAvailable(accept);
            },
            progress => (PlatformUpdating, PlatformUpdateProgress) = (true, progress),
            install =>
            {
                PlatformUpdating = false;
                OnPlatformUpdateComplete(install);
            }
        );
}
