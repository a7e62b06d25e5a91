namespace Engine.Animation;

/// <summary>A timeline: clips laid out in time, which may overlap. A <see cref="Sequencer"/> plays it.</summary>
public sealed class Sequence : Asset
{
    [Authored]
    private readonly List<Cue> cues = [];

    public IReadOnlyList<Cue> Cues => cues;

    /// <summary>When the last clip ends.</summary>
    public float Length => cues.Count == 0 ? 0 : cues.Max(cue => cue.End);

    /// <summary>Adds a clip. Clips that start together do so in the order added.</summary>
    public Sequence At(float start, SequenceClip clip, float duration = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        ArgumentOutOfRangeException.ThrowIfNegative(duration);
        cues.Add(new Cue(clip, start, duration));
        return this;
    }
}
