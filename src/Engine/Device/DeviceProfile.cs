namespace Engine.Device;

/// <summary>What the device says of itself. A desktop presents itself as an ordinary Android phone.</summary>
public sealed record DeviceProfile
{
    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;
    public string Model { get; init; } = "Desktop";
    public string OperatingSystem { get; init; } = Environment.OSVersion.VersionString;

    /// <summary>The release of the phone system that the device presents itself as.</summary>
    public string SystemRelease { get; init; } = "14";

    /// <summary>The player's language and region, such as "pt-BR".</summary>
    public string Locale { get; init; } = "en-US";

    /// <summary>Dots per inch; when null, whatever gives the screen a phone's diagonal.</summary>
    public float? Dpi { get; init; }

    /// <summary>The pixels that a notch or system bars cover at each edge: left, bottom, right and top.</summary>
    public Vector4 UnsafeMargins { get; init; }

    /// <summary>Which way round the device is held; when null, the usual way for the screen's shape.</summary>
    public ScreenOrientation? Orientation { get; init; }
}
