namespace Engine.Rendering;

/// <summary>Looks along its object's forward axis and draws what it sees to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera whose object has the tag <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Drawing.Cameras)
                if (camera.SceneObject.Tag == MainTag)
                    return camera;
            return null;
        }
    }

    /// <summary>Cameras draw in rising order of depth, each over those before it.</summary>
    [Authored]
    public float Depth { get; set; }

    /// <summary>The layers that the camera sees.</summary>
    [Authored]
    public int CullingMask { get; set; } = Layers.All;

    /// <summary>The colour that the picture starts from; null keeps what earlier cameras drew.</summary>
    [Authored]
    public Colour? Background { get; set; } = Colour.Black;

    /// <summary>The vertical angle of view, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = 5;

    [Authored]
    public float NearPlane { get; set; } = 0.3f;

    [Authored]
    public float FarPlane { get; set; } = 200;

    /// <summary>The texture to draw into; null for the screen.</summary>
    [Authored]
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Whether edges are smoothed: on the screen by the window's several samples to a pixel, and in a texture of up to
    /// 512 pixels a side by drawing it at twice its size.
    /// </summary>
    [Authored]
    public bool AntiAliasing { get; set; } = true;

    /// <summary>
    /// Whether the camera asks for colours beyond white. The renderer keeps eight bits to a channel, so it draws such
    /// a camera as any other and says so once in the log.
    /// </summary>
    [Authored]
    public bool HighDynamicRange { get; set; }

    /// <summary>
    /// Whether the camera asks to leave out what other things hide. The renderer leaves out only what lies outside
    /// the view, so it draws such a camera as any other and says so once in the log.
    /// </summary>
    [Authored]
    public bool OcclusionCulling { get; set; }

    /// <summary>Whether the camera keeps the depths of what it sees in <see cref="DepthTexture"/>.</summary>
    [Authored]
    public DepthTextureMode DepthTextureMode { get; set; }

    /// <summary>
    /// The depths of the opaque things in the camera's picture, drawn just before it, while
    /// <see cref="DepthTextureMode"/> asks for them; null before the first such picture. When the picture changes
    /// size, a new texture takes the old one's place.
    /// </summary>
    public DepthTexture? DepthTexture { get; private set; }

    /// <summary>The part of the screen or texture that the picture takes, in fractions from the bottom-left corner.</summary>
    [Authored]
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>The <see cref="Viewport"/> in pixels.</summary>
    public Rect PixelRect
    {
        get
        {
            var whole = Target?.Size ?? Screen.Size;
            return new Rect(Viewport.Min * whole, Viewport.Size * whole);
        }
    }

    public Vector2 PixelSize => PixelRect.Size;
    public float Aspect => PixelRect.IsEmpty ? 1 : PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's own space, in which it looks along +z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's space to clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection =>
        Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(
                2 * OrthographicSize * Aspect,
                2 * OrthographicSize,
                NearPlane,
                FarPlane
            )
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(FieldOfView),
                Aspect,
                NearPlane,
                FarPlane
            );

    internal CameraPass Pass => field ??= new CameraPass { Camera = this };
    internal ShadowMap Shadows => field ??= new ShadowMap();

    /// <summary>A point as fractions of the picture from its bottom-left corner, with z its distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        return (seen.XY.DivideOrZero(SizeSeenAt(seen.Z)) + new Vector2(0.5f)).WithZ(seen.Z);
    }

    /// <summary>The inverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position + Transform.Rotation * ((point.XY - new Vector2(0.5f)) * SizeSeenAt(point.Z)).WithZ(point.Z);

    /// <summary>A point in pixels from the screen's or texture's bottom-left corner, with z its distance ahead.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelSize.WithZ(1) + PixelRect.Min.WithZ();

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld((point - PixelRect.Min.WithZ()).DivideOrZero(PixelSize.WithZ(1)));

    /// <summary>The ray through a pixel, from the near plane, with a direction of length 1.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var near = ScreenToWorld(pixel.WithZ(NearPlane));
        return new Ray(near, (ScreenToWorld(pixel.WithZ(FarPlane)) - near).Normalised);
    }

    /// <summary>The width and height of what the camera sees at a distance ahead of it.</summary>
    public Vector2 SizeSeenAt(float distance)
    {
        var halfHeight = Orthographic
            ? OrthographicSize
            : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new Vector2(Aspect, 1) * 2 * halfHeight;
    }

    protected override void OnEnable() => Drawing.Cameras.Add(this);

    protected override void OnDisable() => Drawing.Cameras.Remove(this);

    /// <summary>The depth texture to draw in this frame, made anew to fit the picture; null for none.</summary>
    internal DepthTexture? UpdateDepthTexture()
    {
        if (DepthTextureMode == DepthTextureMode.None)
        {
            DepthTexture?.DestroyNow();
            return DepthTexture = null;
        }

        var size = Vector2.Max(Vector2.Round(PixelSize), Vector2.One);
        if (DepthTexture?.Size != size)
        {
            DepthTexture?.DestroyNow();
            DepthTexture = new DepthTexture((int)size.X, (int)size.Y) { Name = $"Depths of {SceneObject.Name}" };
        }
        return DepthTexture;
    }

    protected override void OnDestroy()
    {
        Shadows.DestroyNow();
        DepthTexture?.DestroyNow();
    }
}
