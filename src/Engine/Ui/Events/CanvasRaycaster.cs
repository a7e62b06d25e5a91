namespace Engine.Ui;

/// <summary>
/// Makes the graphics of the canvas on its object touchable, down to any nested canvas that has a raycaster of its own.
/// Disabling it lets touches pass through them.
/// </summary>
public class CanvasRaycaster : UiComponent
{
    static CanvasRaycaster() => RunState.OnReset(Running.Clear);

    internal static Roster<CanvasRaycaster> Running { get; } = new();

    /// <summary>Appends the graphics under a pointer, topmost first.</summary>
    public virtual void Raycast(PointerEvent probe, List<UiHit> hits)
    {
        if (Canvas is not { IsShown: true } canvas || (!canvas.IsOverlay && canvas.EventCamera is null))
            return;

        using var lease = ListPool<UiHit>.Lease(out var own);
        Collect(Transform, probe.Position, canvas.EventCamera, own);
        own.Sort(UiHit.TopmostFirst);
        hits.AddRange(own);
    }

    /// <summary>Replaces a list's contents with the hits of every running raycaster, or of those within an overlay.</summary>
    internal static void RaycastAll(PointerEvent probe, List<UiHit> hits, SystemOverlay? overlay)
    {
        hits.Clear();
        foreach (var raycaster in Running)
            if (raycaster.Transform.Root.GetComponent<SystemOverlay>() == overlay)
                raycaster.Raycast(probe, hits);
        hits.Sort(UiHit.TopmostFirst);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private static void Collect(Transform at, Vector2 pixel, Camera? camera, List<UiHit> hits)
    {
        if (
            at.GetEnabled<Graphic>() is { RaycastTarget: true } graphic
            && graphic.RectTransform.ContainsScreenPoint(pixel, camera)
            && CanvasGroup.Combined(at).BlocksRaycasts
            && !IsClipped(at, pixel, camera)
            && graphic.IsHitAt(pixel, camera)
        )
            hits.Add(new UiHit(graphic));

        foreach (var child in at)
            if (
                child.SceneObject.ActiveSelf
                && child.GetComponent<CanvasRaycaster>() is null
                && child.GetComponent<Canvas>() is not { Enabled: false }
            )
                Collect(child, pixel, camera, hits);
    }

    private static bool IsClipped(Transform? at, Vector2 pixel, Camera? camera)
    {
        for (; at is not null; at = at.Parent)
        {
            if (at.GetEnabled<RectClip>() is { } clip && !clip.RectTransform.ScreenRect(camera).Contains(pixel))
                return true;
            if (at.GetComponent<Canvas>() is { OverrideSorting: true })
                break;
        }
        return false;
    }
}
