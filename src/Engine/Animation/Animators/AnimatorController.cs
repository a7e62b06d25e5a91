namespace Engine.Animation;

/// <summary>
/// The parameters and state machines that animators share. A state is a clip and goes by its name; a clip without
/// tracks makes a state that leaves the object as it was authored.
/// </summary>
public sealed class AnimatorController : Asset
{
    [Authored]
    private readonly List<AnimatorParameter> parameters = [];

    /// <summary>Begins with the states of layer 0, of which the first is where it starts.</summary>
    public AnimatorController(params IEnumerable<AnimationClip> states) => Layer(states);

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    [Authored]
    internal List<AnimatorLayer> Layers { get; } = [];

    /// <summary>Adds a machine that runs beside the earlier ones and overrides them. Later transitions are its own.</summary>
    public AnimatorController Layer(params IEnumerable<AnimationClip> states)
    {
        var layer = new AnimatorLayer([.. states]);
        if (layer.States.Length == 0)
            throw new ArgumentException("A layer needs a state to start in.", nameof(states));

        Layers.Add(layer);
        return this;
    }

    /// <summary>Declares a parameter ahead of the conditions, which declare the ones they test by themselves.</summary>
    public AnimatorController Parameter(string name, ParameterKind kind, float initial = 0)
    {
        Declare(new AnimatorParameter(name, kind, initial));
        return this;
    }

    /// <summary>Adds a transition. Those from any state are tried first, and otherwise the earlier one wins.</summary>
    /// <param name="from">The state left.</param>
    /// <param name="to">The state entered.</param>
    /// <param name="when">A condition. Without any, the transition is taken when the state has played to its end.</param>
    /// <param name="and">A second condition.</param>
    /// <param name="exitTime">The normalised time that the state must have reached.</param>
    /// <param name="fade">The seconds over which the pose blends into that of the new state.</param>
    public AnimatorController Go(
        string from,
        string to,
        When? when = null,
        When? and = null,
        float? exitTime = null,
        float fade = 0
    ) => Add(new(State(from), State(to), Resolve(when, and), exitTime ?? (when is null ? 1 : null), fade));

    /// <summary>Adds a transition from every state. Only a trigger restarts the state that it leads to.</summary>
    public AnimatorController GoFromAny(string to, When when, When? and = null, float fade = 0) =>
        Add(new(null, State(to), Resolve(when, and), null, fade));

    internal int IndexOf(string parameter)
    {
        for (var i = 0; i < parameters.Count; i++)
            if (parameters[i].Name == parameter)
                return i;
        return -1;
    }

    private AnimatorController Add(StateTransition transition)
    {
        var transitions = Layers[^1].Transitions;
        var index = transition.From is null ? transitions.Count(other => other.From is null) : transitions.Count;
        transitions.Insert(index, transition);
        return this;
    }

    private AnimationClip State(string name) =>
        Layers[^1].Find(name) ?? throw new ArgumentException($"The layer has no state \"{name}\".", nameof(name));

    private (int, Predicate<double>)[] Resolve(params When?[] conditions) =>
        [.. conditions.OfType<When>().Select(when => (Declare(when.Parameter), when.Test))];

    private int Declare(AnimatorParameter parameter)
    {
        if (IndexOf(parameter.Name) < 0)
            parameters.Add(parameter);
        return IndexOf(parameter.Name);
    }
}
