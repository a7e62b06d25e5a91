namespace Template;

/// <summary>The place of a server-side service, which this build has none of.</summary>
public class SteamServerManager : Manager;
