namespace Orvane.Timeline;

/// <summary>A clip that forces animators to the ends of given states.</summary>
public sealed class SetAnimatorStatePlayableAsset : SequenceClip
{
    [Authored]
    public List<AnimatorStateReference> animatorStates = [];

    public override CueBehaviour Build(Sequencer sequencer) =>
        new SetAnimatorStatePlayable([
            .. animatorStates.Select(entry => new SetAnimatorStatePlayable.AnimatorState(
                entry.animator.Resolve(sequencer),
                entry.layer,
                entry.stateName,
                entry.setAndDisable
            )),
        ]);

    /// <summary>An animator of the scene, the state to put it in, and whether to freeze it there.</summary>
    public readonly record struct AnimatorStateReference(
        SceneReference<Animator> animator,
        int layer,
        string stateName,
        bool setAndDisable
    );
}

/// <summary>Shows each animator's object and poses it when its clip starts.</summary>
public sealed class SetAnimatorStatePlayable(SetAnimatorStatePlayable.AnimatorState[] states) : CueBehaviour
{
    public override void OnPlay(CueMoment moment)
    {
        foreach (var (animator, layer, stateName, setAndDisable) in states)
        {
            if (!animator.IsAlive())
                continue;

            animator.SceneObject.SetActive(true);
            animator.Play(stateName, layer, normalisedTime: 1);
            animator.Advance(1);
            if (setAndDisable)
                animator.Enabled = false;
        }
    }

    /// <summary>An entry of the clip with its animator resolved.</summary>
    public readonly record struct AnimatorState(Animator? animator, int layer, string stateName, bool setAndDisable);
}
