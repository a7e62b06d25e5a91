namespace Template;

/// <summary>A particle effect that goes back into the <see cref="Pool"/> when it has played.</summary>
public sealed class PooledParticleSystem : Component, IPooledObject
{
    /// <summary>The seconds until the effect goes back; it is raised to the longest duration among its systems.</summary>
    [Authored]
    public float totalDuration;

    public int BlueprintKey { get; set; }

    /// <summary>What the effect was handed out for; null while it is idle.</summary>
    public SceneObject? blueprint { get; private set; }

    public void Reuse(SceneObject blueprint)
    {
        this.blueprint = blueprint;
        CallLater(nameof(Recycle), totalDuration, () => Pool.Recycle(this));
    }

    public void Recycle()
    {
        // An effect that is taken back early must not return a second time.
        CancelCall(nameof(Recycle));
        blueprint = null;
        SceneObject.SetActive(false);
    }

    public Transform GetTransform() => Transform;

    protected override void OnCreate()
    {
        foreach (var system in FindAllInChildren<ParticleSystem>(includeInactive: true))
            totalDuration = Math.Max(totalDuration, system.Duration);
    }
}
