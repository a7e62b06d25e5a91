namespace Engine.Device;

/// <summary>Opens web and mail links in the system's own programs.</summary>
public static class Links
{
    /// <summary>Opens an http, https or mailto link; anything else is refused with false.</summary>
    public static bool Open(string? link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning("Only http, https and mailto links can be opened.");
            return false;
        }

        App.Host.Device.Open(uri);
        return true;
    }
}
