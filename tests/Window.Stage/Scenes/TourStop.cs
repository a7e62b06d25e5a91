using System.Collections;

namespace WindowStage;

/// <summary>How a tour hands a screen to the test: it names the screen on standard output and waits for Enter.</summary>
internal static class TourStop
{
    /// <summary>Names the screen and waits for the Enter key, which is seen beneath any overlay or focused field.</summary>
    public static IEnumerator At(string screen)
    {
        Console.WriteLine(screen);
        yield return Wait.Until(() => RawInput.WentDown(Key.Enter));
    }
}
