using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Engine.Desktop;

/// <summary>The desktop's language, and its handlers for links.</summary>
internal sealed class DesktopDevice : IDevice
{
    private const string PlainLocale = "en-US";

    public DeviceProfile Profile { get; } = new() { Locale = ReadLocale() };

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
