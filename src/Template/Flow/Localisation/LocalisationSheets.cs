namespace Template;

/// <summary>A text of the list of changes.</summary>
public sealed class LocalisationChangelog : LocalisationDataStorageNode;

/// <summary>The name of a country.</summary>
public sealed class LocalisationCountryName : LocalisationDataStorageNode;

/// <summary>A text of the privacy dialog.</summary>
public sealed class LocalisationGdpr : LocalisationDataStorageNode;

/// <summary>A text about purchases.</summary>
public sealed class LocalisationIap : LocalisationDataStorageNode;

/// <summary>A text of games that earn while the player is away.</summary>
public sealed class LocalisationIdle : LocalisationDataStorageNode;

/// <summary>A text of the loading screens.</summary>
public sealed class LocalisationLoading : LocalisationDataStorageNode;

/// <summary>A text of the notifications on the player's phone.</summary>
public sealed class LocalisationLocalNotifications : LocalisationDataStorageNode;

/// <summary>A text that many screens use.</summary>
public sealed class LocalisationShared : LocalisationDataStorageNode;

/// <summary>A text of the template's menus.</summary>
public sealed class LocalisationTemplate : LocalisationDataStorageNode;

/// <summary>A text of the account UI.</summary>
public sealed class LocalisationLogin : LocalisationDataStorageNode;
