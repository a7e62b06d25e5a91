namespace Orvane.Ui;

/// <summary>Sets each state's flags on one animator. A state without a record leaves them as they are.</summary>
public sealed class UiSelectorPopulatorBoolAnimator : UiSelectorPopulator<UiSelectorPopulatorBoolAnimator.State>
{
    [Authored]
    public Animator? animator;

    private State? currentState;

    protected override void Refresh()
    {
        var record = FindState();
        if (record == currentState)
            return;

        currentState = record;
        if (record is null)
            return;

        Selector.OnStateStarted(StateString);
        foreach (var (parameter, parameterState) in record.animatorTriggers)
            animator?.SetBool(parameter, parameterState);
    }

    /// <summary>A flag of the animator, and the value to give it.</summary>
    public readonly record struct AnimationTrigger(string parameter, bool parameterState);

    /// <summary>One state's flags.</summary>
    public sealed class State : SelectorState
    {
        [Authored]
        public AnimationTrigger[] animatorTriggers = [];

        internal override bool HasItsLists => animatorTriggers is not null;
    }
}
