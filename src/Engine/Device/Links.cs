namespace Engine.Device;

/// <summary>Opens web and mail links in the system's own programs, and announces the links that come in.</summary>
public static class Links
{
    static Links() => RunState.OnReset(() => Received = null);

    /// <summary>Raised with a link that reaches the running application; one that starts it is a launch option.</summary>
    public static event Action<string>? Received;

    public static void Receive(string link) => Received?.Invoke(link);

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
