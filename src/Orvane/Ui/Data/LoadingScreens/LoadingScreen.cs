/*
 * Loads a panel, then shows and hides it by driving one transition and listening for that
 * transition's two ends. Create makes the screen and calls Setup, which starts the load; until the
 * panel arrives, Display and Hide throw. Display enables the canvas and sends the transition
 * forward, or straight to its end. Hide sends it backward, and the canvas stays enabled until the
 * start is reached, when the screen is either disposed or kept with its canvas disabled for
 * another showing.
 */
namespace Orvane.Ui;

/// <summary>A panel that outlives scene changes, and is shown and hidden through its transition once it is ready.</summary>
public class LoadingScreen : BaseNotificationObject
{
    [DebugLogging.Category]
    public const string logCategory = "LoadingScreen/LoadingScreen";

    private UiManager uiManager = null!;
    /// <summary>
    /// Kept from the latest Display until the transition out completes, which reads
    /// DisposeWhenHidden from it.
    /// </summary>
    private DisplayFlags displayFlags;
    private IHandle? panelLoadHandle;

    /// <summary>Raised once, at the end of the next showing, after which its subscribers are dropped.</summary>
    public event Action<LoadingScreen>? fullyVisibleEvent;

    /// <summary>Raised once, at the end of the next hiding, after which its subscribers are dropped.</summary>
    public event Action<LoadingScreen>? fullyHiddenEvent;

    /// <summary>How a screen comes and goes.</summary>
    [Flags]
    public enum DisplayFlags
    {
        None = 0,
        /// <summary>
        /// Each flag is one bit, so Instant with DisposeWhenHidden is 3, and HasFlag finds both.
        /// </summary>
        Instant = 1,
        DisposeWhenHidden = 2,
    }

    public bool Ready => panel is not null;

    protected UiManager.Panel? panel { get; private set; }
    protected UiDataPanelLoadingScreen? panelData { get; private set; }

    private UiDataPanelLoadingScreen ReadyData =>
        panelData ?? throw new InvalidOperationException($"The loading screen {Name} is not ready.");

    public static TScreen Create<TScreen>(
        IInitialiser initialiser,
        UiManager uiManager,
        string screenName,
        IAsynchronousOperation<LoadingScreen> callbacks,
        AssetManager.IHandle? parentHandle = null
    )
        where TScreen : LoadingScreen
    {
        var screen = Create<TScreen>();
        screen.Setup(initialiser, uiManager, screenName, callbacks, parentHandle);
        return screen;
    }

    /// <summary>Starts loading the panel, which arrives hidden.</summary>
    public void Setup(
        IInitialiser initialiser,
        UiManager manager,
        string screenName,
        IAsynchronousOperation<LoadingScreen> callbacks,
        AssetManager.IHandle? parentHandle = null
    )
    {
        void Arrive(UiManager.Panel loaded)
        {
            OnMainPanelLoaded(loaded);
            panelLoadHandle = null;
            callbacks.OnComplete(this);
        }

        Setup(initialiser);
        (uiManager, Name) = (manager, screenName);
        var operation = new DefaultAsynchronousOperation<UiManager.Panel>(Arrive, callbacks);
        panelLoadHandle = manager.Load(screenName, operation, parentHandle, persistLoadedScene: true);
    }

    public virtual void Display(DisplayFlags flags = DisplayFlags.None, Action<LoadingScreen>? onFullyVisible = null)
    {
        // Read first, so that a screen without a panel throws before the flags, subscribers or
        // canvas are touched.
        var data = ReadyData;
        displayFlags = flags;
        fullyVisibleEvent += onFullyVisible;
        data.canvas.disabled.Value = false;
        // Sent before the transition is touched, so that even with Instant it comes ahead of the
        // fully visible notification.
        Trigger(new NotificationLoadingScreenStart(this));
        if (flags.HasFlag(DisplayFlags.Instant))
            data.mainLoadingTransition.ReachedEndOfPlayback();
        else
            data.mainLoadingTransition.AnimateState = UiDataStorageNodeAnimate.State.Forward;
    }

    public virtual void Hide(Action<LoadingScreen>? onFullyHidden = null)
    {
        fullyHiddenEvent += onFullyHidden;
        ReadyData.mainLoadingTransition.AnimateState = UiDataStorageNodeAnimate.State.Backward;
    }

    /// <summary>Closes the panel, or cancels its load.</summary>
    public override void Dispose()
    {
        // Once the panel has arrived the handle is null, and only a bound panel is left to close.
        // Clearing the fields makes Ready false and lets a second call skip both steps.
        panelLoadHandle?.Cancel();
        if (panel is { IsBound: true })
            uiManager.Close(panel);
        (panelLoadHandle, panel, panelData) = (null, null, null);
        base.Dispose();
    }

    protected virtual void OnMainPanelLoaded(UiManager.Panel loadingPanel)
    {
        (panel, panelData) = (loadingPanel, loadingPanel.GetPanelData<UiDataPanelLoadingScreen>());
        ReadyData.mainLoadingTransition.reachedEndOfPlaybackEvent += TransitionInComplete;
        ReadyData.mainLoadingTransition.reachedStartOfPlaybackEvent += TransitionOutComplete;
        ReadyData.canvas.disabled.Value = true;
    }

    private void TransitionInComplete()
    {
        RaiseOnce(ref fullyVisibleEvent);
        Trigger(new NotificationOnLoadingScreenFullyVisible(this));
    }

    /// <summary>
    /// Listeners run before the canvas is disabled. If one disposes the screen, panelData is null,
    /// which differs from Start, so the method stops there.
    /// </summary>
    private void TransitionOutComplete()
    {
        RaiseOnce(ref fullyHiddenEvent);
        Trigger(new NotificationOnLoadingScreenFullyHidden(this));
        // A listener may have shown the screen again, or disposed it.
        if (panelData?.mainLoadingTransition.AnimateState != UiDataStorageNodeAnimate.State.Start)
            return;

        if (displayFlags.HasFlag(DisplayFlags.DisposeWhenHidden))
            Dispose();
        else
            panelData.canvas.disabled.Value = true;
    }

    /// <summary>
    /// Empties the field before invoking, so a subscriber added during a callback is kept for the
    /// next showing or hiding.
    /// </summary>
    private void RaiseOnce(ref Action<LoadingScreen>? subscribers)
    {
        (var due, subscribers) = (subscribers, null);
        due?.Invoke(this);
    }
}
