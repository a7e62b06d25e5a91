namespace Template;

/// <summary>The place of the desktop store's server-side service, which this build has none of.</summary>
public class SteamServerManager : Manager;
