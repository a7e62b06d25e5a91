namespace Engine.Audio;

/// <summary>Where sound goes. The engine keeps the time itself, so an output is free to ignore all of it.</summary>
public interface ISoundOutput
{
    /// <summary>Everything to be heard until the next call. The list is reused afterwards.</summary>
    void Present(IReadOnlyList<Voice> voices);
}
