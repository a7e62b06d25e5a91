namespace Engine.Animation;

/// <summary>The usual ways of getting from 0 at time 0 to 1 at time 1.</summary>
public static class Ease
{
    public static Curve Linear { get; } = Curve.Linear(0, 0, 1, 1);

    public static Curve InOut { get; } = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Starts fast and settles gently.</summary>
    public static Curve Out { get; } = new(new CurveKey(0, 0, OutSlope: 3), (1, 1));

    /// <summary>Starts gently and arrives fast.</summary>
    public static Curve In { get; } = Out.Opposite();

    /// <summary>Overshoots by a tenth and comes back.</summary>
    public static Curve OutBack { get; } = new(new CurveKey(0, 0, OutSlope: 4.7f), (1, 1));

    /// <summary>Draws back by a tenth before it sets off.</summary>
    public static Curve InBack { get; } = OutBack.Opposite();

    /// <summary>Swings about its goal like a spring.</summary>
    public static Curve OutElastic { get; } =
        new(new CurveKey(0, 0, OutSlope: 9), (0.22f, 1.25f), (0.46f, 0.91f), (0.72f, 1.03f), (1, 1));

    /// <summary>Falls on to its goal and hops twice.</summary>
    public static Curve OutBounce { get; } =
        new((0, 0), new CurveKey(0.4f, 1, 5, -2.5f), new CurveKey(0.8f, 1, 2.5f, -1.25f), new CurveKey(1, 1, 1.25f));
}
