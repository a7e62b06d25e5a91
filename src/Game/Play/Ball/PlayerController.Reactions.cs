using System.Collections;

namespace Game;

// How the ball answers a wall, a hole and a win.
public sealed partial class PlayerController
{
    private const float BounceHeight = 2;

    [Authored]
    public Animator m_Animator = null!;

    [Authored]
    public SoundSource m_AudioSource = null!;

    /// <summary>The splat first and the smack second; the pool draws from all.</summary>
    [Authored]
    public SoundClip[] m_WallSounds = [];

    [Authored]
    public bool m_UseSound,
        m_JustSplatSound,
        m_JustSmackSound;

    [Authored]
    public Curve m_BounceCurve = Ease.InOut,
        m_ReboundCurve = Ease.InOut;

    /// <summary>In runs of the curve a second.</summary>
    [Authored]
    public float m_BounceSpeed = 1,
        m_ReboundSpeed = 2;

    /// <summary>Plays the end of a roll: a sound, a pulse, and two ever smaller squashes against the wall.</summary>
    public void HitWall(Int2 direction, bool complete)
    {
        if (m_BreakableWalls)
            DamageWall(direction);
        if (!complete && ChooseWallSound() is { } sound)
        {
            m_AudioSource.Clip = sound;
            m_AudioSource.Play();
        }
        HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Heavy);
        m_Animator.SetBool("hit", true);
        StartRoutine(Rebound(Transform.Position, Compass.InScene(direction).Normalised));
        StartRoutine(Squash());
    }

    /// <summary>Drops the ball through the floor at a position, and then fails the level.</summary>
    public void Sink(Vector3 position)
    {
        m_InputEnabled = false;
        StartRoutine(SinkTo(position + Vector3.Down));
    }

    /// <summary>Takes the ball from the player and makes it jump for joy, twice.</summary>
    public void Bounce()
    {
        m_Animator.SetTrigger("levelcomplete");
        Transform.LocalScale = Vector3.One;
        (m_Cinematic, m_InputEnabled) = (true, false);
        StartRoutine(Jump(then: () => StartRoutine(Jump())));
    }

    private IEnumerator lerpPosition(float speed, Vector3 start, Vector3 end, Curve curve, Action? callback = null) =>
        Tween.Run(speed, t => Transform.Position = start + (end - start) * curve.Evaluate(t), callback);

    private IEnumerator lerpScale(float speed, Vector3 start, Vector3 end, Curve curve, Action? callback = null) =>
        Tween.Run(speed, t => Transform.LocalScale = start + (end - start) * curve.Evaluate(t), callback);

    private SoundClip? ChooseWallSound() =>
        m_JustSmackSound ? m_WallSounds[1]
        : m_UseSound ? m_WallSounds.Random(Rng.Cosmetic)
        : m_JustSplatSound ? m_WallSounds[0]
        : null;

    private IEnumerator Rebound(Vector3 rest, Vector3 direction)
    {
        foreach (var depth in (float[])[0.25f, 0.125f])
        {
            yield return lerpPosition(m_ReboundSpeed, rest, rest + direction * depth, m_ReboundCurve);
            yield return lerpPosition(2 * m_ReboundSpeed, rest + direction * depth, rest, m_ReboundCurve);
        }
    }

    private IEnumerator Squash()
    {
        // The hit is over once the first squash has sprung back; the second only settles the ball.
        Action? hitOver = () => m_Animator.SetBool("hit", false);
        foreach (var length in (float[])[0.75f, 0.875f])
        {
            var squashed = new Vector3(1, 1, length);
            yield return lerpScale(m_ReboundSpeed, Vector3.One, squashed, m_ReboundCurve);
            yield return lerpScale(2 * m_ReboundSpeed, squashed, Vector3.One, m_ReboundCurve, hitOver);
            hitOver = null;
        }
    }

    private IEnumerator SinkTo(Vector3 surface)
    {
        yield return lerpPosition(MoveSpeed, Transform.Position, surface, Ease.InOut);
        m_SplashPFX.SetActive(true);
        yield return lerpPosition(1, surface, surface + Vector3.Down, Ease.InOut);
        Log.Error("Failing!");
        m_CurrentLevel.Fail();
    }

    private IEnumerator Jump(Action? then = null) =>
        lerpPosition(
            m_BounceSpeed,
            Transform.Position,
            Transform.Position + Vector3.Up * BounceHeight,
            m_BounceCurve,
            then
        );

    private void DamageWall(Int2 direction)
    {
        var step = Compass.InScene(direction);
        var beside = Transform.Position with { Y = LevelController.WallHeight } + step;
        var wall = m_CurrentLevel.ExtWallTiles.FirstOrDefault(piece => piece.Transform.Position.IsNear(beside));
        if (wall?.GetComponent<BreakableWall>()?.TakeDamage() == true)
            Sink(beside + step);
    }
}
