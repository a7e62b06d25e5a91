namespace Orvane.Ui;

/// <summary>Spins its object in the plane of the screen.</summary>
public sealed class UiSpinner : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored]
    public float speed = 1;

    protected override void OnFrame() =>
        Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            float.DegreesToRadians(speed * Time.Delta)
        );
}
