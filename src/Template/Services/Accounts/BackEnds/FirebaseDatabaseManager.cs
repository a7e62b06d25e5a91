namespace Template;

/// <summary>An account back end over a hosted database, which this build does not reach; open to a game's own.</summary>
public class FirebaseDatabaseManager : PlaceholderLoginManager;
