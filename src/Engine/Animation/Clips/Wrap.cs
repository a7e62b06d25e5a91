namespace Engine.Animation;

/// <summary>What a clip does when its time runs past an end.</summary>
public enum Wrap
{
    /// <summary>It finishes, leaving its last pose.</summary>
    Once,
    Loop,
    PingPong,

    /// <summary>It keeps its last pose, but never counts as finished.</summary>
    Hold,
}

/// <summary>What the ways of wrapping have in common.</summary>
internal static class Wraps
{
    extension(Wrap wrap)
    {
        public bool Repeats => wrap is Wrap.Loop or Wrap.PingPong;
    }
}
