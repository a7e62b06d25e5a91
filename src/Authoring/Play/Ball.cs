/*
 * Builds the ball's blueprint and the pieces that other skins share. Blueprint makes the parts,
 * gives them to a PlayerController and then hangs the same instances beneath one object. The
 * animator reaches its targets by path, such as "Face/Eyes", "Splat/Burst" and "Ripple", so those
 * objects must keep their names and places in the hierarchy. The paint effects all come from
 * Spray, and both trails from Streak.
 */
using Game;

namespace Authoring;

/// <summary>The ball, with its face, its motions and the paint that it throws about.</summary>
public static class Ball
{
    /// <summary>
    /// Offsets elsewhere are set by hand to suit the radius of 0.45, such as the eyes at 0.41 and
    /// the floor at -0.48, so they must change along with it.
    /// </summary>
    public const float Diameter = 0.9f;

    // The floor, seen from the ball's centre.
    private const float Ground = -0.48f;

    /// <summary>The model of the skin that every player starts with.</summary>
    public static SceneObject PlainModel() =>
        Model(Make("Mesh").With(Mesh(Primitives.Sphere.Scaled(new(Diameter)), Glaze())));

    /// <summary>A skin's model: a root, the mesh that takes the paint's colour, and a tail that is off.</summary>
    internal static SceneObject Model(SceneObject body) =>
        Make("Model").Holding(body.Holding(Make("Tail").Inactive().With(Streak(lifetime: 0.6f, opacity: 0.8f))));

    /// <summary>Brighter in the light and darker in the shade than paint of the same colour.</summary>
    internal static Material Glaze()
    {
        var glaze = Materials.Glossy(Colour.White);
        glaze.SetColour(Material.LitTint, new(1.25f, 1.25f, 1.25f));
        glaze.SetColour(Material.ShadeTint, Colour.Hex("#14103A"));
        return glaze;
    }

    internal static PlayerController Blueprint()
    {
        // Made ahead of the controller, which needs the renderer inside it; the model must
        // therefore contain one.
        var model = PlainModel();
        var ball = new PlayerController
        {
            m_MeshRenderer = model.FindInChildren<MeshRenderer>()!,
            m_FaceObject = Face(),
            m_TrailEffect = Make("Streak").With(Streak(lifetime: 0.14f, opacity: 0.45f)),
            m_SplashPFX = Make("Splash").Inactive().With(Spray(ParticleMaterial(), burst: 26, speed: 8)),
            m_PaintSplatPFX = [Droplets(), Splat()],
            m_Animator = Animator(Motions()),
            m_AudioSource = new SoundSource { Volume = 0.7f },
            m_WallSounds = WallSounds.Make(),
            m_BounceCurve = new(new CurveKey(0, 0, OutSlope: 4), (0.5f, 1), new CurveKey(1, 0, InSlope: -4)),
        };
        // The tuning is applied once the fields above are filled, so a value that it sets replaces
        // theirs. A part that is only assigned to a field and not held here would be missing from
        // the ball.
        Make("Ball")
            .With(PlayScene.Settings.Apply(ball, "ball"), ball.m_Animator, ball.m_AudioSource)
            .Holding(model, ball.m_FaceObject, ball.m_TrailEffect, ball.m_SplashPFX, Shadow(), Ripple())
            .Holding(ball.m_PaintSplatPFX.Select(splats => splats.SceneObject));
        return ball;
    }

    /// <summary>
    /// Three layers run side by side, so the ball can blink or cheer during a hit. Blink and Cheer
    /// need no way back to their empty first states: one ends with the eyes at full size, the other
    /// with the ripple transparent.
    /// </summary>
    private static AnimatorController Motions() =>
        States(Clip("Still", Showing(false).Of("Splat/Burst")), Clip("Hit", Showing(true).Of("Splat/Burst")))
            .Go("Still", "Hit", When.On("hit"))
            .Go("Hit", "Still", When.Off("hit"), exitTime: 0)
            .Layer(
                Clip("Watching"),
                Clip("Blink", Scaling(1).To(new(1, 1, 0.1f), 0.07f).To(Vector3.One, 0.1f).Of("Face/Eyes"))
            )
            .GoFromAny("Blink", When.Triggered("blink"))
            .Layer(
                Clip("Playing"),
                Clip(
                    "Cheer",
                    Scaling(1).To(new(6), 0.6f, Ease.Out).Of("Ripple"),
                    Animated.MaterialColour.From(Colour.White).To(Colour.White.WithAlpha(0), 0.6f).Of("Ripple")
                )
            )
            .GoFromAny("Cheer", When.Triggered("levelcomplete"));

