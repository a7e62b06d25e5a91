namespace Orvane.Ui;

/// <summary>A copy of a blueprint, and the camera settings with which its manager draws it into a texture.</summary>
public sealed class UiRenderTexture : ManagedBehaviour<UiRenderTextureManager>
{
    public SceneObject Blueprint { get; private set; } = null!;
    public SceneObject? BlueprintInstance { get; private set; }

    /// <summary>Where the copy stands, seen from the camera.</summary>
    public Vector3 Offset { get; private set; }
    public Quaternion Rotation { get; private set; }
    public bool Orthographic { get; private set; }
    public float OrthographicSize { get; private set; }
    public float Near { get; private set; }
    public float Far { get; private set; }
    public float Fov { get; private set; }
    public RenderTexture? Texture { get; private set; }

    /// <summary>Whether the blueprint is a UI element, which is drawn through the manager's canvas.</summary>
    public bool Ui { get; private set; }

    public void ConfigureForUi() => Ui = true;

    public void Setup(
        int width,
        int height,
        SceneObject targetBlueprint,
        Vector3 targetOffset,
        Quaternion targetRotation,
        float cameraNearClip,
        float cameraFarClip,
        float cameraFov
    )
    {
        if (Ui)
            throw new InvalidOperationException("Cannot call Setup() on a UI render texture");

        (Near, Far, Orthographic, Fov) = (cameraNearClip, cameraFarClip, false, cameraFov);
        Spawn(width, height, targetBlueprint, targetOffset, targetRotation);
    }

    public void SetupOrthographic(
        int width,
        int height,
        SceneObject targetBlueprint,
        Vector3 targetOffset,
        Quaternion targetRotation,
        float cameraNearClip,
        float cameraFarClip,
        float cameraSize
    )
    {
        if (Ui)
            throw new InvalidOperationException("Cannot call SetupOrthographic() on a UI render texture");

        (Near, Far, Orthographic, OrthographicSize) = (cameraNearClip, cameraFarClip, true, cameraSize);
        Spawn(width, height, targetBlueprint, targetOffset, targetRotation);
    }

    public void SetupUi(int width, int height, SceneObject uiBlueprintTarget)
    {
        if (!Ui)
            throw new InvalidOperationException("Cannot call SetupUi() on a non-UI render texture");

        (Near, Far, Fov) = (50, 150, 45);
        Spawn(width, height, uiBlueprintTarget, Vector3.Zero, Quaternion.Identity);
    }

    public void Render() => Manager.Render(this);

    /// <summary>Renders once and ends this element. The texture stays valid, and belongs to the caller.</summary>
    public RenderTexture RenderAndRelease()
    {
        Render();
        Manager.Release(this);
        return Texture!;
    }

    public override void OnShutdown()
    {
        SceneObject.Destroy();
        base.OnShutdown();
    }

    private void Spawn(int width, int height, SceneObject blueprint, Vector3 offset, Quaternion rotation)
    {
        (Texture, Blueprint, Offset, Rotation) = (new RenderTexture(width, height), blueprint, offset, rotation);
        // At once, or a render in this frame would show the old copy too.
        BlueprintInstance?.DestroyNow();
        BlueprintInstance = Manager.SetupRenderTexture(this);
    }
}
