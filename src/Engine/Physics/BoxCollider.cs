namespace Engine.Physics;

/// <summary>A box, in its object's own space, that rays can hit.</summary>
public sealed class BoxCollider : Component
{
    [Authored]
    public Vector3 Centre { get; set; }

    [Authored]
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The upright box in the world that holds this one.</summary>
    public Bounds Bounds => new Bounds(Centre, Size).Transformed(Transform.LocalToWorld);

    /// <summary>Where a ray enters this box. One that starts inside does not hit it.</summary>
    public RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return null;

        ray = ray with { Direction = ray.Direction.Normalised };
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.DistanceTo(new Bounds(Centre, Size)) is { } distance && distance <= maxDistance
            ? new RayHit(this, ray.PointAt(distance), distance)
            : null;
    }

    protected override void OnEnable() => Rays.Colliders.Add(this);

    protected override void OnDisable() => Rays.Colliders.Remove(this);
}
