namespace Orvane.AssetManagement;

/// <summary>A bundle did not arrive, and waits for the error handler to let it be tried again.</summary>
public sealed class NotificationDownloadOfAssetBundlesFailed : BaseNotification;
