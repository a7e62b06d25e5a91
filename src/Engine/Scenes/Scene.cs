namespace Engine.Scenes;

/// <summary>An ordered set of root objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; } = true;

    /// <summary>A snapshot of the root objects, in order.</summary>
    public SceneObject[] Roots => [.. RootTransforms.Select(root => root.SceneObject)];

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>Moves a root object into this scene, as its last root. A blueprint comes to life by it.</summary>
    public void Adopt(SceneObject root)
    {
        if (root.Transform.Parent is not null)
            throw new ArgumentException($"{root.Name} is not a root object.", nameof(root));
        if (!IsLoaded)
            throw new InvalidOperationException($"The scene {Name} has been unloaded.");
        if (root.Scene == this || root.IsEnding)
            return;

        root.Transform.Link(null, this);
        root.RefreshActivity();
    }

    public override string ToString() => Name;

    /// <summary>Takes in freshly built roots, all of which are in place before the first hook runs.</summary>
    internal void Populate(IEnumerable<SceneObject> roots)
    {
        using var lease = ListPool<Component>.Lease(out var affected);
        foreach (var root in roots)
        {
            root.Transform.Link(null, this);
            root.UpdateActivity(affected);
        }
        SceneObject.Announce(affected);
    }

    internal void DestroyRoots()
    {
        IsLoaded = false;
        // Destruction hooks may make further roots.
        while (RootTransforms.Find(root => !root.SceneObject.IsEnding) is { } root)
            root.SceneObject.DestroyNow();
    }
}
