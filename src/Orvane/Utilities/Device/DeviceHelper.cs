namespace Orvane.Helper;

/// <summary>Facts about the device, read afresh on each access.</summary>
public static class DeviceHelper
{
    /// <summary>The diagonal in inches from which a screen is a tablet's.</summary>
    public const float MaximumPhoneScreenSize = 6.5f;

    public static string Platform => IsIos ? "iOS" : "Android";
    public static bool IsAndroid => ThisDevice.Profile.Platform == DevicePlatform.Android;
    public static bool IsIos => ThisDevice.Profile.Platform == DevicePlatform.Ios;
    public static bool IsIPhoneX => IsIos && Screen.SafeArea != Screen.Rect;
    public static bool UseMouseInput => false;
    public static bool IsGooglePlayGamesPc => false;

    /// <summary>The screen's diagonal in inches; 0 when its density is unknown.</summary>
    public static float PhysicalScreenSize => ScreenDpi > float.Epsilon ? Screen.Size.Length() / ScreenDpi : 0;

    public static bool IsTablet => PhysicalScreenSize >= MaximumPhoneScreenSize;
    public static float ScreenDpi => Screen.Dpi;
    public static float PointDpi => 160;

    public static string OsVersionString => ThisDevice.Profile.SystemRelease;

    public static VersionNumber OsVersion =>
        VersionNumber.TryParse(OsVersionString, out var version) ? version : VersionNumber.Zero;

    public static string DeviceId => ThisDevice.Identifier;

    /// <summary>A new table of the facts that the first launch reports to analytics.</summary>
    public static Dictionary<string, object> Data =>
        new()
        {
            ["Platform"] = Platform,
            ["Model"] = ThisDevice.Profile.Model,
            ["BatteryStatus"] = Phone.Battery.Status.ToString(),
            ["BatteryLevel"] = Phone.Battery.Level,
            ["ScreenSize"] = PhysicalScreenSize,
            ["Tablet"] = IsTablet,
            ["ScreenWidth"] = Screen.Width,
            ["ScreenHeight"] = Screen.Height,
            ["ScreenSafeWidth"] = Screen.SafeArea.Width,
            ["ScreenSafeHeight"] = Screen.SafeArea.Height,
        };
}
