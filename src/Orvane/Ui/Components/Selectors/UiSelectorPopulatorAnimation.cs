/*
 * Starts the clip of the record that matches the node's state, through animateSingleClip if there
 * is one and otherwise on animationObject. Refresh notices a new state and calls Begin. The end is
 * learnt by one of two routes, the transition node's event or Refresh seeing that the clip player
 * has stopped, and both lead to ReportComplete.
 */
namespace Orvane.Ui;

/// <summary>Plays each state's clip, or hands it to a transition's populator, and reports its start and its end.</summary>
public sealed class UiSelectorPopulatorAnimation : UiSelectorPopulator<UiSelectorPopulatorAnimation.State>
{
    [Authored]
    public ClipPlayer? animationObject;

    [Authored]
    public UiAnimatePopulatorSingleClip? animateSingleClip;

    /// <summary>
    /// When false, a state entered with no current record is reported as started, but
    /// animationObject does not play it.
    /// </summary>
    [Authored]
    public bool animateAtStartup = true;

    private State? currentState;
    /// <summary>
    /// True while a clip started here has yet to be reported as ended, so that its end is reported
    /// once.
    /// </summary>
    private bool playing;

    protected override bool Setup() => base.Setup() && (animationObject is not null || animateSingleClip is not null);

    protected override void Refresh()
    {
        if (currentState is null || currentState.state != Selector.CurrentStateString)
        {
            var isSilentFirst = currentState is null && !animateAtStartup;
            currentState = FindState();
            if (currentState is not null)
                Begin(currentState, isSilentFirst);
        }

        if (playing && !animationObject!.IsPlaying)
        {
            playing = false;
            ReportComplete();
        }
    }

    protected override void Shutdown() => StopWaitingForTransition();

    private void Begin(State record, bool isSilentFirst)
    {
        Selector.OnStateStarted(record.state!);
        if (animateSingleClip is not null)
        {
            animateSingleClip.SetClip(record.animation);
            // Removing the handler before adding it keeps it subscribed once when the state
            // changes before the last transition has reported.
            StopWaitingForTransition();
            animateSingleClip.AnimationDataStorageNode.stateHasChangedEvent += OnTransitionChanged;
        }
        else if (!isSilentFirst)
        {
            animationObject!.Clip = record.animation;
            playing = animationObject.Play();
        }
    }

    private void OnTransitionChanged(bool inconsequential)
    {
        StopWaitingForTransition();
        ReportComplete();
    }

    private void StopWaitingForTransition() =>
        animateSingleClip?.AnimationDataStorageNode?.stateHasChangedEvent -= OnTransitionChanged;

    private void ReportComplete()
    {
        // With no record for the present state, a clip that was still running ends without a
        // report.
        if (currentState?.state is { } name)
            Selector.OnStateComplete(name);
    }

    /// <summary>One state's clip.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public AnimationClip animation = null!;
    }
}
