namespace Template;

public abstract partial class BaseTemplateInitialiser
{
    private readonly List<Uri> deepLinkList = [];

    public event Action<Uri, bool>? OnDeepLink;

    /// <summary>Takes a link of the game's own scheme, and ignores any other text.</summary>
    public virtual void RegisterDeepLink(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != RuntimeConfiguration.DeepLinkScheme)
            return;

        deepLinkList.Add(uri);
        OnDeepLink?.Invoke(uri, FirstSession);
    }

    /// <summary>Hands an action every link so far, and then each new one.</summary>
    public void RegisterDeepLinkAction(Action<Uri, bool> action)
    {
        deepLinkList.ForEach(uri => action(uri, FirstSession));
        OnDeepLink += action;
    }

    public void UnregisterDeepLinkAction(Action<Uri, bool> action) => OnDeepLink -= action;
}
