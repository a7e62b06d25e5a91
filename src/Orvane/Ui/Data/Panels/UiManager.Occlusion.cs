namespace Orvane.Ui;

public abstract partial class UiManager
{
    /// <summary>Whether opaque UI covered any of the screen at the last late update.</summary>
    public bool IsScreenOccluded { get; private set; }

    /// <summary>The one box, in pixels, around all that the open panels cover opaquely; false when they cover nothing.</summary>
    public bool GetOcclusionArea(out Rect area)
    {
        Rect? united = null;
        foreach (var panel in namePanelDictionary.Values)
            if (panel.GetOcclusionArea(out var covered))
                united = united?.Union(covered) ?? covered;
        area = united ?? default;
        return united.HasValue;
    }

    public bool IsRectangleOccluded(Rect rectangle) => GetOcclusionArea(out var area) && area.Overlaps(rectangle);

    public override UpdateState OnLateUpdate()
    {
        var occluded = IsRectangleOccluded(new Rect(Vector2.Zero, Screen.Size));
        if (occluded != IsScreenOccluded)
        {
            Trigger(
                occluded
                    ? new ScreenHasBecomeOccludedByUiNotification()
                    : new ScreenHasStoppedBeingOccludedByUiNotification()
            );
            IsScreenOccluded = occluded;
        }
        return UpdateState.Updating;
    }
}
