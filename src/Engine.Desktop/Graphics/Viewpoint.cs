namespace Engine.Desktop;

/// <summary>What all the draws of one pass have in common: from where they are seen and how they are lit.</summary>
internal readonly record struct Viewpoint(Matrix4x4 ViewProjection)
{
    /// <summary>The camera's position with a w of 1; when it is orthographic, the way towards it with a w of 0.</summary>
    public Vector4 Eye { get; init; } = new(Vector3.Back, 0);

    /// <summary>A unit vector, or zero when no light shines.</summary>
    public Vector4 TowardsSun { get; init; }
    public Vector4 SunColour { get; init; }
    public ShadowMap? Shadows { get; init; }
    public float ShadowStrength { get; init; }

    public static Viewpoint Of(CameraPass pass)
    {
        var camera = pass.Camera;
        var view = new Viewpoint(camera.View * camera.Projection)
        {
            Eye = camera.Orthographic ? new(-camera.Transform.Forward, 0) : new(camera.Transform.Position, 1),
        };
        return pass.Light is { } light
            ? view with
            {
                TowardsSun = new Vector4(-light.Transform.Forward, 0),
                SunColour = light.Colour.ToVector() * light.Intensity,
                Shadows = pass.Shadows,
                ShadowStrength = light.ShadowStrength,
            }
            : view;
    }

    /// <summary>Pixels from the bottom-left corner, with depth ignored.</summary>
    public static Viewpoint OfOverlay(Vector2 size) =>
        new(Matrix4x4.CreateScale((new Vector2(2) / size).WithZ(0)) * Matrix4x4.CreateTranslation(-1, -1, 0.5f));
}
