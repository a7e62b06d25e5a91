namespace Engine.Animation;

/// <summary>Acts out one clip for one run of a sequence. An exception ends only the hook that threw it.</summary>
public abstract class CueBehaviour
{
    /// <summary>The clip starts, or resumes after a pause.</summary>
    public virtual void OnPlay(CueMoment moment) { }

    /// <summary>Runs in every frame of the clip, and once at its very end.</summary>
    public virtual void OnFrame(CueMoment moment) { }

    /// <summary>The clip is over, or the sequencer has paused, stopped or left it by seeking.</summary>
    public virtual void OnPause(CueMoment moment) { }

    public virtual void OnDestroy() { }
}
