namespace Engine.Animation;

/// <summary>Where one animator stands in one layer of its controller.</summary>
internal sealed class LayerPlayback(AnimatorLayer layer)
{
    // By slot: what the state wants now, what the layer last gave, and what it gave when the fade began.
    // Null leaves a property to the layers below. Fading from a still picture lets a fade be interrupted without a jump.
    private Track?[] tracks = [];
    private Vector4?[] shown = [];
    private Vector4?[] fadeFrom = [];
    private float fadeLength;
    private float fadeLeft;
    private bool hasJustBegun = true;
    private bool isBound;

    public AnimatorLayer Layer => layer;
    public AnimationClip State { get; private set; } = layer.States[0];
    public double Elapsed { get; set; }
    public bool IsFading => fadeLeft > 0;

    /// <summary>The seconds in which the normalised time rises by 1; a state of no length takes one.</summary>
    public float Period => State.Length > 0 ? State.Length : 1;

    /// <summary>Whether the mere passing of time will change anything.</summary>
    public bool NeedsTime
    {
        get
        {
            if (IsFading || (State.Length > 0 && (State.Wrap.Repeats || Elapsed < State.Length)))
                return true;

            foreach (var transition in layer.Transitions)
                if (transition.From == State && Elapsed < transition.ExitTime * Period)
                    return true;
            return false;
        }
    }

    public void Enter(AnimationClip state, float normalisedTime, float fade)
    {
        State = state;
        Elapsed = normalisedTime * Period;
        fadeLength = fadeLeft = fade;
        (hasJustBegun, isBound) = (true, false);
        shown.CopyTo(fadeFrom, 0);
    }

    public StateTransition? FindOpenTransition(double[] values, IReadOnlyList<AnimatorParameter> parameters)
    {
        foreach (var transition in layer.Transitions)
        {
            if ((transition.From ?? State) != State || Elapsed < transition.ExitTime * Period)
                continue;

            var (holds, isTriggered) = (true, false);
            foreach (var (parameter, test) in transition.Conditions)
            {
                holds &= test(values[parameter]);
                isTriggered |= parameters[parameter].Kind == ParameterKind.Trigger;
            }
            if (holds && (isTriggered || transition.From is not null || transition.To != State))
                return transition;
        }
        return null;
    }

    public void Advance(float seconds, Pose pose, List<ClipEvent> met)
    {
        if (!isBound)
            Bind(pose);

        var from = Elapsed;
        Elapsed += seconds;
        fadeLeft = MathF.Max(fadeLeft - MathF.Abs(seconds), 0);
        State.CollectEvents(from, Elapsed, hasJustBegun, State.Wrap, met);
        hasJustBegun = false;
    }

    /// <summary>A property's value after this layer, given what the layers below made of it.</summary>
    public Vector4? Apply(Pose.Slot slot, Vector4? below)
    {
        if (slot.Index >= tracks.Length)
            return below;

        Vector4? value = tracks[slot.Index] is { } track ? slot.Evaluate(track, State.Fold(Elapsed, State.Wrap)) : null;
        var from = fadeFrom[slot.Index];
        if (IsFading && (value ?? from) is not null)
        {
            var beneath = below ?? slot.Rest;
            value = slot.Property.Blend(from ?? beneath, value ?? beneath, 1 - fadeLeft / fadeLength);
        }
        return (shown[slot.Index] = value) ?? below;
    }

    private void Bind(Pose pose)
    {
        isBound = true;
        Array.Clear(tracks);
        if (State.Tracks.Count == 0)
            return;

        var slots = pose.Bind(State);
        Array.Resize(ref tracks, pose.Slots.Count);
        Array.Resize(ref shown, pose.Slots.Count);
        Array.Resize(ref fadeFrom, pose.Slots.Count);
        for (var i = 0; i < slots.Length; i++)
            tracks[slots[i].Index] = State.Tracks[i];
    }
}
