namespace Orvane.Timeline;

/// <summary>A clip that starts one of a clip player's animations.</summary>
public sealed class LegacyAnimationPlayableAsset : SequenceClip
{
    [Authored]
    public SceneReference<ClipPlayer> legacyAnimation;

    [Authored]
    public string animationName = "";

    public override CueBehaviour Build(Sequencer sequencer) =>
        new LegacyAnimationPlayable(
            legacyAnimation.Resolve(sequencer) is { } player && !string.IsNullOrEmpty(animationName)
                ? new(player, animationName)
                : null
        );
}

/// <summary>Plays the animation when its clip starts.</summary>
public sealed class LegacyAnimationPlayable(LegacyAnimationPlayable.LegacyAnimationPack? animation) : CueBehaviour
{
    public override void OnPlay(CueMoment moment) => animation?.legacyAnimation.OrNull()?.Play(animation.animationName);

    /// <summary>A clip player and the animation to play on it.</summary>
    public sealed record LegacyAnimationPack(ClipPlayer legacyAnimation, string animationName);
}
