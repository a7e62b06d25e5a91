/*
 * Checks particle systems, canvas particles and trails against numbers that can be worked out by
 * hand. The constructor sets the frame length, runs one frame, then makes the object that carries
 * most of the effects and a camera aimed at the origin. A test adds an effect, steps a known
 * number of frames and reads the live particles or the meshes of the last frame. The expected
 * values rest on a frame of an eighth of a second, so changing it means working them out anew.
 */
namespace Engine.Tests;

public sealed class EffectTests : EngineTest
{
    private readonly SceneObject holder;
    private readonly Camera camera;

    public EffectTests()
    {
        // An eighth is exact in binary, so eight steps make one second without rounding.
        FrameTime = 0.125;
        Step();
        holder = new SceneObject();
        // Wide enough that nothing is culled, wherever an effect is carried.
        camera = new SceneObject().AddComponent(new Camera { Orthographic = true, OrthographicSize = 500 });
        camera.Transform.Position = new(0, 10, -3);
        camera.Transform.LookAt(Vector3.Zero);
    }

    private List<DrawCall> Drawn => Host.LastFrame.Passes[0].Opaque;

    [Theory]
    [InlineData(false, 500, 11)]
    [InlineData(true, 500, 22)]
    [InlineData(true, 9, 9)]
    public void A_run_emits_by_rate_and_in_bursts(bool loops, int most, int count)
    {
        var system = holder.AddComponent(
            new ParticleSystem
            {
                Rate = 4,
                Bursts = [new(5), new(2, 0.5f)],
                Lifetime = 10,
                Loops = loops,
                MaxParticles = most,
            }
        );
        // Sixteen steps are two seconds. A round gives 5 + 2 from the bursts and 4 by rate, so 11
        // once and 22 when looped. The lifetime of 10 keeps deaths out of the count.
        Step(16);
        Assert.Equal(count, system.Particles.Length);
    }

