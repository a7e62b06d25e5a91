namespace Template;

/// <summary>A fixed address, outliving scenes, at which platform code can leave a link for the current initialiser.</summary>
public sealed class DeepLinkReceiver : Component
{
    private static DeepLinkReceiver? instance;

    private BaseTemplateInitialiser? initialiser;

    static DeepLinkReceiver() => RunState.OnReset(() => instance = null);

    /// <summary>Sends the links that arrive from now on to an initialiser.</summary>
    public static void Activate(BaseTemplateInitialiser initialiser)
    {
        instance = instance.OrNull() ?? new SceneObject(nameof(DeepLinkReceiver)).AddComponent<DeepLinkReceiver>();
        instance.initialiser = initialiser;
    }

    /// <summary>Stops sending links to an initialiser, unless another has taken its place already.</summary>
    public static void Deactivate(BaseTemplateInitialiser initialiser)
    {
        if (instance?.initialiser == initialiser)
            instance.initialiser = null;
    }

    public void RegisterDeviceDeepLink(string? url) => initialiser?.RegisterDeviceDeepLink(url);

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
