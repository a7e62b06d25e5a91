namespace Orvane;

/// <summary>Motion under constant acceleration.</summary>
public static class NewtonianMotion
{
    private const float Step = 0.1f;

    /// <summary>How long a uniform motion takes to cover a distance; an accelerated one is refused.</summary>
    public static float CalculateTime(float initialVelocity, float distance, float acceleration) =>
        acceleration == 0 ? distance / initialVelocity : throw new NotImplementedException();

    public static float CalculateInitialVelocity(float distance, float acceleration, float time) =>
        distance / time - acceleration * 0.5f * time;

    public static Vector3 CalculateInitialVelocity(Vector3 distance, Vector3 acceleration, float time) =>
        distance / time - acceleration * 0.5f * time;

    /// <summary>Integrates in whole steps of a tenth of a second, of which it always takes at least one.</summary>
    public static Vector3 CalculateFinalPosition(
        Vector3 initialPosition,
        Vector3 initialVelocity,
        Vector3 acceleration,
        float time
    )
    {
        var (position, velocity) = (initialPosition + initialVelocity * Step, initialVelocity);
        for (var remaining = time; remaining > Step; remaining -= Step)
        {
            velocity += acceleration * Step;
            position += velocity * Step;
        }
        return position;
    }

    public static void DebugRender(
        Vector3 initialPosition,
        Vector3 initialVelocity,
        Vector3 acceleration,
        float time
    ) => DebugLines.Draw(initialPosition, CalculateFinalPosition(initialPosition, initialVelocity, acceleration, time));
}
