namespace Authoring;

/// <summary>What a synthesised note sounds like.</summary>
public enum Timbre
{
    /// <summary>A sine: a bubble when its pitch rises, a thud when it falls.</summary>
    Pure,

    /// <summary>Hollow and a little reedy, like a toy.</summary>
    Reed,

    /// <summary>Struck and ringing, with overtones that die before the note does.</summary>
    Bell,

    /// <summary>A band of noise about the pitch: splashes, swishes and clicks.</summary>
    Noise,
}
