namespace Engine.Animation;

/// <summary>A way from one state, or from any when <paramref name="From"/> is null, to another.</summary>
internal sealed record StateTransition(
    AnimationClip? From,
    AnimationClip To,
    (int Parameter, Predicate<double> Test)[] Conditions,
    float? ExitTime,
    float Fade
);
