namespace Harness;

/// <summary>A sound output that only takes note of what reaches it.</summary>
public sealed class HeadlessSound : ISoundOutput
{
    private readonly HashSet<long> known = [];

    /// <summary>What is being heard now.</summary>
    public List<Voice> Voices { get; } = [];

    /// <summary>Every voice so far, as it was when it began.</summary>
    public List<Voice> Started { get; } = [];

    void ISoundOutput.Present(IReadOnlyList<Voice> voices)
    {
        Voices.Clear();
        Voices.AddRange(voices);
        foreach (var voice in Voices)
            if (known.Add(voice.Id))
                Started.Add(voice);
    }
}
