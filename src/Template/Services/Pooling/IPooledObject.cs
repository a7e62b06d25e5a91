namespace Template;

/// <summary>A component whose object the <see cref="Pool"/> hands out again and again.</summary>
public interface IPooledObject
{
    /// <summary>The instance identifier of the blueprint that the object was made from.</summary>
    int BlueprintKey { get; set; }

    /// <summary>The object has been handed out; it is active and in place by now.</summary>
    void Reuse(SceneObject blueprint);

    /// <summary>The object is going back into the pool, and must deactivate itself.</summary>
    void Recycle();

    Transform GetTransform();
}
