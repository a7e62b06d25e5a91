using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace Engine.Desktop;

/// <summary>The desktop's language, its network, and its handlers for links.</summary>
internal sealed class DesktopDevice : IDevice
{
    private const string PlainLocale = "en-US";

    // Asking the system lists its interfaces, which is too dear for every frame.
    private static readonly TimeSpan reachabilityLifetime = TimeSpan.FromSeconds(2);

    private NetworkReachability reachability;
    private long reachabilityTimestamp = long.MinValue;

    public DeviceProfile Profile { get; } = new() { Locale = ReadLocale() };

    /// <summary>A desktop has no carrier network: any interface that is up, loopback aside, counts as local.</summary>
    public NetworkReachability Reachability
    {
        get
        {
            if (
                reachabilityTimestamp == long.MinValue
                || Stopwatch.GetElapsedTime(reachabilityTimestamp) > reachabilityLifetime
            )
            {
                reachability = NetworkInterface.GetIsNetworkAvailable()
                    ? NetworkReachability.ReachableViaLocalAreaNetwork
                    : NetworkReachability.NotReachable;
                reachabilityTimestamp = Stopwatch.GetTimestamp();
            }
            return reachability;
        }
    }

    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe"
        : OperatingSystem.IsMacOS() ? "open"
        : "xdg-open";

    public void Open(Uri link)
    {
        try
        {
            Process.Start(Opener, [link.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The link could not be opened: {exception.Message}");
        }
    }

    private static string ReadLocale()
    {
        foreach (var variable in (ReadOnlySpan<string>)["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            // The form is language_REGION.encoding@variant, of which only the language is always there.
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } setting)
                return setting.Split('.', '@')[0] is not ("" or "C" or "POSIX") and var name
                    ? name.Replace('_', '-')
                    : PlainLocale;
        }
        return !OperatingSystem.IsLinux() && CultureInfo.CurrentUICulture.Name is { Length: > 0 } system
            ? system
            : PlainLocale;
    }
}
