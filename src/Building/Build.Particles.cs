namespace Building;

// Particles, in the world and on a canvas.
public static partial class Build
{
    private const int DotSize = 64;

    /// <summary>A white disc with a smooth edge, which is never edited.</summary>
    private static PixelTexture Dot => field ??= DrawDot();

    /// <summary>An unlit, see-through material for particles and trails: round dots, or else plain squares.</summary>
    public static Material ParticleMaterial(Colour? colour = null, bool round = true) =>
        new()
        {
            Name = "Particles",
            Shader = Shader.Unlit,
            Blend = Blend.Transparent,
            DoubleSided = true,
            Texture = round ? Dot : null,
            Colour = colour ?? Colour.White,
        };

    extension(SceneObject target)
    {
        /// <summary>Gives a UI element a particle system that its canvas draws, with sizes in canvas units.</summary>
        public SceneObject WithCanvasParticles(ParticleSystem particles)
        {
            particles.IsFlat = true;
            return target.With(particles, new CanvasParticles());
        }
    }

    private static PixelTexture DrawDot()
    {
        const float Radius = DotSize / 2f;
        var dot = new PixelTexture(DotSize, DotSize) { Name = "Dot" };
        var pixels = dot.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            var distance = float.Hypot(i % DotSize + 0.5f - Radius, i / DotSize + 0.5f - Radius);
            pixels[i] = Colour.White.WithAlpha(Scalar.InverseLerp(Radius - 1, Radius - 4, distance));
        }
        return dot;
    }
}
