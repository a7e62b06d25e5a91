using System.Collections;

namespace Template;

/// <summary>The screen that stands behind the system's request for permission to track, for as long as that takes.</summary>
public sealed class TrackingRequest : Component
{
    public const string BlueprintName = "Tracking/blueprint_trackingrequest";

    [Authored]
    public CanvasGroup canvasGroup = null!;

    [Authored]
    public float fadeDuration = 0.2f;

    private AdvertManager manager = null!;
    private float timer;

    /// <summary>The step of a fade. A frame that would jump the whole fade, as launch frames do, counts for nothing.</summary>
    public float DeltaTime => Time.UnscaledDelta < fadeDuration ? Time.UnscaledDelta : 0;

    public void Initialise(AdvertManager advertManager) => manager = advertManager;

    /// <summary>Fades in, asks, fades out, and then calls back and destroys its object.</summary>
    public void Activate(Action? onComplete) => StartRoutine(Prompt(onComplete));

    private IEnumerator Prompt(Action? onComplete)
    {
        yield return FadeTo(fadeDuration);

        var answered = false;
        if (manager.RequestTracking(() => answered = true))
            yield return Wait.Until(() => answered);

        yield return FadeTo(0);
        onComplete?.Invoke();
        SceneObject.Destroy();
    }

    private IEnumerator FadeTo(float target)
    {
        while (timer != target)
        {
            timer = Math.Clamp(timer + (target > timer ? DeltaTime : -DeltaTime), 0, fadeDuration);
            canvasGroup.Alpha = timer / fadeDuration;
            yield return null;
        }
    }
}
