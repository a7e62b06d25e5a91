namespace Orvane.Helper;

/// <summary>The frame time of the UI clock.</summary>
public static class TimeHelper
{
    public const float maximumDeltaTime = 1 / 15f;

    /// <summary>The unscaled frame time, capped so that one slow frame does not swallow a transition.</summary>
    public static float CappedUnscaledDeltaTime => MathF.Min(Time.UnscaledDelta, maximumDeltaTime);
}
