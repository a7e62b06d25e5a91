namespace Engine.Animation;

/// <summary>One state machine of a controller. Each state is a clip, and the first is where the machine starts.</summary>
internal sealed class AnimatorLayer(AnimationClip[] states)
{
    public AnimationClip[] States => states;
    public List<StateTransition> Transitions { get; } = [];

    public AnimationClip? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }
}
