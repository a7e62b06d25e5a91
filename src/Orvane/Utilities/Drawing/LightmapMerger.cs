namespace Orvane.Helper;

/// <summary>
/// Gives the mesh renderers on its object and below it one place in the baked light, so that pieces joined into one
/// model share the lightmap that was baked for the whole. It does its work when enabled and leaves at its start.
/// </summary>
public sealed class LightmapMerger : Component
{
    /// <summary>The share of the lightmap that the model was baked at; a note for whoever bakes it again.</summary>
    [Authored]
    public float scaleInLightmap = 1;

    /// <summary>The place in <see cref="Drawing.Lightmaps"/> to give the renderers; -1 gives nothing.</summary>
    [Authored]
    public int lightMapIndex = -1;

    /// <summary>Where the model lies in that lightmap: scale x and y, then offset x and y.</summary>
    [Authored]
    public Vector4 lightmapScaleOffset = new(1, 1, 0, 0);

    protected override void OnEnable()
    {
        if (lightMapIndex == -1)
            return;

        using var lease = ListPool<MeshRenderer>.Lease(out var renderers);
        foreach (var renderer in SceneObject.FindAllInChildren(renderers))
            (renderer.LightmapIndex, renderer.LightmapScaleOffset) = (lightMapIndex, lightmapScaleOffset);
    }

    protected override void OnStart() => Destroy();
}
