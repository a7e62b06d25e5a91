namespace Game;

/// <summary>Plays the effects that the completion animation's events call for.</summary>
public sealed class LevelCompleteTimingHelper : Component
{
    [Authored] public SceneObject confetti = null!;

    public void PlayHeavyHaptic() => Haptics.Heavy();

    /// <summary>Starts the confetti afresh.</summary>
    public void PlayConfetti()
    {
        confetti.SetActive(false);
        confetti.SetActive(true);
    }
}
