namespace Engine.Device;

/// <summary>The pages of the system's settings that an application may send the player to.</summary>
public interface ISettingsPages
{
    void OpenApplicationDetails(string applicationIdentifier);

    void OpenAdvertPrivacy();
}

/// <summary>Stands in for the system's settings by remembering which page was last asked for.</summary>
public sealed class LocalSettingsPages : ISettingsPages
{
    public const string AdvertPrivacy = "advert-privacy";

    /// <summary>An application's identifier, or <see cref="AdvertPrivacy"/>.</summary>
    public string? LastOpened { get; private set; }

    public void OpenApplicationDetails(string applicationIdentifier) => LastOpened = applicationIdentifier;

    public void OpenAdvertPrivacy() => LastOpened = AdvertPrivacy;
}
