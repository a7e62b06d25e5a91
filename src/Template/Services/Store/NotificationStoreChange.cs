namespace Template;

/// <summary>Posted when the store panel closes after something was bought or selected.</summary>
public sealed class NotificationStoreChange : BaseNotification;
