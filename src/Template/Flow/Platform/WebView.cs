namespace Template;

/// <summary>A web page on show, which lasts until the platform reports it closed.</summary>
public sealed class WebView : Component, IWebPageListener
{
    public event Action<string>? HasOpened;
    public event Action<string>? HasClosed;
    public event Action<string>? StoreHasOpened;
    public event Action<string>? MailToHasOpened;

    /// <summary>The way up that a page is held to.</summary>
    public enum Orientation
    {
        Unspecified = -1,
        Landscape,
        Portrait,
    }

    /// <summary>Shows a page. It always scrolls, whatever <paramref name="allowScroll"/> says.</summary>
    public static WebView OpenWebView(
        string url,
        string title,
        string closeButtonText,
        bool displayTitleBar = true,
        bool allowScroll = true,
        Orientation orientation = Orientation.Unspecified,
        bool interceptMailTo = false,
        string deepLinkScheme = ""
    )
    {
        var view = new SceneObject(nameof(WebView)).AddComponent<WebView>();
        var style = displayTitleBar ? "default" : "notitle";
        Phone.WebViewer.Show(
            new WebPageRequest(url, title, closeButtonText, style, (int)orientation, interceptMailTo, deepLinkScheme),
            view
        );
        return view;
    }

    public void Close() => Phone.WebViewer.Close();

    public void OnOpen(string parameter) => HasOpened?.Invoke(parameter);

    public void OnClose(string parameter)
    {
        HasClosed?.Invoke(parameter);
        SceneObject.Destroy();
    }

    public void OnStore(string parameter) => StoreHasOpened?.Invoke(parameter);

    public void OnMailTo(string parameter) => MailToHasOpened?.Invoke(parameter);
}
