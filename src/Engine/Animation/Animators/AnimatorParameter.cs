namespace Engine.Animation;

/// <summary>A named value through which code steers an animator.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0);

/// <summary>The types of an animator's parameters.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition uses it up.</summary>
    Trigger,
}
