namespace Template;

// Deep links of the game's own scheme, the privacy policy, and the other applications on the device.
public abstract partial class BaseTemplateInitialiser
{
    private readonly List<Uri> deepLinkList = [];

    /// <summary>Raised with each link of the game's own scheme, and whether this is the first session.</summary>
    public event Action<Uri, bool>? OnDeepLink;

    public string DeepLinkIdentifier => RuntimeConfiguration.DeepLinkIdentifier;
    public bool PrivacyPolicyUrlValid => !string.IsNullOrEmpty(RuntimeConfiguration.privacyPolicyUrl);

    /// <summary>Takes a link from the device, which gives an empty one when it has none.</summary>
    public virtual void RegisterDeviceDeepLink(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            RegisterDeepLink(url);
    }

    /// <summary>Accepts a link of the game's own scheme, and drops any other text.</summary>
    public virtual void RegisterDeepLink(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == RuntimeConfiguration.DeepLinkScheme)
            Faults.Guard(InvokeDeepLinkAction, uri);
    }

    public void InvokeDeepLinkAction(Uri uri)
    {
        deepLinkList.Add(uri);
        OnDeepLink?.Invoke(uri, FirstSession);
    }

    /// <summary>Calls an action with every link so far, and then with each new one.</summary>
    public void RegisterDeepLinkAction(Action<Uri, bool> action)
    {
        for (var i = 0; i < deepLinkList.Count; i++)
            action(deepLinkList[i], FirstSession);
        OnDeepLink += action;
    }

    public void UnregisterDeepLinkAction(Action<Uri, bool> action) => OnDeepLink -= action;

    /// <summary>Opens the privacy policy, and says whether there is one.</summary>
    public bool ShowPrivacyPolicy(string title, string closeButtonText)
    {
        if (PrivacyPolicyUrlValid)
            WebView.OpenWebView(RuntimeConfiguration.privacyPolicyUrl!, title, closeButtonText);
        return PrivacyPolicyUrlValid;
    }

    /// <summary>
    /// Whether another application is on the device. This platform goes by its identifier alone, and a store that
    /// cannot answer counts as a no.
    /// </summary>
    public bool ApplicationInstalled(string applicationIdentifier, string? deepLinkIdentifier, string? schemePrefix)
    {
        try
        {
            return Phone.AppStore.IsInstalled(applicationIdentifier);
        }
        catch (Exception fault)
        {
            Faults.Report(fault);
            return false;
        }
    }

    private void ListenForDeepLinks()
    {
        DeepLinkReceiver.Activate(this);
        RegisterDeviceDeepLink(App.Options.DeepLink);
        Links.Received += RegisterDeviceDeepLink;
    }

    private void StopListeningForDeepLinks()
    {
        DeepLinkReceiver.Deactivate(this);
        Links.Received -= RegisterDeviceDeepLink;
    }
}
