namespace Engine.Device;

/// <summary>Shows web pages on the application's behalf.</summary>
public interface IWebViewer
{
    /// <summary>Shows a page. The listener hears of it on the main thread, never inside this call.</summary>
    void Show(WebPageRequest request, IWebPageListener listener);

    void Close();
}

/// <summary>Hears what becomes of a web page. Every page ends with <see cref="OnClose"/>, even one that never opened.</summary>
public interface IWebPageListener
{
    void OnOpen(string parameter);

    void OnClose(string parameter);

    /// <summary>The player followed a link to the store.</summary>
    void OnStore(string parameter);

    /// <summary>The player followed a mail link that the request asked to intercept.</summary>
    void OnMailTo(string parameter);
}

/// <summary>A web page and how to frame it.</summary>
/// <param name="Style">"default" with a title bar, "notitle" without.</param>
/// <param name="Orientation">0 for landscape, 1 for portrait, -1 for either.</param>
public sealed record WebPageRequest(
    string Url,
    string Title,
    string CloseButtonText,
    string Style,
    int Orientation,
    bool InterceptMailTo,
    string DeepLinkScheme
);

/// <summary>Hands pages to the system's browser. They are then out of sight, so each counts as closed at once.</summary>
public sealed class SystemBrowser : IWebViewer
{
    public WebPageRequest? LastRequest { get; private set; }

    public void Show(WebPageRequest request, IWebPageListener listener)
    {
        LastRequest = request;
        if (Links.Open(request.Url))
            MainThread.Post(() => listener.OnOpen(request.Url));
        MainThread.Post(() => listener.OnClose(request.Url));
    }

    // A page in the system's browser is beyond the application's reach, and has counted as closed since it was shown.
    public void Close() { }
}
