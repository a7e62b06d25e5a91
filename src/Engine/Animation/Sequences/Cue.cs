namespace Engine.Animation;

/// <summary>A clip's place in a sequence, in seconds.</summary>
public readonly record struct Cue(SequenceClip Clip, float Start, float Duration)
{
    public float End => Start + Duration;
}
