namespace Engine.Ui;

/// <summary>
/// A sheet of the system's own above the whole game, such as an advert or the keyboard. While it is open its controls
/// work on real time, and the game beneath gets no input and stands still. Of several, the last opened is on top.
/// </summary>
public sealed class SystemOverlay : UiComponent, IDisposable
{
    private static readonly List<SystemOverlay> open = [];

    private readonly PointerDispatcher dispatcher;
    private IDisposable? hold;

    static SystemOverlay() => RunState.OnReset(open.Clear);

    private SystemOverlay() => dispatcher = new PointerDispatcher(this);

    /// <summary>Raised when the back key goes down while this overlay is on top.</summary>
    public event Action? BackPressed;

    /// <summary>The overlay that gets the input.</summary>
    public static SystemOverlay? Top => open is [.., var last] ? last : null;

    /// <summary>Opens an empty overlay of at least 1080 × 1920 units; put its elements under its transform.</summary>
    public static SystemOverlay Open(string name)
    {
        var root = new SceneObject(name, new RectTransform()) { Layer = Layers.Ui };
        root.KeepAcrossScenes();
        root.AddComponent(new Canvas { IsSystem = true });
        root.AddComponent(
            new CanvasScaler { Scaling = CanvasScaling.WithScreenSize, ScreenMatch = ScreenMatch.Expand }
        );
        root.AddComponent(new CanvasRaycaster());
        return root.AddComponent(new SystemOverlay());
    }

    /// <summary>Replaces a list's contents with all of this overlay that lies under a pointer, topmost first.</summary>
    public void RaycastAll(PointerEvent probe, List<UiHit> hits) => CanvasRaycaster.RaycastAll(probe, hits, this);

    /// <summary>Closes the overlay at once and destroys all that is on it. It is safe to repeat.</summary>
    public void Dispose() => SceneObject.DestroyNow();

    internal static void RunTop()
    {
        if (Top is not { } top)
            return;

        top.dispatcher.Aim(RawInput.Pointer);
        top.dispatcher.Dispatch(RawInput.Pointer);
        if (top == Top && RawInput.WentDown(Key.Escape))
            Faults.Guard(static overlay => overlay.BackPressed?.Invoke(), top);
    }

    protected override void OnEnable()
    {
        var beneath = Top;
        open.Add(this);
        hold = Modal.Begin();
        beneath?.dispatcher.Cancel();
    }

    protected override void OnDisable()
    {
        open.Remove(this);
        hold?.Dispose();
    }
}