    [Fact]
    public void A_system_plays_until_its_last_particle_is_gone_and_again_on_reactivation()
    {
        var system = holder.AddComponent(new ParticleSystem { Bursts = [new(3)], Loops = true });
        // The first draw of a generator seeded with 1. The game's own draw matches it at the end
        // only if the particles took none of the game's random numbers.
        var gameDraw = new Random(1).NextSingle();
        Step();
        system.Stop();
        // The burst is born at age 0 in the first step, so it is 0.875 old after these seven; the
        // next step ends it.
        Step(7);
        Assert.True(system.IsPlaying);
        Step();
        Assert.False(system.IsPlaying);
        Assert.Empty(Drawn);

        holder.SetActive(false);
        holder.SetActive(true);
        Step();
        Assert.Equal(3, system.Particles.Length);
        Assert.Equal(gameDraw, Rng.Value);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 102)]
    public void Particles_fall_down_the_world_and_follow_their_system_only_in_local_space(bool inWorld, float x)
    {
        holder.Transform.EulerAngles = new(0, 0, -90);
        var system = holder.AddComponent(
            new ParticleSystem
            {
                Speed = 2,
                Spread = 0,
                Lifetime = 5,
                Gravity = new(0, -8, 0),
                InWorldSpace = inWorld,
            }
        );
        // Emitted before the holder moves, so a particle in world space stays behind while a local
        // one is carried 100 along.
        system.Emit(1);
        holder.Transform.Position = new(100, 0, 0);

        Step(8);

        // The turn lays up onto x, so speed 2 gives 2 in one second. The fall is 8 / 2 = 4;
        // summing speeds step by step would give 3.5 or 4.5.
        Assert.Equal(0, Vector3.Distance(new(x, -4, 0), Assert.Single(Drawn).Mesh.Bounds.Centre), 1e-3f);
    }

    [Fact]
    public void Particles_start_within_their_shape_and_cone_and_change_over_life()
    {
        var system = holder.AddComponent(
            new ParticleSystem
            {
                Shape = EmitterShape.Disc(2),
                Direction = Vector3.Down,
                Spread = 30,
                Drag = 2,
                SizeOverLife = Curve.Linear(0, 1, 1, 0),
                ColourOverLife = ColourGradient.FadeOut(),
                StartColour = Colour.Red,
            }
        );
        system.Emit(200);
        var born = system.Particles.ToArray();
        Assert.InRange(born.Max(particle => particle.Position.Length()), 1.8f, 2);
        Assert.InRange(born.Max(particle => Vector3.Angle(particle.Velocity, Vector3.Down)), 27, 30.01f);

        Step(4);

        // Half a life has passed: size is 0.5, opacity 128 of 255, and a drag of 2 leaves e^(-2 *
        // 0.5) = 1/e of the speed.
        var corners = Drawn[0].Mesh.Vertices;
        Assert.Equal(0.5f, Vector3.Distance(corners[0].Position, corners[1].Position), 1e-4f);
        Assert.Equal(new Pixel(255, 0, 0, 128), corners[0].Colour);
        Assert.Equal(1 / MathF.E, system.Particles[0].Velocity.Length(), 1e-4f);
    }

    [Theory]
    [InlineData(ParticleFacing.Viewer)]
    [InlineData(ParticleFacing.Flight)]
    [InlineData(ParticleFacing.Up)]
    [InlineData(ParticleFacing.Tumbling)]
    public void Every_particle_shows_the_camera_its_front(ParticleFacing facing)
    {
        holder.Transform.EulerAngles = new(160, 40, 0);
        holder.AddComponent(
            new ParticleSystem
            {
                Facing = facing,
                Angle = (0, 360),
                Bursts = [new(30)],
            }
        );
        Step(2);
        AssertFacesCamera(Drawn[0].Mesh);
    }

    [Fact]
    public void A_canvas_draws_its_particles_in_its_own_units_and_cameras_do_not()
    {
        var canvas = new SceneObject("Canvas", new RectTransform()).AddComponent<Canvas>();
        var element = new SceneObject("Confetti", new RectTransform());
        element.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        element.Transform.LocalScale = new(3);
        element.AddComponent(
            new ParticleSystem
            {
                Bursts = [new(1)],
                Speed = 80,
                Spread = 0,
                Size = 20,
            }
        );
        var graphic = element.AddComponent<CanvasParticles>();

        Step(5);
        // At age 0.5 the particle has risen 80 * 0.5 = 40, and half its size adds 10. The
        // element's scale of 3 must not show in the mesh.
        Assert.Equal(0, Vector3.Distance(new(10, 50, 0), graphic.Mesh.Bounds.Max), 1e-2f);
        Assert.NotEmpty(Host.LastFrame.Overlay);
        Assert.Empty(Drawn);

        Step(5);
        // The particle has died by now, and a step with nothing to draw must not touch the mesh
        // again.
        var version = graphic.Mesh.Version;
        Step();
        Assert.Equal((0, version), (graphic.Mesh.Vertices.Length, graphic.Mesh.Version));
    }

    [Fact]
    public void A_trail_covers_the_latest_stretch_of_the_way_and_dies_away_at_rest()
    {
        holder.AddComponent(
            new Trail
            {
                Lifetime = 0.3125f,
                Width = 2,
                LiesFlat = true,
            }
        );
        Step(20);
        for (var x = 1; x <= 10; x++)
        {
            holder.Transform.Position = new(x, 0, 0);
            Step();
        }
        // The lifetime is two and a half steps of 1 unit, so the trail's end lies between two
        // visited places, at 7.5.
        Assert.Equal(Bounds.FromCorners(new(7.5f, 0, -1), new(10, 0, 1)), Drawn[0].Mesh.Bounds);
        AssertFacesCamera(Drawn[0].Mesh);

        Step(3);
        Assert.Empty(Drawn);
    }

    /// <summary>
    /// Takes three indices as a triangle, whose winding must give a normal against the view. One
    /// direction serves the whole mesh because the camera is orthographic.
    /// </summary>
    private void AssertFacesCamera(Mesh mesh) =>
        Assert.All(
            mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3),
            at => Assert.True(Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), camera.Transform.Forward) < 0)
        );
}
