using DisplayFlags = Orvane.Ui.LoadingScreen.DisplayFlags;

namespace Orvane.Ui;

/// <summary>Keeps a game's default loading screen, and shows one screen at a time.</summary>
public abstract class LoadingScreenManager : Manager
{
    [DebugLogging.Category]
    public const string logCategory = "LoadingScreen/LoadingScreenManager";

    private LoadingScreen? currentScreen;

    public UiManager UiManager { get; private set; } = null!;
    public bool Ready => defaultScreen is { Ready: true };

    protected LoadingScreen? defaultScreen { get; private set; }

    /// <summary>The name of the default screen's panel.</summary>
    protected abstract string LoadingScreenSceneName { get; }

    /// <summary>Starts loading the default screen.</summary>
    public virtual void Initialise(bool displayWhenLoaded = true)
    {
        if (defaultScreen is not null)
            throw new InvalidOperationException("Loading screen is already loaded/loading");

        var callbacks = new DefaultAsynchronousOperation<LoadingScreen>(screen =>
            OnDefaultScreenLoadComplete(screen, displayWhenLoaded)
        );
        defaultScreen = LoadingScreen.Create<LoadingScreen>(Initialiser, UiManager, LoadingScreenSceneName, callbacks);
    }

    /// <summary>Shows a screen in place of the current one.</summary>
    public virtual void Show(
        LoadingScreen loadingScreen,
        DisplayFlags flags = DisplayFlags.None,
        Action<LoadingScreen>? onFullyVisible = null
    )
    {
        currentScreen?.Hide();
        currentScreen = loadingScreen;
        loadingScreen.Display(flags, onFullyVisible);
    }

    /// <summary>Shows the default screen, which must be <see cref="Ready"/>.</summary>
    public virtual void Display(DisplayFlags flags = DisplayFlags.None, Action<LoadingScreen>? onFullyVisible = null) =>
        Show(
            defaultScreen ?? throw new InvalidOperationException("The loading screen has not been loaded."),
            flags,
            onFullyVisible
        );

    /// <summary>Hides the current screen; when there is none, the callback is given null at once.</summary>
    public virtual void Hide(Action<LoadingScreen?>? onFullyHidden = null)
    {
        if (currentScreen is null)
        {
            onFullyHidden?.Invoke(null);
            return;
        }

        currentScreen.Hide(hidden =>
        {
            if (currentScreen == hidden)
                currentScreen = null;
            onFullyHidden?.Invoke(hidden);
        });
    }

    protected abstract UiManager AcquireUiManager();

    protected void OnDefaultScreenLoadComplete(LoadingScreen loadingScreen, bool displayWhenLoaded)
    {
        if (displayWhenLoaded)
            Show(loadingScreen);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        UiManager = AcquireUiManager();
    }
}
