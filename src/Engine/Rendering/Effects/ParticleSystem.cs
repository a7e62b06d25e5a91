/*
 * Simulates an emitter and its particles once per late frame. Play only resets the run's state;
 * OnLateFrame then ages and moves the live particles through Move and, while a run is under way,
 * lets Run add new ones. Run emits by elapsed time and distance travelled, then fires the bursts
 * whose time has come. Both ways end in Spawn, which draws a particle's random values and puts it
 * in world or local space, and both check MaxParticles before each call to it.
 */
using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Lets go, moves and draws many small short-lived things. Deactivating it clears them.</summary>
public sealed partial class ParticleSystem : EffectRenderer
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// Seconds into the current run, or into the current pass of a looping one.
    /// </summary>
    private float runTime;
    /// <summary>
    /// The fraction of a particle earned but not yet let go, carried to the next frame.
    /// </summary>
    private float owed;
    /// <summary>
    /// Null until a run's first emitting frame, so that distance covered before the run earns no
    /// particles.
    /// </summary>
    private Vector3? lastPosition;

    /// <summary>True during a run, while new particles may still come.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True until the run is over and its last particle has gone.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>
    /// A view of the list's own storage, so don't hold it across anything that adds or removes
    /// particles.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Begins a run, unless one is under way, here and in the systems below.</summary>
    public void Play(bool withChildren = true)
    {
        using var lease = Gather(withChildren, out var systems);
        // Live particles of an earlier run are kept; only the clock, the carried fraction and the
        // path start afresh.
        foreach (var system in systems)
            if (system is { IsEmitting: false, IsActiveAndEnabled: true })
                (system.IsEmitting, system.runTime, system.owed, system.lastPosition) = (true, 0, 0, null);
    }

    /// <summary>Ends the run here and in the systems below. Live particles play out unless cleared.</summary>
    public void Stop(bool clear = false, bool withChildren = true)
    {
        using var lease = Gather(withChildren, out var systems);
        foreach (var system in systems)
        {
            system.IsEmitting = false;
            if (clear)
                system.particles.Clear();
        }
    }

    /// <summary>Lets go some particles now, whether a run is under way or not.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            Spawn(Vector3.Zero);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play(withChildren: false);
    }

    protected override void OnDisable()
    {
        Stop(clear: true, withChildren: false);
        base.OnDisable();
    }

    protected override void OnLateFrame()
    {
        var seconds = UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (seconds <= 0 || !IsPlaying)
            return;

        // Moving first frees the places of dead particles under MaxParticles, and leaves newborns
        // at age 0 in the frame of their birth.
        Move(seconds);
        if (IsEmitting)
            Run(seconds);
    }

    private static Vector3 DrawDirection(Vector3 axis, float spread)
    {
        // Equal bands of height on a sphere have equal area, so an even draw of height spreads
        // directions evenly over the cap. A spread of 180 gives heights from -1 to 1, the whole
        // sphere.
        var height = new Scatter(MathF.Cos(float.DegreesToRadians(spread)), 1).Draw();
        var (sin, cos) = float.SinCosPi(new Scatter(0, 2).Draw());
        var radius = MathF.Sqrt(MathF.Max(1 - height * height, 0));
        return Quaternion.FromTo(Vector3.Up, axis) * new Vector3(radius * cos, height, radius * sin);
    }

    /// <summary>
    /// The caller must dispose the lease, and must not use the list after that.
    /// </summary>
    private ListPool<ParticleSystem>.Loan Gather(bool withChildren, out List<ParticleSystem> systems)
    {
        var lease = ListPool<ParticleSystem>.Lease(out systems);
        if (withChildren)
            SceneObject.FindAllInChildren(systems);
        else
            systems.Add(this);
        return lease;
    }

    private void Move(float seconds)
    {
        var pull = (InWorldSpace ? Gravity : Transform.InverseTransformDirection(Gravity)) * seconds;
        // Exponential decay makes two half steps slow a particle as much as one whole step,
        // whatever the frame rate.
        var kept = MathF.Exp(-Drag * seconds);
        var all = CollectionsMarshal.AsSpan(particles);
        var alive = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            var before = particle.Velocity;
            particle.Velocity = (before + pull) * kept;
            particle.Position += (before + particle.Velocity) / 2 * seconds;
            // Survivors slide down over the dead in their old order, and SetCount then cuts off
            // the leftover end.
            all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private void Run(float seconds)
    {
        var repeats = Loops && Duration > 0;
        var (from, to) = (runTime, runTime + seconds);
        // A run that does not repeat earns only for the time it has left: with Duration 1 and
        // runTime 0.9, a frame of 0.25 counts as 0.1.
        EmitAlongPath(repeats ? seconds : MathF.Min(seconds, Duration - from));
        EmitBursts(from, to);
        // Fires bursts again for each pass begun in this frame. With Duration 1, going from 0.9 to
        // 1.15 wraps to 0.15, so a burst at 0.1 fires here.
        while (repeats && to >= Duration)
            EmitBursts(0, to -= Duration);
        runTime = to;
        IsEmitting = repeats || to < Duration;
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
    }

    // Spread along the way that the system came, so that a fast one leaves a line rather than clumps.
    private void EmitAlongPath(float seconds)
    {
        var way = (lastPosition ?? Transform.Position) - Transform.Position;
        lastPosition = Transform.Position;
        // At Rate 10 and 0.25 seconds a still system earns 2.5: two go now, and the 0.5 left makes
        // three next time.
        owed += Rate * seconds + RatePerUnit * way.Length();
        var count = (int)owed;
        // Takes off the whole count even if the cap stops some, so a full system does not save up
        // a flood.
        owed -= count;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
            Spawn(way * i / count);
    }

    private void Spawn(Vector3 worldOffset)
    {
        var heading = IsFlat
            ? Quaternion.Euler(0, 0, new Scatter(-Spread, Spread).Draw()) * Direction.Normalised
            : DrawDirection(Direction, Spread);
        var particle = new Particle
        {
            Position = Shape.DrawPoint(),
            Velocity = heading * Speed.Draw(),
            Lifetime = MathF.Max(Lifetime.Draw(), float.Epsilon),
            Size = Size.Draw(),
            Colour = Palette.Length == 0 ? StartColour : StartColour * Palette[Rng.Cosmetic.Next(Palette.Length)],
            Angle = Angle.Draw(),
            Spin = Spin.Draw(),
            TumbleAxis = DrawDirection(Vector3.Up, 180),
        };
        // Local particles stay in the system's space and ignore the offset; world ones are
        // converted once, at birth, so later moves of the system leave them behind.
        if (InWorldSpace)
        {
            particle.Position = Transform.TransformPoint(particle.Position) + worldOffset;
            particle.Velocity = Transform.TransformVector(particle.Velocity);
            particle.Size *= Transform.WorldScale.X;
        }
        particles.Add(particle);
    }
}
