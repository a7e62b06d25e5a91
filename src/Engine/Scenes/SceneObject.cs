using System.Diagnostics.CodeAnalysis;

namespace Engine.Scenes;

/// <summary>
/// A named node of a scene that carries components. One that belongs to no scene is a blueprint, or part of a scene
/// still being built: none of its hooks run.
/// </summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];

    /// <summary>Makes an empty root object in the active scene.</summary>
    /// <param name="name">The object's name.</param>
    /// <param name="transform">A new transform of a special kind, such as the rectangle of a UI element.</param>
    public SceneObject(string name = "Object", Transform? transform = null)
        : this(name, transform, Stage.ActiveScene) { }

    private SceneObject(string name, Transform? transform, Scene? scene)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Attach(Transform);
        if (scene is not null)
            scene.Adopt(this);
    }

    internal event Action? LayerChanged;

    public override string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which cameras and rays select objects; see <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            LayerChanged?.Invoke();
        }
    }

    public Transform Transform { get; }

    /// <summary>The scene that the object is in; null for a blueprint.</summary>
    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the object is in a scene and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes an object outside every scene, to be built up without any hook running.</summary>
    public static SceneObject Blueprint(string name, Transform? transform = null) => new(name, transform, null);

    public void SetActive(bool active)
    {
        if (active == ActiveSelf)
            return;

        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Keeps this object, as a root, through the loading and unloading of scenes.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        Stage.LastingScene.Adopt(this);
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public Component AddComponent(Type type) => AddComponent((Component)Activator.CreateInstance(type, true)!);

    /// <summary>Adds a component made with <c>new</c>, whose fields are thus set before its hooks run.</summary>
    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component is Transform)
            throw new ArgumentException("An object gets its transform when it is made.", nameof(component));
        if (IsEnding)
            throw new InvalidOperationException($"{this} has been destroyed.");

        Attach(component);
        component.Refresh();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The first component on this object of a class or interface.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public Component? GetComponent(Type type) => components.Find(type.IsInstanceOfType);

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = GetComponent<T>()) is not null;

    /// <summary>The first component of a class or interface, for a caller that cannot work without one.</summary>
    public T RequireComponent<T>()
        where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name} component.");

    /// <summary>Every component on this object of a class or interface, appended to a given list or a new one.</summary>
    public List<T> GetComponents<T>(List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in components)
            if (component is T match)
                results.Add(match);
        return results;
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (var child in Transform)
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.FindInChildren<T>(includeInactive) is { } match
            )
                return match;
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => FindAllInChildren(new List<T>(), includeInactive);

    /// <summary>Appends every match on this object and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        GetComponents(results);
        foreach (var child in Transform)
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.FindAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            var counts = includeInactive || at == Transform || at.SceneObject.ActiveSelf;
            if (counts && at.GetComponent<T>() is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Adds a component without running any of its hooks.</summary>
    internal void Attach(Component component)
    {
        if (component.SceneObject is not null)
            throw new ArgumentException($"{component} already belongs to an object.", nameof(component));

        component.SceneObject = this;
        components.Add(component);
    }

    internal int IndexOf(Component component) => components.IndexOf(component);

    internal void Forget(Component component) => components.Remove(component);
}
