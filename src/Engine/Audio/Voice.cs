namespace Engine.Audio;

/// <summary>One playing of a clip, as it reaches the output.</summary>
/// <param name="Id">The same from frame to frame, and new each time that a source plays.</param>
/// <param name="Clip">What is played.</param>
/// <param name="Position">The seconds into the clip.</param>
/// <param name="Gain">The factor on the amplitude, after volume, distance and mixers.</param>
/// <param name="Pan">From -1 for the left to 1 for the right.</param>
/// <param name="Pitch">Clip seconds for each second.</param>
/// <param name="Loops">Whether the clip starts again at its end.</param>
public readonly record struct Voice(
    long Id,
    SoundClip Clip,
    float Position,
    float Gain,
    float Pan,
    float Pitch,
    bool Loops
);
