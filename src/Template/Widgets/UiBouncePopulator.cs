using Bounce = Template.UiDataStorageNodeBounce.Animation;

namespace Template;

/// <summary>Plays the bounce that its node names on its own object, by the UI clock.</summary>
public sealed class UiBouncePopulator : UiPopulator
{
    [Authored]
    public UiDataStorageNodeBounce? bounceData;

    private readonly Dictionary<Bounce, AnimationClip?> animationMap = [];
    private ClipPlayer? animationBehaviour;
    private Bounce? currentAnimation;
    private bool startedPlaying;
    private bool wasPlaying;

    public override UiDataStorageNode? Node => bounceData;

    private ClipPlayer Player => animationBehaviour!;

    /// <summary>The resource that holds a bounce's clip.</summary>
    public static string ClipPath(Bounce bounce) =>
        $"Animation/animation_bounce_{bounce.ToString().ToLowerInvariant()}";

    public override void Register(UiDataStorageNode? node) => bounceData = (UiDataStorageNodeBounce?)node;

    protected override bool Setup()
    {
        if (bounceData is null)
            return false;

        animationBehaviour = SceneObject.AddComponent(
            new ClipPlayer { PlaysOnEnable = false, UsesUnscaledTime = true }
        );
        foreach (var bounce in Enum.GetValues<Bounce>())
            animationMap[bounce] = Resources.Load<AnimationClip>(ClipPath(bounce));
        return true;
    }

    protected override void Refresh()
    {
        Bounce? wanted = bounceData!.animation.Assigned ? bounceData.animation.Value : null;
        if (wanted != currentAnimation || bounceData.Restart)
            Begin(wanted);

        if (startedPlaying && !Player.IsPlaying)
        {
            startedPlaying = false;
            bounceData.OnFinished();
        }
        if (Player.IsPlaying && Time.UnscaledDelta > float.Epsilon && bounceData.Manager is { } clock)
            Player[Player.Clip!.Name]!.Speed = clock.DeltaTime / Time.UnscaledDelta;
    }

    protected override void OnEnable()
    {
        if (wasPlaying)
            Player.Play();
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        wasPlaying = animationBehaviour is { IsPlaying: true };
    }

    private void Begin(Bounce? bounce)
    {
        currentAnimation = bounce;
        if (Player.IsPlaying)
        {
            Player.Rewind();
            Player.Sample();
            Player.Stop();
        }

        Player.Clip = bounce is { } chosen ? animationMap[chosen] : null;
        startedPlaying |= Player.Play();
    }
}
