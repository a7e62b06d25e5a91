namespace Orvane.Ui;

/// <summary>
/// Draws blueprints into textures, with a camera and a canvas on a layer of their own. Their scene exists only while
/// there are elements.
/// </summary>
public sealed class UiRenderTextureManager : Manager
{
    public const string RenderLayerName = "RenderTexture";

    // Midway between the clipping planes of a UI element.
    private const float CanvasDistance = 100;

    private SceneManager.IScene? scene;
    private Camera renderCamera = null!;
    private Canvas renderCanvas = null!;
    private int renderLayer;

    public SceneInitialiser SceneInitialiser => (SceneInitialiser)Initialiser;
    public SceneManager SceneManager => SceneInitialiser.SceneManager;
    public bool Prepared => scene is not null;

    /// <summary>Makes an element, which stays inactive except while it is drawn.</summary>
    /// <param name="ui">Whether it is to draw a UI element.</param>
    /// <param name="persistDeactivate">Whether it outlives changes of the main scene.</param>
    public UiRenderTexture CreateRenderTexture(bool ui, bool persistDeactivate = false)
    {
        Prepare();
        var holder = SceneObject.Blueprint("RenderTexture Target", ui ? new RectTransform() : null);
        holder.Layer = renderLayer;
        holder.Transform.SetParent(ui ? renderCanvas.Transform : renderCamera.Transform, keepWorldPlacement: false);
        var element = holder.AddComponent<UiRenderTexture>();
        holder.SetActive(false);
        if (ui)
        {
            element.ConfigureForUi();
            ((RectTransform)holder.Transform).Stretch();
        }

        RegisterManagedBehaviour<UiRenderTextureManager, UiRenderTexture>(element);
        if (persistDeactivate)
            PersistManagedObject(element);
        return element;
    }

    /// <summary>Clones an element's blueprint under it, onto the render layer.</summary>
    public SceneObject SetupRenderTexture(UiRenderTexture renderTexture)
    {
        var holder = renderTexture.Transform;
        var instance = renderTexture.Blueprint.Clone(
            holder.Position + renderTexture.Offset,
            renderTexture.Rotation,
            holder
        );
        foreach (var part in instance.FindAllInChildren<Transform>(includeInactive: true))
            part.SceneObject.Layer = renderLayer;
        return instance;
    }

    public void Render(UiRenderTexture target)
    {
        (renderCamera.NearPlane, renderCamera.FarPlane) = (target.Near, target.Far);
        (renderCamera.Orthographic, renderCamera.OrthographicSize) = (target.Orthographic, target.OrthographicSize);
        (renderCamera.FieldOfView, renderCamera.Target) = (target.Fov, target.Texture);
        target.SceneObject.SetActive(true);
        Drawing.RenderNow(renderCamera);
        target.SceneObject.SetActive(false);
    }

    public void Release(UiRenderTexture renderTexture)
    {
        ReleaseManagedObject(renderTexture);
        if (ManagedCount == 0)
            Finish();
    }

    /// <summary>Builds the render scene, unless it is there.</summary>
    public void Prepare()
    {
        if (Prepared)
            return;

        renderLayer = Layers.Named(RenderLayerName);
        if (renderLayer < 0)
            throw new InvalidOperationException(
                $"UiRenderTextureManager requires an assigned layer called \"{RenderLayerName}\""
            );

        var eye = SceneObject.Blueprint("RenderTexture Camera");
        var sheet = SceneObject.Blueprint("RenderTexture Canvas", new RectTransform());
        eye.Layer = sheet.Layer = renderLayer;
        renderCamera = eye.AddComponent(
            new Camera
            {
                Enabled = false,
                Background = Colour.Clear,
                CullingMask = Layers.Mask(renderLayer),
            }
        );
        renderCanvas = sheet.AddComponent(
            new Canvas
            {
                Mode = CanvasMode.Camera,
                Camera = renderCamera,
                PlaneDistance = CanvasDistance,
            }
        );
        sheet.AddComponent<CanvasRaycaster>();
        scene = SceneManager.CreateScene("uirendertexturescene", persistent: true, [eye, sheet]);
    }

    /// <summary>Tears the render scene down, if it is there.</summary>
    public void Finish()
    {
        if (scene is null)
            return;

        renderCamera.Target = null;
        scene.Unload(destroySceneObjects: false);
        (scene, renderCamera, renderCanvas) = (null, null!, null!);
    }

    protected override void OnShutdown()
    {
        base.OnShutdown();
        Finish();
    }
}
