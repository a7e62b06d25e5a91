namespace Engine.Rendering;

/// <summary>What one layer of a <see cref="ShadowMap"/> needs in this frame.</summary>
public sealed class ShadowLayer
{
    /// <summary>The texels to draw afresh; null when the layer is as it was.</summary>
    public Rect? Stale { get; private set; }

    /// <summary>The casters that reach into the stale texels.</summary>
    public List<DrawCall> Casters { get; } = [];

    internal void Clear()
    {
        Stale = null;
        Casters.Clear();
    }

    internal void MarkStale(Rect? texels)
    {
        if (texels is { IsEmpty: false } rect)
            Stale = Stale?.Union(rect) ?? rect;
    }
}
