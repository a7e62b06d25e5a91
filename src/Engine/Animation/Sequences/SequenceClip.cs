namespace Engine.Animation;

/// <summary>The settings of one thing that a sequence does. Many sequencers may share it.</summary>
public abstract class SequenceClip : Asset
{
    /// <summary>Makes what acts the clip out, with its references resolved in a sequencer's table.</summary>
    public abstract CueBehaviour Build(Sequencer sequencer);
}
