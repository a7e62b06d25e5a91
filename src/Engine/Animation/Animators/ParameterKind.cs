namespace Engine.Animation;

/// <summary>The types of an animator's parameters.</summary>
public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A flag that stays set until a transition uses it up.</summary>
    Trigger,
}
