namespace Orvane.Timeline;

/// <summary>A clip that enables or disables an animator.</summary>
public sealed class AnimatorEnablePlayableAsset : SequenceClip
{
    [Authored]
    public SceneReference<Animator> animatorBehaviour;

    [Authored]
    public bool toEnable;

    public override CueBehaviour Build(Sequencer sequencer) =>
        new AnimatorEnablePlayable(animatorBehaviour.Resolve(sequencer), toEnable);
}

/// <summary>Switches the animator when its clip starts.</summary>
public sealed class AnimatorEnablePlayable(Animator? animatorBehaviour, bool toEnable) : CueBehaviour
{
    public override void OnPlay(CueMoment moment) => animatorBehaviour.OrNull()?.Enabled = toEnable;
}