    /// <summary>
    /// The eyes are an object of their own so that a blink can squash them along z, from 0.3 to
    /// 0.03, without touching the face.
    /// </summary>
    private static SceneObject Face()
    {
        var (eyes, orb) = (new Mesh(), Primitives.MakeSphere(12, 6));
        foreach (var x in (float[])[-0.15f, 0.15f])
        {
            eyes.Plus(orb.Scaled(new(0.24f, 0.14f, 0.3f)), at: new(x, 0, 0));
            // The pupil reaches 0.05 + 0.04 = 0.09 above the eye's centre and the white only 0.07,
            // so the pupil shows on top.
            eyes.Plus(orb.Scaled(new(0.13f, 0.08f, 0.16f)), at: new(x, 0.05f, 0.03f), tint: Colour.Hex("#23203F"));
        }
        return Make("Face")
            .Inactive()
            .Holding(
                Make("Eyes").At(0, 0.41f, 0.08f).With(Mesh(eyes, Materials.Matt(Colour.White), castsShadows: false))
            );
    }

    // A dark pool right beneath the ball sets it off from paint of its own colour.
    private static SceneObject Shadow()
    {
        // Opaque up to 0.25 from the centre and gone at 0.5, the texture's edge. On the 1.5 panel
        // that is 0.375 and 0.75, so the soft rim shows around a ball of radius 0.45.
        var pool = Stencils.Painted(
            32,
            uv => Colour.White.WithAlpha(Scalar.SmoothStep(1, 0, (Stencils.FromCentre(uv) - 0.25f) * 4))
        );
        return Make("Shadow")
            .At(0, Ground, 0)
            .With(Mesh(Flat(1.5f), Materials.Film(Colour.Hex("#150E38A8"), pool), castsShadows: false));
    }

    private static SceneObject Ripple()
    {
        // The value is negative between 0.44 and 0.48 from the centre, which is the ring. The
        // material starts out clear, so nothing shows until the cheer colours it.
        var ring = Stencils.Cut(128, uv => MathF.Abs(Stencils.FromCentre(uv) - 0.46f) - 0.02f);
        return Make("Ripple")
            .At(0, 0.6f, 0)
            .With(Mesh(Flat(1), Materials.Film(Colour.Clear, ring), castsShadows: false));
    }

    /// <summary>
    /// The corner is set back by half the size, so the panel is centred on its object and scales
    /// evenly about it.
    /// </summary>
    private static Mesh Flat(float size) =>
        Shapes.Panel(new(-size / 2, 0, -size / 2), Vector3.Forward * size, Vector3.Right * size);

    /// <summary>
    /// Starts narrower than the ball, at 0.7, and tapers to 0.7 * 0.2 = 0.14.
    /// </summary>
    private static Trail Streak(float lifetime, float opacity) =>
        new()
        {
            SharedMaterial = Materials.Film(Colour.White.WithAlpha(opacity)),
            Lifetime = lifetime,
            Width = 0.7f,
            LiesFlat = true,
            WidthAlong = Curve.Linear(0, 1, 1, 0.2f),
            ColourAlong = ColourGradient.FadeOut(),
        };

    private static ParticleSystem Droplets()
    {
        // Drops come by distance instead of in a burst: three for each unit travelled, so twelve
        // over four units and none while the ball rests.
        var spray = Spray(ParticleMaterial(), burst: 0, speed: 6);
        (spray.Loops, spray.RatePerUnit) = (true, 3);
        return Make("Droplets").AddComponent(spray);
    }

    // The animator switches the burst on at a hit. It shares the material of its parent, which the paint colours.
    private static ParticleSystem Splat()
    {
        // One instance goes to both systems, so a colour set on the parent's material reaches the
        // burst as well.
        var paint = ParticleMaterial();
        var burst = Make("Burst").At(0, 0.4f, 0.4f).Inactive().With(Spray(paint, burst: 12, speed: 7));
        return Make("Splat")
            .Holding(burst)
            .AddComponent(new ParticleSystem { SharedMaterial = paint, PlaysOnEnable = false });
    }

    /// <summary>
    /// The speed given is the upper limit and half of it the lower, so 8 throws drops at 4 to 8.
    /// They live in world space and stay behind when the ball moves on.
    /// </summary>
    private static ParticleSystem Spray(Material material, int burst, float speed) =>
        new()
        {
            SharedMaterial = material,
            Bursts = [new(burst)],
            InWorldSpace = true,
            Shape = EmitterShape.Disc(0.3f),
            Spread = 45,
            Speed = (speed / 2, speed),
            Gravity = Vector3.Down * 22,
            Lifetime = (0.3f, 0.5f),
            Size = (0.1f, 0.26f),
            SizeOverLife = Curve.EaseInOut(0.5f, 1, 1, 0),
            SortOrder = 2,
        };
}
