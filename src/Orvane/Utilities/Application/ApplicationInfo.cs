using System.Globalization;

namespace Orvane;

/// <summary>The build number, as version texts show it.</summary>
public static class ApplicationInfo
{
    /// <summary>Empty when the build has none.</summary>
    public static string BuildNumber => App.Options.BuildNumber?.ToString(CultureInfo.InvariantCulture) ?? "";

    /// <summary>What follows the version: a dot and the build number, or nothing.</summary>
    public static string BuildNumberSuffix => BuildNumber.Length == 0 ? "" : "." + BuildNumber;
}
