namespace Template;

/// <summary>The save-game store that the template and the game share.</summary>
public sealed partial class TemplateSaveGameManager : SaveGameManager
{
    public bool PlatformInitialised { get; private set; }

    public void InitialisePlatform() => PlatformInitialised = true;
}
