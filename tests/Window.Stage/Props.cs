namespace WindowStage;

/// <summary>The things that test scenes are furnished with.</summary>
internal static class Props
{
    /// <summary>Looks straight down on the origin and sees 16 units from top to bottom: 60 pixels a unit at 540 × 960.</summary>
    public static SceneObject CameraAbove(Colour? background = null) =>
        Make("Camera")
            .Tagged(Camera.MainTag)
            .At(0, 20, 0)
            .Turned(pitch: 90)
            .With(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = 8,
                    Background = background ?? Colour.Black,
                }
            );

    public static SceneObject Sun(float pitch = 60, float yaw = 0) => Make("Sun").Turned(pitch, yaw).With(new Light());

    public static SceneObject Cube(string name, Material material) =>
        Make(name).With(Mesh(Primitives.Cube, material), new BoxCollider());

    public static SceneObject Cube(string name, Colour colour) => Cube(name, new Material { Colour = colour });

    public static Material Unlit(Colour colour, Blend blend = Blend.Opaque) =>
        new()
        {
            Shader = Shader.Unlit,
            Colour = colour,
            Blend = blend,
        };
}
