namespace Orvane;

/// <summary>Holds an orthographic camera to a horizontal half-extent, in world units.</summary>
public sealed class HorizontalSize : HorizontalCameraFit
{
    [Authored]
    public float size = 5;

    protected override void Fit(Camera camera) => camera.OrthographicSize = size / camera.Aspect;
}
