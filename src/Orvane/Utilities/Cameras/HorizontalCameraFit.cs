namespace Orvane;

/// <summary>Keeps what its object's camera sees from side to side the same, whatever the screen's shape.</summary>
public abstract class HorizontalCameraFit : Component
{
    private Camera? targetCamera;

    public void Refresh()
    {
        if (targetCamera.IsAlive())
            Fit(targetCamera);
    }

    protected abstract void Fit(Camera camera);

    protected override void OnCreate()
    {
        targetCamera = GetComponent<Camera>();
        if (targetCamera is null)
            Enabled = false;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();
}
