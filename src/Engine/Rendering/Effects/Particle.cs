namespace Engine.Rendering;

/// <summary>One live particle, in its system's own space or in the world's.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>The size and colour at birth, before the changes over life.</summary>
    public float Size;

    /// <inheritdoc cref="Size"/>
    public Colour Colour;

    /// <summary>The turn at birth in degrees, and the degrees added each second.</summary>
    public float Angle;

    /// <inheritdoc cref="Angle"/>
    public float Spin;
    public Vector3 TumbleAxis;

    /// <summary>The share of its lifetime that has gone.</summary>
    public readonly float Progress => Age / Lifetime;
}
