namespace Orvane.Ui;

/// <summary>The raycaster of a panel's canvas, which the panel switches off while input is blocked.</summary>
public sealed class GraphicRaycaster : CanvasRaycaster
{
    /// <summary>When set, runs over the hits after every raycast of every such raycaster.</summary>
    public static Action<List<UiHit>>? filterRaycastArrayDelegate;

    /// <summary>Without its panel, which could not block it, the raycaster hits nothing.</summary>
    [Authored]
    public UiPanel? uiPanel;

    private readonly PointerEvent ownProbe = new();

    static GraphicRaycaster() => RunState.OnReset(() => filterRaycastArrayDelegate = null);

    /// <summary>Appends the graphics under a pixel, topmost first.</summary>
    public void Raycast(Vector2 position, List<UiHit> resultAppendList)
    {
        ownProbe.Position = position;
        Raycast(ownProbe, resultAppendList);
    }

    public override void Raycast(PointerEvent probe, List<UiHit> hits)
    {
        if (!uiPanel.IsAlive())
            return;

        base.Raycast(probe, hits);
        filterRaycastArrayDelegate?.Invoke(hits);
    }

    protected override void OnCreate() => uiPanel?.OnRaycasterAdded(this);

    protected override void OnDestroy() => uiPanel?.OnRaycasterRemoved(this);
}
