namespace Engine.Ui;

/// <summary>
/// Runs the <see cref="InputModule"/> on its object once a frame. Of several that are enabled only the oldest runs.
/// </summary>
public sealed class EventSystem : Component
{
    private static readonly List<EventSystem> running = [];

    private readonly PointerEvent probe = new();

    static EventSystem() => RunState.OnReset(running.Clear);

    public static EventSystem? Current => running is [var oldest, ..] ? oldest : null;

    /// <summary>Whether the pointer is over anything of the game's UI that a touch would hit.</summary>
    public bool IsPointerOverUi => TopmostAt(Touch.Position) is not null;

    /// <summary>Replaces a list's contents with all of the game's UI that lies under a pointer, topmost first.</summary>
    public static void RaycastAll(PointerEvent probe, List<UiHit> hits) =>
        CanvasRaycaster.RaycastAll(probe, hits, null);

    /// <summary>The object that a touch on a pixel would hit.</summary>
    public SceneObject? TopmostAt(Vector2 pixel)
    {
        using var lease = ListPool<UiHit>.Lease(out var hits);
        probe.Position = pixel;
        RaycastAll(probe, hits);
        return hits is [var top, ..] ? top.Target : null;
    }

    internal static void RunCurrent()
    {
        if (Current?.Transform.GetEnabled<InputModule>() is { } module)
            Faults.Guard(static each => each.Run(), module);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
