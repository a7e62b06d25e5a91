namespace Orvane.Ui;

/// <summary>Places an object of a scene where a camera shows it at a point of the screen, with z its distance ahead.</summary>
public sealed class Ui3dTransformPopulator : UiBaseTransformPopulator
{
    [Authored]
    public Camera ui3dCamera = null!;

    protected override Vector3 DefaultScreenPosition => CurrentScreenPosition;

    protected override Vector3 CurrentScreenPosition
    {
        get => ui3dCamera.WorldToScreen(Transform.Position);
        set => Transform.Position = ui3dCamera.ScreenToWorld(value);
    }

    protected override Rect CurrentScreenRectangle
    {
        get => default;
        set { }
    }

    protected override bool Setup() => ui3dCamera.IsAlive() && base.Setup();

    protected override void RefreshTransform() => RefreshTransform(allowChanges: true);
}
