namespace Orvane.Helper;

/// <summary>Tests whether boxes overlap, however they are turned.</summary>
public static class ColliderHelper
{
    // csharpier-ignore
    private static readonly Vector3[] cornerSigns =
    [
        new(1, 1, 1), new(-1, 1, 1), new(-1, -1, 1), new(1, -1, 1),
        new(1, 1, -1), new(-1, 1, -1), new(-1, -1, -1), new(1, -1, -1),
    ];

    // csharpier-ignore
    private static readonly (int Start, int End)[] edges =
    [
        (0, 1), (0, 4), (0, 3), (6, 2), (6, 7), (6, 5),
        (1, 2), (1, 5), (3, 2), (3, 7), (4, 5), (4, 7),
    ];

    public static Vector3[] GetBoxColliderWorldCorners(BoxCollider boxCollider) =>
        Array.ConvertAll(
            cornerSigns,
            sign => boxCollider.Transform.TransformPoint(boxCollider.Centre + sign * boxCollider.Size / 2)
        );

    public static Vector3[] GetBoxColliderRelativeCorners(BoxCollider boxCollider, Transform relativeTransform) =>
        Array.ConvertAll(GetBoxColliderWorldCorners(boxCollider), relativeTransform.InverseTransformPoint);

    /// <summary>The twelve edges between a box's corners.</summary>
    public static EdgeRay[] GetBoxColliderRays(Vector3[] corners) =>
        Array.ConvertAll(edges, edge => new EdgeRay(corners, edge.Start, edge.End));

    /// <summary>Whether a corner or an edge of a box reaches into the bounds.</summary>
    public static bool CheckBoundsIntersection(Bounds bounds, Vector3[] corners) =>
        corners.Any(bounds.Contains)
        || GetBoxColliderRays(corners).Any(edge => edge.Ray.DistanceTo(bounds) <= edge.Distance);

    public static bool BoxCollidersIntersect(BoxCollider boxCollider, BoxCollider otherBoxCollider) =>
        boxCollider.Bounds.Overlaps(otherBoxCollider.Bounds)
        && (Reaches(otherBoxCollider, boxCollider) || Reaches(boxCollider, otherBoxCollider));

    private static bool Reaches(BoxCollider visitor, BoxCollider box) =>
        CheckBoundsIntersection(
            new Bounds(box.Centre, box.Size),
            GetBoxColliderRelativeCorners(visitor, box.Transform)
        );

    /// <summary>An edge, as a ray from one of its ends and a length.</summary>
    public sealed record EdgeRay(Ray Ray, float Distance)
    {
        public EdgeRay(Vector3[] cornerList, int startVertex, int endVertex)
            : this(
                new Ray(cornerList[startVertex], (cornerList[endVertex] - cornerList[startVertex]).Normalised),
                Vector3.Distance(cornerList[startVertex], cornerList[endVertex])
            ) { }
    }
}
