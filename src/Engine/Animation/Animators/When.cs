namespace Engine.Animation;

/// <summary>A condition of a transition: a test of one of the animator's parameters.</summary>
public sealed class When
{
    private When(string name, ParameterKind kind, Predicate<double> test) =>
        (Parameter, Test) = (new AnimatorParameter(name, kind), test);

    /// <summary>The parameter tested, as it is declared unless the controller has it already.</summary>
    public AnimatorParameter Parameter { get; }

    internal Predicate<double> Test { get; }

    public static When Triggered(string trigger) => new(trigger, ParameterKind.Trigger, value => value != 0);

    public static When On(string flag) => new(flag, ParameterKind.Bool, value => value != 0);

    public static When Off(string flag) => new(flag, ParameterKind.Bool, value => value == 0);

    public static When Is(string name, int number) => new(name, ParameterKind.Int, value => value == number);

    public static When Above(string name, float limit) => new(name, ParameterKind.Float, value => value > limit);

    public static When Below(string name, float limit) => new(name, ParameterKind.Float, value => value < limit);
}
