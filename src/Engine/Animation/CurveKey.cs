namespace Engine.Animation;

/// <summary>A point that a curve passes through, with the slopes at which it arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0)
{
    public static implicit operator CurveKey((float Time, float Value) point) => new(point.Time, point.Value);
}
