namespace Orvane.Ui;

/// <summary>
/// Sets an animator's flag for each state that the node names. A change has ended once the clips of all the states
/// that came or went have raised an event with their names.
/// </summary>
public sealed class UiSelectorPopulatorAnimator : UiSelectorPopulator<UiSelectorPopulatorAnimator.State>
{
    [Authored]
    public Animator? defaultAnimator;

    private Dictionary<string, State> stateMap = [];
    private string[] previousStateSet = [];
    private string[] previousWaitingStateSet = [];
    private HashSet<string> waitingStateSet = [];

    /// <summary>The animation of the state that the event's text names has ended.</summary>
    public void Trigger(ClipEvent animationEvent)
    {
        if (waitingStateSet.Remove(animationEvent.Text ?? "") && waitingStateSet.Count == 0)
            Selector.OnStateChangeEnded(string.Join(',', previousWaitingStateSet));
    }

    protected override bool Setup()
    {
        if (!base.Setup())
            return false;

        stateMap = ByName(stateList);
        foreach (var record in stateMap.Values)
            record.selectorAnimator?.Initialise(this);
        return true;
    }

    protected override void Refresh()
    {
        if (AcquireChangedStates() is not { } names)
            return;

        string[] current = [.. names.Where(stateMap.ContainsKey).Distinct()];
        string[] entering = [.. current.Except(previousStateSet)];
        string[] leaving = [.. previousStateSet.Except(current)];
        foreach (var name in leaving.Concat(entering))
            (stateMap[name].selectorAnimator?.Animator ?? defaultAnimator)?.SetBool(name, entering.Contains(name));

        previousStateSet = current;
        previousWaitingStateSet = [.. entering, .. leaving];
        waitingStateSet = [.. previousWaitingStateSet];
        Selector.OnStateChangeStarted(string.Join(',', previousWaitingStateSet));
    }

    /// <summary>A state, whose name is that of its animator's flag.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public SelectorAnimator? selectorAnimator;
    }
}
