namespace Orvane.Timeline;

/// <summary>A clip that destroys scene objects.</summary>
public sealed class DestroyObjectsPlayableAsset : SequenceClip
{
    [Authored]
    public List<ObjectRef> objectsToDestroy = [];

    public override CueBehaviour Build(Sequencer sequencer) =>
        new DestroyObjectsPlayable([.. objectsToDestroy.Select(entry => entry.objectReference.Resolve(sequencer))]);

    /// <summary>One object to destroy.</summary>
    public readonly record struct ObjectRef(SceneReference<SceneObject> objectReference);
}

/// <summary>Destroys the objects when its clip starts, and takes that moment to free memory.</summary>
public sealed class DestroyObjectsPlayable(SceneObject?[] objectsToDestroy) : CueBehaviour
{
    public override void OnPlay(CueMoment moment)
    {
        foreach (var victim in objectsToDestroy)
            HierarchyHelper.Destroy(victim);
        Array.Clear(objectsToDestroy);
        Resources.ReleaseUnused();
    }
}
