namespace Engine.Rendering;

/// <summary>A number of particles let go together, some seconds into each run of a particle system.</summary>
public readonly record struct Burst(int Count, float Time = 0);
