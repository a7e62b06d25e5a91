namespace Orvane.Ui;

/// <summary>
/// The clock of one transition: it runs a time between 0 and 1 on the UI clock, at which populators sample their
/// animations. It stands still until one of them has told it its length.
/// </summary>
public sealed class UiDataStorageNodeAnimate : UiDataStorageNode
{
    /// <summary>Whether the populators may deactivate their objects while the transition rests.</summary>
    [Authored]
    public readonly BooleanValue allowDisableSceneObjectState = new();

    /// <summary>Plays when the transition runs forward after having run backward.</summary>
    [Authored]
    public UiDataStorageNodeAudioClip? forwardAudio;

    /// <summary>Plays when the transition runs backward after having run forward.</summary>
    [Authored]
    public UiDataStorageNodeAudioClip? backwardAudio;

    /// <summary>The state to begin in; once running, use <see cref="AnimateState"/>.</summary>
    [Authored]
    public State animateState;

    [Authored]
    public bool looping;

    [Authored]
    public float animationSpeedScale = 1;

    private readonly List<UiDataStorageNode> affectedNodeList = [];
    private bool hasHadEssentialValuesSet;
    private float normalizedPlaybackTime;
    private float playbackSpeed;
    private bool startedAnimators;
    private State previousState;

    public event Action? reachedEndOfPlaybackEvent;
    public event Action? reachedStartOfPlaybackEvent;

    /// <summary>Carries whether the change is inconsequential: a run towards the end at which the transition rests.</summary>
    public event Action<bool>? stateHasChangedEvent;

    /// <summary>The two ends, and the two directions between them.</summary>
    public enum State
    {
        Start,
        Forward,
        End,
        Backward,
    }

    /// <summary>Setting a direction plays on from the present time; setting an end jumps there without its event.</summary>
    public State AnimateState
    {
        get => animateState;
        set
        {
            if (value is State.Start or State.End)
                normalizedPlaybackTime = value == State.End ? 1 : 0;
            else if ((previousState, value) is (State.Backward, State.Forward))
                forwardAudio.OrNull()?.Play(Manager);
            else if ((previousState, value) is (State.Forward, State.Backward))
                backwardAudio.OrNull()?.Play(Manager);

            (previousState, animateState) = (animateState, value);
            if (value != previousState)
                stateHasChangedEvent?.Invoke(
                    (previousState, value) is (State.End, State.Forward) or (State.Start, State.Backward)
                );
        }
    }

    public float NormalizedPlaybackTime
    {
        get =>
            animateState switch
            {
                State.Start => 0,
                State.End => 1,
                _ => normalizedPlaybackTime,
            };
        set => normalizedPlaybackTime = value;
    }

    /// <summary>The seconds that a whole run takes at a speed of 1.</summary>
    public float AnimationLength { get; private set; }

    public float animationTimeScale
    {
        get => animationSpeedScale;
        set => animationSpeedScale = value;
    }

    /// <summary>Takes the length from the populator that owns the animation.</summary>
    public void SetAnimationTimeValues(float animationLength) =>
        (AnimationLength, playbackSpeed, hasHadEssentialValuesSet) = (animationLength, 1 / animationLength, true);

    public void ReachedEndOfPlayback()
    {
        AnimateState = State.End;
        reachedEndOfPlaybackEvent?.Invoke();
    }

    public void ReachedStartOfPlayback()
    {
        AnimateState = State.Start;
        reachedStartOfPlaybackEvent?.Invoke();
    }

    public void RegisterAffectedNode(UiDataStorageNode node)
    {
        affectedNodeList.Add(node);
        if (startedAnimators)
            node.StartAnimator();
    }

    public void UnregisterAffectedNode(UiDataStorageNode node)
    {
        if (affectedNodeList.Remove(node) && startedAnimators)
            node.StopAnimator();
    }

    public override void OnInitialise(UiDataStorageNode? original)
    {
        base.OnInitialise(original);
        RegisterForUpdate(UpdateType.Update);
    }

    public override void OnShutdown()
    {
        if (IsRegisteredForUpdate(UpdateType.Update))
            UnregisterForUpdate(UpdateType.Update);
        SetAnimatorsStarted(false);
        (reachedEndOfPlaybackEvent, reachedStartOfPlaybackEvent, stateHasChangedEvent) = (null, null, null);
        base.OnShutdown();
    }

    public override UpdateState OnUpdate()
    {
        var isRunning = hasHadEssentialValuesSet && animateState is State.Forward or State.Backward;
        SetAnimatorsStarted(isRunning);
        if (isRunning)
            Advance(forward: animateState == State.Forward);
        return UpdateState.Updating;
    }

    // One that is authored at its end plays back from there.
    protected override void OnAfterLoad() => normalizedPlaybackTime = NormalizedPlaybackTime;

    private void Advance(bool forward)
    {
        // A loop without a length has no time to wrap, and goes on standing where it is.
        if (looping && AnimationLength <= 0)
            return;

        if (AnimationLength > 0)
        {
            // The step comes from the speed, as dividing by the length rounds otherwise and can move the last frame.
            var step = Manager.DeltaTime * playbackSpeed * animationSpeedScale;
            normalizedPlaybackTime += forward ? step : -step;
            if (forward ? normalizedPlaybackTime < 1 : normalizedPlaybackTime > 0)
                return;
            if (looping)
            {
                normalizedPlaybackTime = Scalar.Repeat(normalizedPlaybackTime, 1);
                return;
            }
        }

        if (forward)
            ReachedEndOfPlayback();
        else
            ReachedStartOfPlayback();
    }

    private void SetAnimatorsStarted(bool started)
    {
        if (started == startedAnimators)
            return;

        startedAnimators = started;
        foreach (var node in affectedNodeList)
        {
            if (started)
                node.StartAnimator();
            else
                node.StopAnimator();
        }
    }
}
