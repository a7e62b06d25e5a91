namespace Engine.Rendering;

/// <summary>
/// Has the see-through renderers on and below its object drawn as one thing, with nothing else between them. Their own
/// orders count only among themselves.
/// </summary>
public sealed class SortingGroup : Component
{
    private static int enabledCount;

    static SortingGroup() => RunState.OnReset(() => enabledCount = 0);

    /// <summary>Stands in for the renderers' <see cref="Renderer.SortOrder"/> towards everything outside the group.</summary>
    [Authored]
    public int SortOrder { get; set; }

    /// <summary>Settles ties, like a renderer's.</summary>
    internal long Arrival { get; private set; }

    /// <summary>The nearest enabled group on or above an object.</summary>
    internal static SortingGroup? Around(Transform? member)
    {
        for (var at = member; enabledCount > 0 && at is not null; at = at.Parent)
            if (at.GetComponent<SortingGroup>() is { IsActiveAndEnabled: true } group)
                return group;
        return null;
    }

    protected override void OnEnable()
    {
        enabledCount++;
        Arrival = ++Drawing.Arrivals;
    }

    protected override void OnDisable() => enabledCount--;
}
