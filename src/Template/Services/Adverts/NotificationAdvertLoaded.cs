namespace Template;

/// <summary>An advert has finished loading.</summary>
public sealed class NotificationAdvertLoaded(AdType advertType) : BaseNotification
{
    public AdType AdvertType { get; } = advertType;
}
