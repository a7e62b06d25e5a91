namespace Orvane;

/// <summary>The formulas of splines.</summary>
public static class SplineHelper
{
    /// <summary>The cubic between two points with given tangents.</summary>
    public static class Hermite
    {
        public static Vector3 CalculateValue(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float t) =>
            Vector3.Lerp(p0, p1, t * t * (3 - 2 * t)) + t * (t - 1) * ((t - 1) * m0 + t * m1);

        /// <summary>A blend of the two tangents, which is not the derivative of the value.</summary>
        public static Vector3 CalculateGradient(Vector3 p0, Vector3 m0, Vector3 p1, Vector3 m1, float t) =>
            Vector3.LerpClamped(m0, m1, t);
    }
}
