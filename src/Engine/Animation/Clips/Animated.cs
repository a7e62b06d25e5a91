namespace Engine.Animation;

/// <summary>The properties of the engine's own components that clips can change.</summary>
public static partial class Animated
{
    public static AnimatedProperty<Transform, Vector3> Position { get; } =
        new(target => target.LocalPosition, (target, value) => target.LocalPosition = value);

    /// <summary>The local Euler angles, which may run through several whole turns.</summary>
    public static AnimatedProperty<Transform, Vector3> Rotation { get; } =
        new(target => target.LocalEulerAngles, (target, value) => target.LocalEulerAngles = value) { IsAngle = true };

    public static AnimatedProperty<Transform, Vector3> Scale { get; } =
        new(target => target.LocalScale, (target, value) => target.LocalScale = value);

    public static AnimatedProperty<Transform, bool> Active { get; } =
        new(target => target.SceneObject.ActiveSelf, (target, value) => target.SceneObject.SetActive(value));

    /// <summary>The main colour of a renderer, which gets a material of its own for it.</summary>
    public static AnimatedProperty<Renderer, Colour> MaterialColour { get; } =
        new(target => target.SharedMaterial.Colour, (target, value) => target.OwnMaterial.Colour = value);
}
