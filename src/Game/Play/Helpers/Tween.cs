using System.Collections;

namespace Game;

/// <summary>The frame loop behind every eased motion of the puzzle.</summary>
internal static class Tween
{
    /// <summary>Hands <paramref name="step"/> a progress that rises to exactly 1, by so much a second.</summary>
    public static IEnumerator Run(float speed, Action<float> step, Action? then = null)
    {
        for (var t = 0f; t < 1; )
        {
            t += Time.Delta * speed;
            step(MathF.Min(t, 1));
            yield return null;
        }
        then?.Invoke();
    }
}
