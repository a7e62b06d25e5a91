namespace Engine.Rendering;

/// <summary>Which way a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Towards the viewer, spinning like a wheel.</summary>
    Viewer,

    /// <summary>Towards the viewer, with its height along the way it flies, like a droplet.</summary>
    Flight,

    /// <summary>Flat on the ground, like a puddle.</summary>
    Up,

    /// <summary>Head over heels about an axis of its own, like confetti.</summary>
    Tumbling,
}
