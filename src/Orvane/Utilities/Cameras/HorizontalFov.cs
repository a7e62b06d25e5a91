namespace Orvane;

/// <summary>Holds a perspective camera to a horizontal field of view, in degrees.</summary>
public sealed class HorizontalFov : HorizontalCameraFit
{
    [Authored]
    public float fieldOfView = 45;

    protected override void Fit(Camera camera) =>
        camera.FieldOfView = 2 * Angle.Atan(Angle.FromDegrees(fieldOfView / 2).Tan() / camera.Aspect).ToDegrees();
}
