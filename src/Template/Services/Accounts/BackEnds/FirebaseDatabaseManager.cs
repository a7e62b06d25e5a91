namespace Template;

/// <summary>An account back end whose service this build does not reach; a game may derive its own from it.</summary>
public class FirebaseDatabaseManager : PlaceholderLoginManager;
