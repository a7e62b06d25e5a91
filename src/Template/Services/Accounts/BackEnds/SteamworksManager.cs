namespace Template;

/// <summary>The account back end of the desktop store, which the exit scene logs out of; this build does not reach it.</summary>
public class SteamworksManager : PlaceholderLoginManager
{
    /// <summary>The game's number in the store.</summary>
    [Authored]
    public uint applicationId;
}
