namespace Orvane;

/// <summary>The base of a manager that connects to a push-notification service.</summary>
public abstract class PushNotificationManager : Manager
{
    public abstract void Initialise();
}
