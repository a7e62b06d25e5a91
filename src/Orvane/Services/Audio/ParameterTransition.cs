namespace Orvane.AudioManagement;

/// <summary>A value on its way to a target at a steady speed.</summary>
public sealed class ParameterTransition(
    float setStartValue,
    float setTargetValue,
    float transitionDeltaPerSecond,
    Action? setOnComplete
)
{
    private readonly float deltaPerSecond = transitionDeltaPerSecond;
    private readonly float targetValue = setTargetValue;

    public event Action? onComplete = setOnComplete;

    public float CurrentValue { get; set; } = setStartValue;

    public UpdateState Update(float timeStep)
    {
        var (step, gap) = (deltaPerSecond * timeStep, targetValue - CurrentValue);
        CurrentValue = MathF.Abs(gap) <= step ? targetValue : CurrentValue + MathF.CopySign(step, gap);
        if (CurrentValue != targetValue)
            return UpdateState.Updating;

        // Guarded, or a completion that throws would be run again every frame.
        if (onComplete is not null)
            Faults.Guard(onComplete);
        return UpdateState.Finished;
    }
}
