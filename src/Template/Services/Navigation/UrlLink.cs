namespace Template;

/// <summary>Opens the web page that a tapped link of a rich text names.</summary>
public sealed class UrlLink : Component, IClickHandler
{
    /// <summary>The text; by default the one on the same object.</summary>
    [Authored]
    public RichText? richText;

    /// <summary>Whether the page opens inside the game rather than in the system's browser.</summary>
    [Authored]
    public bool useWebView = true;

    public void OnClick(PointerEvent press)
    {
        if (
            !Uri.TryCreate(richText?.LinkAt(press.Position), UriKind.Absolute, out var uri)
            || uri.Scheme is not ("http" or "https")
        )
            return;

        if (useWebView)
            WebView.OpenWebView(uri.AbsoluteUri, App.Options.ProductName, "Close");
        else
            Links.Open(uri.AbsoluteUri);
    }

    protected override void OnCreate() => richText ??= SceneObject.GetComponent<RichText>();
}
