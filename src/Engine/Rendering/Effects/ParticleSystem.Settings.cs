namespace Engine.Rendering;

public sealed partial class ParticleSystem
{
    [Authored]
    public bool PlaysOnEnable { get; set; } = true;

    [Authored]
    public bool UsesUnscaledTime { get; set; }

    /// <summary>The seconds that one run lasts.</summary>
    [Authored]
    public float Duration { get; set; } = 1;

    [Authored]
    public bool Loops { get; set; }

    /// <summary>Particles for each second of a run.</summary>
    [Authored]
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the system travels during a run.</summary>
    [Authored]
    public float RatePerUnit { get; set; }

    [Authored]
    public Burst[] Bursts { get; set; } = [];

    [Authored]
    public int MaxParticles { get; set; } = 500;

    /// <summary>Whether particles stay behind when the system moves, rather than move with it.</summary>
    [Authored]
    public bool InWorldSpace { get; set; }

    [Authored]
    public EmitterShape Shape { get; set; }

    /// <summary>The middle of the cone in which particles set off, in the system's own space.</summary>
    [Authored]
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>The degrees from the middle of that cone to its side; 180 is every way.</summary>
    [Authored]
    public float Spread { get; set; } = 25;

    /// <summary>Whether the cone is a fan in the x-y plane, as suits a canvas.</summary>
    [Authored]
    public bool IsFlat { get; set; }

    [Authored]
    public Scatter Lifetime { get; set; } = 1;

    [Authored]
    public Scatter Speed { get; set; } = 1;

    [Authored]
    public Scatter Size { get; set; } = 1;

    /// <summary>The turn at birth, in degrees.</summary>
    [Authored]
    public Scatter Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Scatter Spin { get; set; }

    /// <summary>The colour of the particles born from now on.</summary>
    [Authored]
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>If there are any, each particle is tinted by one of these.</summary>
    [Authored]
    public Colour[] Palette { get; set; } = [];

    /// <summary>An acceleration along the world's axes, however the system is turned.</summary>
    [Authored]
    public Vector3 Gravity { get; set; }

    /// <summary>How fast speed dies away: at 1, about a third of it is left after a second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to the end at 1.</summary>
    [Authored]
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to the end at 1.</summary>
    [Authored]
    public ColourGradient? ColourOverLife { get; set; }

    [Authored]
    public ParticleFacing Facing { get; set; }

    /// <summary>A particle's height as a multiple of its width.</summary>
    [Authored]
    public float Stretch { get; set; } = 1;

    /// <summary>What each particle is, at size 1; a square when null.</summary>
    [Authored]
    public Mesh? Mesh { get; set; }
}
