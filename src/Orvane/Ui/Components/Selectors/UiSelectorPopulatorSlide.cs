/*
 * Moves two elements at once, previousState's out and currentState's in. While both have the same
 * transform nothing is sliding, and Refresh asks Begin whether the node's state calls for a slide.
 * Otherwise it advances the timer and places both elements, ignoring new states until the duration
 * has passed. The newest state is then picked up: if C and then D are set while B slides in, D
 * follows B and C is skipped.
 */
namespace Orvane.Ui;

/// <summary>Slides each state's element in as the last one slides out. A state set meanwhile waits its turn.</summary>
public sealed class UiSelectorPopulatorSlide : UiSelectorPopulator<UiSelectorPopulatorSlide.State>
{
    /// <summary>Where an element comes in from, relative to its place.</summary>
    [Authored]
    public Vector3 offset;

    [Authored]
    public float duration = 1;

    /// <summary>Whether an element leaves the way that it came, rather than to the other side.</summary>
    [Authored]
    public bool reverse;

    private Dictionary<string, State> stateMap = [];
    private State? previousState;
    private State? currentState;
    private float timer;

    private bool IsResting => previousState?.transform == currentState?.transform;

    protected override bool Setup()
    {
        if (!base.Setup())
            return false;

        // A record with no transform is left out, so its state counts as empty: the old element
        // leaves and nothing enters.
        stateMap = ByName(stateList.Where(record => record.transform is not null));
        foreach (var record in stateMap.Values)
            record.transform!.SceneObject.SetActive(false);
        return true;
    }

    protected override void Refresh()
    {
        if (IsResting && !Begin())
            return;

        timer += DeltaTime;
        // With an offset of 100 and a quarter of the duration gone, the entering element is at 75
        // and the leaving one at -25, or at 25 with reverse. A zero duration skips the division
        // and finishes at once.
        if (timer < duration)
        {
            previousState?.Offset((reverse ? offset : -offset) * (timer / duration));
            currentState?.Offset(offset * (1 - timer / duration));
            return;
        }

        currentState?.Offset(Vector3.Zero);
        previousState?.Leave();
        previousState = currentState;
        Selector.OnStateComplete(StateString);
        Selector.OnStateChangeEnded(StateString);
    }

    private bool Begin()
    {
        var name = StateString;
        var next = stateMap.GetValueOrDefault(name);
        if (next?.transform == previousState?.transform)
            return false;

        (currentState, timer) = (next, 0);
        Selector.OnStateStarted(name);
        Selector.OnStateChangeStarted(name);
        next?.Enter();
        return true;
    }

    /// <summary>One state's element.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public RectTransform? transform;

        private Vector3 origin;

        internal void Enter()
        {
            // The resting place is read afresh on entry, which relies on Leave having put the
            // element back before hiding it.
            origin = transform!.LocalPosition;
            transform.SceneObject.SetActive(true);
        }

        internal void Offset(Vector3 displacement) => transform!.LocalPosition = origin + displacement;

        internal void Leave()
        {
            Offset(Vector3.Zero);
            transform!.SceneObject.SetActive(false);
        }
    }
}
