namespace Engine.Device;

/// <summary>The device that the application runs on.</summary>
public static class ThisDevice
{
    private const string IdentifierKey = "Engine_DeviceIdentifier";

    public static DeviceProfile Profile => App.Host.Device.Profile;

    public static NetworkReachability Reachability => App.Host.Device.Reachability;

    /// <summary>A random identifier, made on first use and stored; it says nothing about the machine.</summary>
    public static string Identifier
    {
        get
        {
            if (Preferences.GetString(IdentifierKey) is { Length: > 0 } stored)
                return stored;

            var identifier = Guid.NewGuid().ToString("N");
            Preferences.SetString(IdentifierKey, identifier);
            Preferences.Save();
            return identifier;
        }
    }
}
