namespace Engine.Desktop;

/// <summary>Holds frames to a rate by sleeping, so that a display that is faster does not speed them up.</summary>
internal sealed class FramePacer(IClock clock)
{
    private TimeSpan due = clock.SinceBoot;

    /// <summary>Sleeps until the next frame is due. A rate of zero or less sets no limit.</summary>
    public void AwaitNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due, not from when it began, keeps oversleeping from adding up.
        due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        var now = clock.SinceBoot;
        if (due > now)
            Thread.Sleep(due - now);
        else
            due = now;
    }
}
