namespace Game;

/// <summary>Plays the effects that the completion animation's events call for.</summary>
public sealed class LevelCompleteTimingHelper : Component, IClipEventReceiver
{
    [Authored]
    public SceneObject confetti = null!;

    public void PlayHeavyHaptic() => HapticFeedback.ImpactVibrate(HapticFeedback.ImpactStyle.Heavy);

    /// <summary>Starts the confetti afresh.</summary>
    public void PlayConfetti()
    {
        confetti.SetActive(false);
        confetti.SetActive(true);
    }

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(PlayHeavyHaptic))
            PlayHeavyHaptic();
        else if (clipEvent.Name == nameof(PlayConfetti))
            PlayConfetti();
    }
}
