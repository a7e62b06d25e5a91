namespace Template;

/// <summary>The account back end that the exit scene logs out of; this build does not reach its service.</summary>
public class SteamworksManager : PlaceholderLoginManager
{
    /// <summary>The game's number in the store.</summary>
    [Authored]
    public uint applicationId;
}
