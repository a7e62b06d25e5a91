/*
 * Builds one mesh out of all live particles, each a copy of the system's mesh or of a plain quad.
 * Cameras reach AddTo through Fill, while a canvas that draws the particles itself turns that
 * route off by IsDrawnByCanvas. Placement is worked out in the space the particles live in, the
 * world's or the object's own, and only then carried into the target mesh.
 */
namespace Engine.Rendering;

public sealed partial class ParticleSystem
{
    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);

            var (min, max) = (particles[0].Position, particles[0].Position);
            // Half the diagonal of the mesh's bounds, so a mesh centred on its origin stays inside
            // however it turns. Bounds of 1 by 1 by 0 with a stretch of 2 give about 1.41.
            var reach = MathF.Max(Stretch, 1) * (Mesh ?? Primitives.Quad).Bounds.Size.Length() / 2;
            foreach (ref readonly var particle in Particles)
            {
                var extent = new Vector3(SizeOf(particle) * reach);
                (min, max) = (
                    Vector3.Min(min, particle.Position - extent),
                    Vector3.Max(max, particle.Position + extent)
                );
            }
            return Bounds.FromCorners(min, max).Transformed(ToWorld);
        }
    }

    /// <summary>Whether a canvas draws the particles, in place of the cameras.</summary>
    internal bool IsDrawnByCanvas { get; set; }

    private protected override bool HasAnythingToDraw => particles.Count > 0 && !IsDrawnByCanvas;

    private Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>Adds the particles to a mesh whose space is reached from the world's by <paramref name="fromWorld"/>.</summary>
    internal void AddTo(Mesh mesh, Quaternion view, Matrix4x4 fromWorld, Colour tint)
    {
        // The left matrix applies first: particle space to world, then world to mesh.
        var toMesh = ToWorld * fromWorld;
        // The matrix above turns local particles by the object's rotation, so the view and the
        // ground are turned back beforehand. With the object at 30 degrees of yaw, a view at 50
        // becomes 20 here and ends at 50 again.
        var fromWorldAxes = InWorldSpace ? Quaternion.Identity : Quaternion.Conjugate(Transform.Rotation);
        view = fromWorldAxes * view;
        var ground = fromWorldAxes * Quaternion.Euler(90, 0, 0);
        foreach (ref readonly var particle in Particles)
        {
            var scale = new Vector3(1, Stretch, 1) * SizeOf(particle);
            var placement = Matrix4x4.Compose(particle.Position, TurnOf(particle, view, ground), scale) * toMesh;
            var colour = particle.Colour * tint * (ColourOverLife?.Evaluate(particle.Progress) ?? Colour.White);
            mesh.Append(Mesh ?? Primitives.Quad, placement, colour);
        }
    }

    private protected override void Fill(Mesh mesh, Quaternion view) =>
        AddTo(mesh, view, Matrix4x4.Identity, Colour.White);

    /// <summary>
    /// Without a curve the size at birth holds for life; a size of 2 where the curve reads 0.5
    /// gives 1.
    /// </summary>
    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    private Quaternion TurnOf(in Particle particle, Quaternion view, Quaternion ground)
    {
        // Worked out from the age, not added up by frame: 30 degrees at birth with a spin of 90 is
        // 210 after two seconds.
        var angle = particle.Angle + particle.Spin * particle.Age;
        switch (Facing)
        {
            case ParticleFacing.Flight:
                // The velocity in the viewer's axes gives the roll that points the particle's
                // height along its flight. Flying to the viewer's right gives -90 degrees, and the
                // angle and spin play no part.
                var seen = Quaternion.Conjugate(view) * particle.Velocity;
                return view * Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(-seen.X, seen.Y));
            case ParticleFacing.Tumbling:
                var turn = Quaternion.AngleAxis(angle, particle.TumbleAxis);
                // A square has one side only, so one that has turned its back is turned over.
                var showsBack = Mesh is null && Vector3.Dot(turn * Vector3.Forward, view * Vector3.Forward) < 0;
                return showsBack ? turn * Quaternion.Euler(0, 180, 0) : turn;
            default:
                // The spin applies first, about the particle's own forward axis, so it stays in
                // the plane that the view or ground then sets.
                return (Facing == ParticleFacing.Up ? ground : view) * Quaternion.Euler(0, 0, angle);
        }
    }
}
