namespace Engine.Physics;

/// <summary>Casts rays against the enabled colliders of every scene.</summary>
public static class Rays
{
    static Rays() => RunState.OnReset(Colliders.Clear);

    internal static Roster<BoxCollider> Colliders { get; } = new();

    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
            if (Layers.Selects(layerMask, collider.SceneObject.Layer))
                nearest = collider.Cast(ray, nearest?.Distance ?? maxDistance) ?? nearest;
        return nearest;
    }
}
