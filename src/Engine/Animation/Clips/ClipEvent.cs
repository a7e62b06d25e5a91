namespace Engine.Animation;

/// <summary>A named moment of a clip.</summary>
/// <param name="Time">Seconds from the start of the clip.</param>
/// <param name="Name">What the receivers should do, usually the name of one of their methods.</param>
/// <param name="Text">An argument for them.</param>
public sealed record ClipEvent(float Time, string Name, string Text = "");
