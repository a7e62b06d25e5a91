namespace Engine.Animation;

/// <summary>Where one of a <see cref="ClipPlayer"/>'s clips stands, and how it plays there.</summary>
public sealed class ClipState
{
    internal ClipState(string name, AnimationClip clip) => (Name, Clip, Wrap) = (name, clip, clip.Wrap);

    public string Name { get; }
    public AnimationClip Clip { get; }
    public float Length => Clip.Length;
    public Wrap Wrap { get; set; }

    /// <summary>Whether sampling shows this clip. That alone does not make its time run.</summary>
    public bool Enabled { get; set; }

    /// <summary>How much of the clip's pose is blended over what is there, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>Clip seconds for each second; below 0 the clip plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The seconds played, which keep rising through the passes of a loop.</summary>
    public float Time
    {
        get => (float)Elapsed;
        set => Elapsed = value;
    }

    public float NormalisedTime
    {
        get => Scalar.DivideOrZero(Time, Length);
        set => Time = value * Length;
    }

    internal double Elapsed { get; set; }
}
