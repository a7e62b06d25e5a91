using System.Collections;

namespace Template;

// Every element but the login dialog comes and goes by one sequence: set up, wait until it may show, animate in, wait
// until it is done with, animate out.
public partial class LoginUi
{
    /// <summary>Shows an element through its sequence; one that is already showing completes the request at once.</summary>
    /// <returns>Whether the element is shown for this request.</returns>
    private bool ShowElement<TElement>(
        TElement element,
        Action? onSetup = null,
        Func<bool>? onReady = null,
        Action? onShown = null,
        Func<bool>? onProcess = null,
        Action? onComplete = null
    )
        where TElement : Element, IAnimatedElement
    {
        if (!element.SetActive(true))
        {
            onComplete.SafeInvoke();
            return false;
        }

        var handle = AddHandle();
        StartRoutine(ElementSequence(element, handle, onSetup, onReady, onShown, onProcess, onComplete));
        return true;
    }

    private static IEnumerator ElementSequence<TElement>(
        TElement element,
        Handle handle,
        Action? onSetup,
        Func<bool>? onReady,
        Action? onShown,
        Func<bool>? onProcess,
        Action? onComplete
    )
        where TElement : Element, IAnimatedElement
    {
        onSetup.SafeInvoke();
        Sample(element, 0);
        if (onReady is not null)
            yield return Wait.Until(onReady);
        yield return AnimateIn(element);
        onShown.SafeInvoke();
        if (onProcess is not null)
            yield return Wait.Until(onProcess);
        yield return AnimateOut(element);
        element.SetActive(false);
        onComplete.SafeInvoke();
        handle.Dispose();
    }

    private static IEnumerator AnimateIn(IAnimatedElement element)
    {
        var duration = element.AnimationDuration;
        for (var t = 0f; t < duration; )
        {
            t = Math.Min(t + element.DeltaTime, duration);
            Sample(element, t / duration);
            yield return null;
        }
        Sample(element, 1);
    }

    private static IEnumerator AnimateOut(IAnimatedElement element)
    {
        var duration = element.AnimationDuration;
        for (var t = duration; t > 0; )
        {
            t = Math.Max(t - element.DeltaTime, 0);
            Sample(element, t / duration);
            yield return null;
        }
    }

    /// <summary>Poses an element at a fraction of its show animation, which is never left to play by itself.</summary>
    private static void Sample(IAnimatedElement element, float fraction)
    {
        if (element.Animation is not { Clip: { } clip } animation || animation[clip.Name] is not { } state)
            return;

        if (animation.IsPlaying)
            animation.Stop();
        (state.Speed, state.Enabled, state.NormalisedTime, state.Weight) = (0, true, fraction, 1);
        animation.Sample();
    }
}
