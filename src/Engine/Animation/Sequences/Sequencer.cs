namespace Engine.Animation;

/// <summary>
/// Plays a sequence on the things in its reference table. Playing misses no clip, however long a frame is; the clips
/// are built when first needed and destroyed when it stops.
/// </summary>
public sealed class Sequencer : ClipDriver
{
    private SequenceRun? run;

    [Authored]
    public Sequence? Sequence
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>What the clips' references stand for. A scene object also stands for its components.</summary>
    [Authored]
    public Dictionary<string, EngineObject> References { get; set; } = [];

    [Authored]
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The seconds from the sequence's start.</summary>
    public float Position => run?.Position ?? 0;

    private SequenceRun? BuiltRun => run ??= Sequence.IsAlive() ? new SequenceRun(Sequence, this) : null;

    /// <summary>Starts or resumes; the clips hear of it when the sequencer next advances.</summary>
    public void Play() => SetPlaying(true);

    public void Pause()
    {
        SetPlaying(false);
        run?.Pause();
    }

    /// <summary>Ends the run and returns to the start.</summary>
    public void Stop()
    {
        SetPlaying(false);
        var ended = run;
        run = null;
        ended?.End();
    }

    /// <summary>Jumps to a time and shows it at once. The clips jumped over are not played.</summary>
    public void Seek(float position) => BuiltRun?.Seek(position, isScrubbing: !IsPlaying);

    protected override void OnEnable() => SetPlaying(IsPlaying || PlaysOnEnable);

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();

    private protected override void Step(float seconds, List<ClipEvent> met)
    {
        if (IsPlaying && BuiltRun?.PlayOn(seconds) != false)
            Stop();
    }

    private void SetPlaying(bool isPlaying)
    {
        IsPlaying = isPlaying;
        SetAwake(isPlaying);
    }
}
