namespace Engine.Animation;

/// <summary>How a clip, which lives outside every scene, names something in one: by its key in a sequencer's table.</summary>
public readonly record struct SceneReference<T>(string? Id)
    where T : EngineObject
{
    public static implicit operator SceneReference<T>(string id) => new(id);

    /// <summary>What the key is bound to, or null when that is nothing, gone or of another type.</summary>
    public T? Resolve(Sequencer sequencer) =>
        Id is not null && sequencer.References.GetValueOrDefault(Id).OrNull() is { } bound
            ? bound as T ?? (bound as SceneObject)?.GetComponent<T>()
            : null;
}
