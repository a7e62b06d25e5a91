namespace Engine.Animation;

/// <summary>Where an animator's layer stands.</summary>
/// <param name="Name">The current state; during a cross-fade, the one being entered.</param>
/// <param name="NormalisedTime">The lengths of the state played so far. It passes 1, looping or not.</param>
/// <param name="Length">The seconds of one pass; a state of no length counts as one second long.</param>
/// <param name="IsFading">Whether the pose is still blending in from the state before.</param>
public readonly record struct AnimatorStatus(string Name, float NormalisedTime, float Length, bool IsFading);
