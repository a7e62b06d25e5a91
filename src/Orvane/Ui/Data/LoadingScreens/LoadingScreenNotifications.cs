namespace Orvane.Ui;

/// <summary>A loading screen has begun to show.</summary>
public sealed class NotificationLoadingScreenStart(LoadingScreen screen) : BaseNotification
{
    public readonly LoadingScreen loadingScreen = screen;
}

/// <summary>A loading screen has come fully into view.</summary>
public sealed class NotificationOnLoadingScreenFullyVisible(LoadingScreen screen) : BaseNotification
{
    public readonly LoadingScreen loadingScreen = screen;
}

/// <summary>A loading screen has gone fully out of view.</summary>
public sealed class NotificationOnLoadingScreenFullyHidden(LoadingScreen screen) : BaseNotification
{
    public readonly LoadingScreen loadingScreen = screen;
}
