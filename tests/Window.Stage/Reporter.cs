using System.Collections;

namespace WindowStage;

/// <summary>Tells the test, on standard output, when the scene is on the screen and when the application pauses or quits.</summary>
internal sealed class Reporter : Component
{
    protected override IEnumerator OnStartRoutine()
    {
        while (Time.FrameCount < 4)
            yield return null;
        Console.WriteLine("ready");
    }

    protected override void OnAppPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnAppQuit() => Console.WriteLine("quit");
}
