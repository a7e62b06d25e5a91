namespace Orvane;

/// <summary>The base of the framework's notifications.</summary>
public abstract class BaseNotification : INotification
{
    public override string ToString() => TypeHelper.GetDebugString(this);
}
