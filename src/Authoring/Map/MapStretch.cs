namespace Authoring;

/// <summary>Shows a stretch of the map's scenery only while the map's camera is near, so that most are never modelled.</summary>
internal sealed class MapStretch : Component
{
    // How far the stretch's middle may be behind or ahead of the camera with some of it still in view.
    private const float Behind = 22,
        Ahead = 34;

    [Authored]
    public Camera viewer = null!;

    [Authored]
    public SceneObject scenery = null!;

    /// <summary>The distance along the path.</summary>
    [Authored]
    public float middle;

    protected override void OnLateFrame() =>
        scenery.SetActive(viewer.Enabled && middle - viewer.Transform.LocalPosition.Z is > -Behind and < Ahead);
}
